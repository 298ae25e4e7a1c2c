using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfell.Engine;

/// <summary>
/// The content folder, loaded on demand and kept. Safe for any thread. Paths are only ever looked up in the list of
/// files made at the start, so they are case-sensitive everywhere and can't leave the folder.
/// </summary>
public sealed class Resources
{
    readonly IReadOnlyDictionary<string, Func<string>> files;
    readonly ILookup<string, string> folders;
    readonly ConcurrentDictionary<(Type, string), object> loaded = [];
    readonly ConcurrentDictionary<string, Node> parsed = [];
    readonly ThreadLocal<HashSet<string>> loading = new(() => []);

    /// <param name="files">For each file, by its name below the content folder, how to read it.</param>
    /// <param name="assemblies">Where component and resource classes live, besides the engine.</param>
    public Resources(IReadOnlyDictionary<string, Func<string>> files, params Assembly[] assemblies)
    {
        this.files = files;
        folders = Files.ToLookup(file => file[..(file.LastIndexOf('/') + 1)]);
        Types = [.. assemblies.Prepend(typeof(Resources).Assembly).SelectMany(a => a.GetExportedTypes())];
        ComponentTypes = Types.Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract).ToDictionary(t => t.Name);
    }

    public IReadOnlyList<Type> Types { get; }
    public IReadOnlyDictionary<string, Type> ComponentTypes { get; }

    /// <summary>Content that this one only adds files to. What both have is loaded once, by that one.</summary>
    public Resources? Basis { get; init; }

    /// <summary>Is told of all that was asked for in vain, and that the game then does without.</summary>
    public Action<string>? Missed { get; init; }
    public IEnumerable<string> Files => files.Keys.Order(StringComparer.Ordinal);

    public static Dictionary<string, Func<string>> ListFolder(string folder)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint | FileAttributes.Hidden,
        };
        return Directory
            .EnumerateFiles(folder, "*", options)
            .ToDictionary(
                file => Path.GetRelativePath(folder, file).Replace('\\', '/'),
                file => (Func<string>)(() => File.ReadAllText(file))
            );
    }

    public static bool IsResource(Type type) => type.GetInterface("IResource`1")?.GenericTypeArguments[0] == type;

    /// <summary>A file or folder whose name starts with "_" is a part for others to extend or include.</summary>
    public static bool IsFragment(string path) => path.StartsWith('_') || path.Contains("/_");

    public bool HasFile(string file) => files.ContainsKey(file);

    /// <summary>The files directly in a folder, whose name ends with "/".</summary>
    public IEnumerable<string> FilesIn(string folder) => folders[folder];

    public string ReadFile(string file) => files[file]();

    public bool Has<T>(string path)
        where T : class, IResource<T> => Locate<T>(path) is not null;

    /// <exception cref="ContentException">It is missing or malformed.</exception>
    public T Load<T>(string path)
        where T : class, IResource<T> =>
        TryLoad<T>(path) ?? throw new ContentException($"there is no {typeof(T).Name} \"{path}\"");

    /// <summary>Null when it is missing; a malformed one still throws.</summary>
    public T? TryLoad<T>(string path)
        where T : class, IResource<T>
    {
        if (loaded.TryGetValue((typeof(T), path), out var known))
            return (T)known;
        if (Basis?.TryLoad<T>(path) is { } shared)
            return (T)loaded.GetOrAdd((typeof(T), path), shared);
        if (Locate<T>(path) is not { } file)
        {
            Missed?.Invoke($"{typeof(T).Name} {path}");
            return null;
        }
        if (!loading.Value!.Add(file.Name))
            throw file.Place.Error("this file refers to itself");
        try
        {
            return (T)loaded.GetOrAdd((typeof(T), path), T.Load(file));
        }
        catch (Exception fault) when (fault is not ContentException { Place: not null })
        {
            throw file.Place.Error(fault.Message);
        }
        finally
        {
            loading.Value.Remove(file.Name);
        }
    }

    /// <summary>Stops keeping a resource, which is loaded anew when it is next asked for.</summary>
    public void Forget<T>(string path)
        where T : class, IResource<T> => loaded.TryRemove((typeof(T), path), out _);

    /// <summary>Stops keeping the files that others extend or include, for when most of those others are loaded.</summary>
    public void ForgetFragments() => parsed.Clear();

    /// <summary>The paths of all resources of a type that start with the prefix, fragments left out.</summary>
    public IEnumerable<string> List<T>(string prefix = "")
        where T : class, IResource<T> =>
        from file in Files
        where file.StartsWith(prefix, StringComparison.Ordinal) && !IsFragment(file)
        let suffix = SuffixOf(file)
        where T.Suffixes.Contains(suffix)
        select file[..^suffix.Length];

    /// <summary>For the path "folder/id": the first resource of a type in that folder that holds the id.</summary>
    internal ContentFile? FindHolder<T>(string path, Func<T, string, bool> holds)
        where T : class, IResource<T>
    {
        var (suffix, slash) = (T.Suffixes[0], path.LastIndexOf('/') + 1);
        return FilesIn(path[..slash])
            .Where(file => file.EndsWith(suffix, StringComparison.Ordinal))
            .Select(file => new ContentFile(this, file[..^suffix.Length], suffix) { Part = path[slash..] })
            .FirstOrDefault(file => holds(Load<T>(file.Path), file.Part!));
    }

    /// <param name="keep">For a file that others extend or include, and which is therefore read again and again.</param>
    internal Node ParseYaml(string file, bool keep)
    {
        var node = parsed.GetValueOrDefault(file) ?? new YamlReader(file, ReadFile(file)).Read();
        return keep ? parsed.GetOrAdd(file, node) : node;
    }

    /// <summary>All from the first dot of the file's own name.</summary>
    public static string SuffixOf(string file) =>
        file.IndexOf('.', file.LastIndexOf('/') + 1) is >= 0 and var dot ? file[dot..] : "";

    ContentFile? Locate<T>(string path)
        where T : class, IResource<T> =>
        T.Suffixes.FirstOrDefault(suffix => HasFile(path + suffix)) is { } found
            ? new(this, path, found)
            : T.LocateInside(this, path);
}
