namespace Lanternfell.Game;

// From the magic menu to the start of a cast, and what all media share.
public sealed partial class Skill_Vozedoror
{
    string makingMediaObjName = "";
    int makingMagicSlotNum;

    BattleStats MagicTarget => bs.targettingBattleStats ?? throw new InvalidOperationException("No target was chosen.");
    Vector3 MagicAim => MagicTarget.cb.attackPoint.Position;
    string MediumTemplate => Media.TemplateOf(makingMediaObjName);
    string SlotEffects => dataSet.GetMagicSlotEffect(makingMagicSlotNum);
    string SlotStrengths => dataSet.GetMagicSlotEffectPower(makingMagicSlotNum);
    string FirstCircle => dataSet.magicBufCircle_0[makingMagicSlotNum];
    string SecondCircle => dataSet.magicBufCircle_1[makingMagicSlotNum];

    public void Magic(int num)
    {
        bs.BattleSubCameraClose();
        if (!CheckBattleMP(dataSet.GetMagicSlotMP(num)))
            RefuseSlot(Texts.NotEnoughMpForMagic);
        else if (dataSet.mediaList[num] is "" or DataSet.NoMagic)
            RefuseSlot(Texts.EmptyMagicSlot);
        else
        {
            SetMagic(dataSet.mediaList[num], num);
            MagicTargeting();
        }
    }

    public void SetMagic(string s, int n) => (makingMediaObjName, makingMagicSlotNum) = (s, n);

    public void MagicStart()
    {
        if (bs.targettingBattleStats.Exists())
            cb.LookTarget(MagicTarget.Owner, true);
        bs.acting = true;
        bs.BattleSubCameraClose();
        Action cast = makingMediaObjName switch
        {
            Media.Orb => CastOrb,
            Media.Rocket => CastRocket,
            Media.Bow => CastBow,
            Media.Meteor => CastMeteor,
            Media.Sword => CastSword,
            Media.Bolt => CastBolt,
            Media.Flames => CastFlames,
            Media.Frost => CastFrost,
            _ when summonMediaList.Contains(makingMediaObjName) => CastSummon,
            _ => () => EndTurnDelay(1),
        };
        cast();
    }

    void MagicTargeting()
    {
        if (summonMediaList.Contains(makingMediaObjName))
            MagicStart();
        else
            bs.ChooseTarget(MagicStart);
    }

    void RefuseSlot(int text)
    {
        ui.ShowInfoTextBar(text, 1.4f);
        bs.ShowMagicPanel();
    }

    /// <summary>A summon that is still charging is lost, and so is its MP.</summary>
    void ClearMagic()
    {
        summonCircle.Destroy();
        (summonMedia, summonMediaPower, summonTurn, shootCount_mediaObj_1) = ("", 0, 0, 0);
    }

    SceneObject SlotCircle(Vector3 at) => bs.MakeMagicCircle(at, makingMediaObjName, FirstCircle, SecondCircle);

    /// <summary>The circle with which a cast opens, and its chime.</summary>
    SceneObject OpeningCircle(Vector3 at)
    {
        Sound("spell_1", "spell_0");
        return SlotCircle(at);
    }

    /// <summary>Spends the slot's MP and returns its power. Her MP saving is already part of that cost.</summary>
    long PayForSlot()
    {
        var power = dataSet.GetMagicSlotPower(makingMagicSlotNum);
        bss.SpendMp(dataSet.returnMP);
        return power;
    }

    /// <summary>Makes a blast hers, with the slot's elements. It gets a bomb if it has none.</summary>
    Bomb ArmWithSlot(SceneObject blast, long power)
    {
        var bomb = blast.GetOrAdd<Bomb>();
        (bomb.bss, bomb.power, bomb.effecting, bomb.effectingPower) = (bss, power, SlotEffects, SlotStrengths);
        return bomb;
    }

    void ShowSlotOn(SceneObject thing) => thing.Need<MediaEffect>().EffectAll(makingMagicSlotNum, true);

    /// <summary>Shows just the elements that the hit will carry.</summary>
    void ShowSlotEffectsOn(SceneObject thing)
    {
        var look = thing.Need<MediaEffect>();
        look.Effect(SlotEffects, true);
        look.CheckBuf(makingMagicSlotNum);
    }

    Vector3 Ahead(float distance, float height = 0) => Above(height) + Owner.Forward * distance;
}
