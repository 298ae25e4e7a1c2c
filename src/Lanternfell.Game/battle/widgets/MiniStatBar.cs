/*
 * Draws a fighter's HP, gauge and status icons, easing the two bars toward their values. SetBar
 * and SetAgtBar only note that something has changed and refresh the icons; OnFrame then moves the
 * fills a little each frame. OnLateFrame keeps a hanging bar under its target and removes it when
 * the fight or the fighter is over.
 */
namespace Lanternfell.Game;

/// <summary>A fighter's HP, gauge and statuses. An enemy's hangs under its body; the heroine's is part of the field menu.</summary>
public sealed class MiniStatBar : GameComponent
{
    const float CloseEnough = 0.01f;

    public BattleStats? bss;

    /// <summary>What it hangs under. Without one it neither moves nor removes itself.</summary>
    public SceneObject? targetObjTrans;

    public Group? cg;
    public Image? bar;
    public Image agtBarImage = null!;

    /// <summary>The lamp of a full gauge.</summary>
    public Image blueCircle = null!;

    // The status icons, and their fills.
    public Group? cg_thunder,
        cg_fire,
        cg_ice;
    public Image? image_thunder,
        image_fire,
        image_ice;

    float goal = 1;
    bool setting;
    bool agtSetting;

    public void SetBar()
    {
        if (!bss.Exists())
            return;
        // 30 of 120 HP gives 0.25. The cast keeps the fraction, and Max prevents division by zero.
        goal = (float)bss.hp / Math.Max(bss.maxHp, 1);
        // Widen adds to the present width, so a second run would make the bar grow with each
        // SetBar.
        if (!setting)
        {
            Widen("redBarBack", bss.cb.battleSize, 0);
            Widen("redBar", bss.cb.battleSize, 4);
        }
        setting = true;
        SetEffectImage();
        After(0.1f, Show);
    }

    public void SetAgtBar()
    {
        blueCircle.Colour = Colour.White with { A = 0 };
        // A gauge with something in it is eased by OnFrame; an empty one, or one without a
        // fighter, drops to 0 at once.
        if (bss is { agtSum: not 0 })
            agtSetting = true;
        else
            agtBarImage.Fill = 0;
        SetEffectImage();
    }

    protected override void OnStart() => SetBar();

    protected override void OnFrame()
    {
        // Covers a twentieth of the gap per frame and rests once within 0.01 of the goal.
        if (bar is not null && Math.Abs(goal - bar.Fill) > CloseEnough)
            bar.Fill += (goal - bar.Fill) * 0.05f;
        if (agtSetting && bss.Exists())
            EaseGauge(Math.Min(bss.GetAgtRate(), 1));
    }

    protected override void OnLateFrame()
    {
        if (targetObjTrans is null)
            return;
        if (bs.battleStart && bss is { Alive: true } && targetObjTrans.Exists())
        {
            ui.PlaceOver(Owner, pc.mainCamera, targetObjTrans.Position);
            // Larger bodies push the bar lower: size 2 moves it down by 80.
            Owner.Need<Box>().Offset -= new Vector2(0, 40 * bss.cb.battleSize);
        }
        else
            Owner.Destroy();
    }

    void Show() => cg?.Alpha = 1;

    void Widen(string part, int bodySize, float extra)
    {
        // A part 100 wide with body size 3 and extra 4 grows by 100 * 2 * 0.2 + 4 = 44.
        if (Owner.Find("miniBar_sub/" + part)?.Need<Box>() is { } box)
            box.Size += new Vector2(box.Size.X * (bodySize - 1) * 0.2f + extra, 0);
    }

    void EaseGauge(float share)
    {
        // Within 0.01 the fill snaps to the share and easing stops until the next SetAgtBar. Only
        // then can a full gauge light its lamp.
        agtSetting = Math.Abs(share - agtBarImage.Fill) > CloseEnough;
        agtBarImage.Fill = agtSetting ? float.Lerp(agtBarImage.Fill, share, 0.2f) : share;
        if (!agtSetting && share >= 1)
            blueCircle.Colour = Colour.White;
    }

    void SetEffectImage()
    {
        if (!bss.Exists())
            return;
        ShowStatus(cg_fire, image_fire, (float)bss.damagePaneltyCountByFire / BattleStats.maxFireCount);
        ShowStatus(cg_thunder, image_thunder, bss.damagePaneltyByThunder / BattleStats.maxThunderRate);
        ShowStatus(cg_ice, image_ice, bss.agtPaneltyByIce / BattleStats.maxIceRate);
    }

    static void ShowStatus(Group? icon, Image? fill, float strength)
    {
        icon?.Alpha = strength > 0 ? 1 : 0;
        fill?.Fill = strength;
    }
}
