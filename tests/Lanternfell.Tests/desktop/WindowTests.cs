/*
 * Checks the real window from outside: a test starts this assembly again on a virtual X server,
 * where PlayTestCard opens the window on a small scene. The test judges the screen's pixels, sends
 * mouse and keys with xdotool, and reads in order the lines that InputEcho prints. Two further
 * tests cover a start that must fail and, without a window, the pacing of ticks.
 */
using Lanternfell.Desktop;

namespace Lanternfell.Tests;

/// <summary>The real window on a virtual screen, in a process of its own.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// Main draws layer 0 alone, so it leaves out the green body on layer 10, which corner draws,
    /// and the veil on layer 5, which neither draws.
    /// </summary>
    const string TestCard = """
        InputEcho: {}
        children:
          main: { at: [0, 0, -10], Camera: { fieldOfView: 40, backdrop: colour, background: "0000ff", layers: [0] } }
          right: { at: [3, 0, 0], Model: { figure: ball, material: { colour: ff0000 } } }
          corner:
            at: [0, 0, -10]
            Camera: { order: 1, backdrop: keep, layers: [10], orthographic: true, orthographicSize: 2, viewport: [0, 0.6, 0.3, 0.4] }
          map: { Model: { figure: ball, material: { shading: unlit, colour: 00ff00 } }, children: { body: { layer: 10 } } }
          veil: { at: [3, -0.9, -5], layer: 5, Model: { figure: ball, material: { shading: unlit, colour: 00ffff } } }
          spy: { at: [3, -0.9, -10], Camera: { pictureSize: [200, 200], fieldOfView: 10, backdrop: colour, background: ff00ff } }
          canvas:
            Canvas: 0
            children:
              portrait: { at: [0, -300, 0], Box: [200, 200], Image: { picture: portrait } }
              monitor: { at: [-300, -300, 0], Box: [200, 200], Image: {} }
        """;

    [Fact]
    public async Task DrawsLetterboxedAndPassesOnQuickClicksAndKeys()
    {
        using var screen = new VirtualScreen();
        var game = screen.Start("dotnet", [typeof(WindowTests).Assembly.Location, nameof(PlayTestCard)]);
        // The window must be up before xdotool can find it by name.
        Assert.Equal("running", await NextLine());

        // A square window: the picture is 960 x 540, with 210 lines of black above it.
        screen.Do("search --name Lanternfell windowmove 0 0 windowsize 960 960 windowfocus");
        screen.Expect(480, 900, 0x000000);
        screen.Expect(480, 480, 0x0000FF);
        screen.Expect(690, 460, 0xFF0000);
        // Corner fills the left 0.3 and the top 0.4 of the 960 x 540 picture, 288 x 216 pixels, so
        // its middle is at (144, 210 + 108).
        screen.Expect(144, 318, 0x00FF00);
        // The portrait lies 300 below the middle of a 1920 x 1080 canvas, shown at half size: 210
        // + 270 + 150 = 630. Near its corner the blue backdrop must show through.
        screen.Expect(480, 630, 0xFFFF00);
        screen.Expect(434, 584, 0x0000FF);
        screen.Expect(320, 590, 0xFF0000);
        screen.Expect(320, 670, 0xFF00FF);

        // On the canvas this is 240 * 2 = 480 across and (345 - 210) * 2 = 270 from the top, or
        // 810 from the bottom.
        screen.Do("mousemove 240 345 click 1");
        Assert.Equal("pressed <480, 810>", await NextLine());
        Assert.Equal("released", await NextLine());
        screen.Do("key Escape");
        Assert.Equal("Escape", await NextLine());
        screen.Do("type q");
        Assert.Equal("q", await NextLine());

        // A null line means that the child's output has ended; its errors then stand in for the
        // line, so the failed assertion shows them.
        async Task<string?> NextLine() =>
            await game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1))
            ?? await game.StandardError.ReadToEndAsync();
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":54321", "display can't be opened")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneLine(string variable, string value, string reason)
    {
        using var screen = new VirtualScreen();
        // Start sets this variable after the screen's own DISPLAY, so the value given here wins.
        var game = screen.Start("dotnet", [typeof(Window).Assembly.Location], (variable, value));
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TicksComeSixtyASecondAtAnyFrameRateAndCatchUpOnlySoFar(int framesPerSecond)
    {
        var pacer = new TickPacer();
        var ticks = Enumerable
            .Range(0, 10 * framesPerSecond)
            .Sum(_ => pacer.TicksAfter(TimeSpan.FromSeconds(1.0 / framesPerSecond)));
        // Time left over from a frame has to carry on: at 144 frames a second many frames bring no
        // tick.
        Assert.Equal(600, ticks);
        // A minute is worth 3600 ticks, but one call gives no more than 12, a fifth of a second.
        Assert.Equal(12, pacer.TicksAfter(TimeSpan.FromMinutes(1)));
    }

    internal static void PlayTestCard()
    {
        var host = new TestHost(
            TestHost.Files(
                ("Scenes/card.scene.yaml", TestCard),
                ("ball.model.yaml", "parts: [{ ball: 1, colour: [ffffff, ffffff] }]"),
                ("sitter.yaml", "Model: { figure: ball, material: { shading: unlit, colour: ffff00 } }"),
                ("portrait.picture.yaml", "template: sitter")
            )
        );
        host.LoadScene("card");
        var spy = host.World.Need("spy").Need<Camera>();
        host.World.Need("monitor").Need<Image>().Picture = spy.Picture;
        // A close-up of the red ball, which the veil would hide from any other camera.
        spy.Subject = host.World.Need("right");
        using var window = new Window();
        GameLoop.Run(window, host.World);
    }
}

/// <summary>Prints the input that its world gets.</summary>
public sealed class InputEcho : Component
{
    protected override void OnFrame()
    {
        var input = World.Input;
        if (World.Clock.Ticks == 2)
            Console.WriteLine("running");
        // Not an else chain, so a press and a release within one frame both print, in this order.
        if (input.Pressed)
            Console.WriteLine($"pressed {input.Pointer}");
        if (input.Released)
            Console.WriteLine("released");
        if (input.Key != Key.None)
            Console.WriteLine(input.Key);
        if (input.Typed != "")
            Console.WriteLine(input.Typed);
    }
}
