/*
 * Uploads a list of quads whole, then draws runs of it by index range. Load comes before Draw,
 * since a run's First counts quads in the list last loaded.
 */
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Draws particles, trails and sprites.</summary>
sealed class QuadPainter(Gpu gpu)
{
    const int IndicesPerQuad = 6;

    readonly ShaderProgram program = new(gpu.Gl, "quad", "quad");
    readonly VertexArray array = new(gpu.Gl, floats: [3, 2, 4]);
    int capacity;

    public void Load(ReadOnlySpan<Quad> quads)
    {
        if (quads.IsEmpty)
            return;
        array.SetVertices(quads, BufferUsageARB.StreamDraw);
        // Indices depend only on the number of quads, so they are kept until it outgrows them: 101
        // quads over a capacity of 100 make room for 202.
        if (quads.Length > capacity)
            Grow(2 * quads.Length);
    }

    public void Draw(in QuadRun run)
    {
        program.Use();
        program.Set("additive", run.Additive);
        program.Set("takesColour", run.Picture?.TakesColour == true ? 1 : 0);
        // QuadList.Gather must have set the texture.
        run.Texture!.Bind(ShaderProgram.PictureUnit);
        gpu.Gl.Disable(EnableCap.CullFace);
        array.Draw(run.First * IndicesPerQuad, run.Count * IndicesPerQuad, gpu.Counts);
    }

    void Grow(int quads)
    {
        capacity = quads;
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Quad 1 gets 4, 5, 6, 4, 6, 7: two triangles that share a diagonal.
        array.SetIndices([
            .. Enumerable.Range(0, quads).SelectMany(quad => corners.Select(corner => 4 * quad + corner)),
        ]);
    }
}
