/*
 * Fills the prestige settings from tuning, gives the player two sets of passive skills and tells
 * the PrestigeManager what a reset covers. The settings go to the remote config and the game
 * settings as one shared instance. The skills go on PlayerSetup's object and into Player, and
 * InListOrder lists the same data for the settings.
 */
namespace Splintora.Content.Scenes;

/// <summary>Prestige: its settings, both sets of skills, and what its second variant takes away.</summary>
internal static class PrestigeSetup
{
    /// <summary>Runs after everything that sells an upgrade has been built, to know which there are.</summary>
    public static void Build()
    {
        var settings = The<RemoteConfigManager>()._prestigeSettings = The<PrestigeSettings>();
        The<GameSettings>()._assets.Add(settings);
        settings.Name = nameof(PrestigeSettings);
        settings._unlockDiskLevel = Woods.LevelOf(PrestigeTuning.UnlockWood);
        // Counts the place from the other end of the level: with 5 to a level, place 2 would give
        // 5 - 2 = 3.
        settings._unlockDiskNodeIndex = Woods.PerLevel - Woods.PlaceOf(PrestigeTuning.UnlockWood);
        (settings._baseReward, settings._multiplierFactor) = (
            PrestigeTuning.FirstWoodReward,
            PrestigeTuning.RewardGrowth
        );
        (settings._minStartCashUpgradeInterval, settings._maxStartCashUpgradeInterval) =
            PrestigeTuning.StartCashInterval;
        settings._remoteData = PrestigeTuning.Skips;

        var player = The<Player>();
        settings._passiveSkillsV1 = InListOrder(
            player._playerPassiveSkills = AddSkills(isSecondVariant: false)
        );
        settings._passiveSkillsV2 = InListOrder(
            player._playerPassiveSkillsv2 = AddSkills(isSecondVariant: true)
        );

        var manager = SceneObject
            .Create("Prestige")
            .With(new UniqueID { _id = "PrestigeCooldown" })
            .Add(The<PrestigeManager>());
        manager._areasToReset = [.. PrestigeTuning.PadsToReset];
        // The query runs once, here, and its result is stored, so an upgrade added to the groups
        // afterwards is missing from the reset.
        manager._upgradesToReset =
        [
            .. The<RemoteConfigManager>()
                ._upgradeableDataGroups.SelectMany(group => group.UpgradeableDatas)
                .Where(CostsOnlyCash),
        ];
        PrestigeScreen.Build();
    }

    private static PlayerPassiveSkills AddSkills(bool isSecondVariant) =>
        PlayerSetup.Object.Add(PrestigeTuning.CreateSkills(isSecondVariant));

    /// <summary>
    /// Both variants use this one order, so an index means the same skill in either: 0 is
    /// WoodResistance and 8 is StartCoin. Moving an entry shifts the meaning of the indices after
    /// it.
    /// </summary>
    private static PassiveSkillData[] InListOrder(PlayerPassiveSkills skills) =>
        [
            skills.WoodResistance,
            skills.ShreddingIncome,
            skills.BladeHandling,
            skills.HardAlloy,
            skills.WorkersEfficiency,
            skills.CashPricesDiscount,
            skills.FactoryDoubleProduct,
            skills.PrestigePointsIncome,
            skills.StartCoin,
        ];

    /// <summary>
    /// The count is checked because TrueForAll is true for an empty list, which would let an
    /// upgrade without prices through. One price in another currency is enough to leave the upgrade
    /// out.
    /// </summary>
    private static bool CostsOnlyCash(UpgradeableData upgrade) =>
        upgrade._priceDatas.Count > 0
        && upgrade._priceDatas.TrueForAll(price => price.CurrencyType == CurrencyTypes.Cash);
}
