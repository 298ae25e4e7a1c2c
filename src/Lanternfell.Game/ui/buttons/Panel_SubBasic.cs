namespace Lanternfell.Game;

/// <summary>The usual body of a panel: it plays "close" and then destroys the whole panel.</summary>
public sealed class Panel_SubBasic : Component
{
    const float ClosingTime = 0.5f;

    public SceneObject? targetObj;
    public string functionName = "";

    /// <summary>An event of the closing clip calls <see cref="DestroyThis"/>, in place of the timer.</summary>
    public bool destroyEventAfterClose;

    bool destoryOK;

    public void Close()
    {
        Owner.GetOrAdd<Group>().Interactable = false;
        Owner.Get<Animator>()?.Play("close");
        if (destroyEventAfterClose)
            destoryOK = true;
        else
            After(ClosingTime, DestroyThis);
    }

    public void DestroyThis()
    {
        if (!destroyEventAfterClose || destoryOK)
            Owner.Parent.Destroy();
    }

    public void DoAction() => targetObj?.Send(functionName);
}
