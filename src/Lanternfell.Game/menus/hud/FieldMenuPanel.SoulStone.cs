/*
 * Raises the stone's charge in battle and opens the gold power once it is full. SetStoneCharge
 * only moves the goals and sets soulCharging; OnFrame then calls RaiseStoneCharge, which eases the
 * glow and the fill toward them. A full stone goes through SoulEffectOn, which sets
 * soulEffectFull, and SetGoldPower and SetGoldStyle both depend on that flag. ResetSoulStone
 * returns everything to the least charge.
 */
namespace Lanternfell.Game;

// The stone that fills during a battle, and is pressed to kindle.
public sealed partial class FieldMenuPanel
{
    const float LeastCharge = 0.01f;
    /// <summary>
    /// The share of the remaining way covered in one frame: a gap of 10 becomes 8, then 6.4.
    /// </summary>
    const float ChargeEase = 0.2f;

    public SceneObject soulButton = null!;

    /// <summary>The heights of the glow inside the stone, when it is empty and when it is full.</summary>
    public float sc_min = -54.8f;
    public float sc_max = 53.4f;

    /// <summary>
    /// The height that the glow rises to, between sc_min and sc_max.
    /// </summary>
    float goal;
    /// <summary>
    /// The fill that soulLight rises to, as a share. It grows along with goal but has no cap here.
    /// </summary>
    float goal_2;
    bool soulCharging;

    public bool soulEffectFull { get; private set; }
    public Group soulButton_cg => soulButton.Need<Group>();

    /// <summary>Its fill is the stone's charge.</summary>
    public Image soulLight => field ??= soulButton.Child<Image>("light");

    Box soulChargingRect => field ??= soulButton.Child<Box>("SoulChargeImage/Image");
    ParticleEmissionControll soulEffect => soulButton.Child<ParticleEmissionControll>("effect");
    Skill_Vozedoror? Skills => bs.skill_mo.IfAlive();

    bool SheIsChoosing =>
        bs.nowTurnNum == 0
        && ui.panelList.Count == 0
        && bs.nowActPanel.IfAlive()?.Get<Group>() is { Interactable: true };

    public void ResetSoulStone()
    {
        // The same constant is a height here, giving -54.79, and a share of the fill below.
        goal = sc_min + LeastCharge;
        soulLight.Fill = goal_2 = LeastCharge;
        soulChargingRect.Offset = new(0, goal);
        soulEffect.Stop();
        soulEffectFull = false;
    }

    /// <param name="f">A share of the whole gauge.</param>
    public void SetStoneCharge(float f)
    {
        if (goal < sc_max)
        {
            // The range is 108.2, so a charge of 0.25 adds 27.05: from -54.79 to -27.74, while
            // goal_2 goes from 0.01 to 0.26.
            goal = Math.Min(goal + (sc_max - sc_min) * f, sc_max);
            goal_2 += f;
            soulCharging = true;
        }
        else if (Skills is not { goldPowerMode: true })
        {
            SoulEffectOn();
            soulCharging = false;
        }
    }

    public void SoulEffectOn()
    {
        // A full stone doesn't burst again, nor does one when the first entry of battleInfo has no
        // hp left. An empty list doesn't match the pattern and lets it through.
        if (soulEffectFull || bs.battleInfo is [{ hp: <= 0 }, ..])
            return;
        eo.ShakeCamera(0.25f, 1);
        soulButton.Need<Animator>().Restart("pop");
        // Keeps later charges out of the rising branch of SetStoneCharge, even when this is called
        // before the glow has reached the top.
        goal = sc_max;
        dataSet.PlaySound("powerEffect_1");
        dataSet.PlaySound("fire_1");
        soulEffect.PlayOn();
        soulEffectFull = true;
        After(0.5f, SoulEffectInfoBar);
    }

    /// <summary>The soul button. A tutorial that points at it may have it pressed at any moment.</summary>
    public void SetGoldPower()
    {
        if (Skills is { chaningMode: true })
            return;
        ui.RefreshPanelList();
        // A sign on the button means that a tutorial points at it, and lifts the test for her
        // turn. The stone must still be full.
        if (!soulButton.Find("signObj_" + soulButton.Name).Exists() && !SheIsChoosing)
            ui.ShowInfoTextBar(Texts.NotHerTurn, 1, "mid");
        else if (!soulEffectFull)
            ui.ShowInfoTextBar(Texts.StoneStillCharging, 1.5f);
        else
        {
            ui.ClearSignObjList();
            // Reaches the method of this name on her object, not this one.
            dataSet.playerObj.Send(nameof(SetGoldPower));
        }
    }

    public void SetGoldStyle()
    {
        if (bs.acting || bs.nowTurnNum != 0)
            return;
        if (pc.player.nowStyle == Player.GoldStyle)
            ui.ShowInfoTextBar(Texts.AlreadyGold, 1, "mid");
        else if (soulEffectFull)
        {
            dataSet.PlaySound("fire_1");
            pc.player.ChangeStyle(Player.GoldStyle);
        }
        else
            ui.ShowInfoTextBar(Naming(Texts.GoldStyleNeedsFullStone, "#skillName"), 0, "top", BarMode.Touch, "touch_1");
        EnableMiniMapButton(true);
    }

    void SoulEffectInfoBar() =>
        ui.ShowInfoTextBar(Naming(Texts.StoneIsFull, "#skill"), 2, "top", BarMode.ByTime, "sign_1");

    string Naming(int textNum, string placeholder) =>
        dataSet.GetInfoText(textNum).Replace(placeholder, dataSet.GetInfoText(Texts.GoldPowerName));

    void RaiseStoneCharge()
    {
        var height = soulChargingRect.Offset.Y;
        if (height < goal)
        {
            // With a gap of 27.05 the first frame rises 5.41. Once 0.1 or less is left, the glow
            // snaps to the goal and the rising stops.
            height += (goal - height) * ChargeEase;
            soulLight.Fill += (goal_2 - soulLight.Fill) * ChargeEase;
            soulCharging = goal - height > 0.1f;
            soulChargingRect.Offset = new(0, soulCharging ? height : goal);
            if (soulCharging)
                return;
        }
        // Reached when the glow is at rest. The fill ends slightly short of goal_2, but four
        // charges of 0.25 on top of the first 0.01 aim at 1.01, so it still passes 1.
        if (soulLight.Fill >= 1)
            SoulEffectOn();
    }
}
