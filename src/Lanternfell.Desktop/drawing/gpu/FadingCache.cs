namespace Lanternfell.Desktop;

/// <summary>Keeps things on the graphics card while they are in use, and frees them some time after.</summary>
sealed class FadingCache<TKey, TValue>
    where TKey : notnull
    where TValue : IDisposable
{
    const int FramesKept = 600;

    readonly Dictionary<TKey, Entry> entries = [];
    long frame;

    public TValue Get<TState>(TKey key, TState state, Func<TKey, TState, TValue> make)
    {
        if (!entries.TryGetValue(key, out var entry))
            entry = entries[key] = new(make(key, state));
        entry.LastUsed = frame;
        return entry.Value;
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>All that it holds, without counting them as used.</summary>
    public IEnumerable<(TKey Key, TValue Value)> All => entries.Select(pair => (pair.Key, pair.Value.Value));

    public void NextFrame()
    {
        if (++frame % 60 != 0)
            return;
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > FramesKept && entries.Remove(key))
                entry.Value.Dispose();
    }

    /// <summary>Frees one at once, for what won't be needed again soon.</summary>
    public void Forget(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void Forget(Func<TKey, bool> which)
    {
        foreach (var (key, entry) in entries)
            if (which(key) && entries.Remove(key))
                entry.Value.Dispose();
    }

    /// <summary>Frees all of these that the frame just drawn did not use.</summary>
    public void ForgetIdle(Func<TKey, bool> which) => Forget(key => which(key) && entries[key].LastUsed < frame);

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
