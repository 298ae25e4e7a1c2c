/*
 * Takes a slot from a click in the list through a question to the action. WriteDiary, ReadDiary
 * and ClearData call Ask, which stores the slot in nowButtonNum and names the method for a yes.
 * Writing has one more step, a window for the title, before WriteDiary_final saves. A no ends in
 * CloseInfoPop.
 */
namespace Lanternfell.Game;

// Writing, reading and clearing one page. Each asks first.
public sealed partial class DiaryPanel
{
    /// <summary>
    /// A typed title with one of these is refused, while DefaultTitle drops them without a word.
    /// </summary>
    const string Separators = ",|}{+$^:&*";
    const float LoadFade = 3;

    /// <summary>
    /// The slot in hand, not the page number that the player sees. Ask sets it, and the final steps
    /// and messages read it.
    /// </summary>
    int nowButtonNum;
    Label inputText = null!;
    string pastTitleString = "";

    public void WriteDiary(string num) => Ask(Texts.WriteQuestion, Texts.WriteHere, nameof(WriteDiary_setTitle), num);

    public void WriteDiary_setTitle(string num)
    {
        nowButtonNum = num.ToInt();
        // Reads nowButtonNum, so the slot has to be set first.
        pastTitleString = DefaultTitle();
        var body = ui.MakePanel("questionPanel_write", Level.Menus, true).Body();
        ui.Labelled(body, "button_ok", Texts.AcceptTitle).targetObj = Owner;
        ui.Labelled(body, "button_no", Texts.DropTitle).targetObj = Owner;
        body.Child<Label>("Text").Type(dataSet.GetInfoText(Texts.TitleQuestion));
        inputText = body.Child<Label>("InputField/Text");
        // The field starts with the default title, so accepting at once keeps it.
        inputText.Text = body.Child<Label>("InputField/Placeholder").Text = pastTitleString;
    }

    public void WriteDiary_final()
    {
        // Returns with the window still open, so the player can correct the title.
        if (inputText.Text.AsSpan().ContainsAny(Separators))
        {
            Tell(Texts.TitleRefused, "click_2");
            return;
        }
        // A field that was emptied falls back to the default title.
        dataSet.inputSaveTitle = inputText.Text == "" ? pastTitleString : inputText.Text;
        if (dataSet.SaveDiary(nowButtonNum))
            Tell(Texts.PageWritten, "click_6");
        ui.ClosePanel();
        Setting();
    }

    public void CloseWritePanel()
    {
        CloseInfoPop();
        ui.ClosePanel();
    }

    public void CloseInfoPop() => Tell(Texts.DiaryUnchanged, "click_5");

    public void ReadDiary(string num)
    {
        // A slot that fails the check gets no question.
        if (!dataSet.CheckDiary(num.ToInt()))
            return;
        var question = num.ToInt() == Diary.AutosaveSlot ? Texts.Continuing : Texts.ReadQuestion;
        Ask(question, Texts.ReadPage, nameof(ReadDiary_final), num);
    }

    public void ReadDiary_final()
    {
        // Blocks further clicks on the list while the game loads.
        cg.Interactable = false;
        eo.ScreenColorEffect("0,0,0,1", 1, LoadFade);
        dataSet.StopBGM(LoadFade);
        if (nowButtonNum == Diary.AutosaveSlot)
            ui.ShowInfoTextBar(Texts.Continuing, 2);
        else
            Tell(Texts.TurningToPage, "click_4");
        dataSet.ReadDiary(nowButtonNum);
        ui.ClosePanel();
    }

    public void ClearData(string num) => Ask(Texts.ClearQuestion, Texts.ClearPage, nameof(ClearData_final), num);

    public void ClearData_final()
    {
        // Clearing stores an empty record, which Describe then lists as a blank page.
        var cleared = dataSet.Preferences.Write((Diary.Key(nowButtonNum), ""));
        Setting();
        Tell(cleared ? Texts.PageCleared : Texts.SaveFailed, "click_7");
    }

    string DefaultTitle()
    {
        var record = dataSet.Preferences.ReadSlot(nowButtonNum);
        // A written page offers its old title; a blank or damaged one offers the chapter's text on
        // one line. "Chapter 1: Dawn" becomes "Chapter 1 Dawn".
        var title = SaveRecord.Parse(record) is null
            ? dataSet.GetInfoText(dataSet.nowChapterNum).Replace('\n', ' ')
            : record.Split(SaveRecord.Separator)[SaveRecord.TitleField];
        return string.Concat(title.Where(letter => !Separators.Contains(letter)));
    }

    void Ask(int question, int answer, string onAnswer, string num)
    {
        nowButtonNum = num.ToInt();
        var text = dataSet.GetInfoText(question).Replace("#num", PageOf(nowButtonNum));
        // Both answers carry the slot, though CloseInfoPop takes no argument.
        ui.AskInMenu(text, [answer, Texts.NeverMind], [onAnswer, nameof(CloseInfoPop)], [num, num], Owner);
    }

    void Tell(int text, string sound) =>
        ui.ShowInfoTextBar(text, "#num", PageOf(nowButtonNum), 1, "mid", BarMode.ByTime, sound);
}
