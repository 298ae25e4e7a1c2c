/*
 * Tests a condition and sends the script to one of two targets by choosing which field to pass to
 * Jump; CheckSoulCharge instead goes on to the next line or shows a notice and resets.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    void SwitchJump(ScriptLine line)
    {
        var on = SwitchList[line.Integer(1)];
        if (!on)
            World.Note(line[3]);
        Jump(line[on ? 2 : 3]);
    }

    void ItemCheck(ScriptLine line)
    {
        var (id, count) = (line[1], line.Integer(2));
        // An item must reach the count within a single entry, as entries with the same id are not
        // added up.
        var enough =
            id == Gold
                ? dataSet.gold >= count
                : dataSet.myItemList.Select(ItemString.Parse).Any(item => item.Id == id && item.Count >= count);
        Jump(line[enough ? 3 : 4]);
    }

    void ObjectJump(ScriptLine line) => Jump(line[World.Find(line[1]).Exists() ? 2 : 3]);

    void DistanceJump(ScriptLine line) =>
        Jump(line[PlayerObject.Position.DistanceTo(Point.Position) < line.Number(1) ? 2 : 3]);

    void StateJump(ScriptLine line) => Jump(line[World.Need(line[1]).Need<Animator>().State == line[2] ? 3 : 4]);

    void CheckSoulCharge()
    {
        // A charge equal to the goal is enough; below it, the "reset" tag is run instead of the
        // next line.
        if (stats.nowSoulCharge >= stats.soulGoal)
        {
            DoNextEvent();
            return;
        }
        var charge = $"{stats.nowSoulCharge.ToText()}/{stats.soulGoal.ToText()}";
        ui.ShowInfoTextBar(Texts.SoulNotFull, "#power", charge, 1.5f, "top", BarMode.ByTime, "");
        Loader.DoEventByTag("reset");
    }
}
