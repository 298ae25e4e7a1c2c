/*
 * Fills the gauge in about three seconds, raises the stone's level, then shows the news and the
 * button. OnStart prepares the texts, OnFrame fills the gauge and calls UpgradeSoulStone once, and
 * EndPanel lets the waiting script go on.
 */
namespace Lanternfell.Game;

/// <summary>The ceremony in which the soul stone rises by a level. The script that opened it waits for its button.</summary>
public sealed class SoulChargePanel2 : GameComponent
{
    public Animator anim = null!;
    public Image chargeImage = null!;
    public Label startText = null!;
    public Label goalText = null!;
    public Group okButton = null!;

    string endString = "";
    bool starting;
    bool ended;

    public void EndPanel()
    {
        // A second press during the closing second would otherwise advance the script twice.
        if (ended)
            return;
        ended = true;
        anim.Play("close");
        eo.DoNextEvent();
        After(1, DestroyIt);
    }

    protected override void OnStart()
    {
        ui.panelList.Remove(Owner);
        anim.Play("open");
        startText.Text = LevelText(stats.soulLevel) + PowerText(stats.powerRate);
        goalText.Text = LevelText(stats.soulLevel + 1);
        // Worked out before the upgrade, from the old power plus one interval; after it, stats may
        // already hold the new values.
        endString = goalText.Text + PowerText(stats.powerRate + stats.powerInterval);
        (chargeImage.Fill, starting) = (0, true);
        dataSet.PlaySound("charge_1");
    }

    protected override void OnFrame()
    {
        if (starting && (chargeImage.Fill += 0.33f * FrameTime) >= 1)
            UpgradeSoulStone();
    }

    string LevelText(int level) => dataSet.GetInfoText(Texts.SoulStoneLevel).Replace("#power", level.ToText());

    /// <summary>
    /// A rate of 1.5 reads as 150%.
    /// </summary>
    string PowerText(float rate) => $"\n{dataSet.GetInfoText(Texts.SoulStonePower)} {(rate * 100).ToText()}%";

    void UpgradeSoulStone()
    {
        (goalText.Text, starting) = (endString, false);
        dataSet.PlaySound("spell_5");
        stats.UpgradeSoulStone();
        // The notice comes 0.2 s before the button, and reads powerRate after the upgrade.
        After(2.5f, InfoBar);
        After(2.7f, EndButton);
    }

    void InfoBar()
    {
        pc.fmp.IfAlive()?.SetSoulCharge();
        ui.ShowInfoPanel(dataSet.GetInfoText(Texts.SoulStoneRisen), "#power", (stats.powerRate * 100).ToText());
    }

    void EndButton() => (okButton.Alpha, okButton.Interactable) = (1, true);

    void DestroyIt() => Owner.Destroy();
}
