namespace Lanternfell.Engine;

/// <summary>A set of layers; content writes it as a list of their numbers.</summary>
public readonly record struct Layers(int Mask) : IReadable<Layers>
{
    public static Layers All => new(-1);

    public static Layers Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return new(mask);
    }

    public bool Has(int layer) => (Mask >> layer & 1) != 0;

    public Layers With(int layer) => new(Mask | 1 << layer);

    public Layers Without(int layer) => new(Mask & ~(1 << layer));

    /// <summary>"[9, 10]", or "{ except: [11, 18] }".</summary>
    public static Layers Read(Node node, Binder binder) =>
        node is MapNode map ? new(~Read(map.Need("except"), binder).Mask) : Of(binder.Read<int[]>(node));
}
