using System.Buffers.Binary;
using System.Diagnostics;

namespace Lanternfell.Tests;

/// <summary>A private X server whose pixels can be read, and the programs started on it.</summary>
sealed class VirtualScreen : IDisposable
{
    const int Width = 1280;

    readonly TempFolder folder = new();
    readonly List<Process> started = [];
    readonly string display = "";

    public VirtualScreen()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-fbdir", folder.Path]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        ProcessStartInfo start = new(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment.Prepend(("DISPLAY", display)).Prepend(("XDG_DATA_HOME", folder.Path)))
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>
    /// Runs a method of this assembly in a process of its own on a screen of its own, as Program.cs dispatches it: it is
    /// to print nothing.
    /// </summary>
    public static async Task ExpectSilence(string method)
    {
        using var screen = new VirtualScreen();
        var run = screen.Start("dotnet", [typeof(VirtualScreen).Assembly.Location, method]);
        var (said, complaints) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        await run.WaitForExitAsync();
        Assert.True(run.ExitCode == 0 && await said == "", await said + await complaints);
    }

    public void Do(string xdotoolCommands) => Start("xdotool", xdotoolCommands.Split(' ')).WaitForExit();

    /// <summary>
    /// Waits for a pixel, counted from the top left, to come near a colour and stay there: a window that was just resized
    /// shows black, then its old picture, for a frame or two.
    /// </summary>
    public void Expect(int x, int y, uint rgb)
    {
        var (seen, held) = (0u, 0);
        for (var tries = 0; tries < 300 && held < 2; tries++)
        {
            seen = PixelAt(x, y);
            held = IsNear(seen, rgb) ? held + 1 : 0;
            if (held < 2)
                Thread.Sleep(100);
        }
        Assert.True(held == 2, $"({x}, {y}) is {seen:x6}, not {rgb:x6}");
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    static bool IsNear(uint seen, uint wanted) =>
        Vector4.Distance(Colour.Hex(seen).Vector, Colour.Hex(wanted).Vector) < 0.15f;

    // The file is an X window dump: a header, a colour table, then the pixels.
    uint PixelAt(int x, int y)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0")).AsSpan();
        var first = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump[76..]);
        return BinaryPrimitives.ReadUInt32LittleEndian(dump[(first + 4 * (y * Width + x))..]) & 0xFFFFFF;
    }
}
