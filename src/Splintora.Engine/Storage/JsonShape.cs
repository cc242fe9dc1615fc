using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Splintora.Engine.Storage;

/// <summary>
/// Decides what JSON sees of a type: its authored members and, unless it is a data asset or a component, its public
/// ones. References to objects, assets and callbacks are never seen, nor is anything marked as ignored.
/// </summary>
internal static class JsonShape
{
    public static void Describe(JsonTypeInfo shape)
    {
        if (shape.Kind != JsonTypeInfoKind.Object)
            return;

        var authored = AuthoredMember.Of(shape.Type);
        var kept = shape
            .Properties.Where(p => !IsAsset(shape.Type) && IsData(p.PropertyType))
            .Where(p => p.AttributeProvider is not MemberInfo member || !IsLeftOut(member, authored))
            .Concat(authored.Where(IsVisible).Select(member => PropertyFor(member, shape)))
            .ToList();
        shape.Properties.Clear();
        kept.ForEach(shape.Properties.Add);
        kept.ForEach(Bound);
        BoundWhenBuilt(shape, kept);
    }

    // A record read through its constructor never calls a setter, so its bounds are checked once it is built.
    private static void BoundWhenBuilt(JsonTypeInfo shape, List<JsonPropertyInfo> members)
    {
        var bounded = members
            .Where(p =>
                p.Get is not null && p.AttributeProvider?.IsDefined(typeof(BoundedAttribute), true) == true
            )
            .ToList();
        if (bounded.Count == 0 || shape.CreateObject is not null)
            return;
        shape.OnDeserialized = record =>
            bounded.ForEach(member => BoundedAttribute.Check(member.AttributeProvider, member.Get!(record)));
    }

    private static void Bound(JsonPropertyInfo property)
    {
        if (
            property.Set is not { } set
            || property.AttributeProvider?.IsDefined(typeof(BoundedAttribute), true) != true
        )
            return;

        var member = property.AttributeProvider;
        property.Set = (target, value) =>
        {
            BoundedAttribute.Check(member, value);
            set(target, value);
        };
    }

    // Names match in any case, so a property that only exposes an authored field would collide with it.
    private static bool IsLeftOut(MemberInfo member, AuthoredMember[] authored) =>
        member.GetCustomAttribute<JsonIgnoreAttribute>() is { Condition: JsonIgnoreCondition.Always }
        || authored.Any(other => other.Name.Equals(member.Name, StringComparison.OrdinalIgnoreCase));

    private static bool IsVisible(AuthoredMember member) =>
        IsData(member.Field.FieldType)
        && !member.Declaration.IsDefined(typeof(JsonIgnoreAttribute))
        && member.Field.DeclaringType != typeof(DataAsset)
        && member.Field.DeclaringType != typeof(Component);

    private static JsonPropertyInfo PropertyFor(AuthoredMember member, JsonTypeInfo shape)
    {
        var name = member.Declaration.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name;
        var property = shape.CreateJsonPropertyInfo(member.Field.FieldType, name);
        property.Get = member.Field.GetValue;
        property.Set = member.Field.SetValue;
        property.AttributeProvider = member.Declaration;
        return property;
    }

    private static bool IsAsset(Type type) =>
        type.IsAssignableTo(typeof(DataAsset)) || type.IsAssignableTo(typeof(Component));

    private static bool IsData(Type type)
    {
        if (IsAsset(type) || type.IsAssignableTo(typeof(Delegate)) || type == typeof(Type))
            return false;
        if (type.IsArray)
            return IsData(type.GetElementType()!);
        if (type.Assembly == typeof(Curve).Assembly)
            return type.IsValueType || type == typeof(Curve);
        return type.IsGenericType ? type.GenericTypeArguments.All(IsData) : !type.IsInterface;
    }
}
