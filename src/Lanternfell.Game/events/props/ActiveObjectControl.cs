namespace Lanternfell.Game;

/// <summary>Switches an object on some seconds after its own start.</summary>
public sealed class ActiveObjectControl : GameComponent
{
    public float times;
    public SceneObject targetObj = null!;

    protected override void OnStart()
    {
        if (times > 0)
            After(times, SetActive);
    }

    void SetActive() => targetObj.Active = true;
}
