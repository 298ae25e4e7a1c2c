/*
 * Fills a card with the name, description and numbers of one companion or enemy, and summons the
 * companion if nothing forbids it. Setting opens the plain card; SetJustInfo and SetJustInfoEnemy
 * raise their flags first and then go through Setting, which branches on them. DescribeCompanion
 * also leaves behind the MP cost, agility and type that Summon needs later, so a card must be set
 * before it can summon. Close tells returnObj that the card is gone.
 */
namespace Lanternfell.Game;

/// <summary>The card of one companion or enemy. In battle, a companion is summoned from it.</summary>
public sealed class TeamInfoPanel : GameComponent
{
    public const string CompanionIcons = "Character/icon_";

    public Label nameText = null!;
    public Image teamImage = null!;
    public Label buttonText = null!;
    public Label statText = null!;
    /// <summary>
    /// Destroyed when the card only informs and offers no summoning.
    /// </summary>
    public List<SceneObject> destroyListOnJustInfo = [];

    /// <summary>Told when the card is closed.</summary>
    public SceneObject? returnObj;
    public string returnFunction = "";

    string tID = "";
    string agtInfo = "";
    string type = "";
    bool justInfo;
    bool enemyMode;

    /// <summary>
    /// Worked out by DescribeCompanion; it stays 0 for an enemy, or when the companion has no row
    /// in dollStats.
    /// </summary>
    public long needMP { get; private set; }

    /// <summary>
    /// Each errand entry is searched for the id as a part of its text, not compared as a whole.
    /// </summary>
    bool IsOnErrand => dataSet.dispatchList.Exists(entry => entry.Contains(tID));

    /// <summary>
    /// The last "or" joins two patterns of the same test, so the switch and the event are required
    /// for both forms of the name.
    /// </summary>
    bool IsHoldingTheSluice =>
        dataSet.switchList[Switches.ZaravHoldsTheSluice]
        && eo.el.IfAlive()?.eventName == "EventFiles/event_202"
        && tID is "Zarav" or "Zarav2";

    (int Text, float Seconds, string Place)? SummonRefusal =>
        !FindingCheck(tID) ? (Texts.CompanionAlreadyHere, 1.5f, "top")
        : dataSet.underlingList_notAble.Contains(tID) ? (Texts.CompanionUnable, 1.5f, "top")
        : IsHoldingTheSluice ? (Texts.ZaravStaysBehind, 1.5f, "top")
        : dataSet.noUnderlingList.Exists(tID.Contains) ? (Texts.CompanionGone, 1.5f, "top")
        : dataSet.dispatchList_special.Contains(tID) ? (Texts.CompanionAway, 2, "top")
        : stats.GetBattleStat_mp() < needMP ? (Texts.NotEnoughMpForMagic, 1, "mid")
        : IsOnErrand ? (Texts.CompanionOnErrand, 1.5f, "top")
        : null;

    public static string FirstFormOf(string id) => id.Replace(DataSet.StrongerForm, "");

    public void Setting(DataSet dt, string teamID)
    {
        (dataSet, tID) = (dt, teamID);
        dataSet.PlaySound("open_1");
        if (dataSet.dispatchList_special.Contains(tID) || IsOnErrand)
            statText.Text = Text(Texts.AwayNote);
        if (!justInfo)
            buttonText.Text = Text(Texts.SummonButton);
        if (enemyMode)
            DescribeEnemy();
        else
            DescribeCompanion();
    }

    public void SetJustInfo(DataSet dt, string ids)
    {
        // Must be raised before Setting, which otherwise writes the summon button's text.
        justInfo = true;
        destroyListOnJustInfo.ForEach(control => control.Destroy());
        Setting(dt, ids);
    }

