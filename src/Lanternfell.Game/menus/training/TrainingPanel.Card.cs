/*
 * Opens the card of one training and works out what it would add to each stat. ShowTrainingInfo
 * chooses the training, builds the card and writes one line per stat; writing a line also stores
 * that stat's gain in tp.plusStats, so the preview and the stored gains come from one pass.
 * FillDials then shows the training power and the progress toward the next level. CloseInfoPanel
 * leads back to the choice of trainings.
 */
namespace Lanternfell.Game;

// The card that describes a training, and works out its gains.
public sealed partial class TrainingPanel
{
    public const string Card = "trainingInfoPanel";

    const string colorCode_blue = "<color=#8fcac9>";
    const string colorCode_green = "<color=#d9ff88>";
    const string colorCode_end = "</color>";

    /// <summary>For each stat, the share of it that each training adds at full power, and the most that it can add.</summary>
    static readonly (float[] Rates, long Most)[] Gains =
    [
        ([0.04f, 0.1f, 0.02f, 0, 0, 0], 200),
        ([0, 0, 0, 0.07f, 0.12f, 0.04f], 200),
        ([0, 0, 0, 0.06f, 0.02f, 0.1f], 50),
        ([0.06f, 0, 0.1f, 0, 0, 0], 50),
        ([0, 0, 0.06f, 0, 0, 0], 50),
        ([0.05f, 0.03f, 0, 0.03f, 0, 0], 14),
    ];

    string LevelName => Text(Texts.FirstTrainingLevelName + nowTrainingNum);

    /// <param name="num">The training, counted from 1.</param>
    public void ShowTrainingInfo(int num)
    {
        tp.Close();
        // Has to come before the stat lines are built, because those fill plusStats anew.
        tp.ResetStats();
        mainButton.LocalScale = new(0.3f);
        nowTrainingNum = num - 1;
        CloseStart();

        var card = ui.MakePanel(Card, Level.Menus, true).Body();
        // Text without a colon becomes the title alone, and the description stays empty.
        var about = Text(Texts.FirstTraining + nowTrainingNum).Split(':');
        card.Child<Label>("Text").Text = about.ElementAtOrDefault(1) ?? "";
        card.Child<Label>("Text_title_1").Text = $"{colorCode_blue}{about[0]} |{colorCode_end}";
        card.Child<Label>("Text_title_2").Text =
            $"{colorCode_blue}| {Text(Texts.GainsHeading).Replace("|", "")}{colorCode_end}";
        card.Child<Label>("startButtonText").Text = Text(Texts.BeginTraining);
        // Join runs StatLine once for each stat, and that is also what stores the gains.
        card.Child<Label>("Text_effect_0").Text = string.Join('\n', Enumerable.Range(0, Stat.Count).Select(StatLine));
        FillDials(card.Child("ButtonPanel_1/percent"), card.Child("ButtonPanel_2/percent"));

        trainingStartButton = card.Child("button_start");
        trainingStartButton.Child<Image>("icon").Picture = IconOf("trainingIcon_" + nowTrainingNum.ToText());
        // Both the start and the close button send their calls to this panel.
        trainingStartButton.Need<ButtonBasic>().targetObj = card.Child<ButtonBasic>("button_close").targetObj = Owner;
    }

    public void ShowLevelInfo() => ui.MakeTutoPanel("StatLevelInfoPanel_" + nowTrainingNum.ToText());

    public void CloseInfoPanel()
    {
        tp.Open();
        After(0.3f, Open);
        ui.ClosePanel();
    }

    Picture IconOf(string name) => World.Resources.Load<Picture>("UI/" + name);

    string StatLine(int stat) =>
        $"{Text(Texts.FirstStatName + stat)} : {stats.BaseStat(stat).ToText()}{GetPlusStat(stat)}";

    /// <summary>Stores a stat's gain, and returns its preview, which knows nothing of the limit.</summary>
    string GetPlusStat(int stat)
    {
        // A base of 310 at a rate of 0.1 and half power gives 15.5, floored to a preview of 15.
        var gain = Numbers.Floor(stats.BaseStat(stat) * Gains[stat].Rates[nowTrainingNum] * dataSet.trainingPower);
        CheckPower(gain, stat);
        return gain == 0 ? "" : $"{colorCode_green} +{gain.ToText()}{colorCode_end}";
    }

    /// <summary>
    /// Keeps the stored gain between 1 and the stat's limit. For the first stat, 260 is stored as
    /// 200 although the preview says 260, and 0 is stored as 1 although the preview is blank.
    /// </summary>
    void CheckPower(long power, int stat) => tp.plusStats[stat] = Math.Clamp(power, 1, Gains[stat].Most);

    void FillDials(SceneObject power, SceneObject level)
    {
        power.Child<Label>("Text").Text = Numbers.Floor(dataSet.trainingPower * 100).ToText();
        power.Child<Image>("Image").Fill = dataSet.trainingPower;
        level.Child<Label>("Text").Text = NowLevel.ToText();
        level.Child<Label>("infoText").Text = $"| {LevelName} |";

        var (ring, caption) = (level.Child<Image>("Image"), level.Child<Label>("percentText"));
        // At the top level there is no next one to measure: the ring is full, the caption is
        // empty, and the method ends before levelUpCount_try is read.
        if (NowLevel >= TopLevel)
        {
            (ring.Fill, caption.Text) = (1, "");
            return;
        }
        power.Need<ButtonBasic>().targetObj = dataSet.Owner;
        level.Need<ButtonBasic>().targetObj = Owner;
        ring.Fill = NowProgress / levelUpCount_try[NowLevel];
        caption.Text = Text(Texts.LevelProgress).Replace("#power", Numbers.Floor(ring.Fill * 100).ToText());
    }
}
