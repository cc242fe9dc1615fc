/*
 * Checks what an upgrade costs, what it demands of the player, what buying it reports and how a
 * remote JSON record changes it. Tests take the one Row, vary it using with-expressions where
 * needed, and work on the Asset it gives.
 */
using System.Text.Json;
using Splintora.Content;
using static Splintora.Core.CurrencyTypes;

namespace Splintora.Tests.Core;

public class UpgradeTests
{
    /// <summary>
    /// Ten levels from 4 to 9 make each level worth 0.5.
    /// </summary>
    private static readonly Upgrade Row = new(
        "TestPlayerSpeed",
        "Speed",
        Sprite.White,
        Levels: 10,
        From: 4,
        To: 9,
        Price.Cash(100, 15)
    );

    /// <summary>
    /// Cash rises by 15 times the level reached: 100, 115, 145, 190. Diamonds are asked from level
    /// 2 at every third level, so at 2 and 5 but not at 3 or 6.
    /// </summary>
    [Theory]
    [InlineData(0, "Cash 100")]
    [InlineData(1, "Cash 115")]
    [InlineData(2, "Cash 145, Diamond 7")]
    [InlineData(3, "Cash 190")]
    [InlineData(5, "Diamond 9")] // A step of 2.5 rounds to the even 2, and the cash rule has ended.
    [InlineData(6, "")]
    public void The_last_rule_for_each_currency_sets_or_removes_its_price(int level, string prices)
    {
        using var scene = new TestScene();
        // The second cash rule overrules the first even after it has ended: level 5 does not fall
        // back to the price from Cash(1, 1).
        var data = (
            Row with
            {
                Prices =
                [
                    Price.Cash(1, 1),
                    Price.In(Cash, 100, 15, until: 4),
                    Price.In(Diamond, 7, 0.5f, from: 2, every: 3),
                ],
            }
        ).Asset;
        data.CurrentLevel = level;

        Assert.Equal(
            prices,
            string.Join(", ", data.CurrentPrices.Select(price => $"{price.Key} {price.Value}"))
        );
    }

    [Theory]
    [InlineData(900, 5, 3, true)]
    [InlineData(100, 5, 3, false)]
    [InlineData(900, 4, 3, false)]
    [InlineData(900, 5, 2, false)]
    public void A_level_takes_its_price_a_player_level_and_a_prestige_level(
        int cash,
        int level,
        int prestige,
        bool can
    )
    {
        using var game = TestGame.Start(
            Saves
                .Fresh.With("Cash", cash)
                .With("PlayerLevel", level)
                .With("PrestigeLevel", prestige)
                .With("TestPlayerSpeedLevel", 4)
        );

        // At the saved level 4 the price is 100 + 15 × (1 + 2 + 3 + 4) = 250. Each failing row
        // falls short in one demand only: cash, player level 5 or prestige level 3.
        Assert.Equal(can, (Row with { PlayerLevel = (1, 11), Prestige = (2, 3) }).Asset.CanUpgrade());
    }

    [Fact]
    public void Buying_a_level_is_reported_and_maxing_out_is_not()
    {
        using var game = TestGame.Start();
        var (data, values, reported) = (Row.Asset, new List<float>(), 0);
        data.OnUpgrade += () => values.Add(data.CurrentValue);
        BusSystem.Analytics.onUpgrade += _ => reported++;

        data.Upgrade();
        data.MaxOut();
        data.Upgrade();

        // MaxOut raises OnUpgrade but no analytics report. The last Upgrade finds the top level
        // and raises neither.
        Assert.Equal([4.5f, 9f], values);
        Assert.Equal(1, reported);
    }

    [Fact]
    public void A_remote_record_is_read_fresh_but_never_sets_a_number_to_0_and_a_bad_one_changes_nothing()
    {
        using var scene = new TestScene();
        var data = Row.Asset;
        // Set so that the later record, which leaves this field out, can be seen to reset it to
        // false.
        data.GiveXpOnLevelUp = true;
        var original = data.ToJson();
        data.FromJson(original);
        // The valid MaxValue comes before the null price, so a record applied piece by piece would
        // leave a 1 behind.
        Assert.ThrowsAny<JsonException>(() => data.FromJson("""{"MaxValue": 1, "_priceDatas": [null]}"""));
        Assert.Equal(original, data.ToJson());

        data.FromJson(
            """
            {"Id": "x", "MaxLevel": 0, "MinValue": 0, "MaxValue": 9,
             "_priceDatas": [{"StartPrice": 70, "CurrencyType": "Gem", "Coefficient": 1, "FixedNumber": 1}]}
            """
        );

        // The zeros leave 10 and 4 standing, the foreign Id is ignored, and the name stays though
        // the record has none.
        Assert.Equal(
            (Row.Id, 10, 4f, 9f, false, "Speed"),
            (data.Id, data.MaxLevel, data.MinValue, data.MaxValue, data.GiveXpOnLevelUp, data.UpgradeName)
        );
        // The new rule steps every level, and by nothing: it has no cost per step.
        for (var level = 0; level < 3; level++, data.Upgrade())
            Assert.Equal(new() { [Gem] = 70 }, data.CurrentPrices);
    }
}
