namespace Lanternfell.Game;

// Gold power: she spends a full soul gauge on a few blows with the golden weapons.
public sealed partial class Skill_Vozedoror
{
    const string GoldCamera = "goldPowerCamera";
    const string GoldCameraDust = GoldCamera + "/goldPowerParticle";
    const string GoldCameraLens = GoldCamera + "/innerCamera";

    /// <summary>The golden weapons are these companions' own, so they go without while she holds them.</summary>
    static readonly string[] WeaponLenders = ["Zarav", "Dovaduz", "Rodoz", "Dozivorir"];

    public bool goldPowerMode;

    /// <summary>The blows that she has left.</summary>
    public int goldPowerModeTimes;

    /// <summary>She is transforming.</summary>
    public bool chaningMode;

    SceneObject? goldPowerEffect;

    /// <summary>Damage that she was spared in gold power, which the weapons give back.</summary>
    long savedDamage_goldPower;

    /// <summary>The super gold form, which is shown in her place.</summary>
    public SceneObject? superGoldPlayerObj { get; private set; }

    ButtonBasic SoulButton => fmp.soulButton.Need<ButtonBasic>();

    public void SetGoldPower()
    {
        if (bs.nowTurnNum != 0)
            ui.ShowInfoTextBar(Texts.NotHerTurn, 1.5f);
        else if (goldPowerMode || player.nowStyle == Player.GoldStyle)
            ui.ShowInfoTextBar(Texts.GoldPowerAlreadyOn, 1.5f);
        else
            BeginGoldPower();
    }

    public void SetGoldPower_step_3()
    {
        fmp.hpmpTextParticle.PlayOn();
        stats.SetGoldPower();
        ReloadStats();
        SetGoldPower_step_4();
    }

    public void EndGoldPowerMode()
    {
        fmp.ResetSoulStone();
        goldPowerEffect.Destroy();
        player.idleMotionNameOnBattle = "idle_battle";
        goldPowerMode = false;
        stats.SetPowerRate();
        ReloadStats();
        player.goldenWeaponList.ForEach(weapon => Effect("weaponGetEffect3", weapon));
        After(0.5f, EndGoldPowerMode_final);
    }

    /// <summary>There is no such magic; the turn just passes.</summary>
    public void GoldMagic() => EndTurn();

    public void EndGoldenEffectCamera()
    {
        SetGoldPowerCamera(false);
        bs.ShowMiniBars(true);
    }

    void BeginGoldPower()
    {
        chaningMode = goldPowerMode = SoulButton.blocking = true;
        bss.RecoverHP(0.5f);
        bss.RecoverMP(0.5f);
        goldPowerModeTimes = stats.maxGoldenWeaponTimes;
        bs.DestroyActPanel();
        Sound("charge_1");
        player.idleMotionNameOnBattle = "idle_goldMode";
        Effect("absorb3", Owner);
        After(2, SetGoldPower_step_2);
    }

    void SetGoldPower_step_2()
    {
        ui.HideUnderLayers();
        if (dataSet.switchList[Switches.SuperGoldForm])
            TakeSuperForm();
        else
        {
            goldPowerEffect = CarriedEffect("gloryEffect_normal", Above(1), Owner);
            Sound("electric_3");
            GoldenEffectCamera("start");
            Animate("setGoldPower");
            After(8, SetGoldPower_step_3);
        }
        SetUnderlingWeaponOfGold(false);
    }

    /// <summary>The form's first clip is its transformation, which goes on to the third step.</summary>
    void TakeSuperForm()
    {
        bs.HideMiniBars(true);
        Sound("spell_12");
        Owner.SetLayerWithChildren(Layer.Undrawn);
        var form = superGoldPlayerObj = World.Make("Character/vozedoror_4", Owner.Position, Owner.Rotation);
        form.Name = "superGoldPlayerObj";
        dataSet.SetPhysical(form);
        player.syncAnim = form.Need<Animator>();
        form.Parent = Owner;
    }

    void SetGoldPower_step_4()
    {
        ui.canvas?.Active = true;
        EndGoldenEffectCamera();
        SoulButton.blocking = false;
        BattleInfoText(InfoText(Texts.GoldPowerReached, "#power", Numbers.Floor(stats.powerRate * 100).ToText()));
        ui.ShowUnderLayers();
        chaningMode = false;
        ShowActPanel();
        if (dataSet.switchList[Switches.SoulSystem])
            return;
        bs.actPanel!.Need<Group>().Interactable = false;
        After(0.3f, Tuto_2_goldSword);
    }

    /// <summary>The first time, only the sword will do.</summary>
    void Tuto_2_goldSword()
    {
        bs.actPanel!.Need<Group>().Interactable = true;
        var menu = bs.actPanel.Need<ActPanel>();
        menu.BlockAllButtons();
        if (menu.ReleaseButton("button_goldenSword") is { } sword)
            ui.SignObj_ui(sword, 1, false);
    }

    void EndGoldPowerMode_final()
    {
        Sound("debuff_0");
        SetUnderlingWeaponOfGold(true);
        if (InSuperForm)
        {
            superGoldPlayerObj.Destroy();
            RestoreLayers();
        }
        else
            player.HideGoldenWeapon();
        if (anim.ComingState == "idle_goldMode")
            Animate("idle");
    }

    void ReloadStats()
    {
        bs.SetPlayerStats();
        pc.SetPlayerHpMpBar_onBattle();
    }

    void SetUnderlingWeaponOfGold(bool sw)
    {
        foreach (var fighter in bs.battleInfo.Skip(1))
            if (fighter.Exists() && fighter.teamNum == Team.Heroine && WeaponLenders.Contains(fighter.Owner.Name))
                fighter.cb.SetWeapon(sw);
    }

    void GoldenEffectCamera(string s)
    {
        bs.HideMiniBars(true);
        if (s is not ("start" or "goldenSword" or "goldenEye"))
            return;
        SetGoldPowerCamera(true);
        Owner.Child(GoldCameraDust).Active = s != "goldenSword";
        if (s == "goldenEye")
            Owner.Child(EyeBeam).Active = false;
        Owner.Child<Animator>(GoldCameraLens).Restart(s);
    }

    /// <summary>The close-up camera shows its own layer alone, so she moves there for as long.</summary>
    void SetGoldPowerCamera(bool sw)
    {
        (superGoldPlayerObj.IfAlive() ?? Owner).Child(GoldCamera).Active = sw;
        if (sw)
            Owner.SetLayerWithChildren(Layer.GoldCamera);
        else if (InSuperForm)
            Animate("idle_goldMode");
        else
            RestoreLayers();
    }
}
