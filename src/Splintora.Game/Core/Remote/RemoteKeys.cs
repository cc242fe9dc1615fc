/*
 * Supplies the keys by which RemoteConfigManager sorts, loads and exports its documents. The order
 * number decides when a document is applied, the name is what the remote configuration is asked
 * for, and the other members shape the log lines and the exported file. Keys with regular wording
 * come from Usual and are adjusted by a with expression, families of documents come from Group,
 * and the rest spell out their own messages. A key does nothing until a feature pairs it with an
 * apply and an export action in a RemoteDocument.
 */
namespace Splintora.Core;

/// <summary>Every remote document, in the order of loading.</summary>
public static class RemoteKeys
{
    /// <summary>
    /// NeedsTargets without a NoTargets text means that a scene with nothing to tune skips the
    /// document in silence.
    /// </summary>
    public static readonly RemoteKey MainDiskLayers = new(
        1,
        "main_disk_layers",
        "No data found for main disk layers",
        "Failed to deserialize main disk layers data: "
    )
    {
        NeedsTargets = true,
    };

    /// <summary>
    /// The groups share order 2, and the manager's sort is stable, so they load in the order in
    /// which they are listed. A group named "blades" is exported to UpgradeableDatas/blades.txt.
    /// </summary>
    public static RemoteKey UpgradeGroup(string name) => Group(2, name, "UpgradeableDatas");

    /// <summary>
    /// The name that is asked for and the exported path are set separately here, so renaming one
    /// does not move the other.
    /// </summary>
    public static readonly RemoteKey Equipment = new(
        3,
        "equipment_datas",
        "No data found for upgradeable equipment",
        "Failed to deserialize upgradeable equipment data: "
    )
    {
        ExportPath = "UpgradeableEquipments/equipment_datas",
        Duplicate = "Duplicate equipment name found: ",
        DuplicateLevel = LogLevel.Warning,
    };

    /// <summary>
    /// Usual fills in a message for a missing document; clearing it lets the game keep its own
    /// tuning without a log line.
    /// </summary>
    public static readonly RemoteKey PlayerExperience = Usual(4, "player_experience", "ExperienceData") with
    {
        Missing = null,
    };
    /// <summary>
    /// RemoteDocument.Guard fills {0} only when it is given an entry's name: "North" logs "Failed
    /// to process SpendArea North: " and the reason. A failure of the whole document uses the text
    /// from Usual.
    /// </summary>
    public static readonly RemoteKey SpendAreas = Usual(5, "spend_areas", "SpendAreas") with
    {
        ExportLabel = "Spend Areas JSON",
        EntryFailure = "Failed to process SpendArea {0}: ",
    };
    public static readonly RemoteKey DiskShavings = Usual(6, "main_disk_shavings", "Shavings");
    public static readonly RemoteKey SphereShavings = Usual(7, "sphere_shavings", "SphereCarvedElements") with
    {
        ExportLabel = "Sphere Shavings JSON",
    };
    public static readonly RemoteKey PassiveIncome = Usual(
        8,
        "passive_income_settings",
        "Passive Income"
    ) with
    {
        Duplicate = "Duplicate PassiveIncomeSettings name found: ",
    };
    public static readonly RemoteKey RewardedPopUps = Usual(9, "rewarded_popups", "RewardedPopUps") with
    {
        Duplicate = "Duplicate RewardedPopUp name found: ",
    };
    public static readonly RemoteKey Energy = Usual(10, "energy_settings", "EnergyData") with
    {
        Duplicate = "Duplicate EnergyData name found: ",
    };
    public static readonly RemoteKey ShopScale = Usual(11, "shop_scale_settings", "ShopScale") with
    {
        Duplicate = "Duplicate ShopScale name found: ",
    };
    public static readonly RemoteKey ShopPrices = new(
        12,
        "shop_price_settings",
        "No Shop Price Data found in RemoteConfig",
        "Failed to deserialize Shop Price Data: "
    )
    {
        NeedsTargets = true,
    };
    /// <summary>
    /// Shares order 12 with ShopPrices, so which of the two loads first depends on how the manager
    /// lists them, not on the number.
    /// </summary>
    public static readonly RemoteKey ShopCatalog = new(12, "shop_catalog", Missing: null, Failure: "");
    public static readonly RemoteKey FreeGems = Usual(13, "shop_free_gems_settings", "Shop Free Gems");

