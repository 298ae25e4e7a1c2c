namespace Lanternfell.Game;

public sealed partial class Skill_Vozedoror : GameComponent
{
    public float recoverHpRateTurnStart;
    public float recoverMpRateTurnStart;
    public float recoverHpRateTurnStart2;
    public float recoverMpRateTurnStart2;
    public float soulSpeedBuff = 1;
    public bool luckyMode;
    public float nailPowerEffect_1;

    public void ResetTurnStartEffect_1() { }

    public void ResetTurnStartEffect_2() { }
}
