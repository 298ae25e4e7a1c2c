/*
 * Fills an enemy's card with name, description, picture and five stat lines, then reports the
 * player's answer. SetBattleStartPanel must run first, as it supplies the data; both buttons go
 * through Answer, which differs only in the event tag.
 */
namespace Lanternfell.Game;

/// <summary>The card of an enemy, on which the player chooses to fight it or not.</summary>
public sealed class BattleStartPanel : GameComponent
{
    public Label text_name = null!;
    public Label text_explain = null!;
    public Label text_stat = null!;
    public Image enemyImage = null!;

    /// <param name="enemyID">Ids joined by ","; the first is shown.</param>
    public void SetBattleStartPanel(DataSet dt, string enemyID)
    {
        dataSet = dt;
        dataSet.PlaySound("click_");
        var id = enemyID.Before(',');
        var (name, explain) = dataSet.GetEnemyNameAndExplain(id);
        text_name.Type(name);
        text_explain.Text = dataSet.CheckLineSpace(explain);
        enemyImage.Picture = dataSet.GetEnemySprite(id);
        // Without a picture the image is switched off rather than shown blank.
        enemyImage.Enabled = enemyImage.Picture is not null;

        // An unknown id shows the stats of the first row, so the table must not be empty.
        var row = dataSet.enemyStats.Find(each => each.enemyID == id) ?? dataSet.enemyStats[0];
        (string Value, int Label)[] lines =
        [
            (row.hp, Texts.FirstStatName + Stat.MaxHp),
            (row.att, Texts.FirstStatName + Stat.Power),
            (Percent(row.aDef), Texts.BodyGuard),
            (Percent(row.mDef), Texts.MagicGuard),
            (row.agt, Texts.FirstStatName + Stat.Agt),
        ];
        text_stat.Text = string.Join('\n', lines.Select(line => $"{line.Value} : {dataSet.GetInfoText(line.Label)}"));
    }

    public void BattleStart() => Answer("battle");

    public void Close() => Answer("end");

    /// <summary>
    /// A rate of "0.25" becomes "25%".
    /// </summary>
    static string Percent(string rate) => (rate.ToFloat() * 100).ToText() + "%";

    void Answer(string tag)
    {
        // The panel closes even when no event list is alive to hear the answer.
        eo.el.IfAlive()?.DoEventByTag(tag);
        ui.ClosePanel();
    }
}
