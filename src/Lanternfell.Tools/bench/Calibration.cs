namespace Lanternfell.Tools;

/// <summary>The frame that all others are measured against, so that the budget holds on any graphics card.</summary>
static class Calibration
{
    /// <summary>One mesh of 60,000 toon-shaded triangles that covers the screen, with no outline or shadow of its own.</summary>
    public static World Make(Resources resources)
    {
        const int Across = 200;
        const int Up = 150;
        var stage = new Stage(resources);
        var sheet = new MeshBuilder();
        for (var y = 0; y <= Up; y++)
        for (var x = 0; x <= Across; x++)
        {
            var corner = sheet.Add(
                new(
                    stage.Camera.ScreenToWorld(Input.ScreenSize * new Vector2(x, y) / new Vector2(Across, Up), 10),
                    -Vector3.UnitZ,
                    Colour.White
                )
                {
                    Outline = 0,
                }
            );
            if (x > 0 && y > 0)
                sheet.Quad(corner - Across - 2, corner - 1, corner, corner - Across - 1);
        }
        stage.World.MakeEmpty("sheet").Add(new MeshView { Mesh = sheet.Build(), CastsShadow = false });
        return stage.World;
    }
}
