namespace Splintora.Carving;

/// <summary>
/// How fast a blade wears wood down: its precision and its sharpness, each over its own rate, times how readily the
/// wood yields. The player, the robots, a ring's time estimate and the stats overlay all carve by this one rule.
/// </summary>
public sealed record CarvingSpeed(float PrecisionPerSpeed, float SharpnessPerSpeed, float HelperShare)
{
    /// <summary>The speed that a blade of these qualities adds to the wood's shrinking.</summary>
    public float Of(float precision, float sharpness, float resistance) =>
        (precision / PrecisionPerSpeed + sharpness / SharpnessPerSpeed) * resistance;

    /// <summary>A robot cuts with only a share of what the same blade gives in the player's hand.</summary>
    public float OfHelper(float precision, float sharpness, float resistance) =>
        Of(precision, sharpness, resistance) * HelperShare;
}
