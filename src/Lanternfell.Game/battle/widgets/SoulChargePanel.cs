namespace Lanternfell.Game;

/// <summary>After a won battle: counts the soul stone's charge up to its new value.</summary>
public sealed class SoulChargePanel : GameComponent
{
    public Image chargeImage = null!;
    public Label startText = null!;
    public Label goalText = null!;
    public Label plusText = null!;

    int startInt;
    int goal;
    int max;
    bool starting;

    /// <param name="gl">The charge now.</param>
    /// <param name="plus">What this battle has added.</param>
    public void Setting(DataSet dt, int gl, int plus)
    {
        dataSet = dt;
        (goal, max, starting) = (gl, stats.soulGoal, true);
        (goalText.Text, plusText.Text) = (max.ToText(), "+" + plus.ToText());
        ShowCount();
        dataSet.PlaySound("charge_1");
        After(1.8f, EndSound);
        After(2.1f, End);
    }

    protected override void OnStep()
    {
        if (!starting)
            return;
        starting = startInt < goal;
        startInt = starting ? startInt + Math.Max((goal - startInt) / 10, 1) : goal;
        ShowCount();
        if (!starting)
            pc.fmp.IfAlive()?.SetSoulCharge();
    }

    /// <summary>A card that opens over the count takes its place: the count ends at once, gauge and all.</summary>
    public void GiveWay()
    {
        (startInt, starting) = (goal, false);
        pc.fmp.IfAlive()?.SetSoulCharge();
        End();
    }

    void ShowCount() => (startText.Text, chargeImage.Fill) = (startInt.ToText(), (float)startInt / max);

    void EndSound() => dataSet.PlaySound("miniPop");

    void End() => Owner.Destroy();
}
