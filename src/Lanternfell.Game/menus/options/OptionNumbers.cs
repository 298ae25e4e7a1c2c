/*
 * Numbers the option panel's texts: its labels, its question before leaving for the title and its
 * two transfer failure notices, for lookup by number.
 */
namespace Lanternfell.Game;

public static partial class Texts
{
    public const int OptionsTitle = 188;
    public const int MusicOption = 189;
    public const int SoundOption = 190;
    public const int TouchOption = 191;
    public const int JoystickOption = 192;
    public const int ToTitle = 193;
    public const int ToTitleQuestion = 194;
    public const int LeaveForTitle = 195;
    public const int HuntOption = 605;
    public const int UploadFailed = 1001;
    public const int DownloadFailed = 1002;
}
