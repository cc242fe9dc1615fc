using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Splintora.Engine.Storage;

/// <summary>
/// Reads and writes the members that <see cref="JsonShape"/> lists. Names match in any case, enumerations are read
/// by name or number, and a document never chooses a type. Bad text raises a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    internal static readonly JsonSerializerOptions Reading = CreateOptions(enumNames: true, indented: false);

    private static readonly JsonDocumentOptions TreeOptions = new()
    {
        AllowDuplicateProperties = Reading.AllowDuplicateProperties,
        AllowTrailingCommas = Reading.AllowTrailingCommas,
        CommentHandling = Reading.ReadCommentHandling,
    };

    private static readonly JsonSerializerOptions[,] Writing =
    {
        { CreateOptions(enumNames: false, indented: false), CreateOptions(enumNames: false, indented: true) },
        { Reading, CreateOptions(enumNames: true, indented: true) },
    };

    /// <summary>A new record; members that the text leaves out keep their initial values. Null for "null".</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Reading);

    public static T? Read<T>(JsonNode? node) => node.Deserialize<T>(Reading);

    /// <summary>The document as a tree, whose names match exactly. Null for "null".</summary>
    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: TreeOptions);

    public static string Write(object? value, bool indented = false, bool enumNames = false) =>
        JsonSerializer.Serialize(value, Writing[enumNames ? 1 : 0, indented ? 1 : 0]);

    /// <summary>
    /// Sets the members of <paramref name="target"/> that the text names, also inside its records and lists, and
    /// leaves the others and all references to assets alone. If any value is unreadable, nothing is set.
    /// </summary>
    public static void Overwrite(object target, string text) =>
        JsonOverwrite.Apply(target, Read<JsonElement>(text));

    /// <summary>Sets every member of <paramref name="target"/> that the record has a member of the same name for.</summary>
    /// <exception cref="JsonException">A value breaks a bound of the target; nothing has changed.</exception>
    public static void Assign(object target, object record) =>
        JsonOverwrite.Apply(target, Read<JsonElement>(Write(record)), NamesOf(record.GetType()));

    /// <summary>
    /// Gives the members of a fresh record that are marked <see cref="NeverZeroAttribute"/> and that it leaves at 0
    /// or empty the values that <paramref name="current"/> has.
    /// </summary>
    /// <returns>The names of the members that kept their values.</returns>
    public static IReadOnlyList<string> KeepPlayable<T>(T fresh, T current)
        where T : class
    {
        var kept = new List<string>();
        foreach (var member in Reading.GetTypeInfo(typeof(T)).Properties)
        {
            if (
                member.AttributeProvider?.IsDefined(typeof(NeverZeroAttribute), true) != true
                || member is not { Get: { } get, Set: { } set }
                || !IsNothing(get(fresh))
            )
                continue;

            set(fresh, get(current));
            kept.Add(member.Name);
        }
        return kept;
    }

    /// <summary>A record of type <typeparamref name="T"/> filled from the members of the same names in <paramref name="source"/>.</summary>
    public static T Project<T>(object source)
        where T : notnull =>
        Read<T>(Write(source)) ?? throw new JsonException($"No {typeof(T).Name} in {source}.");

    private static bool IsNothing(object? value) =>
        value switch
        {
            null => true,
            string text => text.Length == 0,
            IConvertible number and not bool and not Enum => number.ToDouble(null) == 0d,
            _ => false,
        };

    private static HashSet<string> NamesOf(Type shape) =>
        Reading
            .GetTypeInfo(shape)
            .Properties.Select(member => member.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

    private static JsonSerializerOptions CreateOptions(bool enumNames, bool indented)
    {
        var options = new JsonSerializerOptions
        {
            AllowDuplicateProperties = false,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            WriteIndented = indented,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(JsonShape.Describe),
            Converters = { new CurveConverter(), new FiniteFloatConverter() },
        };
        if (enumNames)
            options.Converters.Add(new DefinedEnumConverter());
        options.MakeReadOnly();
        return options;
    }
}
