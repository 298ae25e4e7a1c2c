/*
 * Act takes one named move a turn: a volley, a shield or a series of blasts. The volley draws its
 * targets first, then runs through the shared volley steps, which call Fire for each target and
 * EndVolley once. The shield registers a method by name to answer damage, and a count shared with
 * the turn start decides how long it does so. The blasts run as a timed chain over a list of foes
 * taken when they begin. Each chain ends her turn itself.
 */
namespace Lanternfell.Game;

/// <summary>The fire twin: volleys of fireballs, behind a spiteful shield as a foe, with a great blast in her stronger form.</summary>
public sealed class Skill_zaze : VolleyCaster
{
    /// <summary>The script of the one battle that she sits out.</summary>
    const int RefusedBattle = 309;

    /// <summary>As a foe, each fireball of a volley is this much stronger than the one before.</summary>
    const long FoeBulletStep = 3600;

    public int maxBulletCount = 6;
    public int superMagicMaxCount = 5;
    public Template shieldSample = null!;

    List<BattleStats> targetList = [];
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

    protected override void Fire(int bullet)
    {
        eo.CameraMovement(bs.EnemyPoint(), false);
        // As a foe her bullets climb from 3600: the first deals 3600, the second 7200, and a sixth
        // 21600. On the queen's side each deals plain HerMagic.
        var (target, power) = (TargetOf(bullet), playerMode ? HerMagic : FoeBulletStep * (bullet + 1));
        Shoot(target.Owner, target.cb.attackPoint.Position, nameof(BattleStats.GetDamage_multi), power, "magic");
    }

    protected override void EndVolley() => oriBall.Destroy();

    void Volley()
    {
        // The drawn list also sets the number of bullets, so it must be filled before the volley
        // begins.
        bs.SetRandomTarget(maxBulletCount);
        BeginVolley(MakeBulletReady);
    }

    void MakeBulletReady()
    {
        oriBall = Effect("darkFireBall2", magicStartPoint);
        Sound("spell_14");
        After(1, MakeBullet);
    }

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
        // The count decides whether she strikes back, so a call after it has run out does nothing.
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
        // Taken once, so a foe who falls during the series keeps its place in the rotation.
        targetList = [.. bs.LivingEnemies];
        superObj.Destroy();
        eo.CameraMovement(bs.EnemyPoint(), false);
        Explosion_super();
    }

    void Explosion_super()
    {
        // The empty list must be caught here, since the remainder below would divide by zero.
        if (superMagicCount >= superMagicMaxCount || targetList.Count == 0)
        {
            EndTurnAfter(2);
            return;
        }
        // The old count picks the foe before it goes up, so five blasts on two foes strike 0, 1,
        // 0, 1, 0.
        var nowTargetNum = superMagicCount++ % targetList.Count;
        Rumble("explosion_3", 2, 1);
        var at = targetList[nowTargetNum].cb.attackPoint.Position + new Vector3(Stray(), Stray(), Stray());
        Effect("zazeSuperMagicBomb", at).Need<Bomb>().power = 3 * HerMagic;
        After(0.2f, Explosion_super);

        float Stray() => World.Random.Range(-1f, 1f);
    }
}
