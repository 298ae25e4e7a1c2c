namespace Lanternfell.Game;

/// <summary>
/// The heroine in battle. Each command is a timed sequence that ends in <see cref="EndTurn"/> or, if it is free, in
/// <see cref="ShowActPanel"/>.
/// </summary>
public sealed partial class Skill_Vozedoror : GameComponent
{
    const float MotionFade = 0.1f;

    /// <summary>Her last stand: before she has the soul stone, a blow that should have felled her.</summary>
    public bool goldenMode;

    /// <summary>The ids of the companions at her side.</summary>
    public List<string> underlingList = [];
    public float soulChargeSpeed = 1;
    public float soulSpeedBuff = 1;

    /// <summary>Effects that last until the battle ends.</summary>
    readonly List<SceneObject> clearObjList = [];
    bool originViewAfterMagic;

    /// <summary>Where she stood before a move took her away.</summary>
    Vector3 iniPos_mediaObj_4;

    public MagicCamera? maicCamera { get; private set; }
    public BattleStats bss => field ??= Owner.GetOrAdd<BattleStats>();
    public CharacterBasic cb => field ??= Owner.Need<CharacterBasic>();
    public Player player => field ??= Owner.Need<Player>();

    Animator anim => player.anim;
    FieldMenuPanel fmp => pc.fmp ?? throw new InvalidOperationException("A battle needs the field menu.");

    /// <summary>How full the soul gauge is, from 0 to 1.</summary>
    float SoulFill => fmp.soulLight.Fill;

    /// <summary>As a battle starts.</summary>
    public void Setting()
    {
        player.idleMotionNameOnBattle = "idle_battle";
        SetBuffClear();
    }

    public void EndBattle()
    {
        clearObjList.ForEach(effect => effect.Destroy());
        clearObjList.Clear();
        ClearMagic();
        (savedDamage_goldPower, damagedCount) = (0, 0);
        HandEffectOff();
        if (goldPowerMode)
        {
            goldPowerModeTimes = 0;
            EndGoldPowerMode();
        }
        if (goldenShield.Exists())
            EndGoldenShield(false);
        savedDamage_hpmpShield = 0;
        if (meditationEffectRate_mp > 0)
            EndMeditation();
        ClearNails();
        gatheringPowerEffect.Destroy();
        gatheredPowerEffect.Destroy();
        nuke = null;
        SetBuffClear();
    }

    public void ShowActPanel() => bs.ShowActPanel();

    /// <summary>The menu comes back when the motion that she has just begun has run its length.</summary>
    public void CheckAnimationLengthAndShowActPanel() => After(anim.LengthOf(anim.ComingState), ShowActPanel);

    public void BattleInfoText(string s) => fmp.ShowBattleInfoText(s);

    /// <summary>Pays a cost, less what her training saves.</summary>
    public void SpendMp(long n) => bss.SpendMp(n.Times(stats.saveMpRate_now()));

    public bool CheckBattleMP(long n) => stats.GetBattleStat_mp() >= n;

    public bool CheckBattleHP(long n) => stats.GetBattleStat_hp() >= n - 1;

    public long GetMaxHP(float percent) => stats.GetBattleStat(Stat.MaxHp).Times(percent);

    public long GetMaxMP(float percent) => stats.GetBattleStat(Stat.MaxMp).Times(percent);

    public bool CheckBattleStart() => bs.battleStart;

    public void QueMagicCamera() => maicCamera = MagicCamera.Open(pc.mainCamera);

    public void QueMagicCamera2() => maicCamera = MagicCamera.Open(pc.mainCamera, blackOut: false);

    public void FadeOutMagicCamera() => maicCamera.IfAlive()?.FadeOut();

    public void DestroymaicCamera() => DestroyMagicCamera();

    public void DestroyMagicCamera() => maicCamera.IfAlive()?.Owner.Destroy();

    /// <summary>Widens the view, unless it is wider already.</summary>
    public void SetCameraViewSize(float x, float spd) => originViewAfterMagic = pc.cm.SetViewSize_max(x, spd, x);

    public void SetCameraViewSizeOrigin()
    {
        if (originViewAfterMagic)
            pc.cm.SetViewSize_origin(0.1f);
        originViewAfterMagic = false;
    }

    /// <summary>One gust through her hair.</summary>
    public void WindEffect()
    {
        (player.randomWind.Direction, player.randomWind.Blowing) = (new(0, 0, -0.5f), true);
        After(0.1f, WindOff);
    }

    public void HandEffectOff() => player.HandEffectOff();

    public void SetBar() => pc.SetPlayerHpMpBar();

    void WindOff() => player.SetRandomWind(false);

    void SetBuffClear()
    {
        goldPowerEffect.Destroy();
        hpmpShield.Destroy();
        goldPowerMode = goldenMode = false;
        (accrueDamage, turnCount_luck) = (0, 0);
        underlingList.Clear();
    }

    /// <summary>She can't do that: the player is told why, and chooses again.</summary>
    void Refuse(int text, float seconds)
    {
        ShowActPanel();
        ui.ShowInfoTextBar(text, seconds);
    }

    /// <summary>Puts her and all that she carries back on the layers of a fighter.</summary>
    void RestoreLayers()
    {
        Owner.SetLayerWithChildren(Layer.Body);
        Owner.Child(DataSet.ProbeName).SetLayerWithChildren(Layer.Probe);
    }

    void Animate(string motion, float fade = MotionFade) => player.Animate(motion, fade);

    void Sound(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            dataSet.PlaySound(name);
    }

    void Shake(float power, float seconds) => eo.ShakeCamera(power, seconds);

    SceneObject Effect(string name, Vector3 at) => dataSet.MakeEffect(name, at);

    SceneObject Effect(string name, SceneObject at) => Effect(name, at.Position);

    /// <summary>An effect that moves with <paramref name="carrier"/>.</summary>
    SceneObject CarriedEffect(string name, Vector3 at, SceneObject carrier)
    {
        var effect = Effect(name, at);
        effect.Parent = carrier;
        return effect;
    }

    /// <summary>The point this far above her feet.</summary>
    Vector3 Above(float height) => Owner.Position + Vector3.UnitY * height;

    string InfoText(int text, string placeholder, string value) =>
        dataSet.GetInfoText(text).Replace(placeholder, value);
}
