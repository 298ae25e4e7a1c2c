using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Runs a program made with screen.vert.glsl over the whole viewport.</summary>
sealed class ScreenTriangle(GL gl, DrawCounts counts)
{
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.Add(triangles: 1);
    }
}
