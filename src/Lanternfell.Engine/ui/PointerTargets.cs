namespace Lanternfell.Engine;

/// <summary>A component that hears when its object, or anything under it that doesn't listen itself, is pressed.</summary>
public interface IPressTarget
{
    void OnPress() { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease() { }

    /// <summary>Follows the release when the pointer is still on the object.</summary>
    void OnClick() { }
}

/// <summary>A component that is dragged. A drag takes the press away from a button under it.</summary>
public interface IDragTarget
{
    /// <summary>Called every tick of the drag, with the pointer's move in screen units.</summary>
    void OnDrag(Vector2 move);

    void OnDragEnd() { }

    void OnWheel(float notches) { }
}
