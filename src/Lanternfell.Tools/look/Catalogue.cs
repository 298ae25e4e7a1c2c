namespace Lanternfell.Tools;

enum Kind
{
    Scene,

    /// <summary>A creature or a prop.</summary>
    Thing,
    Effect,
    Panel,
    Picture,
}

/// <summary>Something in the content that can be looked at.</summary>
sealed record Subject(Kind Kind, string Path)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}

/// <summary>Finds what a command line names.</summary>
sealed class Catalogue(Resources resources)
{
    public Resources Resources => resources;

    /// <summary>The content, in which a model that has no template of its name gets a plain one.</summary>
    public static Catalogue WithBareModels()
    {
        var files = Resources.ListFolder(GameContent.Folder);
        foreach (
            var path in files
                .Keys.Where(file => Figure.Suffixes.Contains(Resources.SuffixOf(file)))
                .Select(PathOf)
                .ToList()
        )
            files.TryAdd(path + Template.Suffixes[0], () => $"Model: {path}");
        return new(new(files, typeof(GameContent).Assembly));
    }

    /// <summary>The resource paths that a name stands for: one, a folder's, or all that begin like "Props/tree*".</summary>
    public List<string> Expand(string name)
    {
        var path = PathOf(name);
        if (Resources.Has<Scene>(Scene.PathOf(path)))
            return [Scene.PathOf(path)];
        if (Resources.Has<Scene>(path) || Resources.Has<Template>(path) || Resources.Has<Picture>(path))
            return [path];
        var prefix = path.EndsWith('*') ? path[..^1] : path + "/";
        List<string> found = [.. Resources.List<Scene>(prefix).Union(Resources.List<Template>(prefix))];
        if (found.Count == 0)
            found.AddRange(Resources.List<Picture>(prefix).Union(PicturesInSheets(prefix)));
        return found.Count > 0 ? found : throw new ContentException($"there is nothing called \"{name}\"");
    }

    public Subject Identify(string path)
    {
        if (Resources.Has<Scene>(path))
            return new(Kind.Scene, path[Scene.Folder.Length..]);
        if (Resources.TryLoad<Template>(path)?.Root is not { } root)
            return new(Kind.Picture, path);
        if (root.AllInTree<Box>().Any())
            return new(Kind.Panel, path);
        var fleeting = root.Get<Lifetime>() is not null || !root.AllInTree<MeshView>().Any();
        return new(fleeting ? Kind.Effect : Kind.Thing, path);
    }

    IEnumerable<string> PicturesInSheets(string prefix) =>
        Picture.ListHeld(Resources).Select(p => p.Path).Where(p => p.StartsWith(prefix, StringComparison.Ordinal));

    static string PathOf(string file)
    {
        var path = file[..^Resources.SuffixOf(file).Length].TrimEnd('/');
        return path.StartsWith("content/", StringComparison.Ordinal) ? path["content/".Length..] : path;
    }
}
