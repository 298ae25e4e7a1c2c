namespace Lanternfell.Engine;

/// <summary>
/// Something a clip can move: "move", "turn", "scale" or "active" of an object, or "Component.field" on it, with
/// "Material.field" for the material of its meshes. A target that ends in "?" may be missing from a model.
/// </summary>
sealed record ChannelName(string Target, string Property, Type ValueType, Type? Holder, DataMember? Member, Place Place)
{
    static readonly Type[] ValueTypes = [typeof(float), typeof(bool), typeof(Vector2), typeof(Vector3), typeof(Colour)];

    public bool IsOptional => Target.EndsWith('?');
    public Ease DefaultEase => ValueType == typeof(bool) ? Ease.Step : Ease.Smooth;

    public Vector4 MirrorFactors =>
        Property switch
        {
            "move" => new(Mirror.Point(Vector3.One), 1),
            "turn" => new(Mirror.Angles(Vector3.One), 1),
            _ => Vector4.One,
        };

    public static ChannelName Parse(string target, string property, Place place, Resources resources)
    {
        if (property is "move" or "turn" or "scale" or "active")
            return new(target, property, property == "active" ? typeof(bool) : typeof(Vector3), null, null, place);
        if (property.Split('.') is not [var holderName, var key])
            throw place.Error($"unknown track \"{property}\"; expected move, turn, scale, active or Component.field");
        var holder =
            holderName == nameof(Material) ? typeof(Material) : resources.ComponentTypes.GetValueOrDefault(holderName);
        var member = DataMember.Named(holder ?? throw place.Error($"unknown component \"{holderName}\""), key, place);
        return ValueTypes.Contains(member.Type)
            ? new(target, property, member.Type, holder, member, place)
            : throw place.Error($"a {member.Type.Name} can't be animated");
    }

    /// <summary>Whether a list is the numbers of one vector or colour, and not several keys.</summary>
    public bool IsOneValue(IReadOnlyList<Node> items) =>
        items.All(item => item is TextNode)
        && (
            ValueType == typeof(Colour)
                ? !Colour.TryParse(items[0].AsText(), out _)
                : items.Count == (ValueType == typeof(Vector3) ? 3 : 0)
                    || (items.Count == 2 && ValueType == typeof(Vector2))
        );

    public Vector4 ReadValue(Node node, Binder binder) =>
        binder.Read(node, ValueType) switch
        {
            float number => new(number),
            bool flag => new(flag ? 1 : 0),
            Vector2 vector => vector.AsVector4(),
            Vector3 vector => vector.AsVector4(),
            Colour colour => colour.Vector,
            _ => throw node.Error("expected a value"),
        };

    /// <summary>Null when the object or its component is missing.</summary>
    public Channel? Bind(SceneObject owner)
    {
        var path = Target.TrimEnd('?');
        if ((path == "." ? owner : owner.Search(path)) is not { } target)
            return null;
        if (Holder is null)
            return Channel.OfPose(target, Property);
        if (Holder == typeof(Material))
            return target.AllInTree<MeshView>().ToArray() is [_, ..] views ? Channel.OfMaterials(views, Member!) : null;
        return target.Components.FirstOrDefault(Holder.IsInstanceOfType) is { } holder
            ? Channel.OfField(holder, Member!)
            : null;
    }
}
