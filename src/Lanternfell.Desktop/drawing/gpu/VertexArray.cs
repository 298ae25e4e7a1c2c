/*
 * Owns a vertex array with one buffer of interleaved vertices and one of int indices, and draws
 * triangles from them. The constructor fixes the layout, which the data given to SetVertices must
 * match byte for byte; fill both buffers before Draw.
 */
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Vertices, and the indices of their triangles.</summary>
sealed unsafe class VertexArray : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly uint vertices;
    readonly uint indices;

    /// <param name="floats">How many floats each input of the vertex shader takes.</param>
    /// <param name="halves">How many inputs of four halves follow.</param>
    /// <param name="bytes">How many bytes a last input takes, in the room of one more float.</param>
    public VertexArray(GL gl, int[] floats, int halves = 0, int bytes = 0)
    {
        this.gl = gl;
        (handle, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the input pointers
        // set while it is bound.
        gl.BindVertexArray(handle);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        // Four halves take the room of two floats, and the bytes that of one. With floats 3, 3, 2,
        // two halves and 4 bytes: 8 + 4 + 1 = 13 floats, or 52 bytes.
        var stride = (uint)(floats.Sum() + 2 * halves + Math.Sign(bytes)) * sizeof(float);
        var (input, offset) = (0u, 0);
        foreach (var count in floats)
            AddInput(count, GLEnum.Float, sizeof(float));
        for (var i = 0; i < halves; i++)
            AddInput(4, GLEnum.HalfFloat, sizeof(Half));
        if (bytes > 0)
            AddInput(bytes, GLEnum.UnsignedByte, sizeof(byte));

        void AddInput(int count, GLEnum type, int size)
        {
            gl.EnableVertexAttribArray(input);
            // Not normalized, so a byte of 255 reaches the shader as 255.0.
            gl.VertexAttribPointer(input++, count, type, false, stride, (void*)offset);
            offset += count * size;
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> data, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        // Brings this object's index buffer with it; otherwise the data would go to the buffer of
        // whichever array was bound last.
        gl.BindVertexArray(handle);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, usage);
    }

    public void Draw(int firstIndex, int count, DrawCounts counts)
    {
        gl.BindVertexArray(handle);
        // OpenGL wants the start in bytes: index 6 is byte 24.
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        counts.Add(count / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
