/*
 * Interpolates between keys that the constructor sorts, closes into a ring for a loop and gives
 * slopes. At then finds the two keys around a time and blends them by the ease; only Smooth uses
 * the slopes. There must be at least one key.
 */
namespace Lanternfell.Engine;

public enum Ease
{
    /// <summary>Flows through the keys, and comes to rest where the motion turns round.</summary>
    Smooth,
    Linear,
    Step,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,
}

/// <summary>Values over the course of a clip, from 0 to 1.</summary>
sealed class Curve
{
    readonly (float Time, Vector4 Value)[] keys;
    readonly Vector4[] slopes;
    readonly Ease ease;
    readonly bool loops;

    public Curve(IEnumerable<(float Time, Vector4 Value)> written, Ease ease, bool loops)
    {
        keys = [.. written.OrderBy(key => key.Time)];
        // A loop gets its first key again one round later, unless the last key already lies about
        // there.
        if (loops && keys[^1].Time < keys[0].Time + 0.999f)
            keys = [.. keys, (keys[0].Time + 1, keys[0].Value)];
        this.ease = ease;
        this.loops = loops;
        // SlopeAt reads keys and loops, so both must be set by now.
        slopes = [.. keys.Select((_, i) => SlopeAt(i))];
    }

    public Vector4 At(float time)
    {
        // With keys at 0.2 and 0.7 the closing key is at 1.2, so time 0.1 is looked up as 1.1.
        if (loops && time < keys[0].Time)
            time++;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Outside the keys the nearest one holds. Past this point the span is above zero.
        if (next == 0 || next == keys.Length)
            return keys[Math.Min(next, keys.Length - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = Vector4.Lerp(from.Value, to.Value, Shape(ease, t));
        // The added term vanishes at both keys and supplies their slopes there.
        return ease == Ease.Smooth
            ? value + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next])
            : value;
    }

    static float Shape(Ease ease, float t) =>
        ease switch
        {
            Ease.Smooth => Ramps.Smooth(t),
            Ease.Step => 0,
            Ease.In => t * t * t,
            Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            _ => t,
        };

    /// <summary>The harmonic mean of the slopes on both sides, which never overshoots a key.</summary>
    Vector4 SlopeAt(int index)
    {
        var last = keys.Length - 1;
        if (last == 0 || (!loops && (index == 0 || index == last)))
            return Vector4.Zero;
        // In a loop the first and last keys are the same point, so both use the last rise and the
        // first, which hides the seam.
        var (before, after) = (Rise(index == 0 ? last : index), Rise(index == last ? 1 : index + 1));
        var sameWay = Vector4.GreaterThan(before * after, Vector4.Zero);
        // Each component is judged alone: rises of 1 and 3 give 1.5, while opposite or flat ones
        // give 0.
        return Vector4.ConditionalSelect(sameWay, 2 * before * after / (before + after), Vector4.Zero);
    }

    Vector4 Rise(int to) => (keys[to].Value - keys[to - 1].Value) / (keys[to].Time - keys[to - 1].Time);
}
