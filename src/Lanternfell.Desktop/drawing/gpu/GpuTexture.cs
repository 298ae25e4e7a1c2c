using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    /// <summary>With no pixels given, the texture is left blank to be drawn into.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        this.gl = gl;
        (Handle, Width, Height) = (gl.GenTexture(), width, height);
        Bind(ShaderProgram.PictureUnit);
        // Before the pixels, or the driver makes room for mipmaps too.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Upload(0, pixels, width, height);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    public void Write(int firstRow, int rows, ReadOnlySpan<byte> pixels)
    {
        Bind(ShaderProgram.PictureUnit);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            0,
            firstRow,
            (uint)Width,
            (uint)rows,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );
    }

    /// <summary>Keeps the texture from shimmering when it is seen small.</summary>
    public GpuTexture WithMipmaps()
    {
        Bind(ShaderProgram.PictureUnit);
        gl.GenerateMipmap(GLEnum.Texture2D);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return this;
    }

    /// <summary>
    /// The same from the whole picture's pixels, halved here a size at a time: software GL takes 40 to 70 ms to make
    /// them itself, even for a small picture.
    /// </summary>
    public GpuTexture WithMipmaps(ReadOnlySpan<byte> pixels)
    {
        Bind(ShaderProgram.PictureUnit);
        var (width, height, level) = (Width, Height, 0);
        var larger = pixels.ToArray();
        while (width > 1 || height > 1)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var half = new byte[4 * halfWidth * halfHeight];
            for (var y = 0; y < halfHeight; y++)
            for (var x = 0; x < halfWidth; x++)
            for (var channel = 0; channel < 4; channel++)
            {
                var (left, top) = (2 * x, 2 * y);
                var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
                var sum =
                    larger[4 * (top * width + left) + channel]
                    + larger[4 * (top * width + right) + channel]
                    + larger[4 * (bottom * width + left) + channel]
                    + larger[4 * (bottom * width + right) + channel];
                half[4 * (y * halfWidth + x) + channel] = (byte)((sum + 2) / 4);
            }
            (larger, width, height) = (half, halfWidth, halfHeight);
            Upload(++level, larger, width, height);
        }
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);

    /// <summary>One level of the picture, as RGBA bytes.</summary>
    void Upload(int level, ReadOnlySpan<byte> pixels, int width, int height)
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(
                GLEnum.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
    }
}
