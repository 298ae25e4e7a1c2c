namespace Lanternfell.Desktop;

/// <summary>Lets go of the places that were left behind, so that memory doesn't grow with the length of the journey.</summary>
public sealed class Housekeeper(Display display)
{
    string? scene;

    /// <summary>Call it before each frame is drawn.</summary>
    public void Update(World world)
    {
        if (scene == world.SceneName)
            return;
        if (scene is not null)
            world.Resources.Forget<Scene>(Scene.PathOf(scene));
        scene = world.SceneName;
        LetGo();
    }

    /// <summary>Frees what the card holds for the places drawn so far. What is still in use is sent again.</summary>
    public void LetGo()
    {
        display.DropMeshes();
        display.DropBackdrops();
        display.DropIdlePictures();
        display.DropPhotographs();
        CLibraries.ReturnFreePages();
        // Left to itself, the collector would let several places pile up first. To block would break the music.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
