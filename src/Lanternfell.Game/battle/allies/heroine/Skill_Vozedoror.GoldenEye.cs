/*
 * Plays the golden eye's attack and deals its magic damage to each living enemy. Outside the super
 * form, GoldenEye sets timers for the whole sequence: the beam is on from 1.5 to 3.5 seconds, and
 * GoldenEyeDamageEffect hits at 4. In the form it only starts the clips and returns, and
 * GoldenEyeDamageEffect strikes lightning first and hits a second later. Both branches end the
 * turn themselves, after their hits.
 */
namespace Lanternfell.Game;

// The golden eye, a lens that floats beside her: one beam for every enemy.
public sealed partial class Skill_Vozedoror
{
    const string EyeBeam = VudarSuperPower.EyeWeapon + "/beam";

    public void GoldenEye()
    {
        DrawWeapon();
        if (superGoldPlayerObj.Exists())
        {
            superGoldPlayerObj.Need<VudarSuperPower>().chairObj.Active = true;
            PlayInSuperForm("sit_chair_goldEye", shot: "superGoldEye");
            superGoldPlayerObj.Child<Animator>(VudarSuperPower.EyeWeapon).Play("superBeam");
            return;
        }
        Sound("powerOn_2");
        GoldenEffectCamera("goldenEye");
        Owner.Child<Animator>(VudarSuperPower.EyeWeapon).Play("goldenEye_beam");
        After(1, GoldenEye_step_1);
        After(1.5f, GoldenEyeEffect);
        // Despite its name this step comes before the damage: it switches the beam off half a
        // second earlier.
        After(3.5f, GoldenEyeDamageEffect_final);
        After(4, GoldenEyeDamageEffect);
    }

    public void GoldenEyeDamageEffect()
    {
        // Before the hits, which may leave nobody to look at.
        pc.cm.MoveCamera(bs.EnemyPoint(), false);
        if (InSuperForm)
        {
            Shake(2, 0.8f);
            foreach (var enemy in bs.LivingEnemies)
                Effect("superLightningStrike", enemy.cb.attackPoint);
            After(1, GoldenEyeDamageEffect_doIt);
        }
        else
        {
            Sound("explosion_3", "attack_4");
            Shake(2, 1);
            // ToList fixes the targets first, as a hit may change who is living. With Sp 500 and
            // savedDamage_goldPower 1000, each takes 15000 + 16 * 500 + 12 * 1000 = 35000.
            foreach (var enemy in bs.LivingEnemies.ToList())
            {
                enemy.GetDamage(GoldenDamage(15000, 16, 0), "magic");
                Effect("attackEffect_goldenSpear", enemy.cb.attackPoint);
            }
            After(2, EndTurn);
        }
    }

    void GoldenEye_step_1() => Sound("powerOn");

    void GoldenEyeEffect()
    {
        Sound("shoot_2");
        Owner.Child(EyeBeam).Active = true;
    }

    void GoldenEyeDamageEffect_final()
    {
        Sound("powerOn");
        Owner.Child<Animator>(VudarSuperPower.EyeWeapon).Play("idle");
        Owner.Child(EyeBeam).Active = false;
        EndGoldenEffectCamera();
    }

    void GoldenEyeDamageEffect_doIt()
    {
        Shake(4, 2);
        Sound("lightningStrike_4");
        foreach (var enemy in bs.LivingEnemies.ToList())
            enemy.GetDamage(GoldenDamage(30000, 24, 0), "magic");
        After(2.1f, GoldenEyeDamageEffect_subShake);
        After(4, EndTurn);
    }

    void GoldenEyeDamageEffect_subShake()
    {
        Sound("earthQuake");
        Shake(1, 2.5f);
    }
}
