namespace Splintora.Shops;

/// <summary>What tells one countdown's skips apart: where its video is placed, and how its videos and gems are reported.</summary>
/// <param name="ReportedAs">The name that the video's clicks, closes and claims go under; the placement when unset.</param>
/// <param name="ClosesColour">Whether the video caption closes its colour tag, as two of the countdowns write it.</param>
/// <param name="WritesCostInFull">Whether the gem cost is written in whole digits rather than shortened to thousands.</param>
public sealed record SkipTerms(
    string VideoPlacement,
    string GemSource,
    string? ReportedAs = null,
    bool ClosesColour = true,
    bool WritesCostInFull = false
);
