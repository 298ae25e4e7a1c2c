/*
 * Casts four buffs that leave her turn open. Nail_1 to Nail_4 go through CastNailBuff, which
 * checks the MP, then the buff, and only then pays, starts the motion and schedules the return of
 * the menu; a refusal brings back the nail panel instead. Each nail adds its own text or effect by
 * timer. What they leave behind is used later by AgtEffect, CheckAttackBuff and AgtBuffCheck, and
 * EndBattle wipes it through ClearNails.
 */
namespace Lanternfell.Game;

// The first four nails: buffs that cost MP and a little agility, but not the turn.
public sealed partial class Skill_Vozedoror
{
    const float NailRefusalTime = 1.5f;

    /// <summary>The first nail's factor on her power; 0 while it isn't charged.</summary>
    public float nailPowerEffect_1;

    /// <summary>The third nail's ring.</summary>
    public SceneObject? nailEffect_2;

    SceneObject? nailEffect_4;
    float agtBuff_nail_4;

    public void Nail_1()
    {
        if (CastNailBuff("nail_1", motion: "nail_1"))
            After(1, ShowInfoText_nail_1);
    }

    public void Nail_2()
    {
        if (CastNailBuff("nail_2", motion: "nail_2"))
            After(1, ShowInfoText_nail_2);
    }

    public void Nail_3()
    {
        if (CastNailBuff("nail_3", motion: "gatherPower"))
            After(0.6f, Nail_3_1);
    }

    public void Nail_4()
    {
        if (!CastNailBuff("nail_4", motion: "gatherPower"))
            return;
        // The factor is set at the cast, 0.6 seconds before its effect appears, so AgtEffect can
        // return 4 at once.
        agtBuff_nail_4 = 4;
        After(0.6f, Nail_4_1);
    }

    public bool CheckBuff(string skillName, float penalty) => bss.CheckBuff(skillName, penalty);

    public void ShowNailPanel() => bs.ShowNailPanel();

    /// <summary>The second nail's charge goes off with her next hit.</summary>
    public void CheckAttackBuff()
    {
        // Without a charge nothing happens, so this can be called on every hit. The speed attack
        // does so, and its first strike uses the charge up.
        if (!bss.CheckBuff("nail_2"))
            return;
        var bomb = Effect("lightningStrike_1", player.hand).Need<Bomb>();
        (bomb.power, bomb.myTeam, bomb.bss) = (bss.GetSP().Times(2.5f), Team.Heroine, bss);
        (bomb.spreading, bomb.effecting) = (true, "thunder");
        player.hand.Find("lightningBall").Destroy();
        // Removing the buff is what keeps the next hit from setting off a second bomb.
        bss.RemoveBuff("nail_2");
    }

    /// <summary>
    /// 1 is the neutral factor, returned whenever the buff is off, whatever the field still holds.
    /// </summary>
    public float AgtEffect() => bss.CheckBuff("nail_4") ? agtBuff_nail_4 : 1;

    /// <summary>The fourth nail's speed fades with each of her turns.</summary>
    public void AgtBuffCheck()
    {
        // At 0 there is no speed left to fade, so turns without the fourth nail stop here.
        if (agtBuff_nail_4 <= 1)
            return;
        // From 4 the factor goes to 2.8, 1.96, 1.372 and then 0.96, so the fourth call ends the
        // buff before it could slow her.
        agtBuff_nail_4 *= 0.7f;
        if (agtBuff_nail_4 >= 1)
            return;
        nailEffect_4.Destroy();
        agtBuff_nail_4 = 0;
        bss.RemoveBuff("nail_4");
    }

    public void NailEffectOff_1() => player.SetNailColorBlue(false);

    /// <summary>
    /// True means that the nail is paid for and its motion has begun, so callers schedule their own
    /// effects on true alone. Payment comes after both checks, so a refused nail costs nothing.
    /// </summary>
    bool CastNailBuff(string nail, string motion)
    {
        if (!AffordNail(nail))
            return false;
        // Mind the sense: here false means that the buff is already on, while for the call with
        // the name alone true means that it is on.
        if (!CheckBuff(nail, 0.1f))
        {
            ui.ShowInfoTextBar(Texts.BuffAlreadyOn, NailRefusalTime);
            ShowNailPanel();
            return false;
        }
        SpendMp(stats.NailMp(nail));
        Animate(motion);
        After(0.1f, CheckAnimationLengthAndShowActPanel);
        return true;
    }

    bool AffordNail(string nail) => AcceptNail(CheckBattleMP(stats.NailMp(nail)), Texts.NotEnoughMp);

    bool AcceptNail(bool possible, int refusal)
    {
        if (possible)
            return true;
        ui.ShowInfoTextBar(refusal, NailRefusalTime);
        After(0.5f, ShowNailPanel);
        return false;
    }

    void NailEffect_1()
    {
        Sound("spell_7_thunder");
        // Being in clearObjList, this effect is destroyed by EndBattle itself and not by
        // ClearNails.
        clearObjList.Add(CarriedEffect("nailEffect_1_noBomb", player.hand.Position, player.hand));
        nailPowerEffect_1 = 1.2f;
        player.SetNailColorBlue(true);
    }

    /// <summary>
    /// Shows the factor as it stands one second after the cast; 1.2 is shown as 120.
    /// </summary>
    void ShowInfoText_nail_1() =>
        BattleInfoText(InfoText(Texts.NailRaisesPower, "#power", (nailPowerEffect_1 * 100).ToText()));

    void NailEffect_2() => player.HandEffect("lightningBall,lightning_2");

    void ShowInfoText_nail_2() =>
        BattleInfoText(InfoText(Texts.NailCharged, "#name", dataSet.GetInfoText(Texts.SecondNail).Before(':')));

    void Nail_3_1()
    {
        LightningRing();
        nailEffect_2 = CarriedEffect("nailEffect_3", Above(0.6f), Owner);
        // The third nail plays gatherPower just as the fourth does, so both share the step that
        // ends it.
        After(1.5f, Nail_4_1_1);
    }

    void Nail_4_1()
    {
        BattleInfoText(dataSet.GetInfoText(Texts.NailRaisesAgility));
        nailEffect_4 = CarriedEffect("nailEffect_4", Owner.Position, Owner.Child(Bones.Root));
        LightningRing();
        After(1.5f, Nail_4_1_1);
    }

    /// <summary>The menu is back by now, and a move that she has begun since must not be cut short.</summary>
    void Nail_4_1_1()
    {
        if (anim.ComingState == "gatherPower")
            Animate("idle_battle");
    }

    void LightningRing()
    {
        Shake(0.3f, 1);
        Effect("lightningRing", Above(0.6f));
        Sound("lightning_2");
    }

    void ClearNails()
    {
        // The factor tells whether the blue has to be turned off, so it must be tested before it
        // is reset.
        if (nailPowerEffect_1 > 0)
            NailEffectOff_1();
        nailPowerEffect_1 = agtBuff_nail_4 = 0;
        nailEffect_4.Destroy();
        nailEffect_2.Destroy();
    }
}
