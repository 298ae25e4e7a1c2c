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

    [Fact]
    public Task EveryLampLightsWhatItReachesAndNoOtherSpot() => VirtualScreen.ExpectSilence(nameof(ListUnlitLamps));

    /// <summary>
    /// Prints each lamp that leaves its spot on a wall unlit, and each wall that lamps light where none reaches: for a wall
    /// lit at its pixels and for a creature lit at its corners, under fewer lamps than are lit at the pixels, under
    /// more, and under as many as light a view.
    /// </summary>
    internal static void ListUnlitLamps()
    {
        using var window = new Window(hidden: true);
        var display = new Display(window);
        var stage = new Stage(GameContent.Open());
        var world = stage.World;
        var wall = world.MakeEmpty("wall");
        var view = wall.Add(new MeshView { Mesh = Wall(stage.Camera), BindPoses = [Matrix4x4.Identity] });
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

        foreach (var creature in (bool[])[false, true])
        {
            view.Bones = creature ? [wall] : [];
            var kind = creature ? "creature" : "wall";
            Light(0);
            using var dark = display.Capture(world, Width, Height);
            foreach (var count in (int[])[1, 3, MostLamps])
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

    /// <summary>A wall across the whole view, cut finely enough to be lit at its corners.</summary>
    static Mesh Wall(Camera camera)
    {
        const int Across = 64;
        const int Up = 36;
        var screen = Input.ScreenSize;
        var wall = new MeshBuilder();
        for (var y = 0; y <= Up; y++)
        for (var x = 0; x <= Across; x++)
        {
            var corner = wall.Add(
                new(
                    camera.ScreenToWorld(screen * new Vector2(x, y) / new Vector2(Across, Up), WallDepth),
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
                wall.Quad(corner - Across - 2, corner - 1, corner, corner - Across - 1);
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
