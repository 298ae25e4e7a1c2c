namespace Lanternfell.Engine;

/// <summary>
/// Vertices are most of the game's memory, so what can be is kept in halves. The renderer sends them to the graphics
/// card as they are, so the order of the fields matters.
/// </summary>
public record struct Vertex
{
    public Vector3 Position;
    public Vector2 Uv;
    Halves normalAndBlend;
    Halves colour;
    Halves look;

    /// <summary>Indices into <see cref="MeshView.Bones"/>.</summary>
    public byte Bone;
    public byte SecondBone;

    public Vertex(Vector3 position, Vector3 normal, Colour colour) =>
        (Position, Normal, Colour, Outline) = (position, normal, colour, 1);

    public Vector3 Normal
    {
        readonly get => new((float)normalAndBlend.X, (float)normalAndBlend.Y, (float)normalAndBlend.Z);
        set => normalAndBlend = new((Half)value.X, (Half)value.Y, (Half)value.Z, normalAndBlend.W);
    }

    public Colour Colour
    {
        readonly get => new((float)colour.X, (float)colour.Y, (float)colour.Z, (float)colour.W);
        set => colour = new((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    /// <summary>0 is lit by the scene; 1 shines by itself.</summary>
    public float Glow
    {
        readonly get => (float)look.X;
        set => look.X = (Half)value;
    }

    /// <summary>How much the wind moves it; 1 is the tip of a tall grass.</summary>
    public float Sway
    {
        readonly get => (float)look.Y;
        set => look.Y = (Half)value;
    }

    /// <summary>The share of the material's outline width; 0 has none.</summary>
    public float Outline
    {
        readonly get => (float)look.Z;
        set => look.Z = (Half)value;
    }

    /// <summary>How far shade is lifted from it, 0 to 1: a hard shadow across a face looks like a beard.</summary>
    public float Soft
    {
        readonly get => (float)look.W;
        set => look.W = (Half)value;
    }

    /// <summary>The second bone's share.</summary>
    public float Blend
    {
        readonly get => (float)normalAndBlend.W;
        set => normalAndBlend.W = (Half)value;
    }

    record struct Halves(Half X, Half Y, Half Z, Half W);
}
