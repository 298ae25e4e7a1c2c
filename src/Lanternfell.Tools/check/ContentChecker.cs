/*
 * Loads each resource type's files into a shared dictionary, then runs the rules over what loaded
 * and returns the problems as sorted text. Rules reach the loaded content through Loaded and Trees
 * and answer through Report. Content errors thrown by a load or a rule pass through Attempt, which
 * turns them into problems, so one bad file doesn't stop the rest.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfell.Tools;

/// <summary>One kind of mistake that loading alone doesn't show. Every class that implements this is run.</summary>
public interface IContentRule
{
    void Check(ContentChecker content);
}

/// <summary>Loads every file, then applies every <see cref="IContentRule"/>.</summary>
public sealed class ContentChecker
{
    /// <summary>
    /// A concurrent set in effect: loads report from several threads, and the same text reported
    /// twice counts once.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> problems = [];
    readonly ConcurrentDictionary<string, object> loadedFiles = [];
    /// <summary>
    /// Written only between the parallel loops, so it needs no lock.
    /// </summary>
    readonly HashSet<string> knownSuffixes = [];

    ContentChecker(Resources resources) => Resources = resources;

    public Resources Resources { get; }

    /// <summary>The top object of every template and scene that loads.</summary>
    public IEnumerable<(Place Place, SceneObject Root)> Trees =>
        Loaded<Template>()
            .Select(t => (t.Place, t.Resource.Root))
            .Concat(Loaded<Scene>().Select(s => (s.Place, s.Resource.Root)));

    /// <param name="rules">All rules when none are given.</param>
    public static List<string> Run(Resources resources, params IContentRule[] rules)
    {
        var checker = new ContentChecker(resources);
        // Must come before the rules, which would otherwise find no loaded files and report
        // nothing.
        checker.LoadEverything();
        foreach (var rule in rules.Length > 0 ? rules : AllRules())
            checker.Attempt(() => rule.Check(checker));
        // Sorting hides the order in which parallel loads finished.
        return [.. checker.problems.Keys.Order(StringComparer.Ordinal)];
    }

    public IEnumerable<(Place Place, T Resource)> Loaded<T>() =>
        loadedFiles.Where(file => file.Value is T).Select(file => (new Place(file.Key, 1), (T)file.Value));

    public void Report(Place place, string problem) => Report($"{place}: {problem}");

    public void Report(string problem) => problems[problem] = true;

    /// <summary>Reports the content error that the work throws, if any.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException problem)
        {
            Report(problem.Message);
        }
    }

    /// <summary>Whether any component class answers a call by this name.</summary>
    public bool AnyComponentAnswers(string method) =>
        Resources.ComponentTypes.Values.Any(type => ComponentType.Of(type).Methods.Has(method));

    /// <summary>
    /// A new rule needs no registration, only a public constructor without parameters.
    /// </summary>
    static IEnumerable<IContentRule> AllRules() =>
        from type in typeof(ContentChecker).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IContentRule)) && !type.IsAbstract
        select (IContentRule)Activator.CreateInstance(type)!;

    void LoadEverything()
    {
        // The type argument is known only at run time, so the generic method is closed by
        // reflection.
        var loadAll = typeof(ContentChecker).GetMethod(
            nameof(LoadAll),
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        foreach (var type in Resources.Types.Where(Resources.IsResource))
            loadAll.MakeGenericMethod(type).Invoke(this, null);
        // Runs after all types are loaded, because each LoadAll adds its suffixes to the known
        // ones.
        foreach (var file in Resources.Files)
            if (!Resources.IsFragment(file) && !knownSuffixes.Contains(Resources.SuffixOf(file)))
                Report(new(file, 1), $"expected a name that ends in one of: {string.Join(' ', knownSuffixes)}");
    }

    void LoadAll<T>()
        where T : class, IResource<T>
    {
        knownSuffixes.UnionWith(T.Suffixes);
        Parallel.ForEach(
            Resources.List<T>(),
            path =>
            {
                // Listed paths lack the suffix; the first suffix that gives an existing file
                // completes the name shown in reports.
                var file = T.Suffixes.Select(suffix => path + suffix).FirstOrDefault(Resources.HasFile) ?? path;
                // A load that throws stores nothing, so rules don't see that file.
                Attempt(() => loadedFiles[file] = Resources.Load<T>(path));
            }
        );
    }
}
