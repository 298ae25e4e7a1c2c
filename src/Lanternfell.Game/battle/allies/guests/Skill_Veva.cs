/*
 * At level 2 a menu offers her spells; otherwise she follows a fixed cycle. Cast first lets the
 * shared mage code start the blast and the sacrifice, then adds her own ice spells. Each of these
 * is a timed chain that ends her turn in its last step. The blossom and the prison each have a
 * field, as later steps have to find them again.
 */
namespace Lanternfell.Game;

/// <summary>The winter mage: a blossom of ice, then three prisons. At level 2 the player commands her.</summary>
public sealed class Skill_Veva : SeasonMage
{
    const int BlossomShakes = 8;

    static readonly string[] Flowers = ["iceFlower", "iceFlower2"];

    /// <summary>The blossom and the prison.</summary>
    SceneObject magicObj = null!;
    SceneObject? iceObj;

    protected override string[] patterns => level == 2 ? [Menu] : ["magic2", "magic1", "magic1", "magic1"];
    protected override List<string> mySkillList => ["akar", "iceCircle5", "normalMagic"];
    protected override int AkarRate => 20;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Her strength is fixed here from the heroine's magic. With a magic of 1000 her sp is
        // 3000, and a sacrifice at 20 times sp deals 60,000.
        if (level == 2)
            bss.sp = 3 * HerMagic;
    }

    protected override void Cast(string spell)
    {
        base.Cast(spell);
        switch (spell)
        {
            case "magic1":
                Animate("magic");
                After(1, Magic1Start);
                break;
            case "magic2":
                Animate("magic");
                After(1, Magic2Start);
                break;
            // The player's version of magic2: it shares every step from Magic2Start on, but also
            // costs agility and opens the side camera.
            case "iceCircle5":
                BeginMenuSpell(0.4f);
                After(1, Magic2Start);
                break;
            case "normalMagic":
                After(0.8f, MakeMagicSound);
                break;
        }
    }

    void Magic1Start()
    {
        DrawCircle("veva_1", AimingPoint);
        ShowTarget();
        After(1, Magic1Start_1);
    }

    void Magic1Start_1()
    {
        Rumble("ice_3", 1, 2);
        Target.SetAgtPenalty(0.8f, "ice");
        // Renamed before it goes, so that a search by the old name doesn't find it.
        iceObj.IfAlive()?.Name = "trash_ice";
        iceObj.Destroy();
        iceObj = Effect("brinicleBlast", AimingPoint);
        // If the freeze doesn't take, the ice melts soon and goes after 4 seconds. Otherwise it
        // stays until her next prison or the end of the battle.
        if (!Target.CheckEffecting("ice", "3"))
        {
            iceObj.Child<Emitter>("mainIce").StartLife = 2;
            iceObj.Need<SimpleDestroy>().SetDestroy(4);
        }
        HitTarget(5 * bss.sp, "ice");
        After(1, EndMagicMotion);
        EndTurnAfter(1.5f);
    }

    void Magic2Start()
    {
        DrawCircle("veva_2", AimingPoint);
        ShowTarget();
        After(1, Magic2Start_1);
    }

    void Magic2Start_1()
    {
        Target.SetAgtPenalty(0.3f, "ice");
        magicObj = Effect("iceBlast", AimingPoint);
        // All eight shakes are set at once, from 0.1 to 0.8 seconds, and are over before the
        // blossom bursts at 1.5.
        for (var i = 1; i <= BlossomShakes; i++)
            After(0.1f * i, Magic2Shake);
        After(1.5f, Magic2Explosion);
    }

    void Magic2Shake() => Rumble("explosion_3", 1, 1);

    void Magic2Explosion()
    {
        magicObj.Child("explosion").Active = true;
        foreach (var flower in Flowers)
        {
            magicObj.Child<Animator>(flower).Play("end");
            // The delay leaves the flower a second to play its end.
            magicObj.Child(flower).DestroyAfter(1);
        }
        Target.CheckEffecting("ice", "0.5");
        Shatter();
        After(0.3f, Shatter);
        After(0.6f, Shatter);
        // The fourth and last shatter comes with this step, so the spell deals 4 times sp in all,
        // in four hits.
        After(0.9f, Magic2Damage_3);
    }

    void Shatter()
    {
        Rumble("ice_3", 1, 0.3f);
        Target.GetDamage_multi(bss.sp.Times(1), "ice");
    }

    void Magic2Damage_3()
    {
        Shatter();
        Shake(1, 2);
        After(2.5f, EndMagicMotion);
        EndTurnAfter(3);
    }

    void EndMagicMotion() => Animate("idle_battle");

    void EndBattle_skill() => iceObj.Destroy();
}
