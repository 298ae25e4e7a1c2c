namespace Lanternfell.Game;

/// <summary>Makes a template at the start of its scene while a switch is on.</summary>
public sealed class MakeObject : GameComponent
{
    public int switchNum;
    public Template? makingObjName;

    protected override void OnStart()
    {
        if (dataSet.switchList[switchNum] && makingObjName is not null)
            World.Make(makingObjName, Owner.Position, Quaternion.Identity);
    }
}
