namespace Lanternfell.Game;

/// <summary>A tutorial on the heroine's main battle menu.</summary>
public abstract class BattleTutorial : Tutorial
{
    protected const string AttackMenu = "attackPanel";

    protected ActPanel ap => field ??= Owner.Need<ActPanel>();

    /// <summary>The main menu or a sub-menu, whichever is shown.</summary>
    protected ActPanel? CurrentMenu => bs.nowActPanel.IfAlive()?.Need<ActPanel>();

    protected bool FirstButtonsAreOut => !ap.buttonActing && CurrentMenu?.buttonList.Count >= 4;

    protected bool AllButtonsAreOut =>
        !ap.buttonActing
        && CurrentMenu is { buttonList.Count: > 0 } menu
        && menu.buttonList.Count == menu.buttonList_origin.Count;

    protected bool Shows(string menuName, int buttons) =>
        CurrentMenu is { } menu && menu.Owner.Name == menuName && menu.buttonList.Count >= buttons;

    protected BattleStats? Fighter(int index) => bs.battleInfo.ElementAtOrDefault(index).IfAlive();

    /// <summary>Leaves this one button of the menu that is shown, and signs it.</summary>
    protected void OfferOnly(string button)
    {
        CurrentMenu?.BlockAllButtons();
        Sign(CurrentMenu?.ReleaseButton(button));
    }

    /// <summary>Signs a button of the main menu and blocks those before it.</summary>
    protected void PointAt(string button)
    {
        foreach (var other in ap.buttonList.TakeWhile(other => other.Owner.Name != button))
            Block(other.Owner);
        Sign(ap.ReleaseButton(button));
    }

    protected void PointAtAttack() => PointAt("button_attack");
}
