namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    /// <summary>The answering methods close the window. A text number of 0 means the usual "yes" or "no".</summary>
    public void ShowQuestionPanel_YN(
        string s,
        SceneObject? target1,
        SceneObject? target2,
        string yesFunction,
        string noFunction,
        int yesNum,
        int noNum
    )
    {
        var body = MakePanel("questionPanel_YN", Level.Sky, true).Body();
        Labelled(body, "button_ok", yesNum == 0 ? Texts.Yes : yesNum).SetTargetAndFunction(target1, yesFunction);
        Labelled(body, "button_no", noNum == 0 ? Texts.No : noNum).SetTargetAndFunction(target2, noFunction);
        body.Child<Label>("Text").Type(s);
    }

    /// <summary>Each answer calls its method with its value, on the target or else on the system object.</summary>
    public void ShowQuestionPanel(
        int infoTextNum,
        int[] questionList,
        string[] funtionList,
        string[] valueList,
        SceneObject? targetObj = null
    ) => ShowQuestionPanel(dataSet.GetInfoText(infoTextNum), questionList, funtionList, valueList, targetObj);

    public void ShowQuestionPanel(
        string s,
        int[] questionList,
        string[] funtionList,
        string[] valueList,
        SceneObject? targetObj
    ) => MakeQuestion().Setting(s, [.. questionList.Select(dataSet.GetInfoText)], funtionList, valueList, targetObj);

    /// <summary>For a menu's own question, whose last answer declines: Escape gives that one.</summary>
    public void AskInMenu(string s, int[] questionList, string[] funtionList, string[] valueList, SceneObject menu)
    {
        ShowQuestionPanel(s, questionList, funtionList, valueList, menu);
        nowPanel!.Need<QuestionPanel>().lastAnswerDeclines = true;
    }

    public void ShowQuestionPanel(int infoTextNum, string[] questionList, string[] funtionList, string[] valueList) =>
        MakeQuestion().Setting(dataSet.GetInfoText(infoTextNum), questionList, funtionList, valueList, null);

    QuestionPanel MakeQuestion() => MakePanel("questionPanel", Level.Sky, true).Need<QuestionPanel>();
}
