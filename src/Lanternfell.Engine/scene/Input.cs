namespace Lanternfell.Engine;

public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
}

/// <summary>
/// The pointer and keys as one tick sees them. The window or a test feeds events in at any time; each tick takes one
/// press or release at most, so a quick click is never lost.
/// </summary>
public sealed class Input
{
    /// <summary>The screen that the game sees, whatever the window's size. Its origin is bottom left.</summary>
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;

    readonly Queue<(Vector2 At, bool Down)> buttonEvents = [];
    readonly Queue<(Key Key, string Text)> keyEvents = [];
    Vector2 latestPointer;
    float pendingWheel;
    int deafTicks;

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    public Vector2 Pointer { get; private set; }

    /// <summary>The button went down in this tick.</summary>
    public bool Pressed { get; private set; }
    public bool Held { get; private set; }

    /// <summary>The button came up in this tick.</summary>
    public bool Released { get; private set; }
    public float Wheel { get; private set; }

    /// <summary>The key that went down in this tick.</summary>
    public Key Key { get; private set; }
    public string Typed { get; private set; } = "";

    public bool Ignoring => deafTicks > 0;

    /// <summary>Drops all presses and keys for a while, so that nothing comes between a choice and its effect.</summary>
    public void IgnoreFor(float seconds) =>
        deafTicks = Math.Max(deafTicks, (int)MathF.Ceiling(seconds * Clock.TicksPerSecond) + 1);

    public void MovePointer(Vector2 to) => latestPointer = to;

    public void Press() => buttonEvents.Enqueue((latestPointer, true));

    public void Release() => buttonEvents.Enqueue((latestPointer, false));

    public void TurnWheel(float notches) => pendingWheel += notches;

    public void PressKey(Key key) => keyEvents.Enqueue((key, ""));

    public void Type(string text) => keyEvents.Enqueue((Key.None, text));

    internal void Advance()
    {
        var wasHeld = Held;
        (Pointer, Held) = buttonEvents.TryDequeue(out var change) ? change : (latestPointer, Held);
        if (Ignoring)
        {
            deafTicks--;
            Held &= wasHeld;
            keyEvents.Clear();
        }
        (Pressed, Released) = (Held && !wasHeld, wasHeld && !Held);
        (Key, Typed) = keyEvents.TryDequeue(out var typed) ? typed : (Key.None, "");
        (Wheel, pendingWheel) = (pendingWheel, 0);
    }
}
