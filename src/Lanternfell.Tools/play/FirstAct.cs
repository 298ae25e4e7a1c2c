namespace Lanternfell.Tools;

/// <summary>A stretch of the story, played from where the last one ended.</summary>
public sealed record Beat(string Name, Action Play);

/// <summary>The way through the first act, as a player who explores a little would take it.</summary>
public sealed partial class FirstAct(Autoplayer player)
{
    /// <summary>From a world that has just been launched.</summary>
    public IEnumerable<Beat> Beats => [new("title", BeginNewGame), .. ToTheBridge, .. ToTheLamp];

    DataSet Game => player.Game;

    /// <summary>From a world that has just been launched, to the camp in the mine, where the diary's first page was written.</summary>
    public void Continue()
    {
        AwaitTitle();
        player.Click("button_read");
        player.Click("button_slot_" + (Diary.SlotCount - 1).ToText());
        player.Click("button_question_0");
        player.WaitUntil(() => player.World.SceneName != Scenes.Title && !Game.loading, "the saved game is loaded");
        player.Settle();
    }

    void AwaitTitle() =>
        player.WaitUntil(() => player.World.SceneName == Scenes.Title, "the title is shown", atMost: 60);

    void BeginNewGame()
    {
        AwaitTitle();
        player.Click("button_start");
        player.WaitUntil(() => player.World.SceneName == Scenes.NewGame && !Game.loading, "the game begins");
    }
}
