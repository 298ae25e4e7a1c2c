/*
 * Switches the six stats between field and battle values and lets the numbers run to their new
 * goals. CountToStats sets the goals and starts the count, and OnFrame then moves every shown
 * number a little each frame until it ends. The soul charge and power rate change at once.
 */
namespace Lanternfell.Game;

// The six stats, which count toward their field or battle values.
public sealed partial class VudarPanel
{
    const float CountEase = 0.15f;
    const int MostCountSteps = 15;

    /// <summary>In the order of <see cref="Stat"/>.</summary>
    public List<Label> statTexts = [];
    public Label text_statMode = null!;
    public Label powerRate = null!;
    public Image soulChargeImage = null!;

    readonly long[] goals = new long[Stat.Count];
    /// <summary>
    /// Kept between counts, so a new count starts from the numbers on screen, and the first one
    /// from 0.
    /// </summary>
    readonly long[] shown = new long[Stat.Count];

    /// <summary>The battle values are shown.</summary>
    bool powerUp;
    bool statTextAnim;
    int plusCount;

    public void ChangeStatMode()
    {
        powerUp = !powerUp;
        CountToStats();
    }

    public void ShowSoulInfo()
    {
        if (!powerUp)
        {
            ui.ShowInfoPanel(Texts.FieldValuesInfo);
            return;
        }
        var charge = Text(Texts.SoulChargeInfo)
            .Replace("#num", $"{stats.nowSoulCharge.ToText()}/{stats.soulGoal.ToText()}")
            .Replace("#percent", (soulChargeImage.Fill * 100).ToText());
        ui.ShowInfoPanel($"{Text(Texts.BattlePowerInfo).Replace("#power", stats.PowerPercent)}\n{charge}", false);
    }

    protected override void OnFrame()
    {
        // An HP gap of 7 still counts, as 7 × 0.15 is over 1, but a gap of 6 ends it. At most 15
        // steps are made.
        if (!statTextAnim)
            return;
        // HP alone decides when the count ends.
        statTextAnim =
            Math.Abs((goals[Stat.MaxHp] - shown[Stat.MaxHp]) * CountEase) > 1 && plusCount++ < MostCountSteps;
        for (var i = 0; i < Stat.Count; i++)
        {
            // Showing 100 with a goal of 200, a stat moves by 15 to 115. When the count ends, all
            // six jump to their exact goals.
            shown[i] = statTextAnim ? shown[i] + (goals[i] - shown[i]).Times(CountEase) : goals[i];
            statTexts[i].Text = $"{Text(Texts.FirstStatName + i)} : {shown[i].ToText()}";
        }
    }

    void CountToStats()
    {
        text_statMode.Text = Text(powerUp ? Texts.BattleValues : Texts.FieldValues);
        powerRate.Text = (powerUp ? stats.PowerPercent : "100") + "%";
        soulChargeImage.Fill = powerUp ? stats.SoulShare : 0;
        for (var i = 0; i < Stat.Count; i++)
            goals[i] = powerUp ? stats.GetBattleStat(i) : stats.GetStat(i);
        (plusCount, statTextAnim) = (0, true);
    }
}
