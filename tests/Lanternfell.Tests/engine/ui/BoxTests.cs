/*
 * Checks how boxes are placed, sized, hit and stacked on a canvas of 1920 by 1080 whose y runs
 * upward. Each test writes a few objects as text, lets CanvasHost build and tick them, and
 * compares positions in screen units, so the middle of the screen is (960, 540).
 */
namespace Lanternfell.Tests;

public sealed class BoxTests
{
    /// <summary>
    /// Without a pivot, a box takes the one that matches its anchor: at [10, -20] from the top left
    /// corner (0, 1080), a box of 200 by 100 has its centre at (110, 1010). Along a filled axis the
    /// size is added to the parent's, so -20 gives a width of 1900. An Image without a Box fills
    /// its parent.
    /// </summary>
    [Theory]
    [InlineData("at: [10, 20], Box: [200, 100]", 970, 560, 200)]
    [InlineData("at: [10, -20], Box: { anchor: top-left, size: [200, 100] }", 110, 1010, 200)]
    [InlineData("Box: { anchor: bottom-right, pivot: centre, size: [200, 100] }", 1920, 0, 200)]
    [InlineData("Box: { anchor: fill-top, size: [-20, 100] }", 960, 1030, 1900)]
    [InlineData("Box: { anchor: fill, pivot: bottom-left }", 960, 540, 1920)]
    [InlineData("Image: ", 960, 540, 1920)]
    public void AnchorAndPivotPlaceABoxOnTheScreen(string box, float x, float y, float width)
    {
        var placed = new CanvasHost($"a: {{ {box} }}").Get<Box>("a");
        Assert.Equal((new Vector2(x, y), width), (placed.Centre, placed.Width));
    }

    [Fact]
    public void ChildrenFollowTheirAnchorsAndKeepTheirPlaceWhenMoved()
    {
        var host = new CanvasHost("a: { Box: 200, children: { b: { Box: { anchor: top-right } } } }");
        var corner = host.Get<Box>("b");
        AssertNear(new(1060, 640, 0), corner.Owner.Position, 0.001f);

        host.Get<Box>("a").Size = new(400);
        AssertNear(new(1160, 740, 0), corner.Owner.Position, 0.001f);

        // A new parent keeps the position and recomputes the offset from the same anchor: the
        // screen's top right is (1920, 1080), so 1160 - 1920 = -760 and 740 - 1080 = -340.
        corner.Owner.Parent = host.Screen;
        AssertNear(new(1160, 740, 0), corner.Owner.Position, 0.001f);
        Assert.Equal(new(-760, -340), corner.Offset);
    }

    /// <summary>
    /// Unchanged, b covers x 0 to 200 and y -10 to 10 from the middle; a turn or a negative scale
    /// of its parent carries it along. The mask cuts it off at the parent's edge, x 50, so 40 hits
    /// and 150 does not. A group with alpha 0 that is not interactable still catches the pointer.
    /// </summary>
    [Theory]
    [InlineData("scale: 1", 150, 0, true)]
    [InlineData("turn: [0, 0, 90]", 150, 0, false)]
    [InlineData("turn: [0, 0, 90]", 0, 150, true)]
    [InlineData("scale: [-1, 1, 1]", 150, 0, false)]
    [InlineData("scale: [-1, 1, 1]", -150, 0, true)]
    [InlineData("scale: 0", 0, 0, false)]
    [InlineData("active: false", 150, 0, false)]
    [InlineData("Group: { blocksPointer: false }", 150, 0, false)]
    [InlineData("Group: { alpha: 0, interactable: false }", 150, 0, true)]
    [InlineData("Mask: ", 150, 0, false)]
    [InlineData("Mask: ", 40, 0, true)]
    public void HitsFollowWhatIsAbove(string parent, float x, float y, bool hit)
    {
        var host = new CanvasHost(
            $"a: {{ {parent}, Box: 100, children: {{ b: {{ at: [100, 0], Box: [200, 20], Image: }} }} }}"
        );
        Assert.Equal(hit, host.World.Ui.HitAt(new(960 + x, 540 + y)) is not null);
    }

    [Fact]
    public void AColumnStacksItsActiveChildrenAndFitsThem()
    {
        var host = new CanvasHost(
            """
            list:
              Box: { anchor: top, size: [100, 0] }
              Column: { spacing: 10, padding: 5 }
              children: { a: { Box: 40 }, hidden: { Box: 99, active: false }, b: { Box: 30, scale: 2 } }
            """
        );
        // The inactive child takes no room and scale counts: 5 + 40 + 10 + 30 * 2 + 5 = 120.
        // Measured down from the top at 1080, the centres are 1080 - 5 - 20 = 1055 and 1080 - 5 -
        // 40 - 10 - 30 = 995.
        Assert.Equal(120, host.Get<Box>("list").Height);
        Assert.Equal((1055, 995), (host.Get<Box>("a").Centre.Y, host.Get<Box>("b").Centre.Y));
    }
}
