/*
 * Buys out both islands from one rich save: pay pads first, then one level of each row at every
 * merchant. Each target is the nearest one left to the player, and the player crosses between
 * islands when the target lies on the other. Pads come first because buying them can bring further
 * pads on offer.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>Everything that is built into the islands can be got at with the joystick and the pointer.</summary>
public sealed class ReachScenarios
{
    private const int Fortune = 500_000_000;
    private const float RevealSeconds = 5f;

    private static Saves Rich =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(Saves.AfterTutorial, (save, currency) => save.With(currency, Fortune))
            .WithLevel(LevelTuning.MaxLevel)
            .WithOutfit(grade: 2, tier: 2, level: 20)
            .WithOpenBridge()
            .WithShops()
            .WithoutAdverts();

    [Fact]
    public void Every_pad_can_be_bought_and_every_merchant_then_sells()
    {
        using var game = TestGame.Start(Rich);
        var pads = Scene.FindAll<PayPad>(includeInactive: true);

        // The filter runs again on each pass, after five seconds of play, so newly revealed pads
        // join in. MinBy gives null on an empty sequence, which ends the loop even if unbought
        // pads are still hidden; the assertion after it catches those.
        while (Nearest(game.Run(RevealSeconds).WaitForControls(), pads.Where(IsOffered)) is { } pad)
            Assert.True(GoToIslandOf(game, pad).Buy(pad.AreaName).Pad(pad.AreaName).IsPurchased);
        Assert.All(pads, pad => Assert.True(pad.IsPurchased, $"{pad.AreaName} is never offered."));

        var merchants = Scene.FindAll<MerchantPad>(includeInactive: true);
        while (Nearest(game, merchants) is { } merchant)
        {
            // Removing the merchant before the visit is what lets the loop end.
            merchants.Remove(merchant);
            var panel = GoToIslandOf(game, merchant).Visit(merchant.Panel.Title);
            game.CheckLayout();
            Assert.Distinct(panel.Rows.Select(row => row.BaseData));
            // The copy keeps the loop valid if a purchase changes the panel's rows.
            foreach (var row in panel.Rows.ToList())
                BuyOneLevel(game, panel, row);
            if (game.OpenStation is not null)
                Assert.Null(game.Escape().Run(0.5f).OpenStation);
        }
    }

    private static bool IsOffered(PayPad pad) => pad.Object.IsActiveInTree && !pad.IsPurchased;

    private static T? Nearest<T>(TestGame game, IEnumerable<T> places)
        where T : Component => places.MinBy(place => game.DistanceTo(place.Transform.Position));

    /// <summary>
    /// The pair is (place on the sphere island, player on it): (true, false) crosses over, (false,
    /// true) crosses back, and equal values stay put.
    /// </summary>
    private static TestGame GoToIslandOf(TestGame game, Component place) =>
        (place.Object.InParents<SphereIslandManager>() is not null, game.Player.IsOnSphereIsland) switch
        {
            (true, false) => game.CrossToSphereIsland(),
            (false, true) => game.CrossToMainIsland(),
            _ => game,
        };

    private static void BuyOneLevel(TestGame game, GameUpgradeUI panel, UpgradeableUI row)
    {
        // The camera closes the panel whenever it has something to show.
        if (game.OpenStation != panel)
            game.Visit(panel.Title);

        var level = row.BaseData.CurrentLevel;
        game.Click(row._upgradeButton);
        Assert.True(row.BaseData.CurrentLevel == level + 1, $"{row.BaseData.Name} was not sold.");
    }
}
