namespace Splintora.Content;

/// <summary>The switchable systems as the game ships them.</summary>
internal static class FeatureTuning
{
    /// <summary>New records each time, since a game's documents overwrite them.</summary>
    public static List<FeatureRemoteConfig> Entries =>
        [
            new(new(new PrestigeSystem { v2 = true, Duration = 600 }, Active: true), "prestige_system"),
            new(new(new ResetTimer { Duration = 600 }, Active: false), "reset_timer"),
        ];

    /// <summary>A feature without a document is off, so the entries also ship as documents.</summary>
    public static Dictionary<string, string> Documents =>
        Entries.ToDictionary(entry => entry.RemoteKey, entry => Json.Write(entry, enumNames: true));
}
