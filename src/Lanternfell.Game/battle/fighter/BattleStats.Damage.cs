namespace Lanternfell.Game;

public sealed partial class BattleStats
{
    const long LastStandAgility = 9999999999;

    /// <summary>The height of a damage number at full size, as its digits are drawn.</summary>
    const float DigitHeight = 162;
    const float NumberGap = 12;
    const int MostNumbersShown = 4;

    /// <summary>The words of a damage type that <see cref="typeDamageDefRate"/> resists, in its order.</summary>
    static readonly string[] ResistedTypes = ["thunder", "fire", "ice", "normal"];

    public float defRate;
    public float magicDefRate;
    public long basicDef;
    public long basicDef_magic;
    public List<float> typeDamageDefRate = [];

    /// <summary>The share of its defence that meets the next hit.</summary>
    public float defIgnoreRate = 1;
    public float defRateByDefenceMode;

    /// <summary>Every hit counts until the turn ends, not only the first.</summary>
    public bool damageMulti;
    public bool ignoreDamage;
    public bool reflectDamage;

    /// <summary>A guard: hits do nothing, and the player is told.</summary>
    public bool noneTargetting;

    /// <summary>The heroine turns hits into MP.</summary>
    public bool perfectDefence;

    /// <summary>The share of the soul gauge that she would gain by losing all her HP.</summary>
    public float chargeRate_hp = 0.7f;

    /// <summary>Hears "GetAccrueDamage" with the damage of each hit.</summary>
    public SceneObject? getDamageObj;

    /// <summary>Hears <see cref="returnFunctionGetDamage"/> with each loss of HP.</summary>
    public SceneObject? returnObjGetDamage;
    public string returnFunctionGetDamage = "";

    readonly List<CountPanel> damageNumObj = [];
    bool damaged;

    /// <summary>It has lost 2 HP or more at once since its own turn ended.</summary>
    bool hit;
    bool thunderDamaged;

    /// <summary>Companions can't be harmed.</summary>
    bool noneTarget => teamNum == Team.Heroine && !playerMode;

    public long GetDamage_multi(long damage, string type)
    {
        damageMulti = true;
        return GetDamage(damage, type);
    }

    /// <summary>One hit; returns the HP that it and a burn took. Only the first plain hit of a turn counts.</summary>
    public long GetDamage(long damage, string type)
    {
        if (noneTarget)
            return 0;
        var hpBefore = hp;
        var counts = (damageMulti || !damaged) && !ignoreDamage && Alive;
        damaged = true;
        if (counts)
            TakeHit(damage, type);
        defIgnoreRate = 1;
        return hpBefore - hp;
    }

    public long SpendHP(long n)
    {
        if (noneTargetting)
        {
            ui.ShowInfoTextBar(Texts.BlowTurnedAside, 2);
            return 0;
        }
        cb.SetDamageBodyMaterialEffect();
        hp -= n;
        if (reflectDamage && bs.Acting is { } attacker && attacker != this)
        {
            ui.ShowInfoTextBar(Texts.BlowReflected, 2);
            attacker.GetDamage(n, "ignore");
        }
        returnObjGetDamage?.Send(returnFunctionGetDamage, n);
        if (!Alive)
            Lose();
        return n;
    }

    public void MakeDamageEffect(string s)
    {
        if (s != "")
            dataSet.MakeEffect(s, (s.Contains("earth") ? Owner : AttackPoint).Position);
    }

    public void TurnEndSomeone() => damageMulti = damaged = false;

    public void NoneTargetting() => noneTargetting = true;

    public void ChangeChargeRate_hp(float x) => chargeRate_hp = x;

    public bool CheckHitMotionOK() =>
        !lose && skill_mo.meditationEffectRate_mp == 0 && player.idleMotionNameOnBattle != "gatherPower";

    void TakeHit(long damage, string type)
    {
        defRate = Math.Max(defRate, 0);
        if (playerMode)
            defRate = magicDefRate = stats.CheckPlayerDefRate();
        foreach (var (word, resistance) in ResistedTypes.Zip(typeDamageDefRate))
            if (type.Contains(word) && resistance > 0)
                damage = damage.Times(1 - resistance * defIgnoreRate);
        if (!playerMode && type != "ignore")
        {
            type = ChargedByNail(type);
            var (rate, flat) = type == "normal" ? (defRate, basicDef) : (magicDefRate, basicDef_magic);
            damage = damage.Times(1 - rate * defIgnoreRate) - flat;
        }
        damage = Math.Max(damage, 1);
        getDamageObj?.Send("GetAccrueDamage", damage);
        var lost = CalculateHpWithDamage(damage, type);
        hit |= lost >= 2;
        FeedBurn(lost);
        ShowDamage(lost, BarPoint, thunderDamaged ? "thunder" : "normal");
        SetBar();
    }

