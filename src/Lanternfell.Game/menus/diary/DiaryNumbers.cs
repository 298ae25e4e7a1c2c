/*
 * Names the switch and the text numbers that the diary uses for its questions, answers and
 * messages.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    /// <summary>
    /// Turned on as the first lesson starts, so it isn't given twice.
    /// </summary>
    public const int DiaryTaught = 35;
}

public static partial class Texts
{
    public const int NeverMind = 202;
    public const int WriteInDiary = 210;
    public const int ReadDiary = 211;
    public const int BlankPage = 212;
    public const int WriteQuestion = 213;
    public const int WriteHere = 214;
    public const int DiaryUnchanged = 215;
    public const int AcceptTitle = 216;
    public const int DropTitle = 217;
    public const int TitleQuestion = 218;
    public const int PageWritten = 219;
    public const int ReadQuestion = 220;
    public const int ReadPage = 221;
    public const int TurningToPage = 222;
    public const int ClearQuestion = 223;
    public const int ClearPage = 224;
    public const int PageCleared = 225;
    public const int TitleRefused = 226;
    public const int DiaryLesson = 228;
    /// <summary>
    /// Stands in the list where other slots show their page number.
    /// </summary>
    public const int AutosaveLabel = 687;
    /// <summary>
    /// For a record that has text but can't be parsed; an empty one gets BlankPage.
    /// </summary>
    public const int DamagedPage = 1000;
}
