/*
 * Leads the player to write a first diary entry: choose a page, take the first answer, confirm the
 * title. Begin decides the course: if a slot already holds text, it shows a window whose OK calls
 * ShowClose, and OnFrame has no further step to run. Both courses finish in ShowClose2, which
 * locks the rest and points at the close button.
 */
namespace Lanternfell.Game;

/// <summary>The first diary entry, on page one. A diary that has been written in is only explained.</summary>
public sealed class Tuto_Diary : Tutorial
{
    const string TitleInput = "questionPanel_write";
    const int End = 4;

    DiaryPanel diary => field ??= Owner.Need<DiaryPanel>();
    SceneObject CloseButton => Owner.Body().Child("button_closeDiary");
    IEnumerable<SceneObject> Slots => diary.panel.buttonList.Select(row => row.Owner);

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 when !IsCurrent("tutoPanel"):
                Begin();
                break;
            case 1 when Answer(0) is { } write:
                ui.ClearSignObjList();
                SignInWindow(write);
                RefuseSecondAnswer();
                step = 2;
                break;
            case 2 when IsCurrent(TitleInput):
                ui.ClearSignObjList();
                Lock(PartOf(TitleInput, "button_no"));
                SignInWindow(PartOf(TitleInput, "button_ok"));
                step = 3;
                break;
            case 3 when !IsCurrent(TitleInput):
                ShowClose2();
                step = End;
                break;
        }
    }

    void Begin()
    {
        // Must come before the Sign below, which makes its row interactable again; in the other
        // order that row would stay locked.
        LockSlots();
        if (Diary.Slots.Any(slot => dataSet.Preferences.ReadSlot(slot) != ""))
        {
            Window(Texts.LessonDiaryInUse, nameof(ShowClose));
            step = End;
            return;
        }
        Lock([CloseButton, diary.writeButton.Owner, diary.readButton.Owner]);
        // ElementAt counts from 0, so with 5 slots this would be the fifth row.
        Sign(Slots.ElementAt(Diary.SlotCount - 1));
        Bar(Texts.LessonFirstPage, "mid");
        step = 1;
    }

    void LockSlots() => Lock([.. Slots, .. Slots.Select(row => row.Find("button_clear"))]);

    void ShowClose()
    {
        ui.ClosePanel();
        ShowClose2();
    }

    void ShowClose2()
    {
        LockSlots();
        Lock([diary.writeButton.Owner, diary.readButton.Owner]);
        ui.ClearSignObjList();
        Sign(CloseButton);
    }
}
