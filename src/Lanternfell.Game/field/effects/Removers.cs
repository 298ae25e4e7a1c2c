namespace Lanternfell.Game;

/// <summary>Removes its object after some seconds; 0 is never.</summary>
public sealed class SelfDestruct : GameComponent
{
    [Main]
    public float selfdestruct_in = 4;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0)
            Owner.DestroyAfter(selfdestruct_in);
    }
}

/// <summary>Removes its object after some seconds, or at once when a story switch says so.</summary>
public sealed class SimpleDestroy : GameComponent
{
    [Main]
    public float destroyTiming;
    public int destroySwitch;
    public int destroySwitchIfOff;

    public void SetDestroy(float timing) => After(timing, DestroyThis);

    public void DestroyThis() => Owner.Destroy();

    protected override void OnStart()
    {
        if ((destroySwitch > 0 || destroySwitchIfOff > 0) && dataSet.RulesOut(destroySwitchIfOff, destroySwitch))
            DestroyThis();
        if (destroyTiming > 0)
            SetDestroy(destroyTiming);
    }
}

/// <summary>For an object that is only there to be seen while a scene is being composed.</summary>
public sealed class DestroyOnPlay : GameComponent
{
    protected override void OnStart() => Owner.Destroy();
}

/// <summary>Marks a point for whoever composes the scene; it does nothing in the game.</summary>
public sealed class GizmoVisualizer : GameComponent;
