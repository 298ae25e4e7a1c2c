namespace Lanternfell.Engine;

/// <summary>The direction in which an image fills up.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture in its box, or a plain colour when it has none.</summary>
public sealed class Image : Widget
{
    [Main]
    public Picture? Picture { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public FillDirection Fills { get; set; }

    /// <summary>Fits the picture into the box without distorting it, and shows nothing when there is none.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Adds light to what lies below in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the pointer hits the box, however transparent it is.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The share that is shown, 0 to 1. Round fills start at the top.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>The part of the box that the picture covers.</summary>
    public Area ShownArea
    {
        get
        {
            var area = Box.Area;
            if (!KeepAspect || Picture is null)
                return area;
            var room = area.Size / Picture.Size;
            return area.Grown((Picture.Size * Math.Min(room.X, room.Y) - area.Size) / 2);
        }
    }
}
