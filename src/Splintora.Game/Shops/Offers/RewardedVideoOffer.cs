/*
 * Holds an offer's draw weight and amount rule, with its unlock stored per currency, so offers of
 * one currency share it.
 */
namespace Splintora.Shops;

/// <summary>One currency that is now and then offered for a video.</summary>
[Authored]
public sealed class RewardedVideoOffer
{
    public OfferCycleData OfferCycleData = null!;

    [Bounded(0)]
    public float Weight = 1f;

    [Bounded(0)]
    public int MaxRandomnessAmount = 20;

    private string UnlockKey => $"{OfferCycleData.CurrencyType}Offer";

    public bool IsUnlocked() => Prefs.GetBool(UnlockKey);

    public void SetUnlocked(bool isUnlocked) => Prefs.SetBool(UnlockKey, isUnlocked);

    /// <summary>
    /// The fraction is dropped before the bonus is added, and the sum is made in long, so
    /// 2,147,483,640 plus 15 stops at int.MaxValue.
    /// </summary>
    public int DrawAmount() =>
        int.CreateSaturating((long)OfferCycleData.GetCurrentValue() + Rng.Range(0, MaxRandomnessAmount));
}
