/*
 * Builds a World on test doubles and drives it by hand. Waiting, pointer, keyboard and scene
 * loading all go through Tick, which checks the log after each step. The input methods pass their
 * input on first and tick afterwards, so the world has had a tick to handle it when they return.
 * Content comes from Open, which lays a test's files over those it is given.
 */
using System.Runtime.CompilerServices;

namespace Lanternfell.Tests;

/// <summary>A world with no window, driven tick by tick. Any warning or fault that it logs fails the test.</summary>
public partial class TestHost
{
    static readonly Lazy<Resources> RealContent = new(GameContent.Open);

    public TestHost(Resources? resources = null, Func<Platform, Platform>? platform = null, int seed = 1)
    {
        // The platform function receives these doubles and returns the platform to use, so a test
        // can replace one part and keep the rest.
        var standard = new Platform(new FakeDevice(), new MemoryPreferences(), new NoNetwork(), Log);
        World = new(resources ?? Content, platform?.Invoke(standard) ?? standard, seed);
    }

    /// <summary>The game's real content, loaded once for all tests.</summary>
    public static Resources Content => RealContent.Value;

    public World World { get; }
    public MemoryLog Log { get; } = new();

    /// <summary>The real content and these files beside it, with the tests' own components known.</summary>
    public static Resources ContentWith(params (string File, string Text)[] extra) =>
        Open(Resources.ListFolder(GameContent.Folder), extra, extra.Any(e => Content.HasFile(e.File)) ? null : Content);

    /// <summary>These files alone.</summary>
    public static Resources Files(params (string File, string Text)[] files) => Open([], files);

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Tick();
            // Checked inside the loop, so a long wait stops at the first tick with a problem. One
            // logged between ticks surfaces at the next.
            Log.FailOnProblems();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Ticks until the condition holds, and returns the seconds that took.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float atMost = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var ticks = 0;
        for (; !condition(); ticks++)
        {
            // The condition is tested before the limit, so one that comes true on the last allowed
            // tick still passes, and one that already holds returns 0 without ticking.
            if (ticks >= atMost * Clock.TicksPerSecond)
                Assert.Fail($"Still not so after {atMost.ToText()} s in scene \"{World.SceneName}\": {what}");
            Tick();
        }
        return ticks * Clock.TickTime;
    }

    public void Press(Vector2 at)
    {
        World.Input.MovePointer(at);
        World.Input.Press();
        Tick();
    }

    public void MovePointer(Vector2 to)
    {
        World.Input.MovePointer(to);
        Tick();
    }

    public void Release()
    {
        World.Input.Release();
        Tick();
    }

    public void Click(Vector2 at)
    {
        // Press and release each take a tick, so the world sees the pointer held down in between.
        Press(at);
        Release();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Tick();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Tick();
    }

    public void LoadScene(string name)
    {
        World.LoadScene(name);
        Tick();
    }

    static Resources Open(
        Dictionary<string, Func<string>> files,
        (string File, string Text)[] extra,
        Resources? basis = null
    )
    {
        // A given file replaces one of the same name. ContentWith passes the shared content as
        // basis only when no extra file has a name found there.
        foreach (var (file, text) in extra)
            files[file] = () => text;
        return new(files, typeof(GameContent).Assembly, typeof(TestHost).Assembly) { Basis = basis };
    }
}
