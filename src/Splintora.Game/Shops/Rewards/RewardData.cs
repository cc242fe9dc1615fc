/*
 * Describes what a rewards-shop entry costs and gives, decides whether it can be claimed, draws
 * its packs and raises its level. A draw asks the current level for a rarity and looks up the pack
 * in a table that Initialize must have filled. Limits, level and experience live in the save, so
 * each property read reflects the stored state. Drawing does not spend a claim or add experience,
 * which are left to the caller.
 */
namespace Splintora.Shops;

/// <summary>One entry of the rewards shop: a currency that can be summoned, with its limits, packs and levels.</summary>
public sealed partial class RewardData : DataAsset, IChecksItself
{
    [Authored]
    internal bool UnlockedDefault;

    [Authored]
    internal int DailyClaimLimit;

    [Authored]
    internal int NumberOfRewards;

    [Authored]
    internal int XpAddition;

    [Authored]
    internal int AdDailyClaimLimit;

    [Authored]
    internal int NumberOfAdRewards;

    [Authored]
    internal int AdXpAddition;

    [Authored]
    internal float Price;

    [Authored]
    internal string WhereToUnlockInfo = "";

    [Authored]
    internal string RewardCurrencyDisplayName = "";

    /// <summary>The asset's former name, under which older saves hold its state.</summary>
    [Authored]
    internal string OldId = "";

    [Authored]
    internal Sprite _currencyIcon = null!;

    [Authored]
    internal CurrencyTypes BuyCurrency;

    [Authored]
    internal CurrencyTypes RewardCurrency;

    [Authored]
    internal OfferCycleData _offerCycleData = null!;

    [Authored]
    internal RewardPack _common = null!;

    [Authored]
    internal RewardPack _uncommon = null!;

    [Authored]
    internal RewardPack _rare = null!;

    [Authored]
    internal RewardPack _epic = null!;

    [Authored]
    internal RewardPack _legendary = null!;

    [Authored]
    internal RewardPack _mythic = null!;

    [Authored]
    internal RewardPack _ancient = null!;

    /// <summary>
    /// Empty until Initialize runs, and a draw before that fails on the missing key.
    /// </summary>
    private Dictionary<RewardRarity, RewardPack> _rarityRewardPack = [];

    [Authored]
    internal RewardLevel[] Levels = [];

    public RewardPack Common => _common;
    public RewardPack Uncommon => _uncommon;
    public RewardPack Rare => _rare;
    public RewardPack Epic => _epic;
    public RewardPack Legendary => _legendary;
    public RewardPack Mythic => _mythic;
    public RewardPack Ancient => _ancient;

    /// <summary>In the order of <see cref="RewardRarity"/>.</summary>
    public IEnumerable<RewardPack> Packs => [_common, _uncommon, _rare, _epic, _legendary, _mythic, _ancient];

    public Sprite CurrencyIcon => _currencyIcon;
    public OfferCycleData OfferCycleData => _offerCycleData;
    /// <summary>
    /// The price is cut to a whole number, so 99.9 is checked as 99.
    /// </summary>
    public bool IsAffordable => GameManager.Instance.CurrencyData.CanAfford(BuyCurrency, (int)Price);
    public bool HasFreeSummon => Unlocked && !FreeUsed;
    public bool CanClaimWithCurrency => DailyClaimLimitLeft > 0 && IsAffordable;
    public bool CanClaimWithAd => AdDailyClaimLimitLeft > 0;
    /// <summary>
    /// Unlocked plays no part here, so callers test it separately, as the rewards badge does.
    /// </summary>
    public bool CanClaim => CanClaimWithCurrency || CanClaimWithAd;

    /// <summary>
    /// OverwriteIfUsable reads this after applying remote values, and any text makes it restore the
    /// old ones. Levels come first, so an entry with no levels and no rewards reports only the
    /// levels.
    /// </summary>
    public string? Fault =>
        Levels is not { Length: > 0 } ? "has no levels"
        : NumberOfRewards < 1 || NumberOfAdRewards < 1 ? "summons nothing"
        : null;

    public RewardLevel GetCurrentLevel() => Levels[CurrentLevel];

    public int GetXpToNextLevel() => GetCurrentLevel().XpToNextLevel;

    public List<RewardPack> GetRewardPacks() => GetRandomRewardPacks(NumberOfRewards);

    public List<RewardPack> GetAdRewardPacks() => GetRandomRewardPacks(NumberOfAdRewards);

    /// <summary>
    /// Each pack is drawn separately, so the same one can come up several times. The list is filled
    /// before it is returned, so a later level-up does not change it. A count of zero gives an
    /// empty list.
    /// </summary>
    public List<RewardPack> GetRandomRewardPacks(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => _rarityRewardPack[GetCurrentLevel().GetProbableRandomRarity()]),
        ];

    /// <summary>At the last level, experience just keeps adding up.</summary>
    public void AddXp(int amount)
    {
        CurrentXp += amount;
        // One gain can pass several levels. With 35 experience at level 0 and steps of 10 and 20,
        // it leaves 25 at level 1 and then 5 at level 2, where it stops if that level needs more
        // or is the last.
        while (CurrentXp >= GetXpToNextLevel() && CurrentLevel < Levels.Length - 1)
        {
            // The cost must be taken before the level rises, because GetXpToNextLevel reads the
            // current level.
            CurrentXp -= GetXpToNextLevel();
            CurrentLevel++;
        }
    }

    public void ResetClaimLimits()
    {
        Log.Info("Resetting claim limits for " + Name);
        // Both limits go back to their full values, whatever was left. The free summon, level and
        // experience stay as they are.
        DailyClaimLimitLeft = DailyClaimLimit;
        AdDailyClaimLimitLeft = AdDailyClaimLimit;
    }
}
