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

    public bool goldenMode;
    public bool goldPowerMode;
    public bool chaningMode;
    public int goldPowerModeTimes;
    public float meditationEffectRate_mp;
    public List<string> underlingList = [];
    public SceneObject? gatheringPowerEffect;
    public SceneObject? gatheredPowerEffect;
    public SceneObject? nailEffect_2;

    public void Setting() { }

    public void TurnStart() { }

    public void StartTurn() { }

    public bool EndCheck() => true;

    public void EndBattle() { }

    public long CheckDamage(long n, string type) => n;

    public void CheckMpUse(long n) { }

    public void PlusSoulStone(float f) { }

    public float AgtEffect() => 1;

    public void AgtBuffCheck() { }

    public void CheckAttackBuff() { }

    public void EndGoldPowerMode() { }

    public void Act(string s) { }

    public void Defence() { }

    public void Meditation(int delayTime, float percent) { }

    public void Nail_1() { }

    public void Nail_2() { }

    public void Nail_3() { }

    public void Nail_4() { }

    public void Nail_5() { }

    public void Nail_6() { }

    public void GoldenSpear() { }

    public void GoldenSword() { }

    public void GoldenShield() { }

    public void GoldenEye() { }

    public void GoldMagic() { }

    public bool CheckBattleMP(long n) => default!;

    public bool CheckMagicSummonAndEnemy(string medium) => default!;

    public bool CheckMagicSummon(string medium) => default!;

    public void Magic(int slot) { }

    public void SetMagic(string medium, int slot) { }

    public void MagicStart() { }
}
