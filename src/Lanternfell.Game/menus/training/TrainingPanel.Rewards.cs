/*
 * Works out and presents what a training brings when its level has just risen. LevelUpCheck acts
 * only when AddProgress has set statLevelUp; it hides the menu, announces the gain in text bars
 * and leaves the reward panel to ShowTrainingReward a moment later. NewSkill and NewRates decide
 * both which panel is made and what fills it. They read nowTrainingNum and NowLevel afresh at each
 * use, so neither may change between the rise and the panel.
 */
namespace Lanternfell.Game;

// What a training's new level brings.
public sealed partial class TrainingPanel
{
    const string SkillAndRatesPanel = "skillInfoPanel";
    const string SkillPanel = "skillInfoPanel2";
    const string RatesPanel = "skillInfoPanel3";

    // For levels 2 to 5.
    static readonly string[] AttackRewards = ["verticalAttack", "doubleAttack", "gatherPower", "speedAttack"];
    /// <summary>
    /// Indexed by level - 2, so level 2 gives "nail_6" and level 5 gives "nail_4". A level outside
    /// 2 to 5 would throw.
    /// </summary>
    static readonly string[] NailRewards = ["nail_6", "nail_1", "nail_3", "nail_4"];

    /// <summary>The command that the new level teaches, if any, with its menu and that menu's list.</summary>
    (string Id, string Menu, List<string> List)? NewSkill =>
        (nowTrainingNum, NowLevel) switch
        {
            (Training.Attacks, var level) => (AttackRewards[level - 2], "attack", stats.attackList),
            (Training.Nails, var level) => (NailRewards[level - 2], "nail", stats.nailList),
            (Training.MpSaving, 3) => ("recoverMP_1", "defence", stats.defencekList),
            (Training.MpSaving, TopLevel) => ("recoverMP_2", "defence", stats.defencekList),
            (Training.MagicPower, TopLevel) => ("nail_5", "nail", stats.nailList),
            _ => null,
        };

    /// <summary>
    /// MpSaving shows the part saved, not the part paid: a rate of 0.8 reads as 20. MagicPower adds
    /// 0.05 a level, so level 3 reads as 15.
    /// </summary>
    string? NewRates =>
        nowTrainingNum switch
        {
            Training.HpRecovery => Rate(Texts.HpRecoveryGuide, stats.CheckHpRecoverRate()),
            Training.Defence =>
                $"{Rate(Texts.DefenceGuide, stats.CheckPlayerDefRate())}\n{Rate(Texts.GuardGuide, stats.DefRate_defenceAct())}",
            Training.MpSaving =>
                $"{Rate(Texts.MpRecoveryGuide, stats.CheckMpRecoverRate())}\n{Rate(Texts.MpSavingGuide, 1 - stats.saveMpRate_now())}",
            Training.MagicPower => Rate(Texts.LevelBonusGuide, NowLevel * 0.05f),
            _ => null,
        };

    /// <summary>
    /// Attacks bring only a skill and HpRecovery only rates, while MpSaving at level 3 brings both
    /// and so needs the panel with room for both.
    /// </summary>
    string makingSkillPanelName =>
        NewSkill is null ? RatesPanel
        : NewRates is null ? SkillPanel
        : SkillAndRatesPanel;

    public void LevelUpCheck()
    {
        if (!statLevelUp)
            return;
        // Holds her and keeps the menu hidden until ShowTrainingReward lifts both flags; OnFrame
        // and Open check the first.
        eo.eventOperating_2 = pc.holding = true;
        SetShown(false);
        var lastSpellLevel = (nowTrainingNum, NowLevel) is (Training.MagicPower, TopLevel);
        // The top level of MagicPower is announced by its new attack alone, without the line about
        // the level.
        if (!lastSpellLevel)
            Announce(Text(Texts.TrainingLevelRose).Replace("#kind", LevelName));
        if (lastSpellLevel || nowTrainingNum == Training.Attacks)
            Announce(Text(Texts.NewAttackLearned));
        else if (nowTrainingNum == Training.Nails)
            Announce(Text(Texts.NewNailLearned));
        // A little longer than the 1.5 seconds that Announce gives a bar.
        After(1.6f, ShowTrainingReward);
        // Cleared so that the next training without a rise brings no reward.
        statLevelUp = false;
    }

    public void CloseSkillPanel() => ui.ClosePanel();

    void ShowTrainingReward()
    {
        var body = ui.MakePanel(makingSkillPanelName, Level.Menus, true).Body();
        body.Child<ButtonBasic>("button_close").targetObj = Owner;
        eo.eventOperating_2 = pc.holding = false;
        SetShown(true);
        dataSet.PlaySound(NewSkill is null ? "getSound6" : "getSound5");
        if (NewSkill is var (id, menu, list))
            Teach(id, menu, list, body);
        else
            body.Child<Image>("mainImage").Picture = IconOf("trainingIcon_" + nowTrainingNum.ToText());
        // A panel with a skill alone gets no level or rate text, so those labels are not looked
        // up.
        if (NewRates is not { } rates)
            return;
        body.Child<Label>("levelText2").Text =
            $"{LevelName} {Text(Texts.LevelNumber).Replace("#num", NowLevel.ToText())}";
        body.Child<Label>("levelText3").Text = rates;
    }

    void Teach(string id, string menu, List<string> list, SceneObject body)
    {
        // Defence becomes a menu, which must still offer the plain guard.
        if (id == "recoverMP_1")
            list.Add("defence");
        // Nothing here checks for a duplicate, so this must run once for each rise.
        list.Add(id);
        body.Child<Image>("mainImage").Picture = IconOf("icon_" + id);
        body.Child<Image>("subImage").Picture = IconOf("icon_" + menu);
        body.Child<ScrollText_vertical>("explainPanel").Setting(dataSet.GetKillNameAndExplain(id), dataSet, false);
    }

    void Announce(string text) => ui.ShowInfoTextBar(text, 1.5f, "stair", BarMode.ByTime, "");

    /// <summary>
    /// Takes a fraction and shows a whole percentage: 0.256 becomes 26.
    /// </summary>
    string Rate(int text, float rate) => Text(text).Replace("#power", MathF.Round(rate * 100).ToText());
}
