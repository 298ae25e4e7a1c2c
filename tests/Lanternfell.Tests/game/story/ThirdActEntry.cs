using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The third act's parts are not yet played on from the second act's end, so their tests take the game up where the
/// first act's finale begins and bring her on as the story before them would.
/// </summary>
static class ThirdActEntry
{
    internal static PlaythroughTests.Launch AtTheFeast() =>
        PlaythroughTests.ContinueFrom(PlaythroughTests.Legs.Single(leg => leg.Beat == "finale").Start!);

    /// <summary>As strong as the second act and the mages' forest made her.</summary>
    internal static void Strengthen(DataSet game)
    {
        var stats = game.Owner.Need<DataSet_Stats>();
        (stats.maxHp, stats.hp, stats.maxMp, stats.mp) = (60000, 60000, 9000, 9000);
        (stats.power, stats.def, stats.agt) = (4200, 1800, 260);
    }

    /// <summary>Brings her to a point of a place, as the gate of the part before would.</summary>
    internal static void Arrive(PlaythroughTests.Launch launch, string scene, string point)
    {
        launch.Game.startPointName = point;
        launch.Game.ChangeScene(scene);
        launch.Player.PlayUntil(
            () => launch.World.SceneName == scene && !launch.Game.loading,
            $"she is in \"{scene}\"",
            30
        );
        launch.Player.Settle();
    }
}
