using System.Text.Json;

namespace Splintora.Engine.Services;

/// <summary>What the optional settings file in the data folder can set.</summary>
public sealed record PlatformSettings
{
    public const string FileName = "settings.json";

    /// <summary>Two addresses, a port and two flags take a few hundred bytes.</summary>
    private const long MostBytes = 64 << 10;

    /// <summary>Whether the time is asked of the two sources below, in their order, before the device's clock.</summary>
    public bool NetworkClock { get; init; } = true;

    /// <summary>The web address that tells the time; null or empty to skip that source.</summary>
    public string? TimeServiceUrl { get; init; } = "https://timeapi.io";

    /// <summary>The NTP server pool; null or empty to skip that source.</summary>
    public string? NtpHost { get; init; } = "pool.ntp.org";

    public int NtpPort { get; init; } = 123;
    public bool AdvertsAvailable { get; init; } = true;

    /// <summary>Asks nothing outside the machine: the device's clock alone.</summary>
    public static PlatformSettings Local => new() { NetworkClock = false };

    /// <summary>The settings in that file, or the defaults if it is absent or unreadable.</summary>
    public static PlatformSettings Load(string path)
    {
        try
        {
            return (
                File.Exists(path) ? Json.Read<PlatformSettings>(BoundedFile.ReadText(path, MostBytes)) : null
            ) ?? new();
        }
        catch (Exception exception)
            when (exception is JsonException or FileTooLargeException || FileErrors.Covers(exception))
        {
            Log.Error($"{FileName} could not be read: {exception.Message}");
            return new();
        }
    }
}
