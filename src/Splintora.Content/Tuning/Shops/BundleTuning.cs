/*
 * Defines the timed bundles: each pairs a store product with the rules that bring it up and the
 * time it stays. Pack makes the product, priced in gems, and the payout helpers imported from
 * Payout fill it. The products also reach the store's catalog, because StoreTuning.All takes them
 * from the All array here. Products are made once, while Rules is a function that makes a new
 * conditions object at each call.
 */
using static Splintora.Content.Payout;
using static Splintora.Core.CurrencyTypes;

namespace Splintora.Content;

/// <summary>A product that is offered for a while once its rules are met.</summary>
internal sealed record Bundle(string Name, Product Product, Color Awning, Func<OfferConditions> Rules)
{
    /// <summary>
    /// Bundles that set nothing keep these 20 minutes; the timber and sphere bundles take 30.
    /// </summary>
    public float Minutes { get; init; } = 20f;
    public float DelaySeconds { get; init; } = 20f;
    public bool StaysOnSale { get; init; }
}

/// <summary>The offer bundles, one for each of the map's offer stalls.</summary>
internal static class BundleTuning
{
    // The energy offer opens this one itself; its rule only matters to a player who never runs out.
    public static readonly Bundle Recharge = new(
        "EnergyBundle",
        Pack("energy_bundle", "Power Pack", Icons.Battery, gems: 70, Energy(10), EnergyCapacity(2)),
        Palette.Gold,
        () => new() { usePlaytimeCondition = true, playtimeSeconds = 3 * 3600f }
    )
    {
        // Replaces the default delay of 20 seconds. The playtime rule above comes to 10,800
        // seconds, or three hours.
        DelaySeconds = 0f,
    };

    /// <summary>
    /// This array must stay below Recharge. Static fields are initialised in the order they are
    /// written, so with the array first its last entry would be null. In the payouts,
    /// Minutes(OfferScale.Diamond, 45) stands for 45 minutes of earnings, while Of(Parts, 40) is a
    /// plain 40 parts.
    /// </summary>
    public static readonly Bundle[] All =
    [
        new(
            "StarterBundle",
            Pack(
                "starter_bundle",
                "Starter Pack",
                Icons.Gift,
                gems: 25,
                Minutes(OfferScale.Cash, 10),
                Of(Diamond, 20),
                Energy(3)
            ),
            Palette.Pink,
            () =>
                new()
                {
                    usePlayerLevelCondition = true,
                    playerLevel = 5,
                    usePlaytimeCondition = true,
                    playtimeSeconds = 600f,
                }
        ),
        new(
            "PrestigeBundle",
            Pack(
                "prestige_bundle",
                "Fresh Start",
                Icons.Crown,
                gems: 60,
                Minutes(OfferScale.Cash, 20),
                Of(PrestigeCoin, 40)
            ),
            Palette.Purple,
            () => new() { usePrestigeLevelCondition = true, prestigeLevel = 1 }
        ),
        new(
            "TimberBundle",
            Pack(
                "timber_bundle",
                "Timber Pack",
                Icons.Trophy,
                gems: 90,
                Minutes(OfferScale.Diamond, 45),
                Of(Parts, 40)
            ),
            Palette.Orange,
            () =>
                new()
                {
                    useMainDiskCarveCondition = true,
                    nodeLevel = 1,
                    nodeLayer = 1,
                }
        )
        {
            Minutes = 30f,
        },
        new(
            "SphereBundle",
            Pack(
                "sphere_bundle",
                "Sphere Pack",
                Icons.Orb,
                gems: 120,
                Minutes(OfferScale.Orb, 40),
                Of(Parts, 30)
            ),
            Palette.Teal,
            () => new() { useSphereIslandCarveCondition = true, sphereNodeLayer = 3 }
        )
        {
            Minutes = 30f,
            StaysOnSale = true,
        },
        Recharge,
    ];

    /// <summary>
    /// Each bundle costs gems and is non-consumable, whatever it pays. The id becomes the product's
    /// id in the store catalog, so it must differ from the ids in StoreTuning as well.
    /// </summary>
    private static Product Pack(string id, string title, Sprite icon, int gems, params Payout[] payouts) =>
        new(id, title, icon, payouts) { Price = (Gem, gems), Type = StoreItemType.NonConsumable };
}
