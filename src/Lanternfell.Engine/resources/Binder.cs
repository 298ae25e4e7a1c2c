/*
 * Picks a reader by the wanted type and runs it on the node; readers for lists, dictionaries and
 * classes call Read again for their parts, so binding recurses through types and nodes together.
 * Readers are built once per type and kept in a static table that all binders share, which is why
 * each takes the binder as an argument instead of capturing one. Errors are raised at the node's
 * place, so that they point into the content file.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfell.Engine;

/// <summary>
/// Turns nodes into values: numbers, texts, enums, vectors, lists, dictionaries, resources by path, and any class
/// by its public members.
/// </summary>
public sealed class Binder(Resources resources, Func<Node, Type, Entity>? findInTree = null)
{
    static readonly ConcurrentDictionary<Type, Func<Binder, Node, object?>> Readers = [];

    public Resources Resources => resources;

    public T Read<T>(Node node) => (T)Read(node, typeof(T))!;

    /// <summary>
    /// A node that stands for nothing gives null whatever the type, so the readers themselves never
    /// see one.
    /// </summary>
    public object? Read(Node node, Type type) =>
        node is TextNode { IsNothing: true } ? null : Readers.GetOrAdd(type, ReaderFor)(this, node);

    /// <summary>Sets one member of the target for each key.</summary>
    public T Fill<T>(T target, Node node)
        where T : notnull
    {
        // Members that the node doesn't name keep the value they had in the target; an unknown key
        // throws in DataMember.Named.
        foreach (var (key, value) in Merger.Spelled(node).Entries)
        {
            var member = DataMember.Named(target.GetType(), key, value.Place);
            member.Set(target, Read(value, member.Type));
        }
        return target;
    }

    /// <summary>
    /// The first match wins, so the order matters: an Entity, for one, must be caught before the
    /// fallback that would build a new object. A nullable type uses the reader of its inner type,
    /// since Read has dealt with null. The list case also covers interfaces that List&lt;T&gt;
    /// implements, such as IReadOnlyList&lt;T&gt;.
    /// </summary>
    static Func<Binder, Node, object?> ReaderFor(Type type) =>
        type switch
        {
            _ when Nullable.GetUnderlyingType(type) is { } inner => ReaderFor(inner),
            _ when type == typeof(string) => (_, node) => node.AsText(),
            _ when type == typeof(bool) => (_, node) => node.AsFlag(),
            _ when type == typeof(float) => (_, node) => node.AsNumber(),
            _ when type == typeof(int) => (_, node) => (int)Whole(node, int.MaxValue),
            _ when type == typeof(long) => (_, node) => Whole(node, long.MaxValue),
            _ when type == typeof(Vector2) => (_, node) => new Vector2(Floats(node, 2)),
            _ when type == typeof(Vector3) => (_, node) => new Vector3(Floats(node, 3)),
            _ when type == typeof(Vector4) => (_, node) => new Vector4(Floats(node, 4)),
            _ when type == typeof(Node) => (_, node) => node,
            _ when type.IsAssignableTo(typeof(Entity)) => (binder, node) => binder.Reference(node, type),
            { IsEnum: true } => (_, node) => Choice(node, type),
            { IsArray: true } => Generic(nameof(ReadArray), type.GetElementType()!),
            { IsGenericType: true, GenericTypeArguments: [var item] }
                when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => Generic(nameof(ReadList), item),
            _ when type.IsAssignableTo(typeof(IDictionary)) => (binder, node) => binder.ReadDictionary(node, type),
            _ when Resources.IsResource(type) => ResourceReader(type),
            _ => InlineReader(type),
        };

    /// <summary>A resource is given by its path, or written in place.</summary>
    static Func<Binder, Node, object?> ResourceReader(Type type)
    {
        // For a type that can't be built in place, InlineReader returns a reader that throws
        // instead of throwing here, so such a resource can still be given by its path.
        var (byPath, inPlace) = (Generic(nameof(ReadResource), type), InlineReader(type));
        return (binder, node) => (node is TextNode ? byPath : inPlace)(binder, node);
    }

    static Func<Binder, Node, object?> InlineReader(Type type)
    {
        // Only a type that is readable as itself counts. One that merely inherits IReadable of its
        // base class goes on to the checks below, as the base's Read would not promise the derived
        // type.
        if (type.GetInterface("IReadable`1")?.GenericTypeArguments[0] == type)
            return Generic(nameof(ReadSelf), type);
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor([]) is null))
            return (_, node) => throw node.Error($"a {type.Name} can't be written here");
        // The new value is handled as object, so a struct stays in one box while its members are
        // set.
        return (binder, node) => binder.Fill(Activator.CreateInstance(type)!, node);
    }

    /// <summary>
    /// Makes a delegate whose first argument is the binder to call. The methods named here must
    /// stay non-public instance methods that take one Node and return a reference type, or the
    /// search or the binding fails at run time.
    /// </summary>
    static Func<Binder, Node, object?> Generic(string method, Type argument) =>
        typeof(Binder)
            .GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!
            .MakeGenericMethod(argument)
            .CreateDelegate<Func<Binder, Node, object?>>();

    object ReadList<T>(Node node) => node.AsList().Select(Read<T>).ToList();

    object ReadArray<T>(Node node) => node.AsList().Select(Read<T>).ToArray();

    object? ReadSelf<T>(Node node)
        where T : IReadable<T> => T.Read(node, this);

    object ReadResource<T>(Node node)
        where T : class, IResource<T>
    {
        try
        {
            return resources.Load<T>(node.AsText());
        }
        catch (ContentException missing) when (missing.Place is null)
        {
            throw node.Error(missing.Message);
        }
    }

    IDictionary ReadDictionary(Node node, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Keys go through Read as well, so they can be enums or numbers. Two spellings that read
        // as the same key leave the later value.
        foreach (var (key, value) in node.AsMap().Entries)
            dictionary[Read(new TextNode(value.Place, key), keyType)!] = Read(value, valueType);
        return dictionary;
    }

    Entity Reference(Node node, Type type) =>
        findInTree?.Invoke(node, type) ?? throw node.Error("only a component's own field can point at an object");

    /// <summary>
    /// The range is symmetric: an int goes from -2147483647 to 2147483647, so the caller's cast
    /// can't overflow.
    /// </summary>
    static long Whole(Node node, long limit) =>
        Numbers.TryParse(node.AsText(), out long number) && number <= limit && number >= -limit
            ? number
            : throw node.Error($"expected a whole number, not \"{node.AsText()}\"");

    /// <summary>A single number stands for all axes.</summary>
    static float[] Floats(Node node, int count) =>
        node switch
        {
            TextNode => [.. Enumerable.Repeat(node.AsNumber(), count)],
            ListNode list when list.Items.Count == count => [.. list.Items.Select(item => item.AsNumber())],
            _ => throw node.Error($"expected {count.ToText()} numbers"),
        };

    /// <summary>"top-left" names <c>TopLeft</c>.</summary>
    static object Choice(Node node, Type type)
    {
        var word = node.AsText().Replace("-", "");
        var names = Enum.GetNames(type);
        // Names are compared before parsing because Enum.Parse alone would also accept numbers.
        return names.FirstOrDefault(name => name.Equals(word, StringComparison.OrdinalIgnoreCase)) is { } known
            ? Enum.Parse(type, known)
            : throw node.Error($"expected one of: {string.Join(", ", names).ToLowerInvariant()}");
    }
}
