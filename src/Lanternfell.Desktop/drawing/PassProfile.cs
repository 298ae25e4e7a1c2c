using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>
/// Where the frames drawn while it is kept go, pass by pass: time, draws, triangles and pixels shaded. Each pass is
/// waited for before the next begins, which costs the frame the overlap of the card's work with ours, so it is for
/// measuring only.
/// </summary>
public sealed class PassProfile
{
    /// <summary>How many times the pixel shaders ran, where the card can tell.</summary>
    const QueryTarget ShaderRuns = (QueryTarget)GLEnum.FragmentShaderInvocations;

    readonly Stopwatch clock = new();
    readonly Dictionary<string, Pass> passes = [];
    int drawsBefore;
    int trianglesBefore;
    bool? canCount;
    uint runs;
    bool counting;

    public int Frames { get; private set; }

    /// <summary>
    /// In the order in which they were first drawn, as a mean per frame. Software GL shades every 4 x 4 block of pixels
    /// that a triangle touches as a whole, and counts all 16 pixels of it; so the shaded pixels say what a pass costs
    /// there without the noise of a clock. They are 0 where the card cannot count them.
    /// </summary>
    public IEnumerable<(string Pass, double Milliseconds, double Draws, double Triangles, double Shaded)> Passes =>
        passes.Select(pass =>
            (
                pass.Key,
                pass.Value.Milliseconds / Frames,
                pass.Value.Draws / (double)Frames,
                pass.Value.Triangles / (double)Frames,
                pass.Value.Shaded / (double)Frames
            )
        );

    internal void BeginFrame(GL gl, DrawCounts counts)
    {
        Frames++;
        if (counting)
            gl.EndQuery(ShaderRuns);
        Restart(gl, counts);
    }

    internal void End(string pass, GL gl, DrawCounts counts)
    {
        gl.Finish();
        var shaded = 0L;
        if (counting)
        {
            gl.EndQuery(ShaderRuns);
            gl.GetQueryObject(runs, QueryObjectParameterName.Result, out shaded);
        }
        var sum = passes.GetValueOrDefault(pass);
        passes[pass] = new(
            sum.Milliseconds + clock.Elapsed.TotalMilliseconds,
            sum.Draws + counts.Draws - drawsBefore,
            sum.Triangles + counts.Triangles - trianglesBefore,
            sum.Shaded + shaded
        );
        Restart(gl, counts);
    }

    /// <summary>Ends the count that the last pass began for a pass that never came.</summary>
    internal void Close(GL gl)
    {
        if (counting)
            gl.EndQuery(ShaderRuns);
        if (runs != 0)
            gl.DeleteQuery(runs);
        (counting, runs) = (false, 0);
    }

    void Restart(GL gl, DrawCounts counts)
    {
        (drawsBefore, trianglesBefore) = (counts.Draws, counts.Triangles);
        canCount ??= gl.IsExtensionPresent("GL_ARB_pipeline_statistics_query");
        if (canCount.Value && runs == 0)
            runs = gl.GenQuery();
        if (counting = runs != 0)
            gl.BeginQuery(ShaderRuns, runs);
        clock.Restart();
    }

    readonly record struct Pass(double Milliseconds, long Draws, long Triangles, long Shaded);
}
