using System.Globalization;
using System.Text.Json;

namespace Splintora.Engine.Storage;

// Reading a save value by value, so that one bad value costs only itself.
public sealed partial class SaveData
{
    private delegate bool ValueReader<T>(JsonElement element, out T value);

    private static void ReadMap<T>(
        JsonElement root,
        string name,
        Dictionary<string, T> values,
        ValueReader<T> read,
        LeftOut leftOut
    )
    {
        if (!root.TryGetProperty(name, out var map))
            return;
        if (map.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The {name} of this save are not a list of keys.");

        foreach (var entry in map.EnumerateObject())
        {
            if (read(entry.Value, out var value) && !values.ContainsKey(entry.Name))
                values[entry.Name] = value;
            else
                leftOut.Add(entry.Name, name);
        }
    }

    // A number in quotes is still the number: a player who edits the save by hand may well write one.
    private static bool ReadInt(JsonElement element, out int value) =>
        element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetInt32(out value),
            JsonValueKind.String => int.TryParse(
                element.GetString(),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out value
            ),
            _ => Fail(out value),
        };

    // Beyond the range of a float is infinite, which would spread through every rule that reads it.
    private static bool ReadFloat(JsonElement element, out float value)
    {
        var number = double.NaN;
        _ = element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetDouble(out number),
            JsonValueKind.String => double.TryParse(
                element.GetString(),
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out number
            ),
            _ => false,
        };
        value = (float)number;
        return float.IsFinite(value);
    }

    private static bool ReadString(JsonElement element, out string value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        return element.ValueKind == JsonValueKind.String;
    }

    private static bool Fail<T>(out T value)
    {
        value = default!;
        return false;
    }

    /// <summary>The keys that were left out, each named once in the log, up to a point.</summary>
    private sealed class LeftOut
    {
        private const int MostNamed = 20;

        private readonly List<string> _names = [];
        private int _count;

        public void Add(string key, string map)
        {
            if (_count++ < MostNamed)
                _names.Add($"{key} (in {map})");
        }

        public void Report()
        {
            if (_count == 0)
                return;
            var more = _count > _names.Count ? $", and {_count - _names.Count} more" : "";
            Log.Warning(
                $"The save holds values of the wrong kind, which are left out: {string.Join(", ", _names)}{more}."
            );
        }
    }
}
