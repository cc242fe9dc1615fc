using System.Collections.Immutable;

namespace Splintora.Playtest;

/// <summary>
/// What a test game starts from: saved values, remote documents, date and seed. Each step gives a new one.
/// Features add their own steps and starting points in further parts of this record.
/// </summary>
public sealed partial record Saves
{
    private Saves() { }

    /// <summary>The very first start.</summary>
    public static Saves Fresh => new();

    /// <summary>When the game starts; by default a Monday noon, far from any midnight.</summary>
    public DateTimeOffset Date { get; init; } = new(2030, 6, 3, 12, 0, 0, TimeSpan.Zero);

    public ulong Seed { get; init; } = 1;

    internal SaveData Data { get; private init; } = new();
    internal ImmutableDictionary<string, string> Documents { get; private init; } = [];
    internal Action<PlatformServices>? Configure { get; private init; }

    public Saves With(string key, int value) => Changed(key, data => data.Ints[key] = value);

    public Saves With(string key, float value) => Changed(key, data => data.Floats[key] = value);

    public Saves With(string key, string value) => Changed(key, data => data.Strings[key] = value);

    /// <summary>Adds a remote document or single value, as a file in the configuration folder would.</summary>
    public Saves WithConfig(string key, string text) =>
        this with
        {
            Documents = Documents.SetItem(key, text),
        };

    public Saves WithServices(Action<PlatformServices> configure) =>
        this with
        {
            Configure = Configure + configure,
        };

    public Saves WithoutAdverts() =>
        WithServices(services => services.Settings = services.Settings with { AdvertsAvailable = false });

    /// <summary>Every rewarded video finishes on the next frame, without its card.</summary>
    public Saves WithInstantVideos() => WithServices(services => services.Adverts.SkipRewardedVideos = true);

    private Saves Changed(string key, Action<SaveData> set)
    {
        var data = Data.Copy();
        data.Remove(key);
        set(data);
        return this with { Data = data };
    }
}
