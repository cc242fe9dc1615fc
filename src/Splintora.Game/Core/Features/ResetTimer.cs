namespace Splintora.Core;

/// <summary>Carved nodes grow back after a while.</summary>
public sealed class ResetTimer : Feature
{
    /// <summary>Seconds until a regrow.</summary>
    public int Duration;
    public bool ResetEntireDisk;
    public bool ResetRewards;
    public bool ResetMultipleLevels;

    public override FeatureType Type => FeatureType.ResetTimer;
}
