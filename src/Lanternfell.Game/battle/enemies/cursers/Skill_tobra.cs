namespace Lanternfell.Game;

/// <summary>A snake whose bite poisons. The first bite of a game explains poison.</summary>
public sealed class Skill_tobra : EnemyBehaviour
{
    /// <summary>There is none when it acts before the heroine has.</summary>
    ActPanel? Menu => bs.actPanel.IfAlive()?.Need<ActPanel>();

    public override void Act(string s)
    {
        bs.acting = true;
        Animate(s);
        Poison(bss.power.Times(0.2f));
        EndTurnAfter(2);
        if (dataSet.switchList[Switches.PoisonTaught])
            return;
        dataSet.switchList[Switches.PoisonTaught] = true;
        Menu?.BlockAllButtons();
        After(2, PoisonTuto);
    }

    void PoisonTuto()
    {
        if (!bs.Halted)
            ui.ShowInfoWindow(dataSet.GetInfoText(Texts.PoisonLesson), Owner, nameof(EmptyFunction));
    }

    void EmptyFunction()
    {
        Menu?.ReleaseAllButton();
        ui.ClosePanel();
        if (bs.IsTurnOf(bs.Heroine))
            bs.ShowActPanel();
    }
}
