/*
 * Builds a game for interface tests out of fixed talk lines, an optional script and optional extra
 * files. The constructor opens the content, adds the probe, waits 3.5 seconds, clears the recorded
 * sounds and only then starts the script, so a test's records begin with its own steps.
 */
namespace Lanternfell.Tests;

/// <summary>A game that has faded in, with a script, three talk lines and a probe to receive calls.</summary>
sealed class UiGame : TestGame
{
    public const int Short = 1;
    public const int Other = 2;
    public const int ThreeLines = 3;

    const string Talk = """
        <ItemList>
          <Item talkID="1" emotion="normal" talkText="Hello." />
          <Item talkID="2" emotion="smile" talkText="Goodbye." />
          <Item talkID="3" emotion="normal" talkText="The first of three lines,^nthe second, which is a little longer,^nand the third." />
        </ItemList>
        """;

    /// <summary>
    /// Opened once and shared by the games that ask for neither a script nor files.
    /// </summary>
    static readonly Lazy<Resources> Shared = new(() => Open("", []));

    public UiGame(string script = "", int[]? switches = null, params (string File, string Text)[] files)
        : base(switches: switches, content: script == "" && files is [] ? Shared.Value : Open(script, files))
    {
        Probe = this.AddProbe();
        Wait(3.5f);
        Sounds.Clear();
        if (script != "")
            Events.StartEventDirectly("event_999");
    }

    public Probe Probe { get; }

    public void TapScreen() => Click(new Vector2(960, 700));

    public int Count(string name) => World.AllObjects.Count(item => item.Name == name);

    /// <summary>
    /// An EndEvent line follows whatever script is given, so even an empty one ends.
    /// </summary>
    static Resources Open(string script, (string, string)[] files) =>
        ContentWith([
            ("XML/talkListXML_en.xml", Talk),
            ("EventFiles/event_999.txt", script + "\nEndEvent:End"),
            .. files,
        ]);
}
