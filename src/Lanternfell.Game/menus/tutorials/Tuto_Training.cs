/*
 * Guides two trainings through the same two steps: once the menu opens, it spotlights one button,
 * and once the card is up, it points at the start button. Steps 0 and 1 do this for attacks, 3 and
 * 4 for nails. Step 2 has no branch and waits for SetStep_3, which lights the main button and
 * starts the second round.
 */
namespace Lanternfell.Game;

/// <summary>The first two trainings. Between them a script has its say, and then sends "SetStep_3".</summary>
public sealed class Tuto_Training : Tutorial
{
    TrainingPanel tp => field ??= Owner.Need<TrainingPanel>();

    public void SetStep_3()
    {
        Spotlight(tp.mainButton, 1.3f);
        step = 3;
    }

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 or 3 when tp.menuOpening:
                ui.ClearSignObjList();
                Lock(tp.mainButton);
                Lock(tp.buttonRects.Select(button => button.Owner));
                Spotlight(tp.buttonRects[step == 0 ? Training.Attacks : Training.Nails].Owner, 1.15f);
                // From 0 this gives 1 and from 3 it gives 4. It must follow the choice of button
                // above, which tests for step 0.
                step++;
                break;
            case 1 when IsCurrent(TrainingPanel.Card):
                PointAtStart(Switches.FirstTrainingBegun);
                World.Find("event_106")?.Need<EventLoader>().SetColliderOn();
                step = 2;
                break;
            case 4 when IsCurrent(TrainingPanel.Card):
                PointAtStart(Switches.SecondTrainingBegun);
                After(2, SetOnMainButton);
                tp.buttonRects.ForEach(button => Unlock(button.Owner));
                step = 5;
                break;
        }
    }

    void PointAtStart(int storySwitch)
    {
        ui.ClearSignObjList();
        Lock(PartOf(TrainingPanel.Card, "button_close"));
        Sign(PartOf(TrainingPanel.Card, "button_start"));
        dataSet.switchList[storySwitch] = true;
    }

    void SetOnMainButton() => Unlock(tp.mainButton);
}
