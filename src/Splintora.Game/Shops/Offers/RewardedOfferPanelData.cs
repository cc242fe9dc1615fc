namespace Splintora.Shops;

/// <summary>When the rewarded currency offers unlock, and the rhythm, in seconds, in which they come.</summary>
public sealed class RewardedOfferPanelData : DataAsset
{
    [Authored]
    internal int DiamondAndCashUnlockLevel;

    [Authored]
    internal int PrestigeUnlockLevel;

    [Authored]
    internal float OfferShowInterval;

    [Authored]
    internal float OfferShownDuration;

    /// <summary>How long after a video starts the cycle goes on by itself.</summary>
    [Authored]
    internal float RewardedVideoLength;
}
