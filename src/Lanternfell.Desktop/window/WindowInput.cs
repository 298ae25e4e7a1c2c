/*
 * Each Poll passes the queued clicks and then the current pointer state through Point in order,
 * followed by the wheel, typed characters and special keys. Point compares the button with held,
 * which lasts from one Poll to the next, so a press or release goes out once, when the state
 * changes.
 */
using Raylib_cs;

namespace Lanternfell.Desktop;

/// <summary>Feeds the window's mouse and keys into a world's <see cref="Input"/>.</summary>
sealed class WindowInput(Input input)
{
    static readonly (KeyboardKey Code, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
    ];

    readonly List<(Vector2 At, bool Down)> clicks = [];
    bool held;

    public void Poll()
    {
        clicks.Clear();
        QueuedClicks.Peek(clicks);
        Raylib.PollInputEvents();
        // The state after polling comes last, so the pointer moves even when no click was queued.
        clicks.Add((Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left)));
        foreach (var (at, down) in clicks)
            Point(at, down);
        input.TurnWheel(Raylib.GetMouseWheelMove());

        while (Raylib.GetCharPressed() is > 0 and var letter)
            input.Type(char.ConvertFromUtf32(letter));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            foreach (var (code, key) in Keys)
                if (code == pressed)
                    input.PressKey(key);
        // Raylib queues a key only when it goes down, so the repeats of a held Backspace are asked
        // for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PressKey(Key.Backspace);
    }

    void Point(Vector2 inWindow, bool down)
    {
        var height = Raylib.GetScreenHeight();
        // Window y runs downwards, so it is flipped before the frame's offset is taken off. An
        // empty frame leaves the pointer where it was, but the button still counts.
        if (PixelRect.Letterbox(Raylib.GetScreenWidth(), height) is { IsEmpty: false } frame)
            input.MovePointer(
                new Vector2(inWindow.X - frame.X, height - inWindow.Y - frame.Y) * Input.ScreenHeight / frame.Height
            );
        if (down && !held)
            input.Press();
        else if (held && !down)
            input.Release();
        held = down;
    }
}
