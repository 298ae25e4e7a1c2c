namespace Lanternfell.Engine;

/// <summary>
/// A mesh's corners, as indices into its vertices. Held in two bytes each where the vertices are few enough, which
/// halves what the models take, all of which are read behind the title.
/// </summary>
public readonly struct IndexList
{
    readonly ushort[]? small;
    readonly int[]? large;

    public IndexList(int[] indices, int vertices)
    {
        if (vertices > ushort.MaxValue + 1)
        {
            large = indices;
            return;
        }
        small = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            small[i] = (ushort)indices[i];
    }

    public int Length => small?.Length ?? large?.Length ?? 0;

    public int this[int corner] => small is not null ? small[corner] : large![corner];

    public void AddTo(List<int> list)
    {
        if (large is not null)
        {
            list.AddRange(large);
            return;
        }
        list.EnsureCapacity(list.Count + Length);
        foreach (var index in small ?? [])
            list.Add(index);
    }

    public int[] ToArray()
    {
        var copy = new int[Length];
        for (var i = 0; i < copy.Length; i++)
            copy[i] = this[i];
        return copy;
    }
}
