namespace Lanternfell.Desktop;

/// <summary>Lets go of the places that were left behind, so that memory doesn't grow with the length of the journey.</summary>
public sealed class Housekeeper(Display display)
{
    /// <summary>Enough for a trip home and back, or into a house and out again.</summary>
    const int ScenesKept = 3;

    readonly List<string> recent = [];

    /// <summary>Call it before each frame is drawn.</summary>
    public void Update(World world)
    {
        if (recent is [.., var last] && last == world.SceneName)
            return;
        display.DropMeshes();
        recent.Remove(world.SceneName);
        recent.Add(world.SceneName);
        if (recent.Count <= ScenesKept)
            return;
        world.Resources.Forget<Scene>(Scene.PathOf(recent[0]));
        recent.RemoveAt(0);
    }
}
