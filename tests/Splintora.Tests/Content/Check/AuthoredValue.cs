/*
 * Lists the values that content sets, by reflection over whatever is loaded. MembersOf reads the
 * authored fields of one holder, and Expand yields each value and then goes into its items or its
 * own authored fields, building the path on the way. The visited set is shared by the whole walk,
 * so an object reached twice is opened once and cycles end.
 */
using System.Collections;
using System.Reflection;

namespace Splintora.Tests.Content.Check;

/// <summary>One value that content set, or should have: an authored member, or an item or field inside one.</summary>
/// <param name="Holder">The component, asset or record that declares the member.</param>
internal sealed record AuthoredValue(
    string Path,
    object Holder,
    AuthoredMember Member,
    object? Value,
    bool IsOptional
)
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Every authored value of every component, template and data asset that is loaded.</summary>
    public static List<AuthoredValue> All()
    {
        // Compared by reference, since records that are merely equal must each be opened.
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return
        [
            .. Scene.FindAllLoaded<object>().SelectMany(owner => MembersOf(owner, $"{owner}: ", visited)),
        ];
    }

    private static IEnumerable<AuthoredValue> MembersOf(
        object holder,
        string prefix,
        HashSet<object> visited
    ) =>
        AuthoredMember
            .Of(holder.GetType())
            .SelectMany(member =>
                new AuthoredValue(
                    prefix + member.Name,
                    holder,
                    member,
                    member.Field.GetValue(holder),
                    false
                ).Expand(
                    member.Declaration is PropertyInfo property
                        ? Nullability.Create(property)
                        : Nullability.Create(member.Field),
                    visited
                )
            );

    private IEnumerable<AuthoredValue> Expand(NullabilityInfo? declared, HashSet<object> visited)
    {
        // An array gives its element type, a list its item type and a dictionary the type of its
        // values, which come last.
        var itemDeclaration = declared?.ElementType ?? declared?.GenericTypeArguments.LastOrDefault();
        var inner = Value switch
        {
            null or Component or DataAsset => [],
            IDictionary map => Items(map.Values),
            ICollection items when !IsNumbers(items) => Items(items),
            _ => visited.Add(Value) ? MembersOf(Value, Path + ".", visited) : [],
        };
        // The value comes before its contents. Where nullability is unknown it counts as optional.
        return inner.Prepend(this with { IsOptional = declared?.ReadState != NullabilityState.NotNull });

        IEnumerable<AuthoredValue> Items(ICollection items) =>
            items
                .Cast<object?>()
                .SelectMany(
                    (item, i) =>
                        (this with { Path = $"{Path}[{i}]", Value = item }).Expand(itemDeclaration, visited)
                );
    }

    /// <summary>
    /// Matches arrays of primitives, whose items would add a long list of plain numbers; a list of
    /// numbers has no element type here and is still expanded.
    /// </summary>
    private static bool IsNumbers(ICollection items) =>
        items.GetType().GetElementType() is { IsPrimitive: true };
}
