/*
 * Asks a question and hands the chosen answer's method name and value to its button. Setting
 * stores the parallel arrays and lays out the board, Open then types the question and builds the
 * buttons, and SetButton reveals them one by one on a timer. Setting has to come before Open,
 * which reads what it stored. Each button keeps a link back to this panel and closes the window
 * through CloseWindow.
 */
namespace Lanternfell.Game;

/// <summary>A question with a column of answers, which appear one after another.</summary>
public sealed class QuestionPanel : GameComponent
{
    public Label questionText = null!;
    public Template sampleButton = null!;
    public SceneObject buttonParent = null!;
    public List<SceneObject> buttonList = [];
    public float spacing = 90;
    public bool lastAnswerDeclines;

    string tString = "";
    string[] questionList = [];
    string[] functionList = [];
    string[] valueList = [];
    SceneObject? targetObj;
    bool setting;
    /// <summary>
    /// Index of the next answer to reveal; it only grows, and the timer chain ends when it reaches
    /// the number of buttons.
    /// </summary>
    int num;

    public void Setting(string question, string[] answers, string[] functions, string[] values, SceneObject? target)
    {
        (tString, questionList, functionList, valueList, targetObj) = (question, answers, functions, values, target);
        var board = Owner.Child<Box>("questionPanel_sub/backBoard");
        // Up to two answers keep the template's board. Three, at a spacing of 90, make it 3 * 90 +
        // 200 = 470 high.
        if (answers.Length > 2)
            board.Size = new(900, answers.Length * spacing + 200);
        questionText.Box.Offset = new(0, board.Height / 2 - 40 - spacing / 2);
        dataSet.PlaySound("questionPanelPop");
    }

    /// <summary>Called by the opening clip.</summary>
    public void Open()
    {
        // A second run would add the same buttons again.
        if (setting)
            return;
        setting = true;
        questionText.Type(tString);
        for (var i = 0; i < questionList.Length; i++)
            buttonList.Add(MakeAnswer(i));
        SetButton();
    }

    /// <summary>Reveals the next answer.</summary>
    public void SetButton()
    {
        if (num >= buttonList.Count)
            return;
        dataSet.PlaySound("miniPop");
        buttonList[num++].Need<Button_questionList>().ShowStart();
        After(0.1f, SetButton);
    }

    /// <summary>An answer closes its own question, even under a panel that came up meanwhile.</summary>
    public void CloseWindow() => ui.Close(Owner);

    protected override void OnFrame()
    {
        // Before Open the list is empty, so Escape does nothing; afterwards it works even if the
        // last answer is still to be revealed.
        if (lastAnswerDeclines && World.Input.Key == Key.Escape && ui.nowPanel == Owner && buttonList is [.., var last])
            last.Need<Button_questionList>().DoAction();
    }

    SceneObject MakeAnswer(int i)
    {
        var button = World.Make(sampleButton, parent: buttonParent);
        button.Name = "button_question_" + i.ToText();
        button.Child<Label>("Text").Text = questionList[i];
        // The column hangs from the question. On a board 470 high the question is at 150, and the
        // answers are at 55, -35 and -125.
        button.Need<Box>().Offset = new(0, questionText.Box.Offset.Y - spacing / 2 - 50 - spacing * i);
        var answer = button.Need<Button_questionList>();
        (answer.targetObj, answer.funtionName, answer.stringValue, answer.mother) = (
            targetObj,
            functionList[i],
            valueList[i],
            this
        );
        return button;
    }
}
