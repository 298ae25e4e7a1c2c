/*
 * Lays out in two passes on each late frame: the first sums the children's heights to size the
 * box, the second places them down from its new top.
 */
namespace Lanternfell.Engine;

/// <summary>Stacks its active children from the top down, and makes its own box as tall as they are.</summary>
public sealed class Column : Widget
{
    public float Spacing { get; set; }
    public float Padding { get; set; }

    protected internal override void OnLateFrame() => Arrange();

    public void Arrange()
    {
        // Starts one spacing short, as each child adds one: heights 30 and 20, padding 5 and
        // spacing 4 give 64.
        var height = 2 * Padding - Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Stacked(Owner.Children[i]) is { } box)
                height += box.AreaInParent.Size.Y + Spacing;
        Box.Size = Box.Size with { Y = height };

        var top = Box.Area.Max.Y - Padding;
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Stacked(Owner.Children[i]) is { } box)
            {
                // Moved by the distance still missing, so the child's pivot, anchor and scale need
                // no cases of their own.
                box.Offset += new Vector2(0, top - box.AreaInParent.Max.Y);
                top -= box.AreaInParent.Size.Y + Spacing;
            }
    }

    static Box? Stacked(SceneObject child) => child.Active ? child.Get<Box>() : null;
}
