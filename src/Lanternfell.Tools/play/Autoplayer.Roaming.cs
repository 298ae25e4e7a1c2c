namespace Lanternfell.Tools;

// Play with no plan, from whatever state the game is in.
public sealed partial class Autoplayer
{
    /// <summary>Walks toward a place for as long as it is left to, playing whatever happens.</summary>
    public void Roam(Vector3 goal) => Walk(goal, () => false, "her time is up", []);

    /// <summary>Plays what is going on and closes each screen, until she is free.</summary>
    public void BackOut()
    {
        do
        {
            for (var end = world.Clock.RealTime + 1; world.Clock.RealTime < end; )
                React();
            if (!IsFree && (Ui.nowPanel.Exists() || !Battle.battleStart))
                PressEscape();
            // A screen that a script has opened is deaf to Escape.
            if (Ui.nowPanel.IfAlive() is { } panel && Game.eo.nowEventPoint.Exists())
                TryClick(panel.AllInTree<ButtonBasic>().FirstOrDefault(button => button.closing)?.Owner);
        } while (!IsFree);
    }

    /// <summary>Whether a tap on some side of her gets her to move.</summary>
    public bool TryAStep()
    {
        var start = Heroine.Position;
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var point = Game.pc.mainCamera.WorldToScreen(start + side * 1.5f).AsVector2();
            if (!CanStepToward(point))
                continue;
            StepToward(point);
            Wait(0.5f);
            if (Heroine.Position.DistanceTo(start) > 0.2f)
                return true;
        }
        return false;
    }
}
