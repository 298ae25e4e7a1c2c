namespace Lanternfell.Tests;

/// <summary>A game on a small stage. A script under test has " | " between its lines, and reports by switches from 450 up.</summary>
public sealed class ScriptGame : TestGame
{
    public const string Stage = "Stage";
    const int FirstMark = 450;

    const string StageFile = """
        extends: Scenes/Yard
        children:
          npc_$(i + 1): { repeat: 3, extends: Character/villager_2, Model: Character/villager_2, at: [$(i * 2 + 4), 0, 4] }
          spot_$(i + 1): { repeat: 3, at: [$(i * 2 + 4), 0, -4], turn: 45 }
          box: { at: [-5, 0, 0], children: { lid: { active: false } } }
        """;

    /// <param name="script">Becomes event_1.</param>
    /// <param name="objects">More objects for the stage, one a line.</param>
    /// <param name="scene">The name that the stage goes by.</param>
    public ScriptGame(
        string script = "EndEvent:End",
        string objects = "",
        int[]? switches = null,
        Action<DataSet>? prepare = null,
        string scene = Stage,
        params (string File, string Text)[] files
    )
        : base(
            scene,
            switches,
            ContentWith([
                ScriptFile(1, script),
                ($"Scenes/{scene}.scene.yaml", StageFile + ("\n" + objects).Replace("\n", "\n  ")),
                .. files,
            ]),
            prepare
        ) => Tick(2);

    /// <summary>Which of the switches 450, 451 ... are on, as 0, 1 ...</summary>
    public int[] Marks => [.. Enumerable.Range(0, 10).Where(mark => Data.switchList[FirstMark + mark])];

    public static (string, string) ScriptFile(int number, string script) =>
        ($"EventFiles/event_{number.ToText()}.txt", script.Replace(" | ", "\n"));

    public ScriptGame Start()
    {
        Events.StartEventDirectly("event_1");
        Log.FailOnProblems();
        return this;
    }

    public ScriptGame Finish()
    {
        WaitUntil(() => !Events.eventOperating);
        Wait(0.1f);
        return this;
    }

    public void PutHeroineAt(float x, float z)
    {
        Heroine.Need<Agent>().Warp(new(x, 0, z));
        Wait(0.1f);
    }

    /// <summary>Clicks through talk and narration until the condition holds.</summary>
    public void ReadUntil(Func<bool> condition) =>
        WaitUntil(() =>
        {
            if (!condition())
                Click(new Vector2(1200, 150));
            return condition();
        });
}
