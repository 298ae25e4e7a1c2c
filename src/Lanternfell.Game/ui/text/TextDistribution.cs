/*
 * Writes a guide panel's labels once, at start. The lists run in parallel: index k picks a label,
 * its number, its font, its skill id and its extra texts. Fill sets the main text, from the info
 * table or through Computed, and then adds the extras around it. Computed texts share step, which
 * rises by one for each, so the order of labels decides the level that each describes.
 */
namespace Lanternfell.Game;

/// <summary>Fills the labels of a guide panel: from info texts, or by negative codes from the heroine's stats.</summary>
public sealed class TextDistribution : GameComponent
{
    const string Paragraph = "\n\n";

    public List<Label?> textList = [];

    /// <summary>For each label an info text, 0 to leave it alone, or a <see cref="Code"/>.</summary>
    public List<int> textNumList = [];
    public List<bool> fontList_serif = [];
    /// <summary>
    /// Read at the label's own index for the skill codes, so it needs an entry there, even if
    /// earlier ones go unused.
    /// </summary>
    public List<string> skillIdList = [];

    /// <summary>Further info texts for each label, 0 for none. A list of the wrong length is ignored.</summary>
    public List<int> textNumList_plus_1 = [];
    public List<int> textNumList_plus_2 = [];
    public List<int> textNumList_plus_front = [];
    public List<int> textNumList_plus_after = [];

    public List<Label> textList_onlyFont = [];
    public List<Label> textList_onlyFont_serif = [];

    /// <summary>The level that the next computed text is for.</summary>
    public int step = 1;

    enum Code
    {
        Skill = -1,
        HpRecovery = -2,
        Defence = -3,
        OtherSkill = -4,
        MpRecovery = -5,
        LevelBonus = -6,
        GoldenSkill = -7,
    }

    protected override void OnStart()
    {
        textList_onlyFont.ForEach(label => label.Serif = false);
        textList_onlyFont_serif.ForEach(label => label.Serif = true);
        // A missing label is skipped but keeps its index, so the other lists stay aligned.
        for (var k = 0; k < textList.Count; k++)
            if (textList[k].IfAlive() is { } label)
                Fill(label, k);
    }

    void Fill(Label label, int k)
    {
        // This list may be shorter than the labels; those past its end keep their font.
        if (k < fontList_serif.Count)
            label.Serif = fontList_serif[k];
        // Positive numbers are info texts and defined negatives are computed; 0 or an undefined
        // negative leaves the main text alone, though extras are still added.
        var code = (Code)textNumList[k];
        if (code > 0)
            label.Text = dataSet.GetInfoText(textNumList[k]);
        else if (Enum.IsDefined(code))
        {
            // A null result keeps the label's text, but step still rises. With three LevelBonus
            // labels and step starting at 1, the powers are 5, 10 and 15.
            label.Text = Computed(code, k) ?? label.Text;
            step++;
        }

        if (Extra(textNumList_plus_1, k) is { } below)
            label.Text += Paragraph + below;
        if (Extra(textNumList_plus_2, k) is { } above)
            label.Text = above + Paragraph + label.Text;
        // Both lists go in front, the later one outermost. With main text T and extras A, B, C and
        // D from plus_1, plus_2, plus_front and plus_after, the label reads "D C B", a blank line,
        // T, a blank line, A.
        foreach (var list in (ReadOnlySpan<List<int>>)[textNumList_plus_front, textNumList_plus_after])
            if (Extra(list, k) is { } before)
                label.Text = $"{before} {label.Text}";
    }

    string? Computed(Code code, int k) =>
        code switch
        {
            Code.Skill or Code.OtherSkill => dataSet.GetKillNameAndExplain(skillIdList[k]),
            Code.HpRecovery => WithPower(Texts.HpRecoveryGuide, stats.CheckHpRecoverRate_level(step) * 100),
            Code.Defence => WithPower(Texts.DefenceGuide, stats.CheckPlayerDefRate_level(step) * 100)
                + Paragraph
                + WithPower(Texts.GuardGuide, stats.DefRate_defenceAct(step) * 100),
            Code.MpRecovery => WithPower(Texts.MpRecoveryGuide, stats.CheckMpRecoverRate_level(step) * 100)
                + (step >= 2 ? Paragraph + WithPower(Texts.MpSavingGuide, MpSavingPercent()) : ""),
            Code.LevelBonus => WithPower(Texts.LevelBonusGuide, step * 5),
            _ => GoldenSkillText(k),
        };

    // Rounded first, since 1 - 0.9 is a hair over 0.1 in floats.
    float MpSavingPercent() => MathF.Ceiling(MathF.Round((1 - stats.saveMpRate(step)) * 100, 3));

    /// <summary>
    /// The label's index picks both skill and text: 3 gives the explanation of goldenSword and 10
    /// its name, while 15 gives the name of nukeCollabo and 16 its explanation. Moving labels in
    /// the list changes what they show.
    /// </summary>
    string? GoldenSkillText(int position)
    {
        var id = position switch
        {
            3 or 10 => "goldenSword",
            4 or 11 => "goldenSpear",
            5 or 12 => "goldenEye",
            15 or 16 => "nukeCollabo",
            _ => null,
        };
        var skill = dataSet.skillNameStat.Find(row => row.id == id);
        return position is >= 10 and <= 15 ? skill?.name : skill?.explain;
    }

    string WithPower(int textNum, float power) => dataSet.GetInfoText(textNum).Replace("#power", power.ToText());

    /// <summary>
    /// The length is compared with textNumList, so a list left empty adds nothing and is not
    /// indexed.
    /// </summary>
    string? Extra(List<int> list, int k) =>
        list.Count == textNumList.Count && list[k] != 0 ? dataSet.GetInfoText(list[k]) : null;
}
