namespace Lanternfell.Game;

/// <summary>The fire twin: volleys of fireballs, behind a spiteful shield as a foe, with a great blast in her stronger form.</summary>
public sealed class Skill_zaze : ShieldBearer
{
    /// <summary>The script of the one battle that she sits out.</summary>
    const int RefusedBattle = 309;

    /// <summary>As a foe, each fireball of a volley is this much stronger than the one before.</summary>
    const long FoeBulletStep = 3600;

    public int maxBulletCount = 6;
    public int superMagicMaxCount = 5;
    public SceneObject magicStartPoint = null!;
    public Template magicSample = null!;
    public Template shieldSample = null!;

    List<BattleStats> targetList = [];
    int makingBulletCount;
    int superMagicCount;
    SceneObject? oriBall;
    SceneObject? superObj;

    protected override string[] patterns =>
        !playerMode ? ["shield", "magic", "magic", "magic"]
        : dataSet.switchList[Switches.ZazeStronger] ? ["magicSuper", "magic", "magic", "magic", "magicSuper"]
        : ["magic"];

    public override void Act(string s)
    {
        if (InBattleOf(RefusedBattle))
        {
            Refuse(dataSet.GetInfoText(Texts.ZazeRefuses), "top", endsAfter: 1);
            return;
        }
        CountShieldDown();
        bss.LookTarget(bs.EnemyPoint());
        if (s == "magic")
            Volley();
        else if (s == "shield")
            RaiseShield();
        else
            GatherSun();
    }

    void Volley()
    {
        makingBulletCount = 0;
        Animate("magic");
        Sound("spell_3");
        bs.SetRandomTarget(maxBulletCount);
        targetList = bs.attackTargetNums.ConvertAll(index => bs.battleInfo[index]);
        After(1, MakeBulletReady);
    }

    void MakeBulletReady()
    {
        oriBall = Effect("darkFireBall2", magicStartPoint);
        Sound("spell_14");
        After(1, MakeBullet);
    }

    void MakeBullet()
    {
        eo.CameraMovement(bs.EnemyPoint(), false);
        Rumble("fire_0", 0.3f, 0.5f);
        var target = targetList[makingBulletCount++];
        var power = playerMode ? HerMagic : FoeBulletStep * makingBulletCount;
        var goal = target.cb.attackPoint.Position;
        Spawn(magicSample, magicStartPoint.Position)
            .Need<ShootingObj>()
            .Setting2(target.Owner, nameof(BattleStats.GetDamage_multi), power, goal, 0.1f, "magic");
        if (makingBulletCount < maxBulletCount)
        {
            After(0.3f, MakeBullet);
            return;
        }
        oriBall.Destroy();
        After(0.2f, ShakeIt);
        EndTurnAfter(1.5f);
    }

    void ShakeIt() => Shake(0.5f, 1);

    void RaiseShield()
    {
        (nowShield, shieldCount) = (Spawn(shieldSample, Owner.Position), 2);
        Sound("powerOn");
        Sound("spell_0");
        (bss.returnObjGetDamage, bss.returnFunctionGetDamage) = (Owner, nameof(ShieldEffect_eid));
        EndTurnAfter(1.5f);
    }

    void ShieldEffect_eid(long n)
    {
        if (n <= 0 || shieldCount <= 0)
            return;
        bs.Heroine.GetDamage(n, "magic");
        pc.fmp?.ShowBattleInfoText(dataSet.GetInfoText(Texts.ShieldStrikesBack));
    }

    void GatherSun()
    {
        Animate("magicSuper");
        Sound("spell_12");
        (superMagicCount, superObj) = (0, dataSet.MakeObject("Magics/zazeSuperMagic", Owner.Position));
        bs.HideMiniBars();
        After(3, MagicSuperEffect);
    }

    void MagicSuperEffect()
    {
        bs.ShowMiniBars();
        targetList = [.. bs.LivingEnemies];
        superObj.Destroy();
        eo.CameraMovement(bs.EnemyPoint(), false);
        Explosion_super();
    }

    void Explosion_super()
    {
        if (superMagicCount >= superMagicMaxCount || targetList.Count == 0)
        {
            EndTurnAfter(2);
            return;
        }
        var nowTargetNum = superMagicCount++ % targetList.Count;
        Rumble("explosion_3", 2, 1);
        var at = targetList[nowTargetNum].cb.attackPoint.Position + new Vector3(Stray(), Stray(), Stray());
        Effect("zazeSuperMagicBomb", at).Need<Bomb>().power = 3 * HerMagic;
        After(0.2f, Explosion_super);

        float Stray() => World.Random.Range(-1f, 1f);
    }
}
