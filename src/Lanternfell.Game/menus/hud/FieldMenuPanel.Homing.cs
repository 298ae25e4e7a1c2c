/*
 * Casts the travelling spell and changes the scene at its end. HomeMagicFromMenu and Warp both
 * lead to HomeMagic after a delay; it either starts a refusing script or runs a chain of timers
 * through HomeMagic_step2 and GoToHome to ChangeSceneToHome, 5.5 seconds in all. The destination
 * is nextSceneName while dataSet.warping is set, otherwise nowHomeName. The flags
 * usingWarpingCircle, casting and holdChangeScene carry state between these steps, so each must be
 * cleared at its proper step.
 */
namespace Lanternfell.Game;

// Homing, and the warp circles, which cast the same spell toward another place.
public sealed partial class FieldMenuPanel
{
    const string WickRoom = "WitchRoom";
    const float CastingYaw = 150;

    static readonly string[] SealedPlaces = ["Temple_Mirac", "Cave_Maze", "Forest_Fairy", "Cave_Swamp_3"];

    /// <summary>
    /// Lets a circle's spell out of a sealed place. Warp sets it, and HomeMagic uses it up.
    /// </summary>
    bool usingWarpingCircle;
    bool holdChangeScene;
    /// <summary>
    /// While it is set, RestFan leaves eo.eventOperating on, so a fan that finishes closing can't
    /// end the spell's hold on the stage.
    /// </summary>
    bool casting;

    /// <summary>The script that explains why she can't cast the spell now, if there is one.</summary>
    string? SpellRefusal =>
        IsOn(Switches.NoHomingAtTheEnd) ? "event_292"
        : IsOn(Switches.NoHomingFromTheDeep) ? "event_291"
        : !IsOn(Switches.SoulSystem) ? "event_204"
        : IsOn(Switches.NoTravelMagic) ? "event_200"
        : IsSealedIn ? "event_148"
        : IsOn(Switches.BirdMode) ? "event_73"
        : null;

    /// <summary>
    /// The first match wins. Warp tests this before the circle lights up, and HomeMagic still tests
    /// SpellRefusal afterwards.
    /// </summary>
    string? CircleRefusal =>
        IsOn(Switches.NoTravelMagic) ? "event_200"
        : IsOn(Switches.Imprisoned) && !IsOn(Switches.AgamoFled) ? "event_187"
        : IsOn(Switches.BirdMode) ? "event_73"
        : IsOn(Switches.PotionLessonDue) && !IsOn(Switches.PotionLessonOffered) ? "event_120"
        : null;

    bool IsSealedIn =>
        !IsOn(Switches.HomesFromSealedPlaces) && !usingWarpingCircle && SealedPlaces.Contains(World.SceneName);

    public void HomeQuestion()
    {
        dataSet.PlaySound(OpenSound);
        ui.AskInMenu(
            dataSet.GetInfoText(Texts.HomeQuestion),
            [Texts.GoHome, Texts.StayHere],
            [nameof(HomeMagicFromMenu), nameof(ClosePanel)],
            ["", ""],
            Owner
        );
    }

    public void HomeMagicFromMenu()
    {
        if (World.SceneName is WickRoom or "KingsLobby")
        {
            ui.ShowInfoTextBar(Texts.AlreadyHome, 1.5f);
            return;
        }
        // Neither the closing of the question nor the mini-map's button may bring the menu back for a second spell.
        eo.eventOperating = true;
        cg.Interactable = false;
        EnableMiniMapButton(false);
        ui.ClosePanel();
        if (opened)
            Open();
        After(0.2f, HomeMagic);
    }

    public void Warp(string mapName)
    {
        if (IsStoppedBy(CircleRefusal))
            return;
        var circles = World.Need("warpPoint/magicCircle_warp");
        circles.Child<Animator>("warpCircle_0").Play("on");
        circles.Child<Animator>("warpCircle_1").Play("on");
        dataSet.PlaySound("spell_3");
        dataSet.nextSceneName = mapName;
        // A flag that is already set stays set. Going to WickRoom doesn't set it, so that trip
        // normally ends at nowHomeName.
        dataSet.warping |= mapName != WickRoom;
        usingWarpingCircle = World.SceneName != WickRoom;
        After(1.5f, HomeMagic);
    }

    /// <summary>The next spell leaves the change of scene to whoever asked for this.</summary>
    public void HoldSceneChangeOnWarp() => holdChangeScene = true;

    /// <summary>
    /// True means that a script has taken over and the caller must stop. Without a refusal the
    /// answer still depends on WarpTutoCheck, whose true means the opposite: the way is free.
    /// </summary>
    bool IsStoppedBy(string? refusal)
    {
        if (refusal is null)
            return !WarpTutoCheck();
        eo.StartEventDirectly(refusal);
        return true;
    }

    /// <summary>
    /// From BoundForPoerta until PoertaBeaten the spell gives way to event_54. The menu is made
    /// interactable again because HomeMagicFromMenu has switched it off.
    /// </summary>
    bool WarpTutoCheck()
    {
        if (!IsOn(Switches.BoundForPoerta) || IsOn(Switches.PoertaBeaten))
            return true;
        eo.StartEventDirectly("event_54");
        cg.Interactable = true;
        return false;
    }

    void HomeMagic()
    {
        dataSet.switchList[Switches.ClearedByHoming] = false;
        // Read before the circle's flag is cleared, since IsSealedIn depends on it. Clearing it
        // before the test below keeps a refused spell from passing it on to the next.
        var refusal = SpellRefusal;
        usingWarpingCircle = false;
        if (IsStoppedBy(refusal))
        {
            // Left set, it would send the next homing to the refused circle's destination.
            dataSet.warping = false;
            return;
        }
        if (!eo.nowEventPoint.Exists())
            pc.player.cb.Rotation(CastingYaw, true);
        eo.HideBattleRangeLine();
        cg.Alpha = 0;
        // ChangeSceneToHome drops the first two; eventOperating is not reset in this chain.
        casting = pc.holding = eo.eventOperating = true;
        pc.player.Animate("homeMagic", 0.2f);
        dataSet.MakeEffect("homeMagic", dataSet.playerObj.Position);
        After(4, HomeMagic_step2);
    }

    void HomeMagic_step2()
    {
        dataSet.PlaySound("vanish_1");
        dataSet.MakeEffect("homeMagic3", dataSet.playerObj.Position + new Vector3(0, 2, 0));
        // Her object is gone half a second before GoToHome, so the steps from there on must not
        // use it.
        After(0.5f, HidePlayerObj);
        After(1, GoToHome);
    }

    void HidePlayerObj() => dataSet.playerObj.Destroy();

    void GoToHome()
    {
        (dataSet.homeMagic, dataSet.startPointName, dataSet.startAngle) = (true, "warpPoint_under", 180);
        eo.ScreenColorEffect("0,0,0", 2, 0.5f);
        After(0.5f, ChangeSceneToHome);
    }

    void ChangeSceneToHome()
    {
        casting = pc.holding = false;
        // The hold counts for one spell. The start point and the homeMagic flag are already set
        // for whoever changes the scene instead.
        if (holdChangeScene)
            holdChangeScene = false;
        else
            dataSet.ChangeScene(dataSet.warping ? dataSet.nextSceneName : dataSet.nowHomeName);
    }
}
