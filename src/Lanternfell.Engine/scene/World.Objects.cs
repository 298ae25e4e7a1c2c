using System.Collections;

namespace Lanternfell.Engine;

public sealed partial class World
{
    readonly Queue<Component> pendingStarts = [];
    readonly Queue<Entity> doomed = [];
    readonly Dictionary<Type, IList> running = [];
    readonly Dictionary<Material, Material> sharedMaterials = [];
    readonly List<Component> living = [];

    /// <summary>Every object, active or not. For tools and tests: the game uses <see cref="Find"/>.</summary>
    public IEnumerable<SceneObject> AllObjects => Names.All;

    internal NameIndex Names { get; } = new();

    /// <summary>An active object by name or "a/b" path, or null.</summary>
    public SceneObject? Find(string path) => Names.FindActive(path);

    /// <summary>An active object by name or path; its absence is a fault.</summary>
    public SceneObject Need(string path) =>
        Find(path) ?? throw new InvalidOperationException($"There is no active object \"{path}\".");

    /// <summary>The running components of a class or interface. The world keeps the list up to date: only read it.</summary>
    public List<T> Active<T>()
    {
        if (!running.TryGetValue(typeof(T), out var list))
            running[typeof(T)] = list = living.Where(c => c.Running).OfType<T>().ToList();
        return (List<T>)list;
    }

    /// <summary>A resource; a missing one is a fault. Each world has its own instance of a material.</summary>
    public T Load<T>(string path)
        where T : class, IResource<T>
    {
        var resource = Resources.Load<T>(path);
        return resource is Material material ? (T)(object)OwnInstance(material) : resource;
    }

    public SceneObject MakeEmpty(string name, Vector3 at = default) => new(this, name) { LocalPosition = at };

    /// <inheritdoc cref="Make(Template, Vector3?, Quaternion?, SceneObject?)"/>
    public SceneObject Make(string path, Vector3? at = null, Quaternion? rotation = null, SceneObject? parent = null) =>
        Make(Load<Template>(path), at, rotation, parent);

    /// <summary>Copies a template. Without a position or rotation it keeps its own, relative to the parent.</summary>
    public SceneObject Make(
        Template template,
        Vector3? at = null,
        Quaternion? rotation = null,
        SceneObject? parent = null
    ) => Copy(template.Root, at, rotation, parent);

    /// <summary>Copies an object with all below it. The copy is named after its source, with " (copy)" added.</summary>
    public SceneObject Copy(
        SceneObject source,
        Vector3? at = null,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        var copier = new Copier(this);
        var copy = copier.Copy(source, parent);
        copy.Name += " (copy)";
        if (at is { } position)
            copy.Position = position;
        if (rotation is { } turn)
            copy.Rotation = turn;
        BringToLife(copier.Components);
        return copy;
    }

    internal Material OwnInstance(Material material)
    {
        if (!material.IsResource)
            return material;
        if (!sharedMaterials.TryGetValue(material, out var own))
            sharedMaterials[material] = own = material.Copy();
        return own;
    }

    internal void BringToLife(IReadOnlyList<Component> components)
    {
        living.AddRange(components);
        foreach (var component in components)
        foreach (var phase in phases)
            phase.Offer(component);
        foreach (var component in components)
        {
            Guard(component, static c => c.OnCreate());
            component.Created = true;
            component.RefreshRunning();
        }
    }

    internal void RunningChanged(Component component)
    {
        foreach (var (type, list) in running)
        {
            if (!type.IsInstanceOfType(component))
                continue;
            if (component.Running)
                list.Add(component);
            else
                list.Remove(component);
        }
        if (component is { Running: true, Started: false })
            pendingStarts.Enqueue(component);
        Guard(component, component.Running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void DestroyAtTickEnd(Entity entity) => doomed.Enqueue(entity);

    void RunStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
        {
            if (component.Started || !component.Running)
                continue;
            component.Started = true;
            Guard(component, static c => c.OnStart());
        }
    }

    /// <summary>Starts come first, so that nothing is drawn before it has set itself up.</summary>
    void FinishLives()
    {
        RunStarts();
        RemoveDoomed();
    }

    void RemoveDoomed()
    {
        if (doomed.Count == 0)
            return;
        while (doomed.TryDequeue(out var entity))
        {
            if (entity is SceneObject { Gone: false } root)
                Remove(root);
            else if (entity is Component { Gone: false } component)
            {
                Remove(component);
                component.Owner.Detach(component);
            }
        }
        living.RemoveAll(static c => c.Gone);
        foreach (var phase in phases)
            phase.DropGone();
    }

    void Remove(SceneObject root)
    {
        foreach (var component in root.AllInTree<Component>().ToList())
            Remove(component);
        foreach (var member in root.Tree())
        {
            member.Gone = true;
            Names.Remove(member);
        }
        root.LeaveParent();
    }

    void Remove(Component component)
    {
        component.Created = false;
        component.RefreshRunning();
        Guard(component, static c => c.OnDestroy());
        component.Gone = true;
    }
}
