/*
 * Builds the chests and currency packs of the black market as new assets on each call. Chests and
 * Packs list the goods, Chest and Pack fill in what each kind needs, and both finish in Limited,
 * which gives the item its identity, its daily limit and the shared terms for cutting its wait
 * with gems or videos. Unlimited takes a finished chest and lifts the limit again, so it has to
 * wrap Chest from the outside.
 */
namespace Splintora.Content;

/// <summary>
/// What the black market sells. Every item has a daily limit but the key chest: the disk pays keys to the end of the
/// game, long after the pads that take them are bought, so this chest takes them for as long as they come.
/// </summary>
internal static class BlackMarketTuning
{
    private const int GemsPerHour = 3;
    private const int VideoSkips = 3;
    private const int HoursPerVideo = 2;

    /// <summary>About two woods' keys in the middle of the game, and one in the last disks.</summary>
    public const int KeyChestPrice = 4;

    public static List<BlackMarketChestSO> Chests() =>
        [
            Chest("WoodenChest", Palette.Wood, Palette.Iron, grade: 0, CurrencyTypes.Parts, 15, 25, 40),
            Unlimited(
                Chest("KeyChest", Palette.Iron, Palette.Gold, grade: 1, CurrencyTypes.Key, KeyChestPrice)
            ),
            Chest("SilverChest", Palette.Teal, Palette.Steel, grade: 1, CurrencyTypes.Orb, 400, 700, 1200),
            Chest("RoyalChest", Palette.Purple, Palette.Gold, grade: 2, CurrencyTypes.Gem, 90, 140),
        ];

    public static List<BlackMarketCurrencyOfferSO> Packs() =>
        [
            Pack("PartsPack", CurrencyTypes.Parts, 25, CurrencyTypes.Orb, price: 300),
            Pack("DiamondPack", CurrencyTypes.Diamond, 120, CurrencyTypes.Orb, price: 600),
            Pack("OrbPack", CurrencyTypes.Orb, 800, CurrencyTypes.Gem, price: 30),
        ];

    /// <summary>
    /// The number of prices is also the daily limit: 15, 25, 40 gives the wooden chest three
    /// purchases a day, and 90, 140 gives the royal chest two. Adding a price therefore allows one
    /// more purchase. The contents are the catalogue's items of the given grade, at tier 0 and with
    /// the same chance each, so new gear of that grade joins the chest without a change here.
    /// </summary>
    private static BlackMarketChestSO Chest(
        string name,
        Color wood,
        Color trim,
        int grade,
        CurrencyTypes currency,
        params int[] prices
    ) =>
        Limited(
            name,
            prices.Length,
            new BlackMarketChestSO
            {
                ChestSprite = Sprite.FromModel(
                    name,
                    () =>
                        new Model()
                            .Add(ChestModels.Body(wood, trim))
                            .Add(ChestModels.Lid(wood, trim))
                            .At(ChestModels.Hinge),
                    ModelView.Portrait
                ),
                CanDoubleWithRV = true,
                RandomEquipments =
                [
                    .. GearTuning
                        .Catalogue.Where(item => item.Grade == grade)
                        .Select(item => new RandomEquipment { equipment = item.AtTier(0), chance = 1f }),
                ],
                Prices = [.. prices.Select(price => new BlackMarketChestSO.Price(currency, price))],
            }
        );

    /// <summary>
    /// Unlike a chest, a pack keeps one price for all three of its daily purchases. The first
    /// currency is what the player gets and the second what is paid: the orb pack gives 800 orbs
    /// for 30 gems.
    /// </summary>
    private static BlackMarketCurrencyOfferSO Pack(
        string name,
        CurrencyTypes currency,
        int amount,
        CurrencyTypes paidIn,
        int price
    ) =>
        Limited(
            name,
            limit: 3,
            new BlackMarketCurrencyOfferSO
            {
                Sprite = PackArt.Sack(Icons.Currency(currency)),
                CurrencyType = currency,
                Amount = amount,
                PriceType = paidIn,
                PriceAmount = price,
            }
        );

    private static BlackMarketChestSO Unlimited(BlackMarketChestSO chest)
    {
        // Only the flag is cleared. The purchase limit stays at the 1 that Limited took from the
        // key chest's single price.
        chest.IsDailyLimited = false;
        return chest;
    }

    private static T Limited<T>(string name, int limit, T item)
        where T : BlackMarketItem
    {
        // The name doubles as the id, so it has to differ between items, and renaming an item
        // changes its analytics name too: KeyChest becomes black_market_keychest.
        item.Name = item._id = name;
        item.AnalyticsName = $"black_market_{name.ToLowerInvariant()}";
        (item.IsDailyLimited, item.DailyPurchaseLimit) = (true, limit);
        (item.GemCostPerHour, item.DailyRVSkipLimit, item.RVSkipHours) = (
            GemsPerHour,
            VideoSkips,
            HoursPerVideo
        );
        return item;
    }
}
