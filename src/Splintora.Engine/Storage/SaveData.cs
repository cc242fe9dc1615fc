using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Engine.Storage;

/// <summary>Everything that is saved: whole numbers, fractions and texts by key. A key holds one kind of value.</summary>
public sealed class SaveData
{
    private const int CurrentVersion = 1;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    [JsonRequired]
    public int Version { get; init; } = CurrentVersion;
    public Dictionary<string, int> Ints { get; init; } = [];
    public Dictionary<string, float> Floats { get; init; } = [];
    public Dictionary<string, string> Strings { get; init; } = [];

    /// <exception cref="JsonException">The bytes are not a save that this version understands.</exception>
    public static SaveData Parse(byte[] bytes)
    {
        var data = JsonSerializer.Deserialize<SaveData>(new MemoryStream(bytes), Format);
        if (data is not { Version: CurrentVersion } || data.Strings.ContainsValue(null!))
            throw new JsonException($"This is not a save of version {CurrentVersion}.");
        return data;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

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
}
