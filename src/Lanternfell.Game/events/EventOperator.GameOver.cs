/*
 * Asks what to do after a game over and carries out the answer: go to the title, open the diary or
 * read the autosave. GameOver opens the question once, and GameOver_again repeats it when the
 * diary is closed or the autosave is refused. Both ways out of the scene end in FadeOutThen.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    const float LeavingSeconds = 2;

    /// <summary>The question has been asked and is not settled yet.</summary>
    public bool gameOver;

    /// <summary>
    /// Set when the diary is opened from the question, so that DiaryClosed knows to ask again.
    /// </summary>
    bool diaryFromGameOver;

    public void GameOver()
    {
        bs.noSoulPower = false;
        if (gameOver)
            return;
        GameOver_again();
        gameOver = true;
    }

    public void GameOver_again()
    {
        bs.noSoulPower = false;
        // Answers and method names are matched by position, so both lists must keep the same
        // order.
        int[] answers = [Texts.GameOverToTitle, Texts.OpenDiary, Texts.GameOverAutosave];
        ui.ShowQuestionPanel(
            Texts.GameOver,
            answers,
            [nameof(ToTitleFromGameOver), nameof(ReadDiaryPanel), nameof(RecentSceneFromGameOver)],
            ["", "", ""]
        );
    }

    /// <summary>The diary was closed with nothing loaded. After a game over there is no game to go back to.</summary>
    public void DiaryClosed()
    {
        if (diaryFromGameOver || bs.battleStart)
            GameOver_again();
        diaryFromGameOver = false;
    }

    public void ToTitle() => FadeOutThen(ToTitleFromGameOver_final);

    void ReadDiaryPanel()
    {
        (gameOver, diaryFromGameOver) = (false, true);
        ui.MakeDiaryPanel();
    }

    void ToTitleFromGameOver()
    {
        ui.ClosePanel();
        ToTitle();
    }

    void ToTitleFromGameOver_final()
    {
        // The flag stays set through the fade, so a further GameOver call in those two seconds
        // asks nothing.
        gameOver = false;
        dataSet.ToTitle_origin();
    }

    void RecentSceneFromGameOver()
    {
        // Checked before anything is closed or faded, so a refused autosave leads back to the
        // question.
        if (!dataSet.CheckDiary(Diary.AutosaveSlot))
        {
            GameOver_again();
            return;
        }
        gameOver = false;
        ui.ClosePanel();
        FadeOutThen(RecentSceneFromGameOver_final);
    }

    void RecentSceneFromGameOver_final() => dataSet.ReadDiary(Diary.AutosaveSlot);

    /// <summary>
    /// Picture, music, input lock and departure share the same two seconds, so the scene is left
    /// only when the fade is complete.
    /// </summary>
    void FadeOutThen(Action leave)
    {
        ScreenColorEffect("0,0,0,1", 1, LeavingSeconds);
        dataSet.StopBGM(LeavingSeconds);
        World.Input.IgnoreFor(LeavingSeconds);
        After(LeavingSeconds, leave);
    }
}