    /// <summary>While the heroine's first nail is charged, her plain blows are thunder.</summary>
    string ChargedByNail(string type)
    {
        if (type != "normal" || skill_mo.nailPowerEffect_1 <= 0)
            return type;
        dataSet.MakeEffect("nailEffect_1_1", AttackPoint.Position);
        dataSet.PlaySound("spell_7_thunder");
        return "thunder";
    }

    long CalculateHpWithDamage(long n, string eft)
    {
        thunderDamaged = !checkingThunder && eft.Contains("thunder") && damagePaneltyByThunder > 0;
        if (thunderDamaged)
            n = n.Times(damagePaneltyByThunder + 1);
        if (playerMode)
            return HurtHeroine(n, eft);
        var lost = SpendHP(n);
        pc.fmp?.SetDamageText(lost);
        // Flinching in its own turn would cut the clip that ends that turn.
        if (Alive && lost > 0 && !bs.IsTurnOf(this))
            cb.Animate("hit");
        return lost;
    }

    long HurtHeroine(long n, string type)
    {
        if (type != "ignore")
            n = skill_mo.CheckDamage(n, type);
        if (CheckBuff("nail_3"))
            n = Counter(n);
        if (perfectDefence)
        {
            Announce(Texts.BlowBecomesMp, n, 2, "mid");
            RecoverMP(n);
            n = 0;
        }
        var lost = SpendHP(n);
        skill_mo.PlusSoulStone(chargeRate_hp * ((float)lost / maxHp));
        if (!Alive)
            HeroineFalls();
        else if (CheckHitMotionOK() && bs.nowTurnNum != 0)
            cb.Animate("hit");
        return lost;
    }

    /// <summary>Her third nail softens a blow and sends twice the rest back as lightning, once.</summary>
    long Counter(long blow)
    {
        RemoveBuff("nail_3");
        var softened = blow.Times(0.9f);
        if (bs.Acting is { } attacker)
        {
            dataSet.MakeEffect("lightningStrike_1_visual", attacker.AttackPoint.Position);
            attacker.GetDamage(2 * softened, "thunder");
        }
        skill_mo.nailEffect_2.Destroy();
        dataSet.MakeEffect("lightningStrike_1_visual", Owner.Position + new Vector3(0, 0.6f, 0));
        return softened;
    }

    /// <summary>Before she has the soul stone she can't lose: she keeps 1 HP, a full gauge and every turn from now on.</summary>
    void HeroineFalls()
    {
        if (dataSet.switchList[Switches.SoulSystem])
        {
            hp = stats.hp = 0;
            return;
        }
        skill_mo.PlusSoulStone(1);
        skill_mo.goldenMode = true;
        hp = stats.hp = 1;
        bs.battleInfo.ForEach(fighter => (fighter.agtSum, fighter.agtPenalty) = (0, 0));
        agt = agtSum = LastStandAgility;
    }

    void ShowDamage(long amount, SceneObject over, string type) =>
        damageNumObj.Add(bs.ShowDamageCount(amount, over, CheckDamageNumPanel(amount), 1, type));

    /// <summary>
    /// The size of a new number, by its share of the HP that is left. The older ones move up by a whole number, so that
    /// none covers another, and only the newest few stay.
    /// </summary>
    float CheckDamageNumPanel(long damage)
    {
        var size = damage > hp * 0.1f || hp <= 0 ? 1 : Math.Max((float)damage / hp * 4 + 0.4f, 0.4f);
        var drawn = Math.Min(size, 0.7f);
        ClearDamangeNumObj();
        var room = DigitHeight * Math.Max(drawn, damageNumObj.LastOrDefault()?.sizeRate2 ?? 0) + NumberGap;
        damageNumObj.ForEach(number => number.plus_y += room);
        foreach (var oldest in damageNumObj.SkipLast(MostNumbersShown - 1))
            oldest.Owner.Destroy();
        return drawn;
    }

    void ClearDamangeNumObj() => damageNumObj.RemoveAll(number => !number.Exists());
}
