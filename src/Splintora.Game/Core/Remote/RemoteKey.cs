namespace Splintora.Core;

/// <summary>A remote document's key, its place in the loading order, and what the log says about it.</summary>
/// <param name="Missing">Logged when there is no document; null for silence.</param>
/// <param name="Failure">Logged, with the reason, when the document or one of its entries cannot be read.</param>
public sealed record RemoteKey(int Order, string Name, string? Missing, string Failure)
{
    public LogLevel MissingLevel { get; init; } = LogLevel.Warning;

    /// <summary>Logged, with its name, for a target that the document has no entry for.</summary>
    public string? NoEntry { get; init; }

    /// <summary>Logged, with its name, for a target that an export leaves out because the name is taken.</summary>
    public string? Duplicate { get; init; }

    public LogLevel DuplicateLevel { get; init; } = LogLevel.Error;

    /// <summary>The exported file, without its extension, within the export folder.</summary>
    public string ExportPath { get; init; } = Name;

    /// <summary>What the log calls the exported file.</summary>
    public string ExportLabel { get; init; } = "JSON";
}
