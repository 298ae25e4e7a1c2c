/*
 * Swaps the field's gauges and main button for the battle's panel and soul button, and back, by
 * calling TakeForm with opposite flags from BattleStart and BattleEnd. SetBattleMenu goes through
 * BattleStart, then slides the display in and makes it interactable. Damage adds up over the calls
 * of SetDamageText until ResetDamageText zeroes it; the words after the number are loaded by
 * ResetPanel, and are empty before that.
 */
namespace Lanternfell.Game;

// The display's battle form, its damage total and its message lines.
public sealed partial class FieldMenuPanel
{
    public Group hpmpPanel_battle = null!;
    public ParticleEmissionControll hpmpTextParticle = null!;
    public MiniStatBar msb = null!;
    public List<Image> agtDirList = [];

    /// <summary>Thunder, fire, ice.</summary>
    public List<Image> paneltyIcon = [];
    public Label damageText = null!;
    public SceneObject battleInfoTextPosition = null!;

    /// <summary>Oldest first.</summary>
    public List<BattleInfoTextBar> battleInfoTextList = [];

    string damageString = "";

    /// <summary>Dealt in the running turn.</summary>
    public long totalDamage { get; private set; }

    public void SetBattleMenu()
    {
        BattleStart();
        Animate("open");
        cg.Interactable = true;
        EnableMiniMapButton(false);
    }

    public void BattleStart()
    {
        TakeForm(battle: true);
        pc.SetStart_bar_battle();
        soulCharging = false;
    }

    public void BattleEnd()
    {
        TakeForm(battle: false);
        SetOff();
        // Fading out would show the field's gauges for a moment.
        anim.Show("close", anim.LengthOf("close"));
    }

    public void ResetDamageText()
    {
        totalDamage = 0;
        damageText.Type("");
    }

    public void SetDamageText(long n)
    {
        totalDamage += n;
        // The running total is typed, not the last hit: 1200 and then 300 give a total of 1500.
        damageText.Type($"{totalDamage.ToText()} {damageString.Replace("\n", "")}");
        damageText.Owner.Need<Animator>().Restart("pop");
    }

    public void ShowBattleInfoText(string s)
    {
        dataSet.PlaySound("miniPop");
        var panel = ui.MakePanel("battleInfoTextBar", Level.Bubbles, false);
        panel.Child<Label>("Text").Type(s);
        panel.AttachTo(battleInfoTextPosition);
        // The new line isn't in the list yet, so it keeps its place while the older ones move up;
        // bars already destroyed are passed over.
        foreach (var older in battleInfoTextList)
            older.IfAlive()?.MoveUp();
        var line = panel.Need<BattleInfoTextBar>();
        (line.oriText, line.fmp) = (s, this);
        battleInfoTextList.Add(line);
    }

    void TakeForm(bool battle)
    {
        trainingPercentRect.Show(!battle && IsOn(Switches.TrainingPowerShown));
        powerPercentRect.Show(!battle);
        hpmpPanel.Show(!battle);
        mainButton_cg.Show(!battle);
        hpmpPanel_battle.Show(battle);
        soulButton_cg.Show(battle);
        // Done both ways, so that no charge is carried into a battle or out of it.
        ResetSoulStone();
    }
}
