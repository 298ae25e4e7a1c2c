namespace Lanternfell.Game;

public sealed partial class BattleStats
{
    /// <summary>A factor on its coming attacks; 0 for none.</summary>
    public float powerUpEffect;

    readonly HashSet<string> bufList = [];
    bool powerUpEffectUsed;
    bool nailPowerEffect_1_used;

    public bool CheckBuff(string s) => bufList.Contains(s);

    /// <summary>Takes on a buff at a cost in agility. False when it has it already.</summary>
    public bool CheckBuff(string s, float penalty)
    {
        if (!bufList.Add(s))
            return false;
        SetAgtPenalty(penalty);
        return true;
    }

    public void RemoveBuff(string s) => bufList.Remove(s);

    public void PowerUpEffect(float f) => powerUpEffect = f;

    /// <summary>What follows up on its hits.</summary>
    public void CheckAttackBuff()
    {
        if (playerMode)
            skill_mo.CheckAttackBuff();
        else if (myID == "blueHedgeMom")
            Owner.Get<Skill_hedgeMom>()?.ThunderEffect();
    }

    /// <summary>The buffs that it has used in this turn wear off.</summary>
    void BuffFinshCheck()
    {
        if (powerUpEffectUsed)
            HalvePowerUp();
        if (nailPowerEffect_1_used)
        {
            player.SetNailColorBlue(false);
            skill_mo.nailPowerEffect_1 = 0;
            RemoveBuff("nail_1");
        }
        powerUpEffectUsed = nailPowerEffect_1_used = false;
    }

    void HalvePowerUp()
    {
        var bonus = (powerUpEffect - 1) * 0.5f;
        powerUpEffect = bonus < 0.3f ? 0 : bonus + 1;
        if (!playerMode || !skill_mo.gatheredPowerEffect.Exists())
            return;
        player.idleMotionNameOnBattle = "idle_battle";
        if (powerUpEffect == 0)
            skill_mo.gatheredPowerEffect.Destroy();
    }
}
