/*
 * Turns a map of named clips into a ClipSet. Read asks ClipNamed for each name; that reads a clip
 * on first request and afterwards returns the stored one, so a clip may be built on another that
 * stands later in the file. ReadClip takes the settings first, then the tracks and events, whose
 * times depend on the length. Tracks from all clips share the set's channel list, and a clip
 * stores each track under its channel's index there.
 */
namespace Lanternfell.Engine;

/// <summary>Reads the clip format of docs/content/templates.md.</summary>
sealed class ClipReader(MapNode file, Binder binder)
{
    readonly ClipSet set = new();
    /// <summary>
    /// Names whose reading has started. One that is here but not yet in the set is being read
    /// further up the call chain.
    /// </summary>
    readonly HashSet<string> begun = [];

    public ClipSet Read()
    {
        var names = file.Without("default").Entries.Keys;
        var clips = names.Select(name => ClipNamed(name, file.Place)).ToList();
        // Exits are checked only after all clips are read, so two clips may lead to each other.
        // The lookup throws for a name that doesn't exist.
        foreach (var clip in clips)
            if (clip.Exit is { } exit)
                ClipNamed(exit, file.Need(clip.Name).Place);
        // The first clip is taken from the list in file order, because a clip named by "like"
        // enters the set before the one that asked for it.
        set.Default = file["default"] switch
        {
            null => clips.FirstOrDefault(),
            TextNode { Text: "none" } => null,
            var name => ClipNamed(name.AsText(), name.Place),
        };
        return set;
    }

    Clip ClipNamed(string name, Place askedAt)
    {
        if (set.Clips.TryGetValue(name, out var known))
            return known;
        // If a is like b and b is like a, the second request for a ends here instead of recursing
        // without end.
        if (!begun.Add(name))
            throw askedAt.Error($"the clip \"{name}\" is like itself");
        var map = file[name]?.AsMap() ?? throw askedAt.Error($"there is no clip \"{name}\"");
        return set.Clips[name] = ReadClip(name, map);
    }

    Clip ReadClip(string name, MapNode map)
    {
        var clip = new Clip { Name = name };
        if (map["like"] is { } like)
        {
            // Tag and events are not inherited. Tracks keep their times as shares, so a key at 0.5
            // s of a 1 s model comes at 1 s when the length is set to 2.
            var model = ClipNamed(like.AsText(), like.Place);
            (clip.Length, clip.Loop, clip.Exit, clip.ExitFade) = (model.Length, model.Loop, model.Exit, model.ExitFade);
            foreach (var (channel, track) in model.Tracks)
                clip.Tracks[channel] = track;
        }
        // Fill runs after the copying, so that the clip's own settings win, and before tracks and
        // events, which need the final length and loop. Times are divided by the length, hence the
        // check.
        binder.Fill(clip, map.Without("like", "tracks", "events"));
        if (clip.Length <= 0)
            throw map.Error("expected a length above 0");
        foreach (var (target, tracks) in map["tracks"]?.AsMap().Entries ?? [])
            ReadTracks(clip, target, tracks.AsMap());
        // Playback steps through the events with an index and needs them in order of time. The
        // sort is stable, so events at the same moment keep their order in the file.
        clip.Events = [.. ReadEvents(clip, map["events"]?.AsMap()).OrderBy(e => e.Time)];
        return clip;
    }

    static IEnumerable<ClipEvent> ReadEvents(Clip clip, MapNode? events) =>
        from entry in events?.Entries ?? []
        from call in entry.Value.AsList()
        let words = call.AsText().Split(' ', 2)
        select new ClipEvent(Moment(clip, entry.Key, call.Place), words[0], words.ElementAtOrDefault(1), call.Place);

    /// <summary>Seconds, a percentage of the clip, or "end".</summary>
    static float Moment(Clip clip, string text, Place place)
    {
        // In a clip of 2 seconds, "25%" is 0.5.
        var time = text switch
        {
            "end" => clip.Length,
            [.. var share, '%'] => new TextNode(place, share).AsNumber() / 100 * clip.Length,
            _ => new TextNode(place, text).AsNumber(),
        };
        return time >= 0 && time <= clip.Length ? time : throw place.Error($"{text} lies outside the clip's length");
    }

    /// <summary>"mirror: true" moves the other side too; a number makes that side lag by a share of the clip.</summary>
    void ReadTracks(Clip clip, string target, MapNode map)
    {
        float? twinLag = map["mirror"] switch
        {
            null or TextNode { Text: "false" } => null,
            TextNode { Text: "true" } => 0,
            var lag => lag.AsNumber(),
        };
        var shift = map["shift"]?.AsNumber() ?? 0;
        foreach (var (property, keys) in map.Without("mirror", "shift").Entries)
        {
            var name = ChannelName.Parse(target, property, keys.Place, binder.Resources);
            AddTrack(clip, name, keys, shift, Vector4.One);
            // The lag adds to the track's own shift: with a shift of 0.1 and a mirror of 0.5, the
            // other side starts 0.6 of the clip late.
            if (twinLag is { } lag)
                AddTrack(clip, name with { Target = Mirror.Name(name.Target) }, keys, shift + lag, name.MirrorFactors);
        }
    }

    void AddTrack(Clip clip, ChannelName name, Node keys, float shift, Vector4 factors)
    {
        // A property that several clips move must have one index, since the animator binds one
        // channel per entry. Writing to that index also replaces a track inherited through "like".
        var channel = set.Channels.FindIndex(known => known.Target == name.Target && known.Property == name.Property);
        if (channel < 0)
        {
            channel = set.Channels.Count;
            set.Channels.Add(name);
        }
        var ease = (keys as MapNode)?["ease"] is { } word ? binder.Read<Ease>(word) : name.DefaultEase;
        var values = ReadKeys(clip, name, keys).Select(key => (key.Share, name.ReadValue(key.Value, binder) * factors));
        clip.Tracks[channel] = new(new(values, ease, clip.Loop), shift);
    }

    /// <summary>Values by time, values spread evenly over the clip, or one value held throughout.</summary>
    static List<(float Share, Node Value)> ReadKeys(Clip clip, ChannelName name, Node keys)
    {
        if (keys is MapNode map && map["keys"] is null)
        {
            var timed = map.Without("ease")
                .Entries.Select(e => (Moment(clip, e.Key, e.Value.Place) / clip.Length, e.Value));
            return timed.ToList() is [_, ..] list ? list : throw keys.Error("expected at least one key");
        }
        keys = (keys as MapNode)?["keys"] ?? keys;
        // A single item, or a list such as three numbers for a Vector3, is one key at the start.
        if (keys is not ListNode { Items: [_, _, ..] items } || name.IsOneValue(items))
            return [(0, keys)];
        // A loop leaves room for the way back to the first key: four items fall at 0, 0.25, 0.5
        // and 0.75. Without a loop they reach the end, at 0, 1/3, 2/3 and 1.
        var gaps = clip.Loop ? items.Count : items.Count - 1;
        return [.. items.Select((item, i) => ((float)i / gaps, item))];
    }
}
