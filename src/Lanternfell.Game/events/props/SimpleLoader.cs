namespace Lanternfell.Game;

/// <summary>Makes a template at the start of its scene while one switch is on and another is not.</summary>
public sealed class SimpleLoader : GameComponent
{
    public Template? LoadName;
    public int loadSwitchIfOn;
    public int dontLoadSwitchIfOn;

    protected override void OnStart()
    {
        if (dataSet.RulesOut(ifOff: 0, ifOn: dontLoadSwitchIfOn) || loadSwitchIfOn < 1)
            return;
        if (!dataSet.switchList[loadSwitchIfOn])
            Owner.Destroy();
        else if (LoadName is not null)
            World.Make(LoadName, Owner.Position, Quaternion.Identity);
    }
}
