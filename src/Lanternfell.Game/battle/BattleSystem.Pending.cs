/*
 * Holds battle state in public fields that other classes share: JumpAttacker, for one, reads
 * battleStart when it starts to learn whether it was summoned in mid-battle. The methods here have
 * no effect.
 */
namespace Lanternfell.Game;

public sealed partial class BattleSystem : GameComponent
{
    public bool battleStart;
    public bool noSoulPower;
    public bool toIniCameraPosAfterBattle;
    public Vector3 iniAngle_camera;
    public Vector3 iniPos_camera;
    public string addPartyList = "";
    public int nowTurnNum;
    public List<BattleStats> battleInfo = [];
    public Skill_Vozedoror? skill_mo;

    public void Setting() { }

    public void BattleStart(string el, string eid) { }

    public void ShowActPanel() { }

    public void HideActPanel() { }

    public void DestroyActPanel() { }

    public void SetPlayerStats() { }
}
