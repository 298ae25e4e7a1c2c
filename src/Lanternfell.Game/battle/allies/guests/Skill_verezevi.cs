/*
 * Plays the summer mage's spells as chains of timed steps. Cast starts the chain for a spell name,
 * the delayed steps show the circle and strike, and the last step of each chain calls
 * EndTurnAfter. The damage is scaled from bss.sp, which BattleSetting_skill sets for the stronger
 * forms. The five-shot volley shares magicTarget and iniView between its steps, and a story scene
 * can play it without damage or turn.
 */
namespace Lanternfell.Game;

/// <summary>The summer mage. From level 2 the player commands him as a guest; at 3 he is ablaze.</summary>
public sealed class Skill_verezevi : SeasonMage
{
    const float VolleyView = 20;

    static readonly FireVolley.Plan Volley = new("verezeviFireBall", "verezeviMagicPoint_", Count: 5, ShotEvery: 1);

    public SceneObject stickPoint = null!;
    public ParticleEmissionControll stickEffect = null!;

    /// <summary>
    /// Set only at level 3 without player control; MakeMagic then deals "normal" damage instead of
    /// burning.
    /// </summary>
    bool superMode;

    /// <summary>The field of view before the volley.</summary>
    float iniView;
    /// <summary>
    /// The volley reads this a second after its circle is drawn, so it must not change in between.
    /// </summary>
    Vector3 magicTarget;

    /// <summary>
    /// The arms are tried in order: a commanded mage of level 2 or more gets the menu, an
    /// uncommanded one falls through to the lists below.
    /// </summary>
    protected override string[] patterns =>
        level switch
        {
            >= 2 when playerMode => [Menu],
            1 or 2 => ["magic", "magic2", "magic"],
            _ => ["magic"],
        };

    protected override List<string> mySkillList => ["akar", "fireCircle7", "normalMagic"];
    protected override int AkarRate => 16;

    FireVolley volley => Owner.GetOrAdd<FireVolley>();

    public override void EndMyTurn() => EndTurn();

    /// <summary>Her blast counts as one of the attack's hits.</summary>
    protected override void BlastHits(long damage) => Target.GetDamage_multi(damage, "magic");

    /// <summary>His volley as a story scene plays it, at the object "agamoPoint_2".</summary>
    public void Magic2_justEvent()
    {
        magicTarget = World.Need("agamoPoint_2").Position;
        Animate("magic2");
        After(1.3f, () => RaiseVolley(hit: null, spent: null));
    }

    public void SetFace(string emotion) => Owner.Send(nameof(Face.Express), emotion);

    protected override void Cast(string spell)
    {
        base.Cast(spell);
        switch (spell)
        {
            case "magic":
                Animate("magic");
                DrawCircle("verezevi_1", AimingPoint);
                After(0.8f, MakeMagicSound);
                After(1, CameraMoveToTarget);
                After(1.5f, MakeMagic);
                break;
            case "magic2":
                bss.SetAgtPenalty(0.7f);
                Animate("magic2");
                After(1.3f, Magic2Start);
                break;
            case "fireCircle7":
                BeginMenuSpell(0.66f);
                DrawCircle("verezevi_3", AimingPoint);
                After(0.8f, MakeMagicSound);
                After(1.5f, MakeMagic_7);
                break;
        }
    }

    /// <summary>
    /// Level 1, and level 2 without the player, keep the bss values they came with. Ablaze and
    /// uncommanded, his sp comes from HP and defence: 10,000 maximum HP and 1,000 defence give
    /// 4,000 + 500 = 4,500.
    /// </summary>
    void BattleSetting_skill()
    {
        if (level == 2 && playerMode)
            bss.sp = 4 * HerMagic;
        else if (level == 3 && playerMode)
            bss.sp = stats.GetBattleStat(Stat.MaxMp);
        else if (level == 3)
        {
            superMode = true;
            bss.hp = bss.maxHp = (HerMagic + HerPower) * 80 + 1_000_000;
            bss.sp = stats.GetBattleStat(Stat.MaxHp).Times(0.4f) + stats.GetBattleStat(Stat.Def).Times(0.5f);
            bss.agt = stats.GetBattleStat(Stat.Agt);
            bs.SetAgtMax();
        }
    }

    void MakeMagic()
    {
        if (superMode)
        {
            Effect("akar_small", AimingPoint);
            Rumble("lightningStrike_4", 2, 3);
            Target.GetDamage_multi(bss.sp, "normal");
        }
        else
        {
            Effect("fireBlast_0", AimingPoint);
            Sound("explosion_2");
            Burn(bss.sp);
        }
        EndTurnAfter(2);
    }

    void MakeMagic_7()
    {
        Effect("verezeviMagic3", AimingPoint);
        Rumble("explosion_7", 3, 5);
        After(4, MagicEffect_7);
    }

    /// <summary>
    /// With sp at 1,000 this burns 4,000, against 1,000 for the plain magic and 400 for one volley
    /// hit.
    /// </summary>
    void MagicEffect_7()
    {
        Burn(4 * bss.sp);
        EndTurnAfter(4);
    }

    /// <summary>
    /// A view narrower than VolleyView is widened, say from 15 to 20, unless the event forbids
    /// camera moves; one of 30 stays. The old view is saved first, for EndVolley to restore.
    /// </summary>
    void Magic2Start()
    {
        (magicTarget, iniView) = (AimingPoint, pc.mainCamera.FieldOfView);
        var magicCircleObj = RaiseVolley(hit: () => Burn(bss.sp.Times(0.4f)), spent: EndVolley);
        if (iniView < VolleyView && eo.el is not { noCameraMovingBattle: true })
            bs.cm.SetViewSize(VolleyView, 0.5f, 0, 0);
        eo.CameraMovement(magicCircleObj.Child("magicViewPoint"), false);
    }

    /// <summary>
    /// Returns the circle at once, so that the caller can aim the camera at its child, and fires a
    /// second later. Null callbacks give a volley that neither burns nor ends a turn.
    /// </summary>
    SceneObject RaiseVolley(Action? hit, Action? spent)
    {
        var circle = DrawCircle("verezevi_2", magicTarget);
        After(1, () => volley.Raise(Volley, circle, magicTarget, hit, spent));
        return circle;
    }

    void EndVolley()
    {
        if (iniView > 0)
            bs.cm.SetViewSize(iniView, 0.5f, 0, 0);
        EndTurnAfter(3);
    }

    void Burn(long damage)
    {
        Target.CheckEffecting("fire", "3");
        Target.GetDamage_multi(damage, "fire");
    }

    void VerezeviStickEffect()
    {
        Effect("attackEffect_1", stickPoint);
        Rumble("explosion_2", 0.5f, 1);
    }

    void StickPowerEffect() => stickEffect.PlayOn();
}
