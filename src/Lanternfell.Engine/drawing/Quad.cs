namespace Lanternfell.Engine;

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>An unlit, two-sided patch in the world. Uv (0, 0) is the picture's top left.</summary>
public readonly record struct Quad(QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D);

/// <summary>Where the viewer is, for quads that turn toward it.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);

public interface IQuadSink
{
    /// <param name="additive">0 covers what is behind, 1 only adds light, and values between do some of each.</param>
    void Add(Picture? picture, float additive, in Quad quad);
}

/// <summary>A component that is drawn as quads made anew for each frame: particles, trails, flat sprites.</summary>
public interface IQuadSource
{
    SceneObject Owner { get; }

    void WriteQuads(in Viewpoint view, IQuadSink sink);
}
