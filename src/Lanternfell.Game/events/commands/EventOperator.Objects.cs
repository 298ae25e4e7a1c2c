/*
 * Finds, makes, destroys, hides and reparents scene objects for the script. FindTarget is the
 * shared lookup: it turns special words into objects and tries the scene by name last, and
 * NeedTarget is the same lookup but throws on a miss. New objects pass through MakeNamed and then
 * Introduce, which adds a tutorial component and sends a first message.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    /// <summary>
    /// Each of these words stands for Owner, and FindTarget checks them before it searches the
    /// scene by name.
    /// </summary>
    public static IReadOnlyList<string> SystemObjectWords { get; } = ["eventOperator", SystemObjectName, "sm", "SM"];

    /// <summary>The words that <see cref="FindTarget"/> takes for something other than a name.</summary>
    public static IReadOnlyList<string> TargetWords { get; } =
    [
        .. SystemObjectWords,
        "mainCamera",
        "outPoint",
        DataSet.PlayerName,
        "nowEventPoint",
        "eventPoint",
        "nowEvent",
        "basicObject",
        "this",
    ];

    /// <summary>The object that a word of a script stands for, or null.</summary>
    public SceneObject? FindTarget(string s)
    {
        // Special words win over scene objects of the same name. "this" prefers the running
        // loader's main object and falls back to the event point if that is missing or dead.
        var target = s switch
        {
            "mainCamera" => cm.IfAlive()?.Owner,
            _ when SystemObjectWords.Contains(s) => Owner,
            "outPoint" => nowEventPoint?.Find("outPoint"),
            DataSet.PlayerName => dataSet.playerObj,
            "nowEventPoint" or "eventPoint" or "nowEvent" => nowEventPoint,
            "basicObject" => RunningLoader?.basicObj,
            "this" => RunningLoader?.mainObject.IfAlive() ?? nowEventPoint,
            _ => World.Find(s),
        };
        if (!target.Exists())
            World.Note("Not Found Object : " + s);
        return target.IfAlive();
    }

    SceneObject NeedTarget(string s) =>
        FindTarget(s) ?? throw new InvalidOperationException($"There is no target \"{s}\".");

    void MakeObjects(ScriptLine line)
    {
        // A range makes one object per spot, pairing spots and new names in order; Zip stops at
        // the shorter list. The new names are built from the part of field 4 before the
        // underscore.
        if (NameRange.Read(line[2]) is { } range)
        {
            foreach (var (spot, name) in range.Names.Zip(range.NamesWith(line[4].Before('_'))))
                Introduce(MakeNamed(line[1], World.Need(spot).Position, line.Number(3), name), line);
            return;
        }
        // For "basicObject" the loader supplies the template, and the result is stored back as its
        // basicObj, which is where FindTarget looks for that word later.
        var isActor = line[1] == "basicObject";
        var made = MakeNamed(
            isActor ? Loader.basicObject : line[1],
            SpotOf(line[2]),
            line.Number(3),
            line[4] == "basicObjectName" ? Loader.basicObjectName : line[4]
        );
        if (isActor)
            Loader.basicObj = made;
        Introduce(made, line);
    }

    /// <summary>
    /// "Door+y2" means 2 units above Door. Any other text without "+y" goes to NeedTarget, so
    /// special words work here and an unknown name throws.
    /// </summary>
    Vector3 SpotOf(string spot) =>
        spot.Split("+y") switch
        {
            ["self"] => Point.Position,
            ["playerHand"] => Heroine.hand.Position,
            [var target, var height] => NeedTarget(target).Position + Vector3.UnitY * height.ToFloat(),
            _ => NeedTarget(spot).Position,
        };

    SceneObject MakeNamed(string template, Vector3 at, float yaw, string name)
    {
        var made = dataSet.MakeObject(template, at, 0, yaw, 0);
        made.Name = name;
        return made;
    }

    /// <summary>
    /// The component goes on first, so it is already there when the message is sent.
    /// </summary>
    void Introduce(SceneObject made, ScriptLine line)
    {
        CheckAddComponent(made, line[5]);
        if (line[6] != "")
            SendText(made, line[6], line[7]);
    }

    void DestroyObjects(ScriptLine line)
    {
        // Names from a range are looked up as plain scene names, while listed ones go through
        // FindTarget and may be special words.
        var isRange = NameRange.Read(line[1]) is not null;
        foreach (var name in line.Names(1))
            (isRange ? World.Need(name) : FindTarget(name)).Destroy();
    }

    void HideObject(ScriptLine line)
    {
        foreach (var name in line[1].Split(','))
            World.Need(name).Active = false;
    }

    void ShowObject(ScriptLine line) => World.Need(line[1].Before('/')).Child(line[1].After('/')).Active = true;

    void SetParent(ScriptLine line)
    {
        if (line[2] is "null" or "Null")
        {
            var freed = World.Need(line[1]);
            freed.Parent = null;
            // The player, once freed from a parent, is marked to outlive a scene change.
            if (line[1] == DataSet.PlayerName)
                freed.KeepAcrossScenes();
            return;
        }
        var target = NeedTarget(line[1]);
        if (target == dataSet.playerObj)
        {
            Heroine.SetAgent(false);
            if (line[2] == LiftChair)
                target.KeepAcrossScenes();
        }
        target.Parent = World.Need(line[2]);
    }

    void AddComponentAndSendMessageToTarget(ScriptLine line)
    {
        if (FindTarget(line[1]) is not { } target)
        {
            World.Note($"nullObject:{line[1]}/ eventName : {RunningLoader?.eventName}");
            return;
        }
        CheckAddComponent(target, line[4].Trim());
        if (line[2] is not ("" or "none"))
            SendText(target, line[2], line[3]);
    }

    /// <summary>
    /// Words that match no branch, "" included, add nothing. Tuto_Training gets its dataSet at
    /// creation.
    /// </summary>
    void CheckAddComponent(SceneObject target, string comp)
    {
        if (comp == nameof(TutoHomeMagic))
            target.Add<TutoHomeMagic>();
        else if (comp == nameof(Tuto_nuke))
            target.Add<Tuto_nuke>();
        else if (comp == nameof(Tuto_Training))
            target.Add(new Tuto_Training { dataSet = dataSet });
    }

    /// <summary>
    /// An empty argument is sent as null, not as an empty string.
    /// </summary>
    static void SendText(SceneObject target, string method, string argument) =>
        target.Send(method, argument == "" ? null : argument);
}
