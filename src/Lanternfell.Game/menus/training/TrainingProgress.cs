/*
 * Shows her stats with what she has gained since entering the room, and pays out a training's
 * gains in small steps. SetBonus prepares the step sizes and a possible bonus from plusStats,
 * which must be filled before it. StartPlus then begins a chain in which SetPlus gives one step
 * and schedules the next, until nothing is left or EndPlus stops it. Each gain goes through Raise,
 * which changes the stat, tells the player and redraws the list. EndTraining closes the round and
 * passes on to the panel's level check.
 */
namespace Lanternfell.Game;

/// <summary>The training room's list of her stats. It hands out a training's gains as the script asks for them.</summary>
public sealed class TrainingProgress : GameComponent
{
    public const string NoBonusTag = "omitBonus";

    /// <summary>What scripts call the stats.</summary>
    static readonly string[] StatNames = ["hp", "mp", "sp", "power", "def", "agt"];
    static readonly Colour Raised = new(0.9f, 1, 0.5f, 1);

    /// <summary>One line for each stat.</summary>
    public List<Label> infoText = [];
    public Label percentText = null!;

    /// <summary>The stats as she entered the room.</summary>
    readonly List<long> iniStatList = [];
    /// <summary>
    /// The extra gain for each stat, set by a lucky roll and paid only in ShowBonusResult.
    /// </summary>
    readonly long[] bonusStats = new long[Stat.Count];

    /// <summary>The size of one step.</summary>
    readonly long[] plusValues = new long[Stat.Count];
    TrainingPanel tp = null!;
    /// <summary>
    /// The stat that the running chain pays into; a delayed step reads it anew.
    /// </summary>
    int nowPlusType;
    bool stopPlus;

    /// <summary>The gains that are still to be handed out.</summary>
    public long[] plusStats { get; } = new long[Stat.Count];
    public bool bonus { get; private set; }

    Animator anim => field ??= Owner.Need<Animator>();

    public void Setting(TrainingPanel tpp)
    {
        tp = tpp;
        Owner.LocalScale *= ui.sizeRate;
        // The starting values must be noted before SetInfoText, which subtracts them.
        for (var stat = 0; stat < Stat.Count; stat++)
            iniStatList.Add(stats.BaseStat(stat));
        SetPercentText();
        SetInfoText();
        After(TrainingPanel.ArrivalTime, CheckStatPanelOpen);
    }

    public void Open() => anim.Play("open");

    public void Close() => anim.Play("close");

    /// <summary>
    /// SetBonus overwrites bonus amounts only on a lucky roll, so old ones are cleared here.
    /// </summary>
    public void ResetStats()
    {
        Array.Clear(plusStats);
        Array.Clear(bonusStats);
        Array.Clear(plusValues);
    }

    /// <summary>A training starts: rolls for the bonus, and cuts each gain into about three steps.</summary>
    public void SetBonus()
    {
        // More power means better odds: at 0.25 even a factor of 3 gives only 0.75, which fails.
        var lucky = dataSet.trainingPower * World.Random.Range(1, 3) > 0.9f;
        stopPlus = false;
        for (var stat = 0; stat < Stat.Count; stat++)
        {
            // A fifth of the gain, but at least 1: 12 brings 2, and 3 brings 1.
            if (lucky && plusStats[stat] > 0)
                (bonus, bonusStats[stat]) = (true, Math.Max(plusStats[stat] / 5, 1));
            plusValues[stat] = Math.Max(plusStats[stat] / 3, 1);
        }
    }

    public void StartPlus(string type)
    {
        // An unknown name leaves the former stat chosen, and the chain still starts.
        if (Array.IndexOf(StatNames, type) is >= 0 and var stat)
            nowPlusType = stat;
        SetPlus();
    }

    /// <summary>
    /// A step already scheduled is still paid, as SetPlus checks this only afterwards. SetBonus
    /// lifts it again.
    /// </summary>
    public void EndPlus() => stopPlus = true;

    /// <summary>The script goes on by itself when there is a bonus.</summary>
    public void PlusBonus()
    {
        if (bonus)
            eo.DoNextEvent();
        else
            eo.el.IfAlive()?.DoEventByTag(NoBonusTag);
    }

    public void ShowBonusResult()
    {
        for (var stat = 0; stat < Stat.Count; stat++)
            if (bonusStats[stat] > 0)
                Raise(stat, bonusStats[stat], Texts.BonusGain, 2.1f);
    }

    public void EndTraining()
    {
        bonus = false;
        tp.LevelUpCheck();
        SetPercentText();
        // The list closes only if an event point still exists by then.
        After(0.2f, EndAnimationCheck);
    }

    void CheckStatPanelOpen()
    {
        // If a script is running on her arrival, the list stays away.
        if (!eo.eventOperating)
            Open();
    }

    void EndAnimationCheck()
    {
        if (eo.nowEventPoint.Exists())
            Close();
    }

    /// <summary>
    /// Joins a small remainder to the last step. A gain of 10 with steps of 3 is paid as 3, 3, 4; a
    /// gain of 11 as 3, 3, 3, 2.
    /// </summary>
    long CalculatePV(int stat) => plusStats[stat] < plusValues[stat] + 2 ? plusStats[stat] : plusValues[stat];

    void SetPlus()
    {
        if (plusStats[nowPlusType] <= 0)
            return;
        var gain = CalculatePV(nowPlusType);
        plusStats[nowPlusType] -= gain;
        Raise(nowPlusType, gain, Texts.StatGain, 1.6f);
        if (!stopPlus && plusStats[nowPlusType] > 0)
            After(0.5f + World.Random.Range(-0.1f, 0.1f), SetPlus);
    }

    void Raise(int stat, long gain, int typeInfoTextNum, float seconds)
    {
        // Must come before SetInfoText, which reads the stat back.
        stats.PlusStat(stat, gain);
        var what = $"{dataSet.GetInfoText(typeInfoTextNum).Replace("#type", NameOf(stat))} +{gain.ToText()}";
        ui.ShowInfoTextBar(Texts.GainNotice, "#tag", what, seconds, "stair", BarMode.ByTime, "getSound");
        SetInfoText();
        AnimateInfoText(stat);
    }

    /// <summary>
    /// The names lie one after another in the texts, in the order of the stats.
    /// </summary>
    string NameOf(int stat) => dataSet.GetInfoText(Texts.FirstStatName + stat);

    void SetPercentText() =>
        percentText.Text =
            $"{dataSet.GetInfoText(Texts.TrainingPowerLine)}{Numbers.Floor(dataSet.trainingPower * 100).ToText()}%";

    void SetInfoText()
    {
        foreach (var (stat, line) in infoText.Index())
        {
            var now = stats.BaseStat(stat);
            // A rise from 115 to 120 shows ↑5 before the 120; without a gain the arrow is left
            // out.
            var gained = now - iniStatList[stat];
            line.Text = NameOf(stat) + (gained < 1 ? " : " : $" ↑{gained.ToText()}  :  ") + now.ToText();
        }
    }

    void AnimateInfoText(int stat)
    {
        var text = infoText[stat];
        // The underline is fitted to the new text, so the list must be redrawn first.
        var line = text.Owner.Child<Box>("line");
        (text.Colour, line.Size) = (Raised, line.Size with { X = text.PreferredWidth + 40 });
        text.Owner.Need<Animator>().Restart("pop");
        line.Owner.Need<Animator>().Restart("pop");
    }
}
