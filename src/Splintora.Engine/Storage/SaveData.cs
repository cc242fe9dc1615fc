using System.Text.Json;

namespace Splintora.Engine.Storage;

/// <summary>The save was written by a later version of the game, which may store things this one cannot.</summary>
public sealed class NewerSaveException(int version)
    : JsonException($"This save comes from a newer version of the game (version {version}).");

/// <summary>Everything that is saved: whole numbers, fractions and texts by key. A key holds one kind of value.</summary>
public sealed partial class SaveData
{
    internal const int CurrentVersion = 1;

    private static readonly JsonWriterOptions Indented = new() { Indented = true };
    private static readonly JsonWriterOptions Compact = new();
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    public int Version { get; init; } = CurrentVersion;
    public Dictionary<string, int> Ints { get; init; } = [];
    public Dictionary<string, float> Floats { get; init; } = [];
    public Dictionary<string, string> Strings { get; init; } = [];

    /// <summary>
    /// Reads a save. A value of the wrong kind, or one that is not finite, is left out with a line in the log,
    /// and the rest of the save still counts.
    /// </summary>
    /// <exception cref="NewerSaveException">A later version of the game wrote it.</exception>
    /// <exception cref="JsonException">The bytes are not a save.</exception>
    public static SaveData Parse(byte[] bytes)
    {
        // An editor may mark the text as UTF-8 when the player saves it by hand.
        var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        var root = document.RootElement;
        if (
            root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("version", out var stamp)
            || stamp.ValueKind != JsonValueKind.Number
            || !stamp.TryGetInt32(out var version)
            || version < 1
        )
            throw new JsonException("This is not a save: it has no version.");
        if (version > CurrentVersion)
            throw new NewerSaveException(version);

        var data = new SaveData();
        var leftOut = new LeftOut();
        ReadMap(root, "ints", data.Ints, ReadInt, leftOut);
        ReadMap(root, "floats", data.Floats, ReadFloat, leftOut);
        ReadMap(root, "strings", data.Strings, ReadString, leftOut);
        leftOut.Report();
        return data;
    }

    /// <param name="indented">Easier for a player to read, and some tenths longer.</param>
    public byte[] ToBytes(bool indented = true)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, indented ? Indented : Compact))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", CurrentVersion);
            WriteMap(writer, "ints", Ints, writer.WriteNumberValue);
            WriteMap(
                writer,
                "floats",
                Floats.Where(pair => float.IsFinite(pair.Value)),
                writer.WriteNumberValue
            );
            WriteMap(writer, "strings", Strings, writer.WriteStringValue);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    public SaveData Copy() =>
        new()
        {
            Ints = new(Ints),
            Floats = new(Floats),
            Strings = new(Strings),
        };

    /// <summary>Makes <paramref name="copy"/> hold the same as this, in the same order, reusing its room.</summary>
    public void CopyInto(SaveData copy)
    {
        Refill(copy.Ints, Ints);
        Refill(copy.Floats, Floats);
        Refill(copy.Strings, Strings);
    }

    private static void Refill<T>(Dictionary<string, T> copy, Dictionary<string, T> original)
    {
        copy.Clear();
        foreach (var (key, value) in original)
            copy[key] = value;
    }

    public bool Contains(string key) =>
        Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    private static void WriteMap<T>(
        Utf8JsonWriter writer,
        string name,
        IEnumerable<KeyValuePair<string, T>> values,
        Action<T> write
    )
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            write(value);
        }
        writer.WriteEndObject();
    }
}
