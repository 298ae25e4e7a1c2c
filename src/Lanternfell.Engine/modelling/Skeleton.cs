namespace Lanternfell.Engine;

/// <summary>The bones of a figure at rest. None is turned, so a clip's angles mean the same on every bone.</summary>
sealed class Skeleton
{
    readonly List<(string Name, int Parent, Vector3 At)> bones = [];

    public Skeleton(OrderedDictionary<string, Node> written, float size)
    {
        Size = size;
        foreach (var (name, node) in written.Where(bone => bone.Value is not null))
        {
            var map = node.AsMap();
            if (map.Without("under", "at", "mirror").Entries.Keys.FirstOrDefault() is { } stray)
                throw map.Error($"a bone has no field \"{stray}\"; expected under, at or mirror");
            var at = map.Need("at").AsList() is [var x, var y, var z]
                ? new Vector3(x.AsNumber(), y.AsNumber(), z.AsNumber())
                : throw map.Error("expected 3 numbers");
            bones.Add((name, map["under"] is { } under ? Find(under, mirrored: false) : -1, at));
            if (map["mirror"]?.AsFlag() == true)
                bones.Add((Mirror.Name(name), Find(map.Need("under"), mirrored: true), Mirror.Point(at)));
        }
    }

    /// <summary>Everything is written at size 1. The top bone carries the size, so that clips grow with it.</summary>
    public float Size { get; }
    public bool IsEmpty => bones.Count == 0;

    public Vector3 Joint(int bone) => bones[bone].At;

    public int Find(string name) =>
        Search(name) is >= 0 and var bone ? bone : throw new ContentException($"there is no bone \"{name}\"");

    public int Find(Node name, bool mirrored) =>
        Search(name.AsText()) switch
        {
            < 0 => throw name.Error($"there is no bone \"{name.AsText()}\""),
            var bone => mirrored ? Twin(bone) : bone,
        };

    /// <summary>A bone without a twin stands for itself on both sides.</summary>
    public int Twin(int bone) => Search(Mirror.Name(bones[bone].Name)) is >= 0 and var twin ? twin : bone;

    public Matrix4x4 BindPose(int bone) => Matrix4x4.CreateScale(1 / Size) * Matrix4x4.CreateTranslation(-Joint(bone));

    public SceneObject[] AddTo(SceneObject owner)
    {
        List<SceneObject> made = [];
        foreach (var (name, parent, at) in bones)
        {
            made.Add(parent < 0 ? owner.AddChild(name, at * Size) : made[parent].AddChild(name, at - Joint(parent)));
            made[^1].LocalScale = new(parent < 0 ? Size : 1);
        }
        return [.. made];
    }

    /// <summary>The two bones of a chain that move a point, and the second one's share: they blend round each joint.</summary>
    public (int First, int Second, float Blend) Weigh(int[] chain, Vector3 point)
    {
        if (chain.Length == 1)
            return (chain[0], chain[0], 0);
        var nearest = 1;
        for (var i = 2; i < chain.Length; i++)
            if (point.DistanceTo(Joint(chain[i])) < point.DistanceTo(Joint(chain[nearest])))
                nearest = i;
        var joint = Joint(chain[nearest]);
        var arriving = joint - Joint(chain[nearest - 1]);
        var leaving = nearest + 1 < chain.Length ? Joint(chain[nearest + 1]) - joint : arriving;
        var width = MathF.Max(0.01f, MathF.Min(arriving.Length(), leaving.Length()));
        var share = 0.5f + Vector3.Dot(point - joint, leaving.Direction()) / width;
        return (chain[nearest - 1], chain[nearest], Ramps.Smooth(share));
    }

    // The last words of a name are enough, as "Head" for "Bip001 Head".
    int Search(string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var exact
            ? exact
            : bones.FindIndex(bone => bone.Name.EndsWith(" " + name, StringComparison.Ordinal));
}
