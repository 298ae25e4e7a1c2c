/*
 * Sorts a component class's methods into overrides of Component's virtual methods, kept by name,
 * and all others, which go into the table for calls by name; the result is cached per type for the
 * whole process.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfell.Engine;

/// <summary>What reflection tells about one component class, worked out once.</summary>
public sealed class ComponentType
{
    static readonly ConcurrentDictionary<Type, ComponentType> Known = [];

    readonly HashSet<string> overrides;

    ComponentType(Type type)
    {
        // Each class is asked for its own methods, because reflection on a derived class leaves
        // out the private ones of its bases.
        var methods = Lineage(type)
            .SelectMany(t =>
                t.GetMethods(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .ToLookup(m => m.GetBaseDefinition().DeclaringType == typeof(Component));
        overrides = [.. methods[true].Select(m => m.Name)];
        Methods = new(methods[false]);
    }

    public MethodTable Methods { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static t => new(t));

    internal bool Overrides(string callback) => overrides.Contains(callback);

    static IEnumerable<Type> Lineage(Type type)
    {
        for (var t = type; t != typeof(Component); t = t.BaseType!)
            yield return t;
    }
}
