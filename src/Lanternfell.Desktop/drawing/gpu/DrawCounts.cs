namespace Lanternfell.Desktop;

/// <summary>What the last frame's 3D passes asked of the graphics card.</summary>
public sealed class DrawCounts
{
    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int triangles) => (Draws, Triangles) = (Draws + 1, Triangles + triangles);

    internal void Reset() => (Draws, Triangles) = (0, 0);
}
