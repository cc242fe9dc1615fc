using System.Reflection;

namespace Splintora.Engine.Scenes;

/// <summary>
/// Marks a field or auto-property that content sets. Only such members are copied with a template,
/// overwritten from JSON and checked for being set; a nullable type marks one as optional.
/// On a plain class or struct it marks every field, and makes each copy of a template own its own record.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct
)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>An authored member: the name it is known by, and the field that holds it.</summary>
public sealed record AuthoredMember(string Name, FieldInfo Field, MemberInfo Declaration)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> Cache = [];
    private static readonly Dictionary<Type, bool> Records = [];

    /// <summary>The authored members of a type, those of its base types first.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!Cache.TryGetValue(type, out var members))
            Cache[type] = members = [.. type.BaseType is { } parent ? Of(parent) : [], .. DeclaredBy(type)];
        return members;
    }

    /// <summary>Whether the whole type is marked, as a record held by value.</summary>
    public static bool IsRecord(Type type)
    {
        if (!Records.TryGetValue(type, out var isRecord))
            Records[type] = isRecord = type.IsDefined(typeof(AuthoredAttribute), inherit: true);
        return isRecord;
    }

    private static IEnumerable<AuthoredMember> DeclaredBy(Type type) =>
        from field in type.GetFields(Declared)
        let declaration = PropertyBehind(field) ?? (MemberInfo)field
        where IsRecord(type) || declaration.IsDefined(typeof(AuthoredAttribute))
        select new AuthoredMember(declaration.Name, field, declaration);

    // The compiler names the field behind a property "<Name>k__BackingField".
    private static PropertyInfo? PropertyBehind(FieldInfo field) =>
        field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
