namespace Lanternfell.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;

    /// <summary>Setting it keeps the world pose and makes this the last child.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set
        {
            if (value == parent)
                return;
            var (position, rotation, scale) = (Position, Rotation, Scale);
            SetParentKeepingLocalPose(value);
            (Position, Rotation, Scale) = (position, rotation, scale);
        }
    }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => parent?.Root ?? this;

    public string Path => parent is null ? name : $"{parent.Path}/{name}";

    /// <summary>The place among the parent's children; UI is drawn in this order.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void SetParentKeepingLocalPose(SceneObject? newParent)
    {
        if (Gone)
            return;
        if (newParent is not null && (newParent.Gone || newParent.IsWithin(this)))
            throw new InvalidOperationException($"\"{Path}\" can't become a child of \"{newParent.Path}\".");
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        PoseChanged();
        RefreshActivity();
    }

    /// <summary>Hangs this from another object at a pose relative to it. It keeps its size in the world.</summary>
    public void AttachTo(SceneObject holder, Vector3 localPosition = default, Vector3 localAngles = default) =>
        (Parent, LocalPosition, LocalAngles) = (holder, localPosition, localAngles);

    public SceneObject AddChild(string childName, Vector3 at = default)
    {
        var child = new SceneObject(world, childName) { LocalPosition = at, Layer = Layer };
        child.SetParentKeepingLocalPose(this);
        return child;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object at an "a/b" path below this one, active or not; null when there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
        {
            if (!path.StartsWith(child.name))
                continue;
            var rest = path[child.name.Length..];
            if (rest.IsEmpty)
                return child;
            if (rest[0] == '/' && child.Find(rest[1..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The object at a path below this one; its absence is a fault.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>A component of the object at a path below this one; its absence is a fault.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Need<T>();

    /// <summary>By path, or else the first of that name (or path) at any depth below.</summary>
    public SceneObject? Search(string nameOrPath)
    {
        if (Find(nameOrPath) is { } direct)
            return direct;
        foreach (var child in children)
            if (child.Search(nameOrPath) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(tree);
        return tree;
    }

    internal void LeaveParent() => parent?.children.Remove(this);

    void Collect(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in children)
            child.Collect(tree);
    }
}
