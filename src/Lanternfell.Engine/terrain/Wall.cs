namespace Lanternfell.Engine;

/// <summary>A wall along a line or an arc.</summary>
public sealed class Wall : Region
{
    public float Height = 3;
    public Cover Face = new();
    public Colour Top = Colour.Black;

    public Wall() => Width = 0.5f;

    private protected override bool IsBuilt => true;
}
