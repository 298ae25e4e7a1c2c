/*
 * Runs two timed chains that keep her from being moved until they end. ChangeDress swaps the
 * player object for one with another outfit, under eventOperating_2. MotionAfterHomeMagic, started
 * by Setting, brings her to the warp point and then gives control back.
 */
namespace Lanternfell.Game;

// Her arrival by home magic, and the change of outfit.
public sealed partial class PlayController
{
    SceneObject WarpPoint => World.Need("warpPoint");

    public void ChangeDress(string s)
    {
        ui.ClosePanel();
        fmp?.CloseFieldMenu();
        dataSet.playerObjName = s;
        eo.eventOperating_2 = true;
        dataSet.MakeEffect("homeMagic2", playerObj.Position + new Vector3(0, 0.5f, 0));
        After(1, ChangeDressFinal);
    }

    void ChangeDressFinal()
    {
        eo.ShakeCamera(0.5f, 1);
        // After MakeObject, playerObj is the new figure, so the old one is kept here for its
        // place, its yaw and its removal.
        var old = playerObj;
        dataSet.MakeObject("Character/" + dataSet.playerObjName, old.Position, 0, old.Yaw, 0);
        old.Destroy();
        if (cm.worldCameraTracingMode)
            cm.MoveCamera(playerObj, true);
        After(1, ChangeDress_end);
    }

    void ChangeDress_end()
    {
        player.SetProbe(true);
        eo.eventOperating_2 = false;
        fmp?.OpenFieldMenu();
        fmp?.CheckMiniMapOpen();
    }

    void MotionAfterHomeMagic()
    {
        dataSet.MakeEffect("homeMagic2", WarpPoint.Position + new Vector3(0, 2, 0));
        After(1.55f, MotionAfterHomeMagic_step2);
    }

    void MotionAfterHomeMagic_step2()
    {
        player.Animate("flying", 0);
        playerObj.Position = WarpPoint.Position;
        After(0.7f, MotionAfterHomeMagic_step3);
    }

    void MotionAfterHomeMagic_step3()
    {
        player.Animate("afterHomeMagic", 0.1f);
        After(1.4f, MotionAfterHomeMagic_end);
    }

    void MotionAfterHomeMagic_end()
    {
        // The event point at the circle must not start while she still stands in it.
        (dataSet.triggerStaying, eo.resetEventObj) = (true, WarpPoint);
        player.Animate("idle", 0.1f);
        player.AddNav();
        // StageIsTaken refuses move orders while either flag is on.
        dataSet.homeMagic = dataSet.warping = false;
        fmp?.Owner.Need<Group>().Alpha = 1;
        // An event point that is still active keeps the stage, and CheckFMP then leaves the menu
        // alone.
        if (!eo.nowEventPoint.Exists())
            eo.eventOperating = false;
        // BindCameraRig aimed the camera at the warp point while she was elsewhere; from here it
        // follows her.
        cm.targetTrans = playerObj;
        After(0.1f, CheckFMP);
    }
}
