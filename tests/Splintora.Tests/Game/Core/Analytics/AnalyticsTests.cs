/*
 * Checks the analytics events that a game sends, by their names, parameter order and values. The
 * bus calls or an upgrade raise an event, and game.Analytics then returns what was recorded under
 * its name.
 */
namespace Splintora.Tests.Core;

public class AnalyticsTests
{
    [Fact]
    public void Events_carry_their_values_then_the_stored_playtime_then_the_balances()
    {
        using var game = TestGame.Start(Saves.Fresh.With("Cash", 7).With("PlayerLevel", 3));
        // The restart stores the playtime. The events report it as 2.0 for 2.5 seconds played, so
        // parts of a second are dropped.
        game.Run(2.5f).Restart();

        BusSystem.Analytics.CallCarveNodeCompleted(1, 4);
        BusSystem.Analytics.CallPrestigeLevelUp(1, 2.9f, 5, 6);
        BusSystem.Analytics.CallGemSpend("skip", 5);

        var node = Assert.Single(game.Analytics.Named("carve_node_completed"));
        Assert.Equal(
            ["disk", "node", "playtime", "playtime_sphere_island", "currencies"],
            node.Parameters.Keys
        );
        Assert.Equal((3, 2.0), (node.Level, (double)node.Parameters["playtime"]));
        // One line for each currency, nine in all: cash, key, six more and orb. A dot does not
        // match a line break, so {6} counts lines, and \z allows nothing after the last.
        Assert.Matches(@"^cash:7,\nkey:0,\n(.+\n){6}orb:0,\n\z", (string)node.Parameters["currencies"]);
        // The prestige amount 2.9 is cut to 2 rather than rounded to 3, while 5 and 6 arrive as
        // text.
        Assert.Equal(
            [2.0, 0.0, 2, 1, "5", "6"],
            game.Analytics.Named("prestige_level_up")[0].Parameters.Values.Take(6)
        );
        Assert.Equal(["source", "amount"], game.Analytics.Named("gem_spend")[0].Parameters.Keys);
    }

    [Theory]
    [InlineData("dronecollectingSpeed", "collecting_drone")]
    [InlineData("CollectingSpeed", "helper_collecting")]
    [InlineData("Hat", "undefined")]
    public void An_upgrade_is_sorted_by_the_last_key_in_its_name(string name, string target)
    {
        // "collecting" is in both of the first two names, apart from case, yet "drone" in front of
        // it changes the target. A name with no known key gives "undefined".
        using var game = TestGame.Start();

        new UpgradeableData
        {
            Name = name,
            Id = "Test",
            UpgradeName = "Speed",
        }.Upgrade();

        Assert.Equal([target, "Speed", 2], game.Analytics.Named("upgrade_made")[0].Parameters.Values.Take(3));
    }
}
