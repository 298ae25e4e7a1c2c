/*
 * Declares members of the UI manager with bodies that do no work. A void method returns at once
 * and changes no field, a method that returns a SceneObject gives null, and UIPoint gives (0, 0)
 * for any position. The lists start empty, and no method here adds to them or clears them.
 */
namespace Lanternfell.Game;

public sealed partial class UIOperator : GameComponent
{
    /// <summary>
    /// Both rates start at 1, which leaves a size that is multiplied by them as it is.
    /// </summary>
    public float sizeRate = 1;
    public float makingPanelSizeRate = 1;
    public List<SceneObject> panelList = [];
    public List<SceneObject> signObjList = [];
    public List<SceneObject> destroyPanelAfterSceneChange = [];
    public SceneObject? canvas;
    public SceneObject? nowPanel;
    public SceneObject? closeAndSendFunctionObject;
    public string closeAndSendFunctionPanel = "";
    public string closeAndSendFunctionName = "";
    public bool fadingReserved;
    /// <summary>
    /// The null! only quiets the compiler: the field is null until something assigns it, whereas
    /// skyPlan below declares that it may be null.
    /// </summary>
    public Box movingButton_type_1 = null!;
    public Image? skyPlan;

    public void AutoSetSaveInfoText() { }

    public void ShowQuestionPanel_YN(
        string s,
        SceneObject target1,
        SceneObject target2,
        string yes,
        string no,
        int yesNum,
        int noNum
    ) { }

    public void Setting(DataSet motherDataSet) { }

    public void SceneChanging() { }

    public void ClearAllPanel() { }

    /// <summary>
    /// The default! is null here although the return type does not say so, so reading a member of
    /// the result throws.
    /// </summary>
    public SceneObject MakePanel(string panelName, int level, bool register, bool checkingInfoBar = true) => default!;

    public SceneObject MakePanel_dataSet(string panelName, int level, bool register) => default!;

    public void MakeDiaryPanel() { }

    public void ClosePanel() { }

    public void CloseWindow() { }

    public void RefreshPanelList() { }

    public void RefreshPanelList_onlyPanel() { }

    public void CheckMovingType() { }

    public void CheckSpecialCanvas() { }

    public void CheckReservedFading() { }

    public void HideUnderLayers() { }

    public void ShowUnderLayers() { }

    /// <summary>
    /// A text number picks this overload and a string the next; the longer ones differ from each
    /// other in their number of arguments.
    /// </summary>
    public void ShowInfoTextBar(int textNum, float times) { }

    public void ShowInfoTextBar(string s, float times) { }

    public void ShowInfoTextBar(int textNum, float times, string pos) { }

    public void ShowInfoTextBar(int textNum, int layerNum, string pos, float times) { }

    public void ShowInfoTextBar(
        string contents,
        float times,
        string option,
        int nextBy_touch_times_directly_noNext,
        string soundName
    ) { }

    public void ShowInfoTextBar(
        int textNum,
        string targetString,
        string replaceString,
        float times,
        string option,
        int nextBy_touch_times_directly_noNext,
        string soundName
    ) { }

    public void ShowInfoTextBar_sound_top(int textNum, float times, string soundName) { }

    public void ClearInfoTextBar() { }

    /// <summary>
    /// The three forms differ in their number of arguments: one, two or three.
    /// </summary>
    public SceneObject ShowInfoPanel(int textNum) => default!;

    public SceneObject ShowInfoPanel(string s, bool cancelButton) => default!;

    public SceneObject ShowInfoPanel(string s, string targetString, string replaceString) => default!;

    /// <summary>
    /// Tutorial.Window passes its own object and a method name as the last two arguments, the
    /// method being the one for the OK button.
    /// </summary>
    public void ShowInfoWindow(string mainText, SceneObject endTargetObj, string endFunction) { }

    /// <summary>
    /// With five arguments the type of the first chooses the overload: a text number here, the text
    /// itself in the next.
    /// </summary>
    public void ShowQuestionPanel(
        int textNum,
        int[] questionList,
        string[] funtionList,
        string[] valueList,
        SceneObject? targetObj
    ) { }

    public void ShowQuestionPanel(
        string text,
        int[] questionList,
        string[] funtionList,
        string[] valueList,
        SceneObject? targetObj
    ) { }

    public void ShowMiniTalk(int talkNum, SceneObject target) { }

    public void SetWalkSign(SceneObject target) { }

    public void ClearSignObjList() { }

    public void SetRegenSign(SceneObject target, float percent, string id, bool itemMode) { }

    public void ShowRegenSign() { }

    public void HideRegenSign() { }

    public void HideSideMapName() { }

    public void ShowSideMapName() { }

    public void ShowMapPanel() { }

    public void ShowMapPanel_nuke() { }

    public SceneObject? nowTalkPanel;

    /// <summary>
    /// With four arguments the type of questionList chooses the overload, so a bare null there is
    /// ambiguous and does not compile.
    /// </summary>
    public void ShowQuestionPanel(int textNum, int[] questionList, string[] funtionList, string[] valueList) { }

    public void ShowQuestionPanel(int textNum, string[] questionList, string[] funtionList, string[] valueList) { }

    public void ShowTalkWindow(string characterName, int talkID, string emotion) { }

    public void CloseTalkWindow() { }

    public SceneObject ShowNarration(int talkID, float inTime, float liveTime, float outTime, int type) => default!;

    public void ShowInfoWindow_onEvent(string mainText) { }

    public void ShowItemInfo(string id) { }

    public void CallEmotion(string target, string emotionName) { }

    public SceneObject SignObj_ui(SceneObject target, float sizeR, bool blackPanel) => default!;

    public void SignObj(SceneObject target, EventPop? ep) { }

    public void MakeTutoPanel(int infoTextNum, string imageName) { }

    public Vector2 UIPoint(Vector3 pos) => default;
}
