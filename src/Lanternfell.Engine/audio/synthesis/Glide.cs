/*
 * Holds positive frequencies and interpolates between neighbours by ratio, so that equal steps
 * within a segment are equal musical intervals.
 */
namespace Lanternfell.Engine;

/// <summary>Frequencies to slide through at an even pace, written "440 880 660".</summary>
public sealed class Glide(float[] hertz) : IReadable<Glide>
{
    public static Glide Read(Node node, Binder binder)
    {
        float[] hertz = [.. Notation.Words(node.AsText()).Select(word => new TextNode(node.Place, word).AsNumber())];
        return hertz.Length > 0 && hertz.Min() > 0 ? new(hertz) : throw node.Error("expected frequencies above 0");
    }

    internal float At(float progress)
    {
        // For "440 880 660", progress 0.25 gives place 0.5, half an octave above 440: about 622
        // Hz.
        var place = progress * (hertz.Length - 1);
        var from = (int)place;
        return from + 1 < hertz.Length
            ? hertz[from] * MathF.Pow(hertz[from + 1] / hertz[from], place - from)
            : hertz[^1];
    }
}
