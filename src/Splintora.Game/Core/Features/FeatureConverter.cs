/*
 * Reads the abstract Feature in two passes over one element: first the Type member alone, then the
 * whole element as the concrete class. A new FeatureType needs its own arm in the switch, or its
 * documents are refused.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Core;

/// <summary>Reads a feature as the class that its "Type" member stands for. A document can name no other.</summary>
internal sealed class FeatureConverter : JsonConverter<Feature>
{
    public override Feature? Read(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    )
    {
        var record = JsonElement.ParseValue(ref reader);
        // A Type that reads as null falls into the default arm instead of passing for ResetTimer,
        // the enum's 0.
        var discriminator = record.Deserialize<Header>(options)?.Type;
        return discriminator switch
        {
            FeatureType.ResetTimer => record.Deserialize<ResetTimer>(options),
            FeatureType.PrestigeSystem => record.Deserialize<PrestigeSystem>(options),
            _ => throw new ArgumentOutOfRangeException(
                nameof(discriminator),
                discriminator,
                "Not a feature type."
            ),
        };
    }

    /// <summary>
    /// The runtime class is named because serializing as Feature would call this converter again
    /// without end.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Feature value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);

    private sealed record Header(FeatureType? Type);
}
