/*
 * Builds the rewards shop: one entry for each currency on sale, each with seven packs, one a
 * rarity, and a ladder of levels that shifts the odds towards the rarer ones. Entry puts an entry
 * together, drawing on Pack for the amounts and Level for the odds, which read the two tables
 * below. The tables are shared, but every entry gets pack and level objects of its own, so
 * changing one entry's objects leaves the others alone.
 */
namespace Splintora.Content;

/// <summary>The entries of the rewards shop, with their packs and odds.</summary>
internal static class RewardsShopTuning
{
    public const string RemoteKey = "reward_shop_rewards";

    private const int SummonsADay = 5;
    /// <summary>
    /// This is both the number of cards in a gem summon and the experience it gives, so a level's
    /// experience counts cards. The first level asks for 15, which takes three summons, since two
    /// give only 12. By video, at three cards each, it takes five.
    /// </summary>
    private const int CardsASummon = 6;
    private const int VideoSummonsADay = 3;
    private const int CardsAVideoSummon = 3;

    /// <summary>What a card of each rarity holds, as multiples of its entry's value.</summary>
    private static readonly (float Min, float Max)[] Packs =
    [
        (0.6f, 1f),
        (1f, 1.6f),
        (1.8f, 2.6f),
        (3f, 4.5f),
        (5f, 8f),
        (10f, 14f),
        (20f, 30f),
    ];

    /// <summary>The cards that leave each level, and its percentages from Common to Ancient.</summary>
    private static readonly (int Xp, float[] Odds)[] Levels =
    [
        (15, [70f, 22f, 6f, 1.6f, 0.3f, 0.09f, 0.01f]),
        (30, [60f, 27f, 9.5f, 2.6f, 0.7f, 0.17f, 0.03f]),
        (60, [50f, 30f, 14f, 4.2f, 1.4f, 0.33f, 0.07f]),
        (100, [40f, 32f, 18f, 7f, 2.2f, 0.65f, 0.15f]),
        (160, [30f, 33f, 22f, 10f, 3.6f, 1.1f, 0.3f]),
        (250, [20f, 32f, 26f, 14f, 5.5f, 1.9f, 0.6f]),
    ];

    /// <summary>In the order of the entry constants of <see cref="RewardsManager"/>.</summary>
    public static RewardData[] Entries() =>
        [
            Entry(OfferScale.Cash, "Cash", minutesACard: 0.5f, gems: 15, "Keep carving the disk to unlock"),
            Entry(
                OfferScale.Diamond,
                "Diamonds",
                minutesACard: 1.2f,
                gems: 20,
                "Keep carving the disk to unlock"
            ),
            Entry(
                OfferScale.PrestigeCoin,
                "Prestige Coins",
                minutesACard: 2f,
                gems: 50,
                "Make a prestige to unlock"
            ),
            Entry(OfferScale.Parts, "Parts", minutesACard: 2f, gems: 25, "Reach level 5 to unlock"),
            Entry(OfferScale.Orb, "Orbs", minutesACard: 1f, gems: 30, "Open the sphere island to unlock"),
        ];

    /// <summary>
    /// The minutes set the base value that the pack multiples apply to. Cash has 0.5, so its rare
    /// card, at 1.8 to 2.6 times, is worth 0.9 to 1.3 minutes of earnings. The currency's name is
    /// part of the entry, scale and pack names, so a second entry for the same currency would
    /// repeat all of them.
    /// </summary>
    private static RewardData Entry(
        OfferScale scale,
        string title,
        float minutesACard,
        int gems,
        string whereToUnlock
    ) =>
        new()
        {
            Name = $"{scale.Currency}Reward",
            RewardCurrency = scale.Currency,
            RewardCurrencyDisplayName = title,
            WhereToUnlockInfo = whereToUnlock,
            BuyCurrency = CurrencyTypes.Gem,
            Price = gems,
            DailyClaimLimit = SummonsADay,
            NumberOfRewards = CardsASummon,
            XpAddition = CardsASummon,
            AdDailyClaimLimit = VideoSummonsADay,
            NumberOfAdRewards = CardsAVideoSummon,
            AdXpAddition = CardsAVideoSummon,
            _currencyIcon = PackArt.Chest(Icons.Currency(scale.Currency)),
            _offerCycleData = scale.Asset($"{scale.Currency}RewardScale", minutesACard),
            _common = Pack(scale.Currency, RewardRarity.Common),
            _uncommon = Pack(scale.Currency, RewardRarity.Uncommon),
            _rare = Pack(scale.Currency, RewardRarity.Rare),
            _epic = Pack(scale.Currency, RewardRarity.Epic),
            _legendary = Pack(scale.Currency, RewardRarity.Legendary),
            _mythic = Pack(scale.Currency, RewardRarity.Mythic),
            _ancient = Pack(scale.Currency, RewardRarity.Ancient),
            Levels = [.. Levels.Select(level => Level(level.Xp, level.Odds))],
        };

    /// <summary>
    /// The rarity's number is the index into the table, so the rows must follow the order of
    /// RewardRarity, which has to count from 0. A rarity without a row would throw here.
    /// </summary>
    private static RewardPack Pack(CurrencyTypes currency, RewardRarity rarity) =>
        new()
        {
            Name = $"{currency}{rarity}Pack",
            Currency = currency,
            Rarity = rarity,
            MinAmount = Packs[(int)rarity].Min,
            MaxAmount = Packs[(int)rarity].Max,
        };

    /// <summary>
    /// Each row of odds needs seven values in the order of RewardRarity, and its values add up to
    /// 100: the first is 70 + 22 + 6 + 1.6 + 0.3 + 0.09 + 0.01. Raising one chance means lowering
    /// another to keep that sum.
    /// </summary>
    private static RewardLevel Level(int xp, float[] odds) =>
        new()
        {
            XpToNextLevel = xp,
            Common = odds[(int)RewardRarity.Common],
            Uncommon = odds[(int)RewardRarity.Uncommon],
            Rare = odds[(int)RewardRarity.Rare],
            Epic = odds[(int)RewardRarity.Epic],
            Legendary = odds[(int)RewardRarity.Legendary],
            Mythic = odds[(int)RewardRarity.Mythic],
            Ancient = odds[(int)RewardRarity.Ancient],
        };
}
