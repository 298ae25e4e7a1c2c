/*
 * Checks the polygon that `CardOutline` cuts from a card: it must hold everything painted, drop
 * empty corners and split without loss. Points go in as picture positions with Y running down, and
 * corners come out as shares of the card from 0 to 1 with Y running up. `TwiceTheArea` and `Holds`
 * do the geometry and share one convention: the outline is convex and runs up its left side first,
 * so its signed area is negative.
 */
using CsCheck;

namespace Lanternfell.Tests;

/// <summary>The shape that a plant's or a tree's card is cut to, about what its picture shows.</summary>
public sealed class CardOutlineTests
{
    /// <summary>
    /// Allows for rounding. In `Holds` it is compared with a cross product and not with a distance,
    /// so there the slack also depends on the edge's length.
    /// </summary>
    const float Near = 1e-3f;

    [Fact]
    public void EverythingPaintedStaysOnTheCard() =>
        Gen.Select(Gen.Float[4, 200], Gen.Float[4, 200], Gen.Float[1, 3])
            .SelectMany(
                (w, h, margin) =>
                    Gen.Select(Gen.Float[0, w], Gen.Float[0, h], (x, y) => new Vector2(x, y))
                        .Array[1, 30]
                        .Select(points => (Size: new Vector2(w, h), Margin: margin, Points: points))
            )
            .Sample(
                picture =>
                {
                    var outline = CardOutline.Around(picture.Points, picture.Size, picture.Margin);
                    // Every point, and the ring round it that smoothing may paint, as shares of the card.
                    var painted =
                        from point in picture.Points
                        from step in Enumerable.Range(0, 16)
                        let around = point
                            + picture.Margin
                                * new Vector2(MathF.Cos(step * MathF.Tau / 16), MathF.Sin(step * MathF.Tau / 16))
                        let onCard = Vector2.Clamp(around, Vector2.Zero, picture.Size)
                        select new Vector2(onCard.X / picture.Size.X, 1 - onCard.Y / picture.Size.Y);
                    // The sign check catches an outline that runs the wrong way round, for which
                    // `Holds` would reject the inside. For the full card (0,0), (0,1), (1,1),
                    // (1,0) the sum is -1 - 1 = -2, twice its area.
                    return outline.Length >= 3
                        && outline.All(corner =>
                            corner.X is >= -Near and <= 1 + Near && corner.Y is >= -Near and <= 1 + Near
                        )
                        && TwiceTheArea(outline) < 0
                        && painted.All(share => Holds(outline, share));
                },
                iter: 500
            );

    [Fact]
    public void ATuftLosesTheEmptyCornersBesideItsFootAndASquareLosesNothing()
    {
        // The foot is at the bottom middle, since picture Y runs down, and the rest lies along the
        // top edge. The point (50, 0) is between two others and adds no corner.
        Vector2[] tuft = [new(50, 100), new(0, 0), new(100, 0), new(50, 0)];
        var cut = CardOutline.Around(tuft, new(100, 100), margin: 2);
        Assert.Equal(6, cut.Length);
        // The points alone span a triangle of half the card. The margin and the limited number of
        // corners add to that, but about a quarter of the card must still be saved.
        Assert.InRange(-TwiceTheArea(cut) / 2, 0.75f, 0.8f);

        Vector2[] square = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];
        // The order of the corners is part of the check: up the left side, across the top and down
        // the right.
        Assert.Equal(
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            CardOutline.Around(square, new(100, 100), margin: 2)
        );
    }

    [Fact]
    public void SplitAtItsMiddleTheTwoPartsMakeTheWhole()
    {
        var whole = CardOutline.Around([new(50, 100), new(0, 0), new(100, 0)], new(100, 100), margin: 2);
        var (below, above) = CardOutline.Split(whole, 0.3f);
        Assert.All(below, corner => Assert.True(corner.Y <= 0.3f + Near));
        Assert.All(above, corner => Assert.True(corner.Y >= 0.3f - Near));
        // Equal areas show that the parts neither overlap nor leave a gap at the cut.
        Assert.Equal(TwiceTheArea(whole), TwiceTheArea(below) + TwiceTheArea(above), Near);
        // A cut above the whole card leaves the outline unchanged, corner for corner, and the
        // upper part empty, not null.
        var (all, none) = CardOutline.Split(whole, 1.5f);
        Assert.Equal(whole, all);
        Assert.Empty(none);
    }

    /// <summary>Negative for an outline that runs up its left side first, as the card's corners do.</summary>
    static float TwiceTheArea(Vector2[] outline) =>
        outline
            .Select((a, i) => (a, b: outline[(i + 1) % outline.Length]))
            .Sum(edge => edge.a.X * edge.b.Y - edge.b.X * edge.a.Y);

    /// <summary>Whether a point lies within a convex outline that runs that way round, or on it.</summary>
    static bool Holds(Vector2[] outline, Vector2 point) =>
        outline
            .Select((a, i) => (a, b: outline[(i + 1) % outline.Length]))
            .All(edge =>
                (edge.b.X - edge.a.X) * (point.Y - edge.a.Y) - (edge.b.Y - edge.a.Y) * (point.X - edge.a.X) <= Near
            );
}
