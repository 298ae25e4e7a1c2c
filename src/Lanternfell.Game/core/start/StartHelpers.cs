namespace Lanternfell.Game;

/// <summary>A first scene without a bar: one of its controls loads the data scene.</summary>
public sealed class StartScene : Component
{
    public void ToTitle_data() => World.LoadScene(Scenes.Data);
}

/// <summary>A black cover that removes itself after two seconds.</summary>
public sealed class OpeningBlackPanel : Component
{
    protected override void OnStart() => After(2, EndFade);

    void EndFade() => Owner.Destroy();
}

/// <summary>Holds on to loaded sounds across scene loads.</summary>
public sealed class ResourceBridge : Component
{
    public List<Sound?> soundList = [];

    public void SetAudio(List<Sound?> list)
    {
        soundList = list;
        Owner.KeepAcrossScenes();
    }
}

/// <summary>A list of sound names that a scene can carry.</summary>
public sealed class SoundListLoader : Component
{
    public string[] soundClipNames = [];
}
