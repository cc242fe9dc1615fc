namespace Splintora.Content.Models;

/// <summary>What tells one blade from another.</summary>
/// <param name="Edge">The outline of the metal. The fist is at the origin, the tip towards -y.</param>
/// <param name="Hilt">Everything that does not wear.</param>
internal sealed record BladeLook(Color Metal, Color Accent, Point[] Edge, Func<BladeLook, Model> Hilt)
{
    /// <summary>A chain runs along the metal.</summary>
    public bool HasChain { get; init; }

    /// <summary>A drawknife for spheres: it lies along y, cuts towards +x and has two folding handles.</summary>
    public bool IsDrawknife { get; init; }
}
