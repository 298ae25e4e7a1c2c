/*
 * Guides the first filling of a magic slot by signing and locking the combination panel's buttons.
 * The medium and the circle take the same path: a sign on the part's button, one on the first
 * choice of the ring, then one on the card's set button. Info windows lead on by naming the method
 * that their OK button calls, and both those methods and OnFrame move the step.
 */
namespace Lanternfell.Game;

/// <summary>The first magic slot: a medium, then a circle, then the way out.</summary>
public sealed class TutoMagicCombination : Tutorial
{
    const string Card = "magicInfoPanel";

    magicCombinationPanel mcp => field ??= Owner.Need<magicCombinationPanel>();
    SceneObject CloseButton => mcp.allButtons[1];
    SceneObject MediumButton => mcp.allButtons[4];
    SceneObject CircleButton => mcp.allButtons[5];
    SceneObject? FirstChoice => mcp.ring.buttonList.ElementAtOrDefault(0)?.Owner;

    /// <summary>The editor calls this as the medium's button is first pressed.</summary>
    public void SetButton_1() => PointAtFirstChoice(Texts.LessonChooseMedium, MediumButton);

    protected override void OnStart() => Lock(mcp.allButtons);

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 when ScriptIsOver:
                Window(Texts.LessonMedium, nameof(SetButton_0));
                step = 1;
                break;
            // Step 1 serves the medium and step 7 the circle, so step++ leads to 2 or 8, which
            // wait for the card to close.
            case 1 or 7 when IsCurrent(Card):
                ui.ClearSignObjList();
                Lock(PartOf(Card, "button_close"));
                Sign(PartOf(Card, "button_set"));
                step++;
                break;
            case 2 when !IsCurrent(Card):
                Lock(FirstChoice);
                eo.StartEventDirectly("event_59");
                step = 4;
                break;
            case 4 when ScriptIsOver:
                Window(Texts.LessonCircles, nameof(ShowInfoText_1));
                // Step 5 has no branch: OnFrame pauses until the last window's OK calls
                // ShowInfoText_3, which sets 6.
                step = 5;
                break;
            case 6 when mcp.nowCircleType == 1:
                PointAtFirstChoice(Texts.LessonChooseCircle, CircleButton);
                step = 7;
                break;
            case 8 when !IsCurrent(Card):
                Lock(FirstChoice);
                eo.StartEventDirectly("event_60");
                step = 9;
                break;
            case 9 when ScriptIsOver:
                Sign(CloseButton);
                step = 10;
                break;
        }
    }

    void SetButton_0()
    {
        ui.ClosePanel();
        Lock(FirstChoice);
        Sign(MediumButton);
    }

    void ShowInfoText_1() => NextWindow(Texts.LessonElements, nameof(ShowInfoText_2));

    void ShowInfoText_2() => NextWindow(Texts.LessonSecondCircle, nameof(ShowInfoText_3));

    void ShowInfoText_3()
    {
        ui.ClosePanel();
        Sign(CircleButton);
        step = 6;
    }

    /// <summary>
    /// Clearing comes before Sign, or the new sign would go too. FirstChoice is null while the ring
    /// is empty, and Sign then does nothing.
    /// </summary>
    void PointAtFirstChoice(int text, SceneObject partButton)
    {
        Bar(text, "mid");
        ui.ClearSignObjList();
        Sign(FirstChoice);
        Lock(partButton);
    }
}
