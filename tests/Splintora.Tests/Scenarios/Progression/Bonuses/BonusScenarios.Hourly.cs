/*
 * Buys each hourly upgrade directly on its asset and checks that the figure tied to it moves.
 * HourlyReaders joins a name to two delegates, one that picks the upgrade and one that reads the
 * figure, and the names alone are the test data. A separate fact compares the rows with the
 * upgrades on offer, so the two lists must change together.
 */
namespace Splintora.Tests.Scenarios;

public sealed partial class BonusScenarios
{
    /// <summary>
    /// Fetched anew on each use, so it needs a running game and follows the manager across a
    /// restart.
    /// </summary>
    private static HourlyUpgradesSO Hourly => GameManager.Instance.HourlyUpgradesSo;

    /// <summary>
    /// Where an upgrade reaches several helpers, their figures are added or multiplied and the
    /// check looks at the result. Sign is -1 where a better upgrade lowers the figure, as with
    /// GetChargeSpeed of RobotWorker, while RechargeSpeed of LaserWorker rises.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Func<HourlyUpgradesSO, UpgradeableData> Upgrade, Reader Reader)
    > HourlyReaders = new()
    {
        ["CarvingBotsBattery"] = (
            hourly => hourly.CarvingBotsBattery,
            new(_ =>
                Helper<RobotWorker>(bot => bot.GetWorkTime())
                + Helper<LaserWorker>(bot => bot.BatteryTime)
                + Collector.GetActiveTime()
            )
        ),
        ["CarvingBotsMoveSpeed"] = (
            hourly => hourly.CarvingBotsMoveSpeed,
            new(_ =>
                Helper<CarvingWorker>(bot => bot.GetMoveSpeed())
                + Helper<RobotWorker>(bot => bot.GetMoveSpeed())
                + Helper<LaserWorker>(bot => bot.GetMoveSpeed())
            )
        ),
        ["CollectingHelperChargingSpeed"] = (
            hourly => hourly.CollectingHelperChargingSpeed,
            new(_ => Collector.GetRefillSpeed())
        ),
        ["CollectingHelperMoveSpeed"] = (
            hourly => hourly.CollectingHelperMoveSpeed,
            new(_ => Helper<CollectingHelper>(bot => bot.GetMoveSpeed()))
        ),
        ["LaserBotChargingSpeed"] = (
            hourly => hourly.LaserBotChargingSpeed,
            new(_ => Helper<LaserWorker>(bot => bot.RechargeSpeed))
        ),
        ["MegaBotChargingSpeed"] = (
            hourly => hourly.MegaBotChargingSpeed,
            new(_ => Helper<RobotWorker>(bot => bot.GetChargeSpeed()), Sign: -1)
        ),
        ["CarvingProgressReward"] = (
            hourly => hourly.CarvingProgressReward,
            new(_ => CarveNode.WithHourlyBonus(1000))
        ),
        ["CarvingHelperEfficiency"] = (
            hourly => hourly.CarvingHelperEfficiency,
            new(_ =>
                Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
                * Helper<LaserWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
            )
        ),
        ["FactoryBladeProductionSpeed"] = (
            hourly => hourly.FactoryBladeProductionSpeed,
            new(BladeTime, Sign: -1)
        ),
        ["MoneyIncomeUpgrade"] = (hourly => hourly.MoneyIncomeUpgrade, new(_ => Shaving.BonusShare)),
        ["PlayerMoveSpeed"] = (hourly => hourly.PlayerMoveSpeed, new(WalkSpeed)),
        ["PlayerPrecisionUpgrade"] = (
            hourly => hourly.PlayerPrecisionUpgrade,
            new(_ => PlayerMovement.ReachFactor)
        ),
    };

    public static TheoryData<string> HourlyUpgrades => [.. HourlyReaders.Keys];

    [Theory]
    [MemberData(nameof(HourlyUpgrades))]
    public void An_hourly_upgrade_moves_its_figure_at_once_and_after_a_restart(string name)
    {
        var (upgrade, reader) = HourlyReaders[name];

        // The upgrade is picked inside the grant, after the game has started, because Hourly reads
        // the running GameManager.
        AssertMoves(Island, reader, _ => upgrade(Hourly).Upgrade(), name);
    }

    [Fact]
    public void Every_hourly_upgrade_has_a_row_here()
    {
        using var game = TestGame.Start(Island);

        // Sets ignore order but differ if either side has an upgrade that the other lacks.
        Assert.Equal(
            HourlyReaders.Values.Select(row => row.Upgrade(Hourly)).ToHashSet(),
            Hourly.AvailableUpgrades.ToHashSet()
        );
    }
}
