namespace Lanternfell.Tools;

/// <summary>
/// Spawn points, gates, chests and event points must be within reach on foot from a place's start, or from one of its
/// landings: floor that only a jump, a fairy ring, a raft or the bird's wings reach.
/// </summary>
public sealed class ReachRule : IContentRule
{
    const string Start = "startPoint";
    const float Underfoot = 0.3f;
    const float ArmsLength = 1.2f;
    const string Raft = "raft";
    static readonly string[] SpotNames = [Start, "warpPoint", "nukePoint", "from_", "to_", "battle_"];

    public void Check(ContentChecker content)
    {
        foreach (var (place, scene) in content.Loaded<Scene>())
        {
            if (scene.Root.Get<Ground>() is not { } ground)
                continue;
            var floor = scene.Root.Need<Floor>().Mesh!;
            if (scene.Root.Search(Start) is not { } start)
            {
                content.Report(place, $"expected an object \"{Start}\"");
                continue;
            }
            Vector3[] origins =
            [
                start.Position,
                .. ground.Landings.Select(ground.PointAt),
                .. scene.Root.Tree().Where(raft => raft.Name == Raft).Select(raft => raft.Position),
            ];
            foreach (var point in scene.Root.Tree())
                if (ReachOf(point) is { } reach && !origins.Any(origin => floor.CanWalk(origin, point.Position, reach)))
                    content.Report(place, $"\"{point.Name}\" can't be reached on foot");
        }
    }

    /// <summary>How near she must get; null for what she never walks to.</summary>
    static float? ReachOf(SceneObject point) =>
        point.Components.Any(component => component is EventLoader or MapGate or TreasureBox)
            ? point.Get<VolumeCollider>() switch
            {
                null => null,
                SphereCollider sphere => Math.Max(ArmsLength, sphere.Radius * point.Scale.X),
                _ => ArmsLength,
            }
        : SpotNames.Any(name => point.Name.StartsWith(name, StringComparison.Ordinal)) ? Underfoot
        : null;
}
