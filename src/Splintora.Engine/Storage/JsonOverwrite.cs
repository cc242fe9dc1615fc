/*
 * Applies a JSON object to a live object in two phases: first all new values are computed and
 * checked, then they are set. Apply matches document names to members and asks Merge for each
 * value. Merge calls Apply again on a copy of a nested record, and MergeItems to combine list
 * items by position.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Splintora.Engine.Storage;

/// <summary>Lays a document over an object. Records and lists are rebuilt on the side, so a failure changes nothing.</summary>
internal static class JsonOverwrite
{
    /// <param name="only">The names of the members that the document may set; null for all.</param>
    public static void Apply(object target, JsonElement document, IReadOnlySet<string>? only = null)
    {
        if (document.ValueKind != JsonValueKind.Object)
            throw new JsonException(
                $"Expected an object for {target.GetType().Name}, not {document.ValueKind}."
            );

        var members = Json.Reading.GetTypeInfo(target.GetType()).Properties;
        // ToList runs every Merge here, so an unreadable value throws before the first setter is
        // called. The name filter holds for this level only; nested records are merged without it.
        var changes = (
            from named in document.EnumerateObject()
            from member in members
            where member.Set is not null && member.Name.Equals(named.Name, StringComparison.OrdinalIgnoreCase)
            where only?.Contains(member.Name) ?? true
            select (member, value: Merge(member.PropertyType, member.Get?.Invoke(target), named.Value))
        ).ToList();
        changes.ForEach(change => BoundedAttribute.Check(change.member.AttributeProvider, change.value));
        foreach (var (member, value) in changes)
            member.Set!(target, value);
    }

    private static object? Merge(Type type, object? current, JsonElement value)
    {
        // The rules never expect a list, a text or a record to vanish.
        if (value.ValueKind == JsonValueKind.Null && !type.IsValueType)
            return current;

        // A nullable struct is read whole, since null is a real value for it and Apply would
        // refuse null.
        var shape = Json.Reading.GetTypeInfo(type);
        if (shape.Kind == JsonTypeInfoKind.Object && current is not null && !IsNullable(type))
        {
            // The shallow copy keeps members the document omits, and leaves the current record
            // untouched if a later value fails.
            var copy = MemberwiseClone(current);
            Apply(copy, value);
            return copy;
        }

        var read = value.Deserialize(shape);
        if (read is IList items && shape.ElementType is { } itemType)
            MergeItems(items, itemType, current as IList, value);
        return read;
    }

    /// <summary>
    /// Items were just read on their own, so omitted members hold defaults; merging again with the
    /// current item at that index restores them. The document sets the length: two values over
    /// three current items leave two.
    /// </summary>
    private static void MergeItems(IList items, Type itemType, IList? current, JsonElement values)
    {
        foreach (var (index, value) in values.EnumerateArray().Index())
        {
            if (value.ValueKind == JsonValueKind.Null && !itemType.IsValueType)
                throw new JsonException($"A list of {itemType.Name} cannot hold null.");
            items[index] = Merge(itemType, index < current?.Count ? current[index] : null, value)
                ?? throw new JsonException($"A list of {itemType.Name} cannot hold null.");
        }
    }

    private static bool IsNullable(Type type) => Nullable.GetUnderlyingType(type) is not null;

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object original);
}
