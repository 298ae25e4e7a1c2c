using System.Runtime.InteropServices;

namespace Lanternfell.Desktop;

/// <summary>
/// Reads the left button's presses and releases out of the X11 queue. Raylib keeps only the button's last state, so it
/// loses a click that begins and ends within one frame, as a touchpad's tap does.
/// </summary>
static unsafe partial class QueuedClicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;

    /// <summary>Adds what waits in the queue to the list, and leaves it there for Raylib.</summary>
    public static void Peek(List<(Vector2 At, bool Down)> clicks)
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return;
        XEvent unused;
        var list = GCHandle.Alloc(clicks);
        XCheckIfEvent(display, &unused, &Note, GCHandle.ToIntPtr(list));
        list.Free();
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, XEvent* queued, nint list)
    {
        if (queued->Type is ButtonPress or ButtonRelease && queued->Button == LeftButton)
        {
            var clicks = (List<(Vector2, bool)>)GCHandle.FromIntPtr(list).Target!;
            clicks.Add((new(queued->X, queued->Y), queued->Type == ButtonPress));
        }
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        XEvent* found,
        delegate* unmanaged<nint, XEvent*, nint, int> matches,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