    public void SetJustInfoEnemy(DataSet dt, string ids)
    {
        // Set before the card is filled, so that Setting looks the id up among the enemies. Only
        // an enemy with a record in regenList gets the line about its return.
        enemyMode = true;
        SetJustInfo(dt, ids);
        if (dataSet.regenList.Find(record => record.Contains(ids)) is not { } regrowing)
            return;
        // Goes by the time left until the enemy is due. Due at 180 with the clock at 120 leaves
        // 60, which gives BackInAWhile; exactly 50 falls to BackSoon, and 10 or less, even
        // overdue, to BackAnyMoment.
        var when = (RegenRecord.Parse(regrowing).Due - dataSet.historyTime) switch
        {
            > 100 => Texts.BackInALongWhile,
            > 50 => Texts.BackInAWhile,
            > 10 => Texts.BackSoon,
            _ => Texts.BackAnyMoment,
        };
        Owner.Body().Child<Label>("regenText").Text = $"{Text(Texts.Regrowth).Replace("#percent%", "")}\n{Text(when)}";
    }

    public void Close()
    {
        ui.ClosePanel();
        returnObj.IfAlive()?.Send(returnFunction);
    }

    public void Summon()
    {
        // SummonRefusal stops at the first reason that holds, so its order decides which message
        // is seen; null means that she may be summoned.
        if (SummonRefusal is var (text, seconds, place))
        {
            ui.ShowInfoTextBar(text, seconds, place);
            return;
        }
        // The card, and the list of companions under it.
        Close();
        Close();
        // MP is spent only if the summoning really started.
        if (bs.SummonStart($"{tID},{agtInfo},{type}"))
            bs.Heroine.SpendMp(needMP);
    }

    /// <summary>Whether the companion is nowhere in the scene, in either form.</summary>
    public bool FindingCheck(string s)
    {
        var lower = s.ToLowerInvariant();
        // Tries the name as given and in lower case, each also without the mark of the stronger
        // form. One hit in the scene is enough to give false.
        string[] names = [s, lower, FirstFormOf(s), FirstFormOf(lower)];
        return names.All(name => World.Find(name) is null);
    }

    void DescribeEnemy()
    {
        var row = dataSet.enemyStats.FindIndex(enemy => enemy.enemyID == tID);
        // An unknown id leaves the card's name, text and picture as they were. A found row also
        // indexes enemyNameStat, so both lists must keep the same order.
        if (row < 0)
            return;
        var stat = dataSet.enemyStats[row];
        var numbers = string.Join(
            '\n',
            Line(Texts.FirstStatName + Stat.MaxHp, stat.hp),
            Line(Texts.BlowResistance, Percent(stat.aDef.ToFloat()) + "%"),
            Line(Texts.MagicResistance, Percent(stat.mDef.ToFloat()) + "%"),
            Line(Texts.FirstStatName + Stat.Agt, stat.agt)
        );
        Show(dataSet.enemyNameStat[row], numbers, dataSet.GetEnemySprite(tID));
    }

    void DescribeCompanion()
    {
        var row = dataSet.dollStats.FindIndex(companion => companion.id == tID);
        if (row < 0)
            return;
        var stat = dataSet.dollStats[row];
        // For a companion, hp holds a share of the heroine's greatest battle MP, not hit points. A
        // share of 0.25 with a saving rate of 1 and 210 MP gives 52.5, floored to a cost of 52,
        // while the card shows 25.
        var (share, saving) = (stat.hp.ToFloat(), stats.saveMpRate_now());
        (agtInfo, type) = (stat.agt, stat.att);
        needMP = Numbers.Floor(share * stats.GetBattleStat(Stat.MaxMp) * saving);
        var cost = $"{Text(Texts.SummonCostTitle)}\n{Text(Texts.SummonCost).Replace("#num", Percent(share * saving))}";
        Show(dataSet.dollNameStat[row], cost, World.Resources.TryLoad<Picture>(CompanionIcons + FirstFormOf(tID)));
    }

    void Show(NameRow names, string numbers, Picture? picture)
    {
        nameText.Type(names.name);
        var text = dataSet.CheckLineSpace($"{names.explain}\n\n{numbers}");
        Owner.Body().Child<ScrollText_vertical>("Scroll View").Setting(text, dataSet, false);
        // Without a picture of its own, the card keeps the one it has.
        teamImage.Picture = picture ?? teamImage.Picture;
    }

    string Text(int textNum) => dataSet.GetInfoText(textNum);

    string Line(int label, string value) => $"{Text(label)} : {value}";

    static string Percent(float share) => (share * 100).ToText();
}
