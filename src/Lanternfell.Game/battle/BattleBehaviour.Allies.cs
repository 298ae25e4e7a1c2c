namespace Lanternfell.Game;

// For those who fight beside the heroine: their strength comes from hers, and they may refuse a move.
public abstract partial class BattleBehaviour
{
    /// <summary>It fights on the heroine's side.</summary>
    protected bool playerMode => bss.teamNum == Team.Heroine;

    protected Skill_Vozedoror mo => dataSet.playerObj.Need<Skill_Vozedoror>();
    protected long HerPower => stats.GetBattleStat(Stat.Power);
    protected long HerMagic => stats.GetBattleStat(Stat.Sp);

    /// <summary>Whether this is the battle of that script.</summary>
    protected bool InBattleOf(int script) => eo.el?.eventName == Script.NumberedPrefix + script.ToText();

    /// <summary>Gives up the turn when the target's row is beyond this reach.</summary>
    protected bool RefusesBeyond(int reach, string id, string gap = " ")
    {
        if (Target.CheckBattlePosition(reach))
            return false;
        Refuse($"[{dataSet.GetName(id)}]{gap}{dataSet.GetInfoText(Texts.CompanionCannotReach)}", "mid", 1.5f);
        return true;
    }

    protected void Refuse(string reason, string place, float endsAfter)
    {
        ui.ShowInfoTextBar(reason, 1.5f, place, BarMode.ByTime, "");
        EndTurnAfter(endsAfter);
    }
}
