/*
 * Lights the effects and plays the sounds of the super gold form's transformation and of its eye,
 * sword and spear attacks, then tells the heroine when to apply each hit and end the effect
 * camera. Clip events start the sequences, and After timers carry the eye sequence and part of the
 * sword sequence onward. The attack lights stay on until the last step of their own sequence, so a
 * sequence cut short leaves them lit.
 */
namespace Lanternfell.Game;

/// <summary>The super gold form. Its clips' events light its effects, and hand each hit back to the heroine.</summary>
public sealed class VudarSuperPower : GameComponent
{
    public const string EyeWeapon = "goldenEye/dovaduz_weapon";

    // The lights of the transformation.
    public SceneObject p3 = null!;
    public SceneObject p4 = null!;
    public SceneObject p5 = null!;
    public SceneObject p6 = null!;
    public SceneObject p7 = null!;

    public SceneObject chairObj = null!;
    public List<SceneObject> eyeList = [];
    public SceneObject eyeBackLight = null!;
    public SceneObject eyeShootEffect = null!;
    public SceneObject swordLight = null!;
    public SceneObject swordLight_2 = null!;
    public SceneObject swordLight_3 = null!;
    public SceneObject goldSpearLightning = null!;

    int nowEyeNum;

    SpringWind randomWind => Owner.GetOrAdd<SpringWind>();
    /// <summary>
    /// Looked up on every use, so this object must stay a child of the one that holds
    /// Skill_Vozedoror.
    /// </summary>
    Skill_Vozedoror Heroine => Owner.Parent!.Need<Skill_Vozedoror>();

    void PlaySound(string s) => dataSet.PlaySound(s);

    /// <summary>
    /// The wind blows for a tenth of a second until WindOff; the direction stays as set here.
    /// </summary>
    void WindEffect()
    {
        (randomWind.Direction, randomWind.Blowing) = (new(0, 0, -0.5f), true);
        After(0.1f, WindOff);
    }

    void WindOff() => randomWind.Blowing = false;

    void CloseEye() => PlaySound("spell_12");

    void SuperEffect_3() => p3.Active = true;

    void SuperEffect_4() => p4.Active = true;

    void SuperEffect_5() => p5.Active = p6.Active = true;

    void SuperEffect_7() => p7.Active = true;

    void SetGoldPower_step_3()
    {
        if (!bs.battleStart)
            return;
        PlaySound("powerOn");
        Heroine.SetGoldPower_step_3();
    }

    /// <summary>
    /// Eye 0 lights at once, and OpenEye_sub lights eye n at 0.5 + 0.2 × (n - 1) seconds, so eye 4
    /// comes at 1.1. ShootFinal puts them out at 2.2 + 0.5 = 2.7 seconds. The list therefore needs
    /// at least one eye, and few enough to finish before then.
    /// </summary>
    void OpenEye()
    {
        eyeBackLight.Active = eyeList[0].Active = true;
        nowEyeNum = 1;
        PlaySound("spell_11");
        After(0.5f, OpenEye_sub);
        After(1.7f, BlueSound);
        After(2.2f, ShootEffect);
    }

    /// <summary>
    /// Reschedules itself until nowEyeNum reaches the list's count, which ends the chain.
    /// </summary>
    void OpenEye_sub()
    {
        if (nowEyeNum >= eyeList.Count)
            return;
        PlaySound("powerOn");
        eyeList[nowEyeNum++].Active = true;
        After(0.2f, OpenEye_sub);
    }

    void BlueSound() => PlaySound("spell_12");

    void ShootEffect()
    {
        PlaySound("lightning_3");
        PlaySound("lightningStrike_5");
        eyeShootEffect.Active = true;
        After(0.5f, ShootFinal);
    }

    void ShootFinal()
    {
        eyeShootEffect.Active = chairObj.Active = eyeBackLight.Active = false;
        Owner.Child<Animator>(EyeWeapon).Play("idle");
        eyeList.ForEach(eye => eye.Active = false);
        Heroine.GoldenEyeDamageEffect();
        Heroine.EndGoldenEffectCamera();
    }

    void SwordLight()
    {
        PlaySound("lightning_5");
        swordLight.Active = true;
    }

    void SwordLight_2()
    {
        PlaySound("spell_13");
        swordLight_2.Active = swordLight_3.Active = true;
        After(0.3f, SwordLight_3);
    }

    void SwordLight_3() => PlaySound("lightning_2");

    /// <summary>
    /// Puts out the lights of both earlier sword steps before the heroine takes over the hit.
    /// </summary>
    void SwordDamage()
    {
        swordLight.Active = swordLight_2.Active = swordLight_3.Active = false;
        Heroine.EndGoldenEffectCamera();
        Heroine.GoldenSwordEffect_3();
    }

    void SuperGoldSpearLightning() => PlaySound("spell_10");

    void SuperGoldSpearLightning_2()
    {
        PlaySound("lightning_3");
        goldSpearLightning.Active = true;
    }

    void SuperGoldSpearEffect()
    {
        goldSpearLightning.Active = false;
        Heroine.EndGoldenEffectCamera();
        Heroine.GoldenSpearEffect();
    }
}
