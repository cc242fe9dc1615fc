/*
 * Fills the given hourly upgrades asset with its rows and hands the same object back. Row
 * describes an upgrade, and assigning it to a field of the asset converts it to the running game's
 * one UpgradeableData for that id. A second Fill in the same game thus gets the same upgrade
 * assets.
 */
namespace Splintora.Content;

/// <summary>The twelve hourly upgrades. Those that shorten a time stay under 50%, since the bonus doubles them.</summary>
internal static class HourlyTuning
{
    private const int Levels = 10;

    /// <summary>
    /// Several rows share these two price rules. Upgrade copies each rule into the asset it makes,
    /// so the assets do not share a price object.
    /// </summary>
    private static readonly UpgradeableData.PriceData InParts = Price.In(CurrencyTypes.Parts, 5, step: 2f);
    private static readonly UpgradeableData.PriceData InGems = Price.In(CurrencyTypes.Gem, 10, step: 1.5f);

    // csharpier-ignore
    public static HourlyUpgradesSO Fill(HourlyUpgradesSO data)
    {
        data.Name = "HourlyUpgrades";
        // Each assignment also yields its value, so one asset lands both in its named field and in
        // the list. The charging rows stop at 40 because doubling gives 80%; a top of 50 would
        // double to 100% and leave no time at all. Rows that add to a gain, such as income, can go
        // to 50.
        data.availableUpgrades =
        [
            data.carvingBotsBattery = Row("BotBattery", "Robot battery life", Icons.Battery, 40f, InParts),
            data.carvingBotsMoveSpeed = Row("BotSpeed", "Carving robot speed", Icons.Speed, 30f, InParts),
            data.collectingHelperChargingSpeed = Row("CollectorCharge", "Collector charging", Icons.Charge, 40f, InParts),
            data.collectingHelperMoveSpeed = Row("CollectorSpeed", "Collector speed", Icons.Range, 30f, InParts),
            data.laserBotChargingSpeed = Row("LaserCharge", "Laser bot charging", Icons.Energy, 40f, InParts),
            data.megaBotChargingSpeed = Row("MegaCharge", "Mega bot charging", Icons.Power, 20f, InParts),
            data.carvingProgressReward = Row("RingRewards", "Ring rewards", Icons.Gift, 50f, InGems),
            data.carvingHelperEfficiency = Row("HelperSkill", "Helper efficiency", Icons.Count, 30f, InParts),
            data.factoryBladeProductionSpeed = Row("WorkshopSpeed", "Workshop speed", Icons.Production, 20f, InParts),
            data.moneyIncomeUpgrade = Row("Income", "Shaving income", Icons.Income, 50f, InGems),
            data.playerMoveSpeed = Row("WalkSpeed", "Walking speed", Icons.Compass, 10f, InGems),
            data.playerPrecisionUpgrade = Row("Precision", "Your precision", Icons.Precision, 30f, InGems),
        ];
        return data;
    }

    /// <summary>
    /// The short name serves as the title and, after "Hourly", as the id: BotBattery is stored
    /// under HourlyBotBattery. Quests use the description instead, as it reads as words. Zero
    /// experience also turns off the asset's flag for giving any, and the group keeps these rows
    /// apart from the ordinary upgrades in remote documents.
    /// </summary>
    private static Upgrade Row(
        string name,
        string description,
        Sprite icon,
        float topPercent,
        UpgradeableData.PriceData price
    ) =>
        new("Hourly" + name, name, icon, Levels, From: 0f, topPercent, price)
        {
            Group = "hourly_upgrades",
            Description = description,
            QuestName = description,
            Prefix = "+",
            Suffix = "%",
            Xp = 0,
        };
}
