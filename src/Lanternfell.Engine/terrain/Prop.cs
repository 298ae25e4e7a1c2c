namespace Lanternfell.Engine;

/// <summary>
/// A piece of scenery, named by its model in Props/. A template of the same name with "_life" added, if there is one,
/// is made wherever it stands: its lamplight, its smoke, or all there is of a butterfly.
/// </summary>
public sealed class Prop : IReadable<Prop>
{
    public const string Folder = "Props/";

    /// <summary>Seen from the field camera, a thing hides this much ground behind it for each unit of its height.</summary>
    internal const float HiddenPerHeight = 1.33f;

    /// <summary>A walker's head shows over anything lower.</summary>
    internal const float HarmlessHeight = 1.1f;

    // Only what is this tall and wide can hide a walker whole.
    const float Towering = 2.3f;
    const float Broad = 1.8f;

    readonly Figure? figure;

    Prop(Figure? figure, Template? life) => (this.figure, Life) = (figure, life);

    internal Mesh? Mesh => figure?.Mesh;
    internal Template? Life { get; }
    internal Vector3 Size => Mesh?.Bounds.Size ?? default;
    internal float Height => Mesh?.Bounds.Max.Y ?? 0;
    internal bool FarCard => figure?.FarCard ?? false;

    internal List<Vector2[]> Footprints => figure?.Footprints ?? [];

    /// <summary>How far its footprints reach from its origin.</summary>
    internal float Girth => Footprints.SelectMany(outline => outline).Select(p => p.Length()).DefaultIfEmpty().Max();

    public static Prop Read(Node node, Binder binder)
    {
        var path = Folder + node.AsText();
        var prop = new Prop(binder.Resources.TryLoad<Figure>(path), binder.Resources.TryLoad<Template>(path + "_life"));
        return prop is { Mesh: null, Life: null } ? throw node.Error($"there is no model \"{path}\"") : prop;
    }

    /// <summary>The ground on which a walker would be lost from sight behind it, if there is any.</summary>
    internal Vector2[]? BlindSpot(Matrix4x4 pose)
    {
        const float Glimpse = 0.35f;
        var size = Size * pose.Y.Length();
        if (size.Y < Towering || Math.Min(size.X, size.Z) < Broad)
            return null;
        List<Vector2> hidden = [];
        foreach (var vertex in Mesh!.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, pose);
            var over = point.Y - pose.Translation.Y - HarmlessHeight;
            if (over > 0)
                hidden.Add(new(point.X, point.Z + over * HiddenPerHeight));
        }
        return Footprint.Octagon(hidden, -Glimpse);
    }
}
