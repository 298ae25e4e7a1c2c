namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>Her answer at home; otherwise she forgives Vuzez.</summary>
    public bool DismissesVuzez { get; init; }

    /// <summary>Her answer in the rubble; otherwise she gives Dovaduz a hand up.</summary>
    public bool TakesTheLens { get; init; }

    /// <summary>Out of the cells, past the walking keep and the rubble, home to the table and its soup.</summary>
    Beat[] Homeward =>
        [
            new("cells", OutOfTheCells),
            new("golem", () => PlayOnUntil(331, "the walking keep sits down")),
            new("rubble", () => WalkUntilOn("event_349", 349, TakesTheLens ? 1 : 0)),
            new("soup", () => PlayOnUntil(348, "she has said her piece to Vuzez", DismissesVuzez ? 1 : 0)),
        ];

    /// <summary>Wakes on the straw of the cells, where the crown's script sends her, and gets out.</summary>
    void OutOfTheCells()
    {
        player.PlayUntil(
            () => player.World.SceneName == "Castle_prison" && !Game.loading,
            "she wakes in the cells",
            atMost: 60
        );
        player.Settle();
        WalkUntilOn("event_329", 329);
    }

    /// <summary>Walks into a script that carries her on into the next beat by itself, until it sets its switch.</summary>
    void WalkUntilOn(string name, int storySwitch, params int[] answers) =>
        player.WalkUntil(name, () => Game.switchList[storySwitch], $"\"{name}\" sets switch {storySwitch}", answers);

    /// <summary>Plays what the story does by itself, answering as told, until a switch is on.</summary>
    void PlayOnUntil(int storySwitch, string what, params int[] answers)
    {
        foreach (var answer in answers)
            player.Answers.Enqueue(answer);
        player.PlayUntil(() => Game.switchList[storySwitch], what);
        player.Settle();
    }
}
