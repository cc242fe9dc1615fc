/*
 * Converts curves to and from a JSON array of keys, using the caller's options for the keys
 * themselves.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Engine.Storage;

/// <summary>A curve in JSON is the list of its keys.</summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    /// <summary>
    /// Keys may come in any order: times 2, 0, 1 become 0, 1, 2. An empty list is refused.
    /// </summary>
    public override Curve Read(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) =>
        JsonSerializer.Deserialize<CurveKey[]>(ref reader, options) is { Length: > 0 } keys
            ? new Curve([.. keys.OrderBy(key => key.Time)])
            : throw new JsonException("A curve needs at least one key.");

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.Keys, options);
}
