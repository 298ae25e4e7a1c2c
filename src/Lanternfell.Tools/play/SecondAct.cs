namespace Lanternfell.Tools;

/// <summary>The way through the second act, from the lighting of the Hearth Lamp to the Marsh Lamp.</summary>
public sealed partial class SecondAct(Autoplayer player)
{
    /// <summary>From where the first act ends, in Purto.</summary>
    public IEnumerable<Beat> Beats => [.. OverTheMere, .. InLunata, .. ToCavanes, .. OnSmallWings, .. IntoTheSnuffery];

    DataSet Game => player.Game;

    /// <summary>Whether she does Lunata and Cavanes the favours that they ask; Catnap's the story can't do without.</summary>
    public bool DoesFavours { get; init; } = true;

    int FavourAnswer => DoesFavours ? Agree : NotYet;

    const int NotYet = 1;

    /// <summary>From a world that has just been launched, to where the game last saved itself.</summary>
    public void Resume()
    {
        player.WaitUntil(() => player.World.SceneName == Scenes.Title, "the title is shown", atMost: 60);
        player.Click("button_recent");
        player.WaitUntil(() => player.World.SceneName != Scenes.Title && !Game.loading, "the autosave is loaded");
        player.Settle();
    }
}
