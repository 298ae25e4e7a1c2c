namespace Lanternfell.Engine;

/// <summary>
/// A named node of the scene: a pose, children and components. The objects inside a <see cref="Template"/> belong to
/// no world, and their components get no callbacks.
/// </summary>
public sealed partial class SceneObject : Entity
{
    readonly List<Component> components = [];
    readonly World? world;
    string name;

    internal SceneObject(World? world, string name)
    {
        this.world = world;
        this.name = name;
        world?.Names.Add(this);
    }

    public World World => world ?? throw new InvalidOperationException($"\"{name}\" is part of a template.");

    public string Name
    {
        get => name;
        set
        {
            var names = Gone ? null : world?.Names;
            names?.Remove(this);
            name = value;
            names?.Add(this);
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and rays choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all above it are active.</summary>
    public bool ActiveInScene { get; private set; } = true;

    public IReadOnlyList<Component> Components => components;

    internal bool SurvivesLoads { get; private set; }

    /// <summary>Lets a root object outlive its scene. Does nothing for an object that has a parent.</summary>
    public void KeepAcrossScenes() => SurvivesLoads |= parent is null;

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerWithChildren(layer);
    }

    /// <summary>The first component of this type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of this type; its absence is a fault.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The components of this type here and on all objects below, inactive ones included.</summary>
    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(o => o.components).OfType<T>();

    public T? GetAbove<T>()
        where T : class => Get<T>() ?? parent?.GetAbove<T>();

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a new component, whose fields may be set already, and runs its <c>OnCreate</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        if (!Gone)
            world?.BringToLife([component]);
        return component;
    }

    /// <summary>Calls the method of this name on every component that has one.</summary>
    public void Send(string method, object? argument = null)
    {
        // By index, because a receiver may add components; those are not reached.
        for (int i = 0, count = components.Count; i < count && !Gone; i++)
            components[i].Receive(method, argument);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        var active = Active && (parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
    }
}
