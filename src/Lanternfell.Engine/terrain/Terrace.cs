namespace Lanternfell.Engine;

/// <summary>Raised ground with a cliff all round.</summary>
public class Terrace : Region
{
    public float Height = 1.2f;

    /// <summary>On its top; else that of the ground.</summary>
    public Cover? Cover;
    public Cover Face = new();

    /// <summary>1 is a broken cliff that the top hangs over; 0 is masonry.</summary>
    public float Rough = 1;
    public List<Water> Water = [];
    public List<Patch> Paint = [];
}