    /// <summary>
    /// Order 14 places these groups after the free gems and before the prestige settings.
    /// </summary>
    public static RemoteKey RewardGroup(string name) => Group(14, name, "RewardedRewards");

    public static readonly RemoteKey Prestige = Usual(15, "prestige_settings", "PrestigeSettings");
    public static readonly RemoteKey TimerSkips = Usual(16, "carve_machines_skip", "BaseTimers");

    /// <summary>
    /// A missing document is logged here as an error instead of the default warning.
    /// </summary>
    public static readonly RemoteKey OfferBundles = new(
        17,
        "offer_bundle_settings",
        "No Offer Bundle Data found in RemoteConfig",
        "Failed to deserialize Offer Bundle Data: "
    )
    {
        MissingLevel = LogLevel.Error,
        Duplicate = "Duplicate OfferBundleData name found: ",
    };

    public static readonly RemoteKey WoodFactory = Usual(18, "wood_factory_settings", "WoodFactorySettings");
    public static readonly RemoteKey HourlyUpgrades = Usual(19, "hourly_upgrades_settings", "HourlyUpgrades");

    public static readonly RemoteKey WorkerRanking = new(
        20,
        "worker_ranking_data",
        "No WorkerRankingData data found in RemoteConfig",
        "Failed to deserialize WorkerRankingData: "
    )
    {
        NoEntry = "No remote data found for WorkerRankingData: ",
        Duplicate = "Duplicate WorkerRankingData name found: ",
        DuplicateLevel = LogLevel.Warning,
    };

    /// <summary>
    /// Load looks for targets before it asks for the text, so an empty scene logs only the
    /// NoTargets line and not the missing document. If the document cannot tell whether it has
    /// targets, it is read all the same.
    /// </summary>
    public static readonly RemoteKey Spheres = Usual(21, "sphere_node_settings", "CarveSpheres") with
    {
        NoEntry = "No remote data found for CarveSphere: ",
        NeedsTargets = true,
        NoTargets = "No CarveSpheres found in the scene.",
        Duplicate = "Duplicate CarveSphere name found: ",
        DuplicateLevel = LogLevel.Warning,
    };

    public static readonly RemoteKey GearLock = Usual(22, "gear_lock_settings", "GearLockSettings");
    public static readonly RemoteKey Quests = Usual(23, "quests", "quest settings") with
    {
        Duplicate = "Duplicate QuestData name found: ",
    };
    public static readonly RemoteKey BlackMarket = Usual(24, "black_market", "Black Market") with
    {
        ExportLabel = "Black Market Data JSON",
    };

    public static readonly RemoteKey RewardedOffers = new(
        25,
        "rewarded_offer_panel_settings",
        "No Rewarded Offer Panel Settings found in RemoteConfig",
        "Failed to deserialize Rewarded Offer Panel data: "
    )
    {
        NoEntry = "No remote data found for RewardedOfferPanel: ",
        NeedsTargets = true,
        NoTargets = "No Rewarded Offer Panels in the scene.",
    };

    /// <summary>A member of a document that is made of several.</summary>
    public static RemoteKey Section(string name, string failure, string? duplicate = null) =>
        new(0, name, Missing: null, failure) { Duplicate = duplicate };

    /// <summary>
    /// The subject goes into both messages: "ShopScale" gives "No ShopScale data found in
    /// RemoteConfig" and "Failed to deserialize ShopScale data: ". The second ends in a space
    /// because the exception's message is appended. ExportPath takes the name at construction, so a
    /// with expression that changed Name would keep the old path.
    /// </summary>
    private static RemoteKey Usual(int order, string name, string subject) =>
        new(
            order,
            name,
            $"No {subject} data found in RemoteConfig",
            $"Failed to deserialize {subject} data: "
        );

    /// <summary>
    /// The slash in the path makes a subfolder of the export folder, which the manager creates
    /// before it writes.
    /// </summary>
    private static RemoteKey Group(int order, string name, string folder) =>
        new(order, name, $"No data found for group: {name}", $"Failed to deserialize data for {name}: ")
        {
            ExportPath = $"{folder}/{name}",
        };
}
