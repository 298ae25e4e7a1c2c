/*
 * Turns YAML nodes into a tree of scene objects in two phases. ReadObject walks down the tree,
 * creating objects, attaching components and setting plain values, while fields that point at
 * objects, and components with build work, are noted in two lists. Finish then resolves the noted
 * references, once the whole tree exists, and gives the builders their last call. The lists belong
 * to one tree, so each read makes its own instance.
 */
namespace Lanternfell.Engine;

/// <summary>Reads the object tree of a template or scene.</summary>
sealed class TreeReader(Resources resources)
{
    readonly Binder binder = new(resources);
    readonly List<(Component Holder, DataMember Member, Node Value)> references = [];
    readonly List<(IBuilder Builder, Node Node)> builders = [];

    public static SceneObject Read(ContentFile file, string rootName) =>
        Read(file.Resources, file.ReadYaml(), rootName);

    public static SceneObject Read(Resources resources, Node tree, string rootName)
    {
        var reader = new TreeReader(resources);
        var root = new SceneObject(null, rootName);
        reader.ReadObject(root, tree.AsMap());
        reader.Finish();
        return root;
    }

    void ReadObject(SceneObject target, MapNode map)
    {
        // The list also holds builders of parents and earlier siblings, which have built already;
        // this object's own start here.
        var firstBuilder = builders.Count;
        foreach (var (key, value) in map.Entries)
            if (value is not TextNode { IsNothing: true })
                ReadEntry(target, key, value);
        // Runs after the object's entries are set and before its children are read, so that a
        // child key can find and amend what Build made.
        foreach (var (builder, node) in builders[firstBuilder..])
            Blame(node, () => builder.Build(resources));
        foreach (var (key, child) in map["children"]?.AsMap().Entries ?? [])
            if (child is not TextNode { IsNothing: true })
                ReadChild(target, key, child.AsMap());
    }

    void ReadEntry(SceneObject target, string key, Node value)
    {
        switch (key)
        {
            case "name":
                target.Name = value.AsText();
                break;
            case "at":
                target.LocalPosition = ReadPosition(value);
                break;
            case "turn":
                // A single number turns about the Y axis: "turn: 90" gives the angles (0, 90, 0).
                target.LocalAngles = value is TextNode ? new(0, value.AsNumber(), 0) : binder.Read<Vector3>(value);
                break;
            case "scale":
                target.LocalScale = binder.Read<Vector3>(value);
                break;
            case "layer":
                target.Layer = binder.Read<int>(value) is >= 0 and < 32 and var layer
                    ? layer
                    : throw value.Error("expected a layer from 0 to 31");
                break;
            case "tag":
                target.Tag = value.AsText();
                break;
            case "active":
                target.Active = value.AsFlag();
                break;
            case not ("children" or "under" or "mirror"):
                ReadComponent(target, key, value);
                break;
        }
    }

    /// <summary>
    /// Two numbers leave Z at 0, so [3, 4] becomes (3, 4, 0).
    /// </summary>
    Vector3 ReadPosition(Node value) =>
        value.AsList().Count == 2 ? new(binder.Read<Vector2>(value), 0) : binder.Read<Vector3>(value);

    /// <summary>A key that names an object which a builder made amends that object.</summary>
    void ReadChild(SceneObject owner, string key, MapNode map)
    {
        var parent = map["under"] is { } under ? Locate(owner, under) : owner;
        var slash = key.LastIndexOf('/');
        if (slash > 0)
            parent = parent.Search(key[..slash]) ?? throw map.Error($"there is no object \"{key[..slash]}\"");
        var name = key[(slash + 1)..];
        // A "name" entry forces a new object, even where one already answers to the key.
        var child = parent.Find(name) is { } made && map["name"] is null ? made : parent.AddChild(name);
        ReadObject(child, map);
        if (map["mirror"]?.AsFlag() != true)
            return;
        // A twin of something under "Arm L" goes under "Arm R" if the owner has one, else beside
        // the first.
        var twinParent = (parent == owner ? null : owner.Search(Mirror.Name(parent.Name))) ?? parent;
        var twin = twinParent.AddChild(name);
        // The twin is read in full from the same mapping and flipped afterwards, so its builders
        // run before the flip. A position of (1, 2, 3) ends as (-1, 2, 3).
        ReadObject(twin, map);
        twin.Name = Mirror.Name(twin.Name);
        twin.LocalPosition = Mirror.Point(twin.LocalPosition);
        twin.LocalAngles = Mirror.Angles(twin.LocalAngles);
    }

    /// <summary>"Light#2" is a second component of that class.</summary>
    void ReadComponent(SceneObject target, string key, Node value)
    {
        if (!resources.ComponentTypes.TryGetValue(key.Split('#')[0], out var type))
            throw value.Error(
                $"unknown component \"{key}\"; expected a component or name, at, turn, scale, layer, tag, active, children"
            );
        // A plain key amends a component of exactly this class if the object has one, such as one
        // a builder attached; a key with "#" adds another.
        var component = key.Contains('#') ? null : target.Components.FirstOrDefault(c => c.GetType() == type);
        if (component is null)
            target.Attach(component = (Component)Activator.CreateInstance(type)!);
        foreach (var (field, node) in Merger.Spelled(value).Entries)
        {
            var member = DataMember.Named(type, field, node.Place);
            // The target may stand further down the file, so the lookup waits for Finish.
            if (PointsAtObjects(member.Type))
                references.Add((component, member, node));
            else
                Blame(node, () => member.Set(component, binder.Read(node, member.Type)));
        }
        if (component is IBuilder builder)
            builders.Add((builder, value));
    }

    void Finish()
    {
        // All references are set before the first builder finishes, so Finish may follow them,
        // while Build could not.
        foreach (var (holder, member, value) in references)
        {
            var wiring = new Binder(resources, (node, type) => Pick(Locate(holder.Owner, node), type, node));
            member.Set(holder, wiring.Read(value, member.Type));
        }
        foreach (var (builder, node) in builders)
            Blame(node, () => builder.Finish(resources));
    }

    /// <summary>"." is the object itself and ".." its parent; else the nearest object of that name or path.</summary>
    static SceneObject Locate(SceneObject from, Node reference)
    {
        var path = reference.AsText();
        if (path.Split('/').All(step => step is "." or ".."))
            return path.Split('/').Aggregate((SceneObject?)from, (at, step) => step == "." ? at : at?.Parent)
                ?? throw reference.Error("the top object has no parent");
        // Climbs from the starting object to the top. At each level the objects found by Search
        // come before the level's own name, and the first hit wins.
        for (var scope = from; scope is not null; scope = scope.Parent)
            if ((scope.Search(path) ?? (scope.Name == path ? scope : null)) is { } found)
                return found;
        throw reference.Error($"there is no object \"{path}\"");
    }

    static Entity Pick(SceneObject found, Type type, Node reference) =>
        type == typeof(SceneObject)
            ? found
            : found.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw reference.Error($"\"{found.Name}\" has no {type.Name}");

    /// <summary>
    /// Looks through an array or the first type argument, so Light, Light[] and List&lt;Light&gt;
    /// all count.
    /// </summary>
    static bool PointsAtObjects(Type type) =>
        (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? type).IsAssignableTo(typeof(Entity));

    /// <summary>
    /// Gives a fault the place of the node being handled. One that already carries a place passes
    /// through, as that place is closer to the cause; for the rest, the innermost message is
    /// reported, not that of a wrapper.
    /// </summary>
    static void Blame(Node node, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is not ContentException { Place: not null })
        {
            throw node.Error(fault.GetBaseException().Message);
        }
    }
}
