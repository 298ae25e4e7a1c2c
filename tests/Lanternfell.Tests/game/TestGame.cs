namespace Lanternfell.Tests;

/// <summary>A new game with the real content and no window, which has just arrived in a scene.</summary>
public partial class TestGame : TestHost
{
    /// <summary>A bare floor of 60 by 60, with the heroine in the middle.</summary>
    public const string Yard = "Yard";

    /// <param name="content">For more files, or others in place of real ones: see <see cref="TestHost.ContentWith"/>.</param>
    /// <param name="prepare">Changes the game before it arrives in the scene.</param>
    public TestGame(
        string scene = Yard,
        int[]? switches = null,
        Resources? content = null,
        Action<DataSet>? prepare = null,
        Func<Platform, Platform>? platform = null,
        int seed = 1
    )
        : base(content, platform, seed)
    {
        World.Audio.Started += playback => Sounds.Add(playback.Sound.Name);
        Launcher.StartIn(World, scene, switches ?? [], prepare);
        Log.FailOnProblems();
    }

    public DataSet Data => World.Need(GameComponent.SystemObjectName).Need<DataSet>();
    public DataSet_Stats Stats => Data.stats;
    public UIOperator Ui => Data.ui;
    public EventOperator Events => Data.eo;
    public BattleSystem Battle => Data.bs;
    public PlayController Field => Data.pc;
    public FieldMenuPanel Menu => Field.fmp!;
    public SceneObject Heroine => Data.playerObj;
    public Skill_Vozedoror Skills => Heroine.Need<Skill_Vozedoror>();
    public MemoryPreferences Preferences => (MemoryPreferences)World.Platform.Preferences;

    /// <summary>Reads, confirms and follows pointer signs, by pointer alone.</summary>
    public Tools.Autoplayer Autoplayer => field ??= new(World, () => Tick());

    /// <summary>The names of all sounds and music started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Whether some label on the screen reads this, or more than this.</summary>
    public bool Shows(string text) => World.Active<Label>().Exists(label => TextOf(label.Owner).Contains(text));

    /// <summary>Whether the info text of this number is on the screen, as far as its first placeholder.</summary>
    public bool Shows(int infoText) => Data.GetInfoText(infoText).Before('#') is not "" and var text && Shows(text);

    /// <summary>The objects, active or not, that have this in their name.</summary>
    public IEnumerable<SceneObject> Named(string part) => World.AllObjects.Where(each => each.Name.Contains(part));

    public void Answer(int index) => Click("button_question_" + index.ToText());

    public void OpenFan()
    {
        Click("mainButton");
        WaitUntil(() => Menu.opened && !Menu.opening);
        Wait(0.3f);
    }

    /// <summary>As a tent or a template button opens it: the menu steps aside, once the arrival's fade is over.</summary>
    public void OpenDiary()
    {
        WaitUntil(() => Ui.skyPlan.Alpha == 0, what: "the arrival has faded in");
        Menu.CloseFieldMenu();
        Ui.MakeDiaryPanel();
    }

    public void WaitForScene(string scene) =>
        WaitUntil(() => World.SceneName == scene && !Data.loading && !Data.checkLoading, what: $"she is in {scene}");

    public void GoTo(string scene)
    {
        Data.ChangeScene(scene);
        WaitForScene(scene);
    }

    /// <summary>Waits for what another thread or a server does, letting a little real time pass with each tick.</summary>
    public void WaitForOutside(Func<bool> condition) => WaitUntil(() => SpinWait.SpinUntil(condition, 10), atMost: 60);
}
