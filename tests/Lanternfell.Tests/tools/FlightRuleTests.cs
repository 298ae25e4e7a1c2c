/*
 * Checks that a place on the flight map is reported when its scene has just one of the two landing
 * points.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class FlightRuleTests
{
    [Theory]
    [InlineData("nukeEvent: {}, nukePoint: {}", null)]
    [InlineData("nukeEvent: {}", "Nook flies to \"Nest\", which has no \"nukePoint\"")]
    [InlineData("nukePoint: {}", "Nook flies to \"Nest\", which has no \"nukeEvent\"")]
    public void EveryPlaceThatNookFliesToHasSomewhereToLand(string point, string? problem)
    {
        var problems = ContentChecker.Run(
            TestHost.Files(
                ("UI/map.yaml", "WorldMap: { skyArea: [KingsLobby, Nest, Unbuilt] }"),
                ("Scenes/Nest.scene.yaml", $"children: {{ {point} }}")
            ),
            new FlightRule()
        );

        // The whole list is compared, so KingsLobby and Unbuilt, which get no scene here, must not
        // add problems of their own.
        Assert.Equal(problem is null ? [] : [$"content/UI/map.yaml:1: {problem}"], problems);
    }
}
