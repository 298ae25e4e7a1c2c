namespace Lanternfell.Engine;

/// <summary>The file behind a resource path.</summary>
public sealed record ContentFile(Resources Resources, string Path, string Suffix)
{
    /// <summary>Which of the file's resources is meant, where it holds several.</summary>
    public string? Part { get; init; }

    /// <summary>The name below the content folder, with its ending.</summary>
    public string Name => Path + Suffix;

    /// <summary>The last part of the path.</summary>
    public string Stem => Path[(Path.LastIndexOf('/') + 1)..];

    public Place Place => new(Name, 1);

    public string ReadText() => Resources.ReadFile(Name);

    /// <summary>The YAML with extends, params, include and repeat resolved.</summary>
    public Node ReadYaml() => new Expander(Resources, Suffix).ExpandFile(Name, Stem);

    /// <summary>The YAML bound to the public members of a class.</summary>
    public T Bind<T>()
        where T : notnull, new() => new Binder(Resources).Fill(new T(), ReadYaml());
}
