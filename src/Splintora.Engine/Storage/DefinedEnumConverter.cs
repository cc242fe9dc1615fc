/*
 * Wraps the framework's enum converter so that names and numbers are both read, but a number
 * outside the enumeration raises a JsonException. CreateConverter builds one Checked per enum type
 * around the converter made by ByName; its two read methods pass their result through Defined,
 * while writing is handed straight on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Engine.Storage;

/// <summary>
/// Reads an enumeration by name or by number, and refuses a number that is none of its values: a document with
/// currency 7 of six would otherwise reach every lookup by that enumeration.
/// </summary>
internal sealed class DefinedEnumConverter : JsonConverterFactory
{
    private static readonly JsonStringEnumConverter ByName = new();

    public override bool CanConvert(Type type) => type.IsEnum;

    /// <summary>
    /// The enum is known only at run time, so Checked is closed over it by reflection and the inner
    /// converter becomes its constructor argument.
    /// </summary>
    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)
            Activator.CreateInstance(
                typeof(Checked<>).MakeGenericType(type),
                ByName.CreateConverter(type, options)
            )!;

    private sealed class Checked<T>(JsonConverter<T> read) : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// A combination such as 1 | 2 = 3 need not be a declared value, so IsDefined would refuse
        /// it; flags enumerations skip that test.
        /// </summary>
        private static readonly bool IsFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Defined(read.Read(ref reader, type, options));

        public override T ReadAsPropertyName(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) => Defined(read.ReadAsPropertyName(ref reader, type, options));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            read.Write(writer, value, options);

        public override void WriteAsPropertyName(
            Utf8JsonWriter writer,
            T value,
            JsonSerializerOptions options
        ) => read.WriteAsPropertyName(writer, value, options);

        private static T Defined(T value) =>
            IsFlags || Enum.IsDefined(value)
                ? value
                : throw new JsonException($"{value} is not a {typeof(T).Name}.");
    }
}
