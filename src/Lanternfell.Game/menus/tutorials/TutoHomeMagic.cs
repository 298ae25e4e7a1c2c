/*
 * Walks the player through homing. OnFrame shows the field menu, then points in turn at its main
 * button, at button 0 of the fan and at the first answer of the question. The step number carries
 * the progress between frames, and starting holds step 0 back until the menu has been shown.
 */
namespace Lanternfell.Game;

/// <summary>Homing: the main button, the fan's first button, and yes.</summary>
public sealed class TutoHomeMagic : FieldMenuTutorial
{
    const int HomeButton = 0;
    const int End = 4;

    /// <summary>The field menu has been shown.</summary>
    bool starting;

    protected override void OnStart()
    {
        ui.RefreshPanelList();
        ui.ClearInfoTextBar();
    }

    protected override void OnFrame()
    {
        if (step < End && NoScriptOrPanel && !dataSet.checkingGettingReserved)
        {
            fmp.SetAlpha(1);
            starting = true;
        }
        switch (step)
        {
            case 0 when starting && ScreenIsClear:
                ui.ShowInfoTextBar(Texts.LessonHoming, 2.5f);
                PointAtMainButton();
                step = 1;
                break;
            case 1 when fmp.opening:
                LockMenu();
                After(1, () => PointAtFanButton(HomeButton));
                step = 2;
                break;
            case 2 when IsCurrent(Question):
                ui.ClearSignObjList();
                SignInWindow(Answer(0));
                // The question can be current before its answers are made; step 2 then repeats on
                // the next frame until Answer(0) exists.
                step = Answer(0) is null ? 2 : 3;
                break;
            case 3 when Answer(1) is not null:
                RefuseSecondAnswer();
                step = End;
                break;
        }
    }
}
