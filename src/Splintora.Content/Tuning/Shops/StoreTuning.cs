/*
 * Holds the store's products in groups and turns them into the catalog's JSON text. All joins the
 * groups, the energy offer and the bundles in a fixed order, and CatalogText converts each product
 * with ToCatalogItem. A product is paid for by a price, by videos, or by neither, as with the
 * daily gift. The daily ladder of free gems is a separate table and does not enter the catalog.
 * Ids must be unique across all groups, since they are what tells the products apart there.
 */
using static Splintora.Content.Payout;
using static Splintora.Core.CurrencyTypes;

namespace Splintora.Content;

/// <summary>What the store and the energy offer sell.</summary>
internal static class StoreTuning
{
    // csharpier-ignore
    public static readonly Product[] DailyDeals =
    [
        new("daily_gift", "Daily Gift", Icons.Gift, Minutes(OfferScale.Cash, 3)) { IsDaily = true },
        new("daily_cash", "Cash Drop", PackArt.Pile(Icons.Cash, 3), Minutes(OfferScale.Cash, 8)) { Videos = 1, IsDaily = true },
        new("daily_diamonds", "Lucky Find", PackArt.Pile(Icons.Diamond, 3), Minutes(OfferScale.Diamond, 15)) { Videos = 2, IsDaily = true },
    ];

    /// <summary>
    /// There are no payouts to take a text from, so the description has to be given here; without
    /// it the catalog's would be empty. Video and daily flags travel in a product's first payout,
    /// so a product like this one could not carry them into the catalog.
    /// </summary>
    public static readonly Product NoAds = new(StoreCatalogItem.NoAdsId, "No Ads", Icons.NoAds)
    {
        Price = (Gem, 400),
        Type = StoreItemType.NonConsumable,
        Description = "No banner and no breaks, for good.",
    };

    // Gems buy currencies that grow with progress, so currencies buy gems only once a day.
    // csharpier-ignore
    public static readonly Product[] GemPacks =
    [
        new("gem_pouch", "Pouch", PackArt.Pile(Icons.Gem, 2), Gems(8)) { Videos = 3 },
        new("gem_sack", "Sack", PackArt.Sack(Icons.Gem), Gems(25)) { Price = (Cash, 15_000), IsDaily = true },
        new("gem_chest", "Chest", PackArt.Chest(Icons.Gem), Gems(80)) { Price = (Diamond, 400), IsDaily = true },
    ];

    // csharpier-ignore
    public static readonly Product[] CashPacks =
    [
        new("cash_wad", "Wad", PackArt.Pile(Icons.Cash, 2), Minutes(OfferScale.Cash, 4)) { Price = (Gem, 20) },
        new("cash_sack", "Sack", PackArt.Sack(Icons.Cash), Minutes(OfferScale.Cash, 14)) { Price = (Gem, 60) },
        new("cash_chest", "Chest", PackArt.Chest(Icons.Cash), Minutes(OfferScale.Cash, 40)) { Price = (Gem, 150) },
    ];

    // csharpier-ignore
    public static readonly Product[] DiamondPacks =
    [
        new("diamond_handful", "Handful", PackArt.Pile(Icons.Diamond, 2), Minutes(OfferScale.Diamond, 10)) { Price = (Gem, 30) },
        new("diamond_sack", "Sack", PackArt.Sack(Icons.Diamond), Minutes(OfferScale.Diamond, 32)) { Price = (Gem, 80) },
        new("diamond_chest", "Chest", PackArt.Chest(Icons.Diamond), Minutes(OfferScale.Diamond, 90)) { Price = (Gem, 200) },
    ];

    // csharpier-ignore
    public static readonly Product[] EnergyPacks =
    [
        new("energy_spark", "Spark", Icons.Energy, Energy(1)) { Videos = 1 },
        new("energy_surge", "Surge", PackArt.Pile(Icons.Energy, 3), Energy(5)) { Price = (Gem, 15) },
        new("energy_storm", "Storm", PackArt.Chest(Icons.Energy), Energy(15)) { Price = (Gem, 40) },
    ];

    // csharpier-ignore
    public static readonly Product[] Boosts =
    [
        new("boost_capacity", "Bigger Battery", Icons.Battery, EnergyCapacity(2)) { Price = (Gem, 60) },
        new("boost_recharge", "Fast Charger", Icons.Charge, EnergyRecharge(15)) { Price = (Gem, 80) },
        new("boost_cooldowns", "Oiled Gears", Icons.Clock, Cooldowns(30)) { Price = (Gem, 100) },
    ];

    // csharpier-ignore
    public static readonly Product[] EnergyOffer =
    [
        new("energy_offer_video", "Quick Charge", PackArt.Pile(Icons.Energy, 2), Energy(2)) { Videos = 1 },
        new("energy_offer_pack", "Full Power", PackArt.Chest(Icons.Energy), Energy(8)) { Price = (Gem, 15) },
    ];

    /// <summary>The daily ladder: each rung's gems, and the videos that it takes.</summary>
    public static readonly (int Gems, int Videos)[] FreeGems = [(5, 0), (5, 1), (10, 1), (5, 0), (20, 2)];

    /// <summary>In catalog order, which decides where the store opens for each thing that the player lacks.</summary>
    public static IEnumerable<Product> All =>
        [
            .. GemPacks,
            .. CashPacks,
            .. DiamondPacks,
            .. EnergyPacks,
            .. Boosts,
            .. DailyDeals,
            NoAds,
            .. EnergyOffer,
            .. BundleTuning.All.Select(bundle => bundle.Product),
        ];

    /// <summary>
    /// Written at the first read and kept, so later reads return the same string. The catalog holds
    /// neither price, picture nor offer scale: the Lucky Find appears with a quantity of 15, and
    /// only its Product tells that these are minutes of diamond earnings. Its first payout also
    /// carries three flags, joined by commas: that it takes videos, that it takes 2 of them, and
    /// that it is daily.
    /// </summary>
    public static string CatalogText =>
        field ??= Json.Write(
            new StoreCatalog { products = [.. All.Select(product => product.ToCatalogItem())] },
            indented: true
        );
}
