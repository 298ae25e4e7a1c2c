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
    /// <param name="bytes">How many bytes a last input takes, in the room of one more float.</param>
    public VertexArray(GL gl, int[] floats, int bytes = 0)
    {
        this.gl = gl;
        (handle, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(handle);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        var stride = (uint)(floats.Sum() + Math.Sign(bytes)) * sizeof(float);
        var (input, offset) = (0u, 0);
        foreach (var count in floats)
            AddInput(count, GLEnum.Float);
        if (bytes > 0)
            AddInput(bytes, GLEnum.UnsignedByte);

        void AddInput(int count, GLEnum type)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input++, count, type, false, stride, (void*)offset);
            offset += count * sizeof(float);
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> data)
    {
        gl.BindVertexArray(handle);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int count, DrawCounts counts)
    {
        gl.BindVertexArray(handle);
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        counts.Add(count / 3);
    }

    public void Draw(ReadOnlySpan<Cluster> clusters, DrawCounts counts)
    {
        var sizes = stackalloc uint[clusters.Length];
        var starts = stackalloc void*[clusters.Length];
        var total = 0;
        for (var i = 0; i < clusters.Length; i++)
        {
            sizes[i] = (uint)clusters[i].Count;
            starts[i] = (void*)(clusters[i].First * sizeof(int));
            total += clusters[i].Count;
        }
        gl.BindVertexArray(handle);
        gl.MultiDrawElements(GLEnum.Triangles, sizes, GLEnum.UnsignedInt, starts, (uint)clusters.Length);
        counts.Add(total / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
