using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>
/// Where the frames drawn while it is kept go, pass by pass: time, draws and triangles. Each pass is waited for before the next
/// begins, which costs the frame the overlap of the card's work with ours, so it is for measuring only.
/// </summary>
public sealed class PassProfile
{
    readonly Stopwatch clock = new();
    readonly Dictionary<string, (double Milliseconds, long Draws, long Triangles)> passes = [];
    int drawsBefore;
    int trianglesBefore;

    public int Frames { get; private set; }

    /// <summary>In the order in which they were first drawn, as a mean per frame.</summary>
    public IEnumerable<(string Pass, double Milliseconds, double Draws, double Triangles)> Passes =>
        passes.Select(pass =>
            (
                pass.Key,
                pass.Value.Milliseconds / Frames,
                pass.Value.Draws / (double)Frames,
                pass.Value.Triangles / (double)Frames
            )
        );

    internal void BeginFrame(DrawCounts counts)
    {
        Frames++;
        Restart(counts);
    }

    internal void End(string pass, GL gl, DrawCounts counts)
    {
        gl.Finish();
        var (milliseconds, draws, triangles) = passes.GetValueOrDefault(pass);
        passes[pass] = (
            milliseconds + clock.Elapsed.TotalMilliseconds,
            draws + counts.Draws - drawsBefore,
            triangles + counts.Triangles - trianglesBefore
        );
        Restart(counts);
    }

    void Restart(DrawCounts counts)
    {
        (drawsBefore, trianglesBefore) = (counts.Draws, counts.Triangles);
        clock.Restart();
    }
}
