namespace Lanternfell.Game;

/// <summary>Swaps the material of its first body by name.</summary>
public sealed class TextureChanger : GameComponent
{
    public List<MeshView> bodyList = [];
    public List<Material> matList = [];
    public List<string> matNameList = [];

    public void SetMaterial(string matName)
    {
        if (matNameList.IndexOf(matName) is >= 0 and var index)
            bodyList[0].Material = matList[index];
    }
}

/// <summary>Two panes in the world that show story pictures.</summary>
public sealed class TextureChanger_illust : GameComponent
{
    public MeshView main = null!;
    public MeshView sub = null!;

    public void SetTexture(string s) => Show(main, s);

    public void SetTexture_sub(string s) => Show(sub, s);

    void Show(MeshView pane, string name) =>
        pane.OwnMaterial.Texture = World.Resources.TryLoad<Picture>(EventOperator.PictureFolder + name);
}

/// <summary>Lets a creature's body gather out of nothing, and crumble away.</summary>
public sealed class DissolveShaderControl : GameComponent
{
    const float IntroTime = 3;

    /// <summary>When none is named, every mesh of the creature.</summary>
    public MeshView? body;
    public bool fadeIntro;

    /// <summary>The seconds that crumbling away takes.</summary>
    public float endTimes = 2;

    MeshView[] bodies = [];
    float amount;
    float goal;
    float duration;

    public void EndDissolveStart() => Begin(from: 0, to: 1, endTimes);

    protected override void OnStart()
    {
        if (fadeIntro)
            Begin(from: 1, to: 0, IntroTime);
    }

    protected override void OnFrame()
    {
        if (amount != goal)
            Show(duration > 0 ? amount.Toward(goal, FrameTime / duration) : goal);
    }

    void Begin(float from, float to, float seconds)
    {
        bodies = body is null ? [.. Owner.AllInTree<MeshView>()] : [body];
        (goal, duration) = (to, seconds);
        Show(from);
    }

    void Show(float dissolved)
    {
        amount = dissolved;
        foreach (var view in bodies)
            view.OwnMaterial.Dissolve = amount;
    }
}
