namespace Splintora.Content;

/// <summary>How fast the player levels up. Experience comes from buying upgrades.</summary>
internal static class LevelTuning
{
    public const int XpPerUpgrade = 10;
    public const int MaxLevel = 50;

    /// <summary>The experience from level 1 to level 2.</summary>
    public const int FirstThreshold = 40;
    public const float ThresholdGrowth = 1.1f;
}
