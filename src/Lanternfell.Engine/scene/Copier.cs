/*
 * Copies in passes: CopyTree first makes all objects and bare components and records which copy
 * belongs to which original, then Copy fills in the data members, and last calls OnCopy.
 * References can point anywhere in the tree, so no value is copied until the record is complete.
 * An instance serves one copy, since its lists are never emptied.
 */
using System.Collections;

namespace Lanternfell.Engine;

/// <summary>Copies a tree, of a template or a live object alike, and re-points the references inside it.</summary>
sealed class Copier(World world)
{
    readonly Dictionary<Entity, Entity> copies = [];
    readonly List<Component> sources = [];

    /// <summary>The new components in tree order, not yet brought to life.</summary>
    public List<Component> Components { get; } = [];

    public SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        var root = CopyTree(source);
        root.SetParentKeepingLocalPose(parent);
        foreach (var (original, copy) in sources.Zip(Components))
        foreach (var member in DataMember.Of(original.GetType()))
            member.Set(copy, CopyValue(member.Get(original)));
        // A separate pass, so that OnCopy finds the data of all the new components set, not just
        // its own.
        foreach (var (original, copy) in sources.Zip(Components))
            copy.OnCopy(original);
        return root;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(world, source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        foreach (var original in source.Components)
        {
            // A skipped component enters none of the lists, which keeps sources and Components in
            // step for Zip.
            if (world.LooksOnly && original.GetType().Assembly != typeof(Copier).Assembly)
                continue;
            var component = (Component)Activator.CreateInstance(original.GetType())!;
            copy.Attach(component);
            copies[original] = component;
            sources.Add(original);
            Components.Add(component);
        }
        foreach (var child in source.Children)
            CopyTree(child).SetParentKeepingLocalPose(copy);
        return copy;
    }

    /// <summary>Arrays and lists become the copy's own. Any other class is data that copies share.</summary>
    object? CopyValue(object? value)
    {
        switch (value)
        {
            case Entity entity:
                // An entity inside the tree becomes its copy; one outside has no entry and stays
                // as it is.
                return copies.GetValueOrDefault(entity, entity);
            case Material material:
                return world.OwnInstance(material);
            case Array array:
                return CopyItems((Array)array.Clone());
            case IList list when list.GetType().IsGenericType && !list.IsReadOnly:
                return CopyItems((IList)Activator.CreateInstance(list.GetType(), [list])!);
            default:
                return value;
        }
    }

    IList CopyItems(IList items)
    {
        // Value types need no re-pointing, so a list of numbers ends the loop at its first item.
        // Null items pass through, and nested arrays and lists are copied in turn.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }
}
