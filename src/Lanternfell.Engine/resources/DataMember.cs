using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfell.Engine;

/// <summary>Marks the member that content may give without its key, as in <c>Model: Props/tree</c>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MainAttribute : Attribute;

/// <summary>Marks a settable property that only mirrors other state: content doesn't set it and copies skip it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotDataAttribute : Attribute;

/// <summary>A public field or settable property: what content sets, copies carry and clips animate.</summary>
public sealed class DataMember
{
    static readonly ConcurrentDictionary<Type, DataMember[]> Known = [];

    DataMember(MemberInfo info)
    {
        Info = info;
        Key = char.ToLowerInvariant(info.Name[0]) + info.Name[1..];
        IsMain = info.IsDefined(typeof(MainAttribute));
        (Type, Get, Set) = info switch
        {
            PropertyInfo property => (property.PropertyType, property.GetValue, property.SetValue),
            _ => Accessors((FieldInfo)info),
        };
    }

    public MemberInfo Info { get; }
    public Type Type { get; }
    public Func<object, object?> Get { get; }
    public Action<object, object?> Set { get; }

    /// <summary>The name as content writes it, with a small first letter.</summary>
    string Key { get; }
    bool IsMain { get; }

    public static DataMember[] Of(Type type) =>
        Known.GetOrAdd(
            type,
            static t =>
                [
                    .. t.GetMembers(BindingFlags.Instance | BindingFlags.Public)
                        .Where(IsData)
                        .Select(m => new DataMember(m)),
                ]
        );

    /// <summary>The member that a key names; an unknown key is a content error that lists the known ones.</summary>
    public static DataMember Named(Type type, string key, Place place)
    {
        var members = Of(type);
        foreach (var member in members)
            if (key == Merger.MainKey ? member.IsMain : member.Key == key || member.Info.Name == key)
                return member;
        var problem = key == Merger.MainKey ? "needs keys with values" : $"has no field \"{key}\"";
        throw place.Error($"{type.Name} {problem}; expected one of: {string.Join(", ", members.Select(m => m.Key))}");
    }

    static (Type, Func<object, object?>, Action<object, object?>) Accessors(FieldInfo info) =>
        (info.FieldType, info.GetValue, info.SetValue);

    static bool IsData(MemberInfo member) =>
        member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true, CanRead: true }
        && !member.IsDefined(typeof(NotDataAttribute));
}
