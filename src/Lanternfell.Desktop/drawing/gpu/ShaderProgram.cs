/*
 * Builds one OpenGL program from two GLSL files embedded in the assembly and sets its uniforms by
 * name. The constructor has Attach compile each stage, links them, and ties three sampler names to
 * fixed texture units. Attach puts the version, the extension and the shared numbers ahead of the
 * text from Read, which expands includes. The setters write to whichever program is in use, so
 * call Use before them.
 */
using System.Globalization;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A vertex and a fragment shader from drawing/shaders, compiled with some words defined.</summary>
sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const int SecondPictureUnit = 2;

    const string Include = "#include ";

    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Also remembers the -1 that OpenGL gives for a name the program doesn't have, so a missing
    /// uniform is asked for once.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert.glsl", defines);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag.glsl", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertex} and {fragment}: {gl.GetProgramInfoLog(handle)}");

        // A sampler can only be set on the program in use. A program without one of these samplers
        // gets location -1, which OpenGL ignores.
        Use();
        gl.Uniform1(Locate("picture"), PictureUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
        gl.Uniform1(Locate("glowPicture"), SecondPictureUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    /// <summary>For an int uniform: the others take floats, even where C# passes a whole number.</summary>
    public void SetInteger(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Not transposed: OpenGL reads the rows of Matrix4x4 as columns, so the translation in M41 to
    /// M43 lands in the fourth column and shaders write matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    /// <summary>A card's edges choose which of a pixel's samples they cover.</summary>
    public const string SampleMask = "GL_ARB_sample_shading";

    /// <summary>
    /// Matches the bare word only, so a define such as "COVERAGE 1" would not ask for the
    /// extension.
    /// </summary>
    static string Extensions(string[] defines) =>
        defines.Contains("COVERAGE") ? $"#extension {SampleMask} : require\n" : "";

    /// <summary>A word for a number that the shaders share with the game, written as GLSL writes a float.</summary>
    static string Real(string word, float value) =>
        string.Create(CultureInfo.InvariantCulture, $"{word} {value:0.0########}");

    void Attach(ShaderType type, string file, string[] defines)
    {
        // Each entry is the rest of a #define line: a word, then perhaps a value.
        string[] all =
        [
            $"MAX_BONES {MeshPainter.MaxBones}",
            $"MOST_LAMPS {MeshPainter.MostLamps}",
            $"PIXEL_LAMPS {MeshPainter.PixelLamps}",
            $"SHADOW_SIZE {ShadowMap.Size}.0",
            $"SAMPLES {SceneTarget.Samples}",
            Real("PAINTED_PITCH", TreeCards.PaintedPitch),
            Real("FAR_LINE_WIDTH", TreeCards.LineWidth),
            Real("LINE_SET_BACK", TreeCards.LineSetBack),
            .. defines,
        ];
        var shader = gl.CreateShader(type);
        // The version must come first, and the extension before any real code. The defines precede
        // the file so that its includes see them too.
        gl.ShaderSource(
            shader,
            $"#version 330 core\n{Extensions(defines)}{string.Concat(all.Select(word => $"#define {word}\n"))}{Read(file)}"
        );
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // The shader is only marked here; OpenGL frees it once the program no longer holds it.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Calls itself for includes, so files must not include each other in a circle. The directive
    /// has to start its line.
    /// </summary>
    static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var lines = reader.ReadToEnd().Split('\n');
        return "#line 1\n"
            + string.Join(
                '\n',
                lines.Select(
                    (line, index) =>
                        line.StartsWith(Include, StringComparison.Ordinal)
                            ? $"{Read(line[Include.Length..].Trim('"', '\r'))}\n#line {index + 2}"
                            : line
                )
            );
    }
}
