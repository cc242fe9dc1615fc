using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Splintora.Core;

/// <summary>How one remote document is laid over the game's tuning, and how that tuning is written back as it.</summary>
/// <param name="Apply">Null for a document that is only exported.</param>
/// <param name="Export">Gives what the JSON writer is to write, or the finished text; null when nothing is to be written.</param>
public sealed record RemoteDocument(RemoteKey Key, Action<JsonObject>? Apply, Func<object?> Export)
{
    /// <summary>Whether there is anything for the document to tune; null when that is not known.</summary>
    public Func<bool>? HasTargets { get; init; }

    /// <summary>Applies the document if there is one. Whatever is wrong with it is logged and goes no further.</summary>
    public void Load()
    {
        if (Apply is null)
            return;
        if (Key.NeedsTargets && HasTargets?.Invoke() == false)
        {
            if (Key.NoTargets is { } nothing)
                Log.Warning(nothing);
            return;
        }

        var text = Platform.RemoteConfig.GetString(Key.Name);
        if (text.Length > 0)
            Guard(Key, () => ApplyTo(Json.Parse(text)));
        else if (Key.Missing is { } message)
            Log.Write(Key.MissingLevel, message);
    }

    /// <param name="entry">The name of the one entry that is applied, if it is one.</param>
    internal static void Guard(RemoteKey key, Action apply, string? entry = null)
    {
        try
        {
            apply();
        }
        catch (Exception exception)
        {
            var failure =
                entry is not null && key.EntryFailure is { } format
                    ? string.Format(CultureInfo.InvariantCulture, format, entry)
                    : key.Failure;
            Log.Error(failure + exception.Message);
        }
    }

    internal void ApplyTo(JsonNode? document)
    {
        if (document is not null)
            Apply?.Invoke(
                document as JsonObject ?? throw new JsonException("The document is not an object.")
            );
    }
}
