/*
 * Logs each event as a line of JSON, moving a full file aside first and dropping events that file
 * errors keep from being written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Engine.Services;

/// <summary>Appends events to a file, one JSON object a line. A full file replaces the previous one.</summary>
public sealed class AnalyticsFile(string path, long maxBytes = 1 << 20) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Null parameters and customData are left out, and a NaN or infinite double is written as text
    /// instead of making the serializer throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _hasFailed;

    public void Send(string name, int level, AnalyticsParameters? parameters = null, string levelId = "")
    {
        var entry = new
        {
            time = WallClock.UtcNow,
            name,
            level,
            levelId,
            parameters = parameters?.Values,
            customData = parameters?.CustomData,
        };
        try
        {
            RegularFile.Check(path);
            // The size is checked before appending, so the last line may pass the limit;
            // analytics.jsonl then becomes analytics.old.jsonl.
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(entry, Format) + "\n");
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            if (!_hasFailed)
                Log.Warning($"Analytics events are being dropped: {exception.Message}");
            // Never reset, so only the first failure is logged, though later events are still
            // tried.
            _hasFailed = true;
        }
    }
}
