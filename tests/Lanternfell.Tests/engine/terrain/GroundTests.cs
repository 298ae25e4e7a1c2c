/*
 * Builds a small valley from scene text and tests what the ground does with it: where agents can
 * walk or float, where scattered props may stand, and which unreachable points the content check
 * reports. The tests share the scene text and the prop models, so their expected numbers follow
 * from the boxes in Valley. Most run in a host that the constructor loads with that scene; the
 * last instead edits the text and hands the result to ContentChecker with no scene loaded by
 * itself.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class GroundTests
{
    // A river runs north between the start and a terrace; a bridge and stairs join them.
    const string Valley = """
        Ground:
          walk: [{ box: [-10, -8, 14, 8] }]
          paint: [{ cover: { tile: 2 }, box: [-30, -1, 0, 1] }]
          water: [{ box: [0, -30, 4, 30], below: 0.3 }]
          terraces: [{ box: [8, -30, 40, 30], height: 1.5 }]
          crossings:
            - { from: [-1.5, 0], to: [5.5, 0], arch: 0.5 }
            - { from: [6, 5], to: [8.5, 5] }
          sail: [{ box: [1, 2, 3, 7] }]
          props: [{ prop: arch, at: [[-5, 4]] }, { prop: weed, at: [[-5, -4]] }]
          scatter: [{ props: pole, density: 0.5 }, { props: weed, density: 2 }]
        children:
          startPoint: { at: [-8, 0, 0] }
          from_Top: { at: [12, 0, -5] }
        """;

    /// <summary>
    /// The arch's pillar is mirrored from x 1 to x -1, so the arch placed at [-5, 4] stands on x -6
    /// and -4 and is open between them. The heights matter to the scatter test: the arch ends at
    /// 2.15 and the weed at 0.5, so a vertex above 3 comes from a pole, which is 4 high.
    /// </summary>
    static readonly (string, string)[] Props =
    [
        (
            "Props/arch.model.yaml",
            "parts: [{ box: [0.4, 2, 0.4], at: [1, 1, 0], mirror: true }, { box: [2.4, 0.3, 0.4], at: [0, 2, 0] }]"
        ),
        ("Props/weed.model.yaml", "parts: [{ box: [0.1, 0.5, 0.1], round: 0, at: [0, 0.25, 0], sway: 1, outline: 0 }]"),
        ("Props/pole.model.yaml", "parts: [{ box: [0.2, 4, 0.2], round: 0, at: [0, 2, 0] }]"),
    ];

    /// <summary>
    /// Must stay below Props: static fields are initialised in the order they are written, and With
    /// reads Props.
    /// </summary>
    static readonly Resources Content = With(Valley);

    readonly TestHost host = new(Content);

    public GroundTests() => host.LoadScene("Valley");

    /// <summary>
    /// The height belongs to each point: the bridge's middle is at 0.5, the water at -0.3 and the
    /// terrace at 1.5.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 4, true)] // under the arch
    [InlineData(-4, 0, 4, false)] // in its pillar
    [InlineData(-5, 0, -4, true)] // in a weed
    [InlineData(2, 0.5, 0, true)] // on the bridge
    [InlineData(2, -0.3, -4, false)] // in the river
    [InlineData(7.9, 0, -4, false)] // against the cliff
    [InlineData(12, 1.5, -5, true)] // on the terrace
    public void WhatLooksOpenCanBeWalkedTo(float x, float y, float z, bool open) =>
        Assert.Equal(open, host.World.Navigation.CanWalk(new(-8, 0, 0), new(x, y, z), within: 0.1f));

    /// <summary>
    /// Both agents get the same goal on the terrace. The raft cannot leave its sail box, so it ends
    /// at the corner nearest the goal, x 3 and z 2, at the water's height of -0.3.
    /// </summary>
    [Fact]
    public void TheWayUpLeadsOverTheBridgeAndTheStairsWhileARaftKeepsToItsWater()
    {
        var walker = host.World.MakeEmpty("walker", new(-8, 0, -6)).Add<Agent>();
        var raft = host.World.MakeEmpty("raft", new(2, 0, 3)).Add<Agent>();
        var top = host.World.Need("from_Top").Position;
        walker.Destination = raft.Destination = top;

        // The waits follow the order of the route. The bridge from x -1.5 to 5.5 has its middle at
        // x 2, raised by its arch of 0.5; the stairs from x 6 to 8.5 have theirs at x 7.25, half
        // the terrace's height of 1.5.
        host.WaitUntil(() => walker.Owner.Position.DistanceTo(new(2, 0.5f, 0)) < 0.9f);
        host.WaitUntil(() => walker.Owner.Position.DistanceTo(new(7.25f, 0.75f, 5)) < 0.9f);
        host.WaitUntil(() => walker.RemainingDistance == 0);

        AssertNear(new(12, 1.5f, -5), walker.Owner.Position);
        AssertNear(new(3, -0.3f, 2), raft.Owner.Position);
    }

    [Fact]
    public void ScatterKeepsOffPathsAndWaterAndHidesNoWalker()
    {
        // Collects the vertices of the prop chunks, since scattered props are merged into meshes
        // and are not found as objects of their own.
        var points = host
            .World.AllObjects.Where(chunk => chunk.Name == "props")
            .SelectMany(chunk =>
            {
                var builder = new MeshBuilder();
                chunk.Need<MeshView>().Mesh!.WriteTo(builder);
                return builder.Vertices;
            })
            .Select(vertex => vertex.Position)
            .ToList();

        // The limits lie slightly inside the painted path (z -1 to 1, west of x 0) and the river
        // (x 0 to 4), because a prop rooted outside the edge can reach over it by part of its
        // width.
        Assert.DoesNotContain(
            points,
            point => point is { X: < -0.1f, Z: > -0.9f and < 0.9f } or { X: > 0.2f and < 3.8f }
        );
        // The walk area ends at z -8 and 8. Poles must appear just beyond the far edge, which also
        // proves that some were scattered, but must keep about 2.5 further away on the near side.
        var poleTops = points.FindAll(point => point is { X: > -9.5f and < -0.5f, Y: > 3 });
        Assert.Contains(poleTops, top => top.Z is > 8 and < 10);
        Assert.DoesNotContain(poleTops, top => top.Z is > -10.5f and < 7.8f);
    }

    /// <summary>
    /// Each row edits Valley by plain replacement, so the first string must match its text exactly
    /// or the scene stays as it is. Stairs that end at x 7 stop short of the terrace at x 8 and cut
    /// off from_Top, unless a landing is given up there. A point in the river is out of reach until
    /// a raft lies in the same water.
    /// </summary>
    [Theory]
    [InlineData("to: [8.5, 5] }", "to: [7, 5] }\n  landings: [[10, 0]]", null)]
    [InlineData("to: [8.5, 5]", "to: [7, 5]", "\"from_Top\" can't be reached")]
    [InlineData("[12, 0, -5]", "[2, 0, 5]", "\"from_Top\" can't be reached")]
    [InlineData("prop: arch", "prop: gazebo", "Valley.scene.yaml:10: there is no model")]
    [InlineData(
        "from_Top: { at: [12, 0, -5] }",
        "from_Top: { at: [12, 0, -5] }\n  battle_1: { at: [2, 0, 5] }",
        "\"battle_1\" can't be reached"
    )]
    [InlineData(
        "from_Top: { at: [12, 0, -5] }",
        "from_Top: { at: [12, 0, -5] }\n  battle_1: { at: [2, 0, 5] }\n  raft: { at: [2, 0, 3] }",
        null
    )]
    public void CheckReportsPointsOutOfReach(string written, string changed, string? problem)
    {
        var problems = ContentChecker.Run(With(Valley.Replace(written, changed)), new ReachRule());

        // With no problem expected the list is empty, so the second assertion never uses the null.
        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        Assert.All(problems, found => Assert.Contains(problem!, found));
    }

    static Resources With(string scene) => TestHost.Files([("Scenes/Valley.scene.yaml", scene), .. Props]);
}
