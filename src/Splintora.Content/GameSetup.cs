namespace Splintora.Content;

/// <summary>What a <see cref="GameSession"/> starts from. Without a data folder it touches no file.</summary>
public sealed record GameSetup
{
    /// <summary>The system's per-user place for the game's files.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Splintora"
        );

    public string? DataFolder { get; init; }

    /// <summary>The saved values of a game that has no data folder.</summary>
    public SaveData Save { get; init; } = new();

    /// <summary>Remote documents by key, over the bundled ones and the data folder's.</summary>
    public IReadOnlyDictionary<string, string> Documents { get; init; } = new Dictionary<string, string>();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public ulong Seed { get; init; } = (ulong)new Random().NextInt64();

    /// <summary>Replaces services before the first scene is built.</summary>
    public Action<PlatformServices>? Configure { get; init; }
}
