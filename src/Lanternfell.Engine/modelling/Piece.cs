namespace Lanternfell.Engine;

/// <summary>A finished surface in model space. Paint lies <paramref name="Layer"/> coats above the solid under it.</summary>
sealed record Piece(Surface Surface, PartStyle Style, int Layer = 0, Picture? Picture = null)
{
    public Bounds Bounds { get; } = Surface.Bounds;
}
