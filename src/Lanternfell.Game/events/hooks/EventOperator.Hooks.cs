/*
 * Gathers single story steps: checks on switches, signpost text, the choice of an ending and the
 * delayed parts of a scene. They hand control on by StartEventDirectly for a named script, by
 * Loader.DoEventByTag for a tagged part or by DoNextEvent for the next line. The ending hooks are
 * linked by a switch: SetEndingEvent may turn on ExtraEnding, and SetEndingEvent2 reads it to
 * choose between one more script and the "rubid" part.
 */
namespace Lanternfell.Game;

// Story logic that the command language can't express. Scripts and answers call these by name on the system object.
public sealed partial class EventOperator
{
    const string LiftChair = "kingChair";
    const int NotAsABirdTalk = 714;
    const int BrightEndingFame = 17;
    const int DarkEndingFame = -14;

    static ReadOnlySpan<int> FeatherSwitches => [74, 75, 76, 77, 81, 82, 83, 84];
    static ReadOnlySpan<int> ElderSwitches => [313, 234, 266, 270];

    /// <summary>
    /// With bird mode off the script just goes on. With it on, the current point is ended, if there
    /// is one, and a short talk appears at the player in place of the next line.
    /// </summary>
    void CheckBirdMode()
    {
        if (!SwitchList[Switches.BirdMode])
        {
            DoNextEvent();
            return;
        }
        if (nowEventPoint.Exists())
            Loader.EndEventAndDestroy();
        ui.ShowMiniTalk(NotAsABirdTalk, PlayerObject);
    }

    /// <summary>
    /// Starts the script only when all eight feather switches are on, in whatever order they were
    /// earned.
    /// </summary>
    void CheckBirdModeSwitch_1()
    {
        if (SwitchList.AllOn(FeatherSwitches))
            StartEventDirectly("event_85");
    }

    void SpecialEvent_1() => (stats.nowSoulCharge, stats.powerRate, stats.powerRate_origin) = (0, 1, 2);

    void SpecialEvent_2() => dataSet.dispatchList_special.Add("Zarav");

    void SpecialEvent_3() => (World.Atmosphere.FogStart, World.Atmosphere.FogEnd) = (0, 130);

    void SpecialEvent_4() { }

    void SpecialEvent_5() => World.Need("oilPlan").Need<MeshView>().OwnMaterial.WaveHeight = 2;

    /// <summary>
    /// After this the object answers only to its new name, so later lookups must use "airuddy".
    /// </summary>
    void FinalBattleSetting_1() => World.Need("eirudy").Name = "airuddy";

    void FinalBattleSetting_2() { }

    void ChairCheck()
    {
        if (World.SceneName != "TopHill")
        {
            DoNextEvent();
            return;
        }
        // As a child of the chair the player moves along with it, so this must come before the
        // tagged part runs.
        PlayerObject.Parent = World.Need(LiftChair);
        Loader.DoEventByTag("omitVuzez");
    }

    void SignPost()
    {
        var lines = Point.Need<SignPost>().signList.Select(SignLine);
        ui.ShowInfoPanel(string.Join('\n', lines), false);
    }

    /// <summary>
    /// An entry such as "North:TopHill" gives the text for north, " : " and the name of TopHill.
    /// Parts after a second colon are ignored, and an entry without a colon is looked up whole as a
    /// name.
    /// </summary>
    string SignLine(string entry) =>
        entry.Split(':') is [var direction, var place, ..]
            ? $"{GetDirectionText(direction)} : {dataSet.GetName(place)}"
            : dataSet.GetName(entry);

    string GetDirectionText(string s) =>
        s switch
        {
            "North" => dataSet.GetInfoText(Texts.North),
            "East" => dataSet.GetInfoText(Texts.East),
            "South" => dataSet.GetInfoText(Texts.South),
            "West" => dataSet.GetInfoText(Texts.West),
            _ => "",
        };

    void ReadyEnding() => World.Need("ship").Need<AudioControl>().VolumeDown(3);

    void ShowEnding() => StartEventDirectly("event_278");

    /// <summary>
    /// Fame of 17 or more gives the bright ending, -14 or less the dark one, and anything between
    /// the middle one, so 16 and -13 both fall in the middle.
    /// </summary>
    void SetEndingEvent()
    {
        var (ending, script) = dataSet.fame switch
        {
            >= BrightEndingFame => (Switches.BrightEnding, "event_279"),
            <= DarkEndingFame => (Switches.DarkEnding, "event_280"),
            _ => (Switches.MiddleEnding, "event_281"),
        };
        SwitchList[ending] = true;
        StartEventDirectly(script);
        // The extra ending doesn't replace the one chosen above. Its switch is set beside it when
        // all four elder switches are on.
        if (SwitchList.AllOn(ElderSwitches))
            SwitchList[Switches.ExtraEnding] = true;
    }

    void SetEndingEvent2()
    {
        if (SwitchList[Switches.ExtraEnding])
            StartEventDirectly("event_282");
        else
            Loader.DoEventByTag("rubid");
    }

    void SetEndingEvent3() => DestroyNamed("illustPanel", "illustPanel_mainEnding_final", "illustPanel_mainEnding");

    void SpecialEvent_vuzez() => After(1, SpecialEvent_vuzez_start);

    void SpecialEvent_vuzez_start() => StartEventDirectly("event_298");

    void SpecialEvent_vuzez2() => After(1, SpecialEvent_vuzez2_Start);

    void SpecialEvent_vuzez2_Start() => Resume(World.Need("event_193").Need<EventLoader>(), "cry");

    void SpecialEvent_vuzez2_2() => After(1, SpecialEvent_vuzez2_2_Start);

    void SpecialEvent_vuzez2_2_Start() => Resume(newEl, "rv");

    void SpecialEvent_vuzez3() => After(1, SpecialEvent_vuzez3_start);

    /// <summary>
    /// Ends the use of newEl, which SpecialEvent_vuzez2_2_Start resumes, so that step has to run
    /// before this one.
    /// </summary>
    void SpecialEvent_vuzez3_start()
    {
        Resume(World.Need("event_193").Need<EventLoader>(), "eth3");
        newEl = null;
    }

    /// <summary>
    /// The point is made current before the tag is asked for, so that the tag runs there and not at
    /// the point that was current until now.
    /// </summary>
    void Resume(EventLoader? point, string tag)
    {
        MakeCurrent(point);
        Loader.DoEventByTag(tag);
    }

    void DestroyNamed(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            World.Find(name).Destroy();
    }
}
