namespace Splintora.Core;

/// <summary>A remote document's key, its place in the loading order, and what the log says about it.</summary>
/// <param name="Missing">Logged when there is no document; null for silence.</param>
/// <param name="Failure">Logged, with the reason, when the document or one of its entries cannot be read.</param>
public sealed record RemoteKey(int Order, string Name, string? Missing, string Failure)
{
    public LogLevel MissingLevel { get; init; } = LogLevel.Warning;

    /// <summary>Logged, with its name, for a target that the document has no entry for.</summary>
    public string? NoEntry { get; init; }

    /// <summary>Without targets the document is not even read: there is nothing that it could tune.</summary>
    public bool NeedsTargets { get; init; }

    /// <summary>Logged as a warning when <see cref="NeedsTargets"/> finds none; null for silence.</summary>
    public string? NoTargets { get; init; }

    /// <summary>Logged, with the reason, when one entry cannot be applied; {0} is the entry's name. Null for <see cref="Failure"/>.</summary>
    public string? EntryFailure { get; init; }

    /// <summary>Logged, with its name, for a target that an export leaves out because the name is taken.</summary>
    public string? Duplicate { get; init; }

    public LogLevel DuplicateLevel { get; init; } = LogLevel.Error;

    /// <summary>The exported file, without its extension, within the export folder.</summary>
    public string ExportPath { get; init; } = Name;

    /// <summary>What the log calls the exported file.</summary>
    public string ExportLabel { get; init; } = "JSON";
}
