/*
 * Runs a night in the tent as a chain of timed steps: SetTent lays her down, the next steps darken
 * the screen, wake her and refill HP and MP, and then the diary opens. The last step is handed to
 * ui by name instead of to a timer. eventOperating_2 stays on from the first step to the last,
 * which keeps move orders out.
 */
namespace Lanternfell.Game;

public sealed partial class PlayController
{
    /// <summary>
    /// CheckCampArea's ray sees this layer alone, so a miss means that camping is allowed.
    /// </summary>
    static readonly Layers bitLayer2 = Layers.Of(Layer.NoCamping);

    /// <summary>Whether a tent may be pitched where she stands.</summary>
    public bool CheckCampArea() =>
        World.Physics.Raycast(new(playerObj.Position + new Vector3(0, 24, 0), -Vector3.UnitY), 500, bitLayer2) is null;

    public void SetTent()
    {
        eo.eventOperating_2 = true;
        player.SetAgent(false);
        player.Animate("lieOnTheBed", 0);
        playerObj.Yaw = 92.6f;
        dataSet.MakeEffect("homeMagic3", playerObj.Position + new Vector3(0, 0.5f, 0));
        dataSet.MakeObject("Map/tent", playerObj.Position + new Vector3(0, 0.48f, 0), 0, 0, 0);
        // She is raised only after the tent is placed, because the tent's height is also counted
        // from her position.
        playerObj.Position += new Vector3(0, 0.42f, 0);
        After(2, SetTent_step_1);
    }

    /// <summary>Sleeps: game time passes, and HP and MP are filled.</summary>
    public void RecoverAllHPMP()
    {
        // Both tests must read HP and MP before the refill below. MP counts only in the first:
        // with full HP, MP at 70 of 100 adds 5, and at 40 of 100 it adds 15.
        var worn = stats.maxHp * 0.5f > stats.hp || stats.maxMp * 0.5f > stats.mp;
        var hurt = stats.maxHp * 0.9f > stats.hp;
        dataSet.AddHistoryTime(
            worn ? 15
            : !hurt ? 5
            : World.SceneName == "WitchRoom" ? 20
            : 40
        );
        (stats.hp, stats.mp) = (stats.maxHp, stats.maxMp);
        SetPlayerHpMpBar();
    }

    void SetTent_step_1()
    {
        eo.ScreenColorEffect("0,0,0,1", 1, 2);
        After(2, SetTent_step_1_1);
    }

    void SetTent_step_1_1()
    {
        player.SetAgent(true);
        player.Animate("idle", 0);
        dataSet.PlaySound("getSound4");
        ui.ShowInfoTextBar(Texts.Rested, Level.Sky, "mid", 1.5f);
        RecoverAllHPMP();
        After(1.5f, SetTent_step_2);
    }

    void SetTent_step_2()
    {
        ui.MakePanel_dataSet("diaryPanel", Level.Talk, true).Need<DiaryPanel>().camping = true;
        ui.closeAndSendFunctionPanel = "diaryPanel";
        ui.closeAndSendFunctionObject = Owner;
        ui.closeAndSendFunctionName = nameof(SetTent_step_3);
    }

    /// <summary>Loads the scene again with her at the camp, which is how the tent goes away.</summary>
    void SetTent_step_3()
    {
        // FieldMenuOK and MovingOperate hold back while eventOperating_2 is on, so the flags are
        // cleared before the scene loads again.
        eo.eventOperating = eo.eventOperating_2 = false;
        (dataSet.startAngle, dataSet.playerPoint) = (playerObj.Yaw, playerObj.Position);
        dataSet.ChangeScene(World.SceneName);
    }
}
