/*
 * Leads the player from the roof chair to the world map by way of the field menu. OnFrame points
 * at the main button, then at the fan's map button, then at yes, and ends once no is blocked. The
 * chair's pop-up is held from step 0 until PointAtMap calls HoldOff.
 */
namespace Lanternfell.Game;

/// <summary>The first flight, as far as the world map. <see cref="Tuto_nuke_2"/> picks the place there.</summary>
public sealed class Tuto_nuke : FieldMenuTutorial
{
    const int MapButton = 1;
    const int End = 4;

    /// <summary>The lift chair's pop-up, which would offer a way out.</summary>
    EventPop? ChairPop => World.Find("eventPop_0")?.Need<EventPop>();

    protected override void OnFrame()
    {
        switch (step)
        {
            // Tested before the other step 0 branch, so a flight already taught ends the lesson at
            // once.
            case 0 when dataSet.switchList[Switches.FlightTaught]:
                step = End;
                break;
            case 0 when ScreenIsClear && WorldMap.IsAtTheRoofChair(dataSet):
                pc.player.StopMoving();
                ChairPop?.Hold();
                PointAtMainButton();
                step = 1;
                break;
            case 1 when fmp.opening:
                LockMenu();
                After(1, PointAtMap);
                step = 2;
                break;
            case 2 when PartOf(YesOrNo, "button_ok") is { } yes:
                ui.ClearSignObjList();
                SignInWindow(yes);
                step = 3;
                break;
            case 3 when PartOf(YesOrNo, "button_no") is { } no:
                Block(no);
                TuckUnder(no, PartOf(YesOrNo, "button_ok")!);
                step = End;
                break;
        }
    }

    void PointAtMap()
    {
        PointAtFanButton(MapButton);
        ChairPop?.HoldOff();
    }
}
