namespace Lanternfell.Tools;

/// <summary>The names, ids and numbers that scripts and event points may refer to.</summary>
sealed class Vocabulary(ContentChecker content)
{
    /// <summary>Effects that the sound service plays without a file of their name.</summary>
    public static readonly string[] SoundAliases = ["ok", "wrong", "silent"];

    static readonly string[] NamedByCode =
    [
        "vuzez",
        "playerObj",
        "something",
        "illustObject",
        "airuddy",
        "Vazaviv",
        Skill_mirror.Id,
        "eventPop_",
        "button_",
    ];

    readonly Resources resources = content.Resources;

    public HashSet<string> InfoTexts => field ??= Ids(Tables.InfoXML, row => row.infoTextID);
    public HashSet<string> TalkTexts => field ??= Ids(Tables.TalkIO, row => row.talkID);

    /// <summary>The enemy table's ids, and her mirror copy's, which fights with her own numbers.</summary>
    public HashSet<string> Enemies => field ??= [.. Ids(Tables.EnemyIO, row => row.enemyID), Skill_mirror.Id];
    public HashSet<string> Items =>
        field ??= [.. Ids(Tables.ItemIO, row => row.id), .. Ids(Tables.MagicIO, row => row.ID), ItemString.Gold];
    public HashSet<string> Speakers => field ??= [.. Ids(Tables.NameXML, row => row.nameTextID), ""];

    public HashSet<string> States =>
        field ??= [
            .. content.Trees.SelectMany(tree => tree.Root.AllInTree<Animator>()).SelectMany(a => a.Clips.Clips.Keys),
        ];

    SceneObject SystemObject => resources.Load<Template>(GameComponent.SystemObjectName).Root;

    /// <summary>The names that can turn up in any scene: those in templates, and those that scripts give.</summary>
    HashSet<string> WanderingNames =>
        field ??= [
            .. content.Loaded<Template>().SelectMany(template => NamesIn(template.Resource.Root)),
            .. content.Loaded<Script>().SelectMany(script => script.Resource.SplitLines()).SelectMany(NamesMadeBy),
        ];

    public bool IsSwitch(int number) => number >= 0 && number < SystemObject.Need<DataSet>().switchList.Count;

    public bool SystemObjectAnswers(string method) =>
        SystemObject.Components.Any(component => ComponentType.Of(component.GetType()).Methods.Has(method));

    /// <summary>Tells whether a script can find an object: in the scenes that hold it, or in any if none does.</summary>
    public Func<string, bool> ObjectsFor(string scriptPath)
    {
        var scenes = content.Loaded<Scene>().Select(scene => scene.Resource.Root).ToList();
        var homes = scenes.FindAll(scene => scene.AllInTree<EventLoader>().Any(point => point.eventName == scriptPath));
        var names = (homes.Count > 0 ? homes : scenes).SelectMany(NamesIn).ToHashSet();
        return path =>
            path.Split('/').All(name => names.Contains(name) || WanderingNames.Contains(name) || IsNamedByCode(name));
    }

    static bool IsNamedByCode(string name) =>
        NamedByCode.Any(known =>
            known.EndsWith('_') ? name.StartsWith(known, StringComparison.Ordinal) : name == known
        );

    static IEnumerable<string> NamesIn(SceneObject root) =>
        root.Tree()
            .Select(member => member.Name)
            .Concat(root.AllInTree<EventLoader>().SelectMany(point => new[] { point.basicObjectName, point.enemyID }));

    static IEnumerable<string> NamesMadeBy(string text)
    {
        if (new ScriptLine(text) is not { Word: "MakeObject", Count: >= 4 } line)
            return [];
        try
        {
            return NameRange.Read(line[2])?.NamesWith(line[4].Before('_')) ?? [line[4]];
        }
        catch (FormatException)
        {
            // The line's own check reports it.
            return [];
        }
    }

    HashSet<string> Ids<TRow>(Table<TRow> table, Func<TRow, string> id)
        where TRow : class, new() => [.. table.Read(resources, Table.DefaultLanguage).Select(id)];
}
