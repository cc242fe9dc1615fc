/*
 * Sets the timing of the HUD's currency offers and the list they are picked from, with Offer
 * turning each line of that list into an asset.
 */
namespace Splintora.Content;

/// <summary>The currency offers that come and go on the HUD.</summary>
internal static class OfferTuning
{
    public static RewardedOfferPanelData Rhythm() =>
        new()
        {
            Name = "RewardedOffers",
            DiamondAndCashUnlockLevel = 3,
            PrestigeUnlockLevel = 1,
            OfferShowInterval = 120f,
            OfferShownDuration = 30f,
            RewardedVideoLength = 30f,
        };

    /// <summary>
    /// The weights add up to 8, so cash holds 3 parts of 8 and prestige coins half a part.
    /// </summary>
    public static List<RewardedVideoOffer> Offers() =>
        [
            Offer(OfferScale.Cash, minutes: 1f, weight: 3f, maxBonus: 50),
            Offer(OfferScale.Diamond, minutes: 3f, weight: 2f, maxBonus: 4),
            Offer(OfferScale.PrestigeCoin, minutes: 4f, weight: 0.5f, maxBonus: 2),
            Offer(OfferScale.Parts, minutes: 4f, weight: 1f, maxBonus: 3),
            Offer(OfferScale.Orb, minutes: 2f, weight: 1.5f, maxBonus: 10),
        ];

    /// <summary>
    /// The scale asset is named after its currency, as in CashOfferScale, which keeps its remote
    /// key apart from the rewards shop's CashRewardScale.
    /// </summary>
    private static RewardedVideoOffer Offer(OfferScale scale, float minutes, float weight, int maxBonus) =>
        new()
        {
            OfferCycleData = scale.Asset($"{scale.Currency}OfferScale", minutes),
            Weight = weight,
            MaxRandomnessAmount = maxBonus,
        };
}
