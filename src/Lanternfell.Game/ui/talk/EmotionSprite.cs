namespace Lanternfell.Game;

/// <summary>A looping emotion that a template places. With a target, it carries its parent along over that target.</summary>
public sealed class EmotionSprite : Component
{
    [Main]
    public string basicName = "";

    /// <summary>Seconds for each frame.</summary>
    public float speed = 0.1f;
    public Camera? myCamera;
    public SceneObject? targetObj;
    public SceneObject? backUI;

    /// <summary>Follows the target itself in place of its head.</summary>
    public bool noTalkPoint;
    public bool playerMode;

    SvgSheet sp = null!;
    float spTime;
    int num;

    public void SetSprite()
    {
        Owner.Need<Image>().Picture = sp.Pictures[num];
        num = (num + 1) % EmotionBox.Frames;
    }

    protected override void OnStart()
    {
        sp = World.Load<SvgSheet>(EmotionBox.Folder + basicName);
        SetSprite();
    }

    protected override void OnFrame()
    {
        spTime += FrameTime;
        if (spTime >= speed)
        {
            spTime = 0;
            SetSprite();
        }
        if (targetObj.Exists() && myCamera.Exists() && Followed(targetObj) is { } point && Owner.Parent is { } holder)
        {
            holder.Parent = backUI ?? holder.Parent;
            holder.Position = myCamera.WorldToScreen(point.Position) with { Z = 0 };
        }
    }

    SceneObject? Followed(SceneObject target) =>
        playerMode ? target.Need<Player>().head
        : noTalkPoint ? target
        : target.Need<CharacterBasic>().head;
}
