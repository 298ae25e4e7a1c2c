namespace Lanternfell.Game;

/// <summary>
/// A one-off walkthrough that sits on the screen that it teaches. Each frame it looks only at its current step, which
/// waits for a state of that screen, acts and moves on. A step number that has no branch is a pause, or the end.
/// </summary>
public abstract class Tutorial : GameComponent
{
    protected const float BarTime = 2;
    protected const string Question = "questionPanel";
    protected const string YesOrNo = "questionPanel_YN";

    public int step { get; protected set; }

    protected bool ScriptIsOver => !eo.nowEventPoint.Exists();

    protected bool IsCurrent(string panelName) => ui.nowPanel.IfAlive()?.Name == panelName;

    /// <summary>A child of the current panel's body, if that panel has this name and the child has been made.</summary>
    protected SceneObject? PartOf(string panelName, string child) =>
        IsCurrent(panelName) ? ui.nowPanel!.Body().Find(child) : null;

    /// <summary>An answer of the current question, once it has been made.</summary>
    protected SceneObject? Answer(int place) =>
        IsCurrent(Question) ? ui.nowPanel!.Need<QuestionPanel>().buttonList.ElementAtOrDefault(place) : null;

    /// <summary>The second answer no longer takes a tap, nor covers the sign on the first.</summary>
    protected void RefuseSecondAnswer()
    {
        if (Answer(1) is not { } second)
            return;
        second.Need<Button_questionList>().clicked = true;
        TuckUnder(second, Answer(0)!);
    }

    /// <param name="next">The method that its OK button calls.</param>
    protected void Window(int text, string next) => ui.ShowInfoWindow(dataSet.GetInfoText(text), Owner, next);

    protected void NextWindow(int text, string next)
    {
        ui.ClosePanel();
        Window(text, next);
    }

    protected void Bar(int text, string position = "top") => ui.ShowInfoTextBar(text, BarTime, position);

    /// <summary>A sign also makes its button interactable.</summary>
    protected void Sign(SceneObject? target)
    {
        if (target.Exists())
            ui.SignObj_ui(target, 1, false);
    }

    /// <summary>
    /// One message at a time: a sign on a window's button points up from under it, clear of the window's text, and a
    /// sign on an answer points in from the row's left end, clear of the question and of the other answers.
    /// </summary>
    protected void SignInWindow(SceneObject? button)
    {
        if (!button.Exists())
            return;
        var sign = ui.SignObj_ui(button, 1, false);
        var answer = button.Get<Button_questionList>() is not null;
        sign.Need<PointerSign>().from = answer ? PointFrom.Left : PointFrom.Below;
        if (answer)
            sign.Need<Box>().Offset = new(-button.Need<Box>().Width / 2, 0);
    }

    /// <summary>A sign that darkens the rest of the screen.</summary>
    protected void Spotlight(SceneObject target, float size) => ui.SignObj_ui(target, size, true);

    protected static void TuckUnder(SceneObject button, SceneObject signed) =>
        button.SiblingIndex = Math.Min(button.SiblingIndex, signed.SiblingIndex);

    protected static void Block(SceneObject button, bool blocking = true) =>
        button.Need<ButtonBasic>().blocking = blocking;

    protected static void Lock(SceneObject? button) => button.IfAlive()?.Get<Button>()?.Interactable = false;

    protected static void Lock(IEnumerable<SceneObject?> buttons)
    {
        foreach (var button in buttons)
            Lock(button);
    }

    protected static void Unlock(SceneObject button) => button.Need<Button>().Interactable = true;
}
