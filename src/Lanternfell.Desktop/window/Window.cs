using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanternfell.Desktop;

/// <summary>The native window with its GL context. A process has one at most.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int IconSize = 128;

    const string Title = "Lanternfell";

    /// <summary>GLFW's codes for a missing API, version and pixel format.</summary>
    static readonly string[] NoContextErrors = ["65542", "65543", "65545", "Failed to initialize Window"];

    /// <summary>Where there is no display or no OpenGL 3.3, says so in one line and ends the process with code 1.</summary>
    public Window(bool hidden = false)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            GiveUp("there is no display (DISPLAY is not set)");
        CLibraries.KeepHeapCompact();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(hidden ? 64 : 1280, hidden ? 64 : 720, Title);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In pixels, which on some screens are finer than the pointer's units.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    public void SetIcon(byte[] rgba)
    {
        fixed (byte* pixels = rgba)
            Raylib.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = IconSize,
                    Height = IconSize,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    public void Dispose() => Raylib.CloseWindow();

    // Raylib carries on after a failed start and crashes, so this is the only place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW"))
            GiveUp("the display can't be opened");
        if (Array.Exists(NoContextErrors, message.Contains))
            GiveUp("it needs OpenGL 3.3, which the graphics driver doesn't offer");
    }

    static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} can't start: {reason}.");
        Environment.Exit(1);
    }
}
