namespace Lanternfell.Game;

/// <summary>A flyer that rushes at the heroine, hangs in the air for a moment, and flies back to its perch.</summary>
public abstract class RushingFlyer : EnemyBehaviour
{
    protected Vector3 iniPos { get; private set; }
    protected SceneObject playerTrans => dataSet.playerObj;

    protected virtual float HoverTime => 1;
    protected virtual string LandingMotion => "land";

    public override void DoMyOwnAct()
    {
        iniPos = Owner.Position;
        base.DoMyOwnAct();
    }

    /// <summary>Starts the flight home, which ends in <see cref="Land"/>.</summary>
    protected abstract void FlyHome();

    protected virtual void GoToHigh() => After(HoverTime, GoToIniPos);

    protected void Land()
    {
        cb.LookTarget(playerTrans, true);
        Animate(LandingMotion);
        After(1, EndFinal);
    }

    protected virtual void EndFinal() => EndTurn();

    void GoToIniPos()
    {
        if (!bss.Alive)
            return;
        cb.LookTarget(iniPos, true);
        FlyHome();
    }
}
