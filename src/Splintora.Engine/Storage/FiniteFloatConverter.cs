/*
 * Reads a float from a JSON number or from text in invariant culture, and raises a JsonException
 * unless the result is finite.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Engine.Storage;

/// <summary>Reads a number, quoted or not, and refuses infinities and NaN, which would spread through the rules.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Text that does not parse falls through to GetSingle, which throws because the token is a
        // string.
        var value =
            reader.TokenType == JsonTokenType.String
            && float.TryParse(
                reader.GetString(),
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var quoted
            )
                ? quoted
                : reader.GetSingle();
        // Parsing alone is not enough: the text "NaN" parses, and 1e39 becomes infinity.
        return float.IsFinite(value) ? value : throw new JsonException("A number must be finite.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
