/*
 * Checks the hourly gem offers: how long a drawn offer stays, what the next draw may contain, and
 * how buying levels leads to a lasting bonus. The shared save fixes the first slot and the time of
 * its last refresh, so the scenarios know what is on sale and when it runs out. They then move the
 * clock or click "Buy" and compare the store's slots with the upgrade catalogue behind them.
 */
namespace Splintora.Tests.Scenarios;

public sealed class HourlyUpgradeScenarios
{
    private static Saves IncomeOnOffer =>
        Shopper
            .Save.With("HourlyUpgrades_Slot0", "Income")
            .With("HourlyUpgrades_LastRefresh", "2030-06-03T12:00:00.0000000Z");

    private static UpgradeableData Income => GameManager.Instance.HourlyUpgradesSo.MoneyIncomeUpgrade;

    [Fact]
    public void The_offer_lasts_its_hour_and_is_then_drawn_from_what_is_not_maxed()
    {
        using var game = TestGame.Start(IncomeOnOffer).Restart(TimeSpan.FromMinutes(59)).OpenStore("Hourly");
        Assert.Equal(["Shaving income"], Offered());

        var catalogue = GameManager.Instance.HourlyUpgradesSo.AvailableUpgrades;
        // Only the first two upgrades can still be raised, so the next draw must hold exactly
        // those. Both sides are sorted because their order is not part of the rule.
        foreach (var upgrade in catalogue.Skip(2))
            upgrade.MaxOut();
        game.FastForward(61f);

        Assert.Equal(
            catalogue.Take(2).Select(upgrade => upgrade.UpgradeDescription).Order(),
            Offered().Order()
        );
    }

    [Fact]
    public void The_level_that_reaches_the_bonus_doubles_every_upgrade_for_good()
    {
        // Lowers the bonus threshold to two levels so that two purchases reach it.
        using var game = TestGame.Start(
            IncomeOnOffer.WithConfig(RemoteKeys.HourlyUpgrades.Name, """{"UpgradeCountToBonus":2}""")
        );
        var (counted, levels) = (Counts(), Levels());

        game.OpenStore("Hourly").Click("Buy");
        Assert.Equal((5f, Shopper.StartGems - 10), (Income.CurrentValue, game.Gems));
        Assert.Equal("hourly_upgrades_income", game.Analytics.Named("gem_spend")[0].Parameters["source"]);
        Assert.True(game.Click("Buy").Shows("Bonus Reached!"));
        // The first level gave 5. Two steps of 5 make 10, and the bonus doubles that to 20.
        Assert.Equal(20f, Income.CurrentValue);

        game.Restart();
        // Still 20 and not 40: loading must not apply the doubling a second time.
        Assert.Equal(20f, Income.CurrentValue);
        // Doubling the values buys nothing: only the two levels paid for in gems, which offers do not count.
        Assert.Equal(2, game.Analytics.Named("upgrade_made").Count);
        Assert.Equal(counted, Counts());
        // Only the income entry moves, to level 2. The others keep the level they had before,
        // although their values doubled too.
        Assert.Equal([.. levels.Select((level, index) => index == IncomeIndex ? 2 : level)], Levels());
    }

    private static int IncomeIndex =>
        GameManager.Instance.HourlyUpgradesSo.AvailableUpgrades.ToList().IndexOf(Income);

    private static int[] Levels() =>
        [.. GameManager.Instance.HourlyUpgradesSo.AvailableUpgrades.Select(upgrade => upgrade.CurrentLevel)];

    // What the offers grow with.
    private static int[] Counts() =>
        [.. Enum.GetValues<CurrencyTypes>().Select(UpgradeCounter.Instance.GetUpgradedTimes)];

    [Fact]
    public void An_upgrade_that_cannot_be_paid_gives_the_hint()
    {
        // One gem short of the price of 10, so neither the level nor the balance may change.
        using var game = TestGame.Start(IncomeOnOffer.With(CurrencyTypes.Gem, 9));

        game.OpenStore("Hourly").Click("Buy").WaitUntil(() => game.Shows("Not enough gems"));

        Assert.Equal((0, 9), (Income.CurrentLevel, game.Gems));
    }

    private static IEnumerable<string> Offered() =>
        Scene.FindAll<HourlyUpgradeSlot>().Select(slot => slot.descriptionText.Text);
}
