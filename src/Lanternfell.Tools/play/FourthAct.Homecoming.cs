namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>The page of the diary on which she writes the end: the first in the list.</summary>
    public const int LastPage = Diary.SlotCount - 1;

    /// <summary>From the Lantern's last words: home, the hook, her ending, the last page and the title's gallery.</summary>
    Beat[] Homecoming =>
        [
            new("home", SailHome),
            new("ending", WatchTheEnding),
            new("lastPage", WriteTheLastPage),
            new("gallery", () => LookThroughTheGallery()),
        ];

    void SailHome()
    {
        player.PlayUntil(() => player.World.SceneName == "TopHill" && !Game.loading, "they are home", atMost: 120);
        player.PlayUntil(() => Game.switchList[418], "she has climbed to the hook", atMost: 60);
    }

    void WatchTheEnding() =>
        player.PlayUntil(
            () => player.World.SceneName == "WitchRoom" && Game.ui.nowPanel.IfAlive()?.Name == "diaryPanel",
            "she wakes at home with the diary open",
            atMost: 240
        );

    void WriteTheLastPage()
    {
        player.Click("button_slot_" + LastPage.ToText());
        player.Click("button_question_0");
        player.Click("button_ok");
        player.Expect(Game.Preferences.ReadSlot(LastPage) != "", "the last page is written");
        player.Click("button_closeDiary");
        player.WaitUntil(
            () => player.World.SceneName == Scenes.Title && !Game.loading,
            "the title is shown",
            atMost: 60
        );
    }

    /// <summary>Opens the title's gallery and steps once round it.</summary>
    /// <returns>The pictures that it shows, in its order.</returns>
    public List<string> LookThroughTheGallery()
    {
        player.Click("button_illust");
        var panel = player.World.Find("illustPanel_list")?.Need<IllustPanel>();
        player.Expect(panel is not null, "the gallery is open");
        List<string> seen = [];
        for (var shown = panel!.Showing; !seen.Contains(shown); shown = panel.Showing)
        {
            seen.Add(shown);
            player.Click("button_right");
        }
        player.Click("button_close");
        return seen;
    }
}
