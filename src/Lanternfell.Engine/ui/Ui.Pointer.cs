/*
 * Turns the pointer's state into calls on the components of the objects under it.
 * SendPointerEvents finds the object hit, climbs from it to the nearest one that listens, and then
 * starts, drags or releases a press. Pressed and draggable are both set at the press and may be
 * different objects, so a press on a button can become a drag of something above it in the tree.
 */
namespace Lanternfell.Engine;

public sealed partial class Ui
{
    /// <summary>How far a press may wander and still be a click.</summary>
    const float DragThreshold = 12;

    SceneObject? draggable;
    bool dragging;
    Vector2 lastDragPoint;

    /// <summary>The object that a press would go to now.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The object that holds the press.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>The object that a press at a screen point would go to, or null.</summary>
    public SceneObject? PressTargetAt(Vector2 point) => Listener<IPressTarget>(HitAt(point));

    internal void SendPointerEvents()
    {
        var input = world.Input;
        var hit = HitAt(input.Pointer);
        Hovered = Listener<IPressTarget>(hit);
        if (input.Wheel != 0)
            Tell(Listener<IDragTarget>(hit), input.Wheel, static (IDragTarget to, float turn) => to.OnWheel(turn));
        if (input.Pressed)
        {
            (Pressed, draggable, lastDragPoint) = (Hovered, Listener<IDragTarget>(hit), input.Pointer);
            Tell<IPressTarget>(Pressed, static to => to.OnPress());
        }
        else if (input.Held)
            Drag(input.Pointer);
        else if (input.Released)
            Release();
    }

    void Drag(Vector2 point)
    {
        // Until the threshold is reached lastDragPoint stays where the press began, so slow
        // wandering adds up: 11 units do nothing, and at 12 the first drag sends all 12.
        if (draggable is null || (!dragging && Vector2.Distance(point, lastDragPoint) < DragThreshold))
            return;
        // A drag by another object ends the press without a click, as Pressed is null by the
        // release; an object that is both pressed and dragged keeps its press.
        if (!dragging && Pressed != draggable)
            LetGo();
        dragging = true;
        Tell(draggable, point - lastDragPoint, static (IDragTarget to, Vector2 move) => to.OnDrag(move));
        lastDragPoint = point;
    }

    void Release()
    {
        // Settled before LetGo clears Pressed.
        var clicked = Pressed == Hovered ? Pressed : null;
        LetGo();
        Tell<IPressTarget>(clicked, static to => to.OnClick());
        if (dragging)
            Tell<IDragTarget>(draggable, static to => to.OnDragEnd());
        (draggable, dragging) = (null, false);
    }

    void LetGo()
    {
        Tell<IPressTarget>(Pressed, static to => to.OnRelease());
        Pressed = null;
    }

    void Tell<T>(SceneObject? item, Action<T> message) =>
        Tell(item, message, static (T to, Action<T> send) => send(to));

    void Tell<T, TArgument>(SceneObject? item, TArgument argument, Action<T, TArgument> message)
    {
        // Checked anew before each component, since a handler may destroy the object or change its
        // components.
        for (var i = 0; item.Exists() && i < item.Components.Count; i++)
            if (item.Components[i] is { Enabled: true } component and T target)
                world.Guard(
                    component,
                    (message, target, argument),
                    static (_, call) => call.message(call.target, call.argument)
                );
    }

    /// <summary>
    /// Null when nothing up to the root listens.
    /// </summary>
    static SceneObject? Listener<T>(SceneObject? hit) => hit is null || Listens<T>(hit) ? hit : Listener<T>(hit.Parent);

    static bool Listens<T>(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is { Enabled: true } and T)
                return true;
        return false;
    }
}
