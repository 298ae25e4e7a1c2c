using Lanternfell.Desktop;
using Lanternfell.Tools;
using SkiaSharp;

namespace Lanternfell.Tests;

/// <summary>Lamps drawn for real on a virtual screen: each lights what it reaches, however many reach one mesh.</summary>
public sealed class LampTests
{
    const int Width = 320;
    const int Height = 180;
    const float WallDepth = 8;

    /// <summary>As many as light one view.</summary>
    const int MostLamps = 6;

    /// <summary>As many as light a surface at its pixels; the rest light it at its corners.</summary>
    const int LitAtPixels = 2;

    [Fact]
    public Task EveryLampLightsWhatItReachesAndNoOtherSpot() => VirtualScreen.ExpectSilence(nameof(ListUnlitLamps));

    /// <summary>
    /// Prints each lamp that leaves its spot on a wall unlit, and each wall that lamps light where none reaches: for a wall
    /// of two triangles, which must be lit at its pixels, under as many lamps as are lit so; and for one cut finely
    /// enough beside the lamps' reach to be lit at its corners, and for a creature, lit at its corners, under fewer
    /// lamps than are lit at the pixels, under more, and under as many as light a view.
    /// </summary>
    internal static void ListUnlitLamps()
    {
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var stage = new Stage(GameContent.Open());
        var world = stage.World;
        var wall = world.MakeEmpty("wall");
        var view = wall.Add(new MeshView { BindPoses = [Matrix4x4.Identity] });
        // Each reaches a little less than halfway to the next one's spot.
        var reach =
            0.4f
            * stage.Camera.ScreenToWorld(Spot(1), WallDepth).DistanceTo(stage.Camera.ScreenToWorld(Spot(0), WallDepth));
        var lamps = Enumerable
            .Range(0, MostLamps)
            .Select(i =>
                world.MakeEmpty("lamp", stage.Camera.ScreenToWorld(Spot(i), WallDepth - reach / 2)).Add<Light>()
            )
            .ToArray();
        Array.ForEach(lamps, lamp => (lamp.Range, lamp.Intensity) = (reach, 3));

        int[] many = [1, 3, MostLamps];
        foreach (
            var (kind, across, creature, counts) in (ReadOnlySpan<(string, int, bool, int[])>)
                [
                    ("wall", 1, false, [1, LitAtPixels]),
                    ("finely cut wall", 280, false, many),
                    ("creature", 64, true, many),
                ]
        )
        {
            view.Mesh = Wall(stage.Camera, across);
            view.Bones = creature ? [wall] : [];
            Light(0);
            using var dark = display.Capture(world, Width, Height);
            foreach (var count in counts)
            {
                Light(count);
                using var lit = display.Capture(world, Width, Height);
                for (var i = 0; i < count; i++)
                    if (Brightness(lit, Spot(i)) < Brightness(dark, Spot(i)) + 30)
                        Console.WriteLine($"{kind} under {count} lamps: lamp {i} leaves its spot unlit");
                var nowhere = Input.ScreenSize * new Vector2(0.5f, 0.12f);
                if (Math.Abs(Brightness(lit, nowhere) - Brightness(dark, nowhere)) > 3)
                    Console.WriteLine($"{kind} under {count} lamps: lit where no lamp reaches");
            }
        }

        void Light(int count)
        {
            for (var i = 0; i < lamps.Length; i++)
                lamps[i].Owner.Active = i < count;
        }
    }

    /// <summary>Where the lamp of this number shines on the screen: in a row across its middle.</summary>
    static Vector2 Spot(int lamp) => Input.ScreenSize * new Vector2((lamp + 1f) / (MostLamps + 1), 0.5f);

    /// <summary>A wall across the whole view, in squares as many across as asked.</summary>
    static Mesh Wall(Camera camera, int across)
    {
        var screen = Input.ScreenSize;
        var up = (int)MathF.Ceiling(across * screen.Y / screen.X);
        var wall = new MeshBuilder();
        for (var y = 0; y <= up; y++)
        for (var x = 0; x <= across; x++)
        {
            var corner = wall.Add(
                new(
                    camera.ScreenToWorld(screen * new Vector2(x, y) / new Vector2(across, up), WallDepth),
                    -Vector3.UnitZ,
                    Colour.White with
                    {
                        R = 0.6f,
                        G = 0.6f,
                        B = 0.6f,
                    }
                )
            );
            if (x > 0 && y > 0)
                wall.Quad(corner - across - 2, corner - 1, corner, corner - across - 1);
        }
        return wall.Build();
    }

    /// <summary>At a point of the screen, which the picture shows smaller.</summary>
    static int Brightness(SKBitmap picture, Vector2 onScreen)
    {
        var at = onScreen / Input.ScreenSize * new Vector2(picture.Width, picture.Height);
        var pixel = picture.GetPixel((int)at.X, (int)at.Y);
        return pixel.Red + pixel.Green + pixel.Blue;
    }
}
