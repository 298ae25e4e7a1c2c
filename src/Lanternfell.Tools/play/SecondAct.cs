namespace Lanternfell.Tools;

/// <summary>The way through the second act, from the lighting of the Hearth Lamp to the Marsh Lamp.</summary>
public sealed partial class SecondAct(Autoplayer player)
{
    /// <summary>From where the first act ends, in Purto.</summary>
    public IEnumerable<Beat> Beats => [.. OverTheMere, .. InLunata, .. ToCavanes, .. OnSmallWings, .. IntoTheSnuffery];

    DataSet Game => player.Game;

    /// <summary>Writes the game on the diary's last page, from which the title's reading goes on.</summary>
    public void WriteInTheDiary()
    {
        player.ChooseFromFan("button_diary");
        player.Click("button_slot_" + (Diary.SlotCount - 1).ToText());
        player.Click("button_question_0");
        player.Click("button_ok");
        player.Click("button_closeDiary");
        player.Settle();
    }
}
