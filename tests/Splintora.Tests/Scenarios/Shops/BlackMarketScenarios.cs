/*
 * Plays through the black market's chests and currency packs: prices, daily limits, cooldowns,
 * skips by gems or video, and remote settings. Most scenarios start from Rich, open the market,
 * find an offer by name and press the buttons on its stall; some raise the BusSystem.UI events
 * directly to get past the button. Results are read from balances, analytics, logs and stored
 * preferences. Offers and stalls are looked up again after a restart.
 */
using Splintora.Content;
using Splintora.Tests.Engine.Services;

namespace Splintora.Tests.Scenarios;

public sealed class BlackMarketScenarios
{
    /// <summary>
    /// The 1000 parts and 1000 gems recur as plain numbers in the expectations below, so a change
    /// here must be made there too.
    /// </summary>
    private static Saves Rich =>
        Saves
            .AfterTutorial.WithShops()
            .WithOpenBridge()
            .WithInstantVideos()
            .With(CurrencyTypes.Parts, 1000)
            .With(CurrencyTypes.Orb, 100_000)
            .With(CurrencyTypes.Gem, 1000);

    [Fact]
    public void A_chest_gets_dearer_until_its_limit_then_waits_a_day_or_is_skipped()
    {
        using var game = TestGame.Start(Rich);
        var chest = game.OpenBlackMarket().Find<BlackMarketChestSO>("WoodenChest");
        // One purchase for each listed price uses up the chest's limit, and the total paid must be
        // the sum of the list.
        foreach (var _ in chest.Prices)
            game.Click(game.Stall(chest)._buyButton).Click("Take it");
        Assert.Equal(
            (1000 - chest.Prices.Sum(price => price.Amount), chest.Prices.Count),
            (game.Balance(CurrencyTypes.Parts), game.Analytics.Named("black_market_chest_purchased").Count)
        );

        // A day's wait less 1.5 hours leaves 22.5, which is charged as 23.
        game.Restart(after: TimeSpan.FromHours(1.5)).OpenBlackMarket().CheckLayout();
        chest = game.Find<BlackMarketChestSO>("WoodenChest");
        game.Click(game.Stall(chest)._rvSkipButton).Run(0.5f).Click(game.Stall(chest)._skipCooldownButton);
        // The video takes RVSkipHours off before gems pay for the rest. If it skipped 2 hours, for
        // example, 21 hours would be charged at GemCostPerHour each.
        Assert.Equal(1000 - (23 - chest.RVSkipHours) * chest.GemCostPerHour, game.Balance(CurrencyTypes.Gem));
        // Once the cooldown is skipped the price starts over at the first in the list.
        Assert.Equal(
            PriceLabel.Of(CurrencyTypes.Parts, chest.Prices[0].Amount),
            game.Stall(chest)._buyButton.Label!.Text
        );
    }

    [Fact]
    public void A_pack_reads_as_plain_digits_and_a_chest_s_currency_shows_on_its_own_under_its_name()
    {
        // Only the wooden chest gets a currency reward, so the key chest serves as the
        // counterexample whose container stays hidden.
        const string chests =
            """{"chests":{"WoodenChest":{"HasCurrencyReward":true,"CurrencyType":"Gem","CurrencyAmount":1500}}}""";
        using var game = TestGame.Start(Rich.WithConfig("black_market", chests));
        game.OpenBlackMarket().CheckLayout();
        var pack = game.Find<BlackMarketCurrencyOfferSO>("DiamondPack");
        var (chest, keyChest) = (
            (BlackMarketChestView)game.Stall(game.Find<BlackMarketChestSO>("WoodenChest")),
            (BlackMarketChestView)game.Stall(game.Find<BlackMarketChestSO>("KeyChest"))
        );

        // The pack's amount is compared with plain ToString, while the chest's 1500 below goes
        // through ToCurrencyFormat.
        Assert.Equal(pack.Amount.ToString(), game.Stall(pack)._contentsLabel.Text);
        Assert.Equal("Wooden Chest", chest._contentsLabel.Text);
        Assert.Equal(
            (true, 1500.ToCurrencyFormat()),
            (chest._currencyContainer.IsActive, chest._currencyLabel.Text)
        );
        Assert.NotNull(chest._currencyIcon.Sprite);
        Assert.False(keyChest._currencyContainer.IsActive);
    }

    [Fact]
    public void A_chest_is_granted_before_it_is_paid_for_and_one_without_a_limit_asks_for_no_refresh()
    {
        using var game = TestGame.Start(Rich.With(CurrencyTypes.Key, 100));
        game.OpenBlackMarket().Run(0.5f);
        var chest = game.Find<BlackMarketChestSO>("KeyChest");
        // The -1 makes the later comparison fail if SpendCurrency is never raised, since the
        // number held cannot be negative.
        var (refreshes, heldWhenPaid) = (0, -1);
        BusSystem.UI.RefreshBlackMarketUI += () => refreshes++;
        // Counts the gear at the moment of payment, which is how the order of granting and
        // charging becomes visible.
        BusSystem.Currencies.SpendCurrency += (_, _) => heldWhenPaid = game.Gear.InventoryEquipments.Count;
        var held = game.Gear.InventoryEquipments.Count;

        BusSystem.UI.CallBuyBlackMarketChestClicked(chest);
        game.Frames(3);

        Assert.True(heldWhenPaid > held);
        Assert.Equal((0, 1), (refreshes, game.Analytics.Named("black_market_chest_purchased").Count));
    }

    [Fact]
    public void A_pack_is_never_sold_past_its_limit_and_its_button_returns_when_the_day_is_over()
    {
        using var game = TestGame.Start(Rich);
        var pack = game.OpenBlackMarket().Find<BlackMarketCurrencyOfferSO>("DiamondPack");
        // The <= asks once more than the limit allows: with a limit of 3 there are four requests
        // but only three packs may be paid out. Raising the event directly keeps a hidden button
        // from doing the refusing.
        for (var i = 0; i <= pack.DailyPurchaseLimit; i++)
            BusSystem.UI.CallBuyBlackMarketCurrencyClicked(pack);
        Assert.Equal(pack.Amount * pack.DailyPurchaseLimit, game.Balance(CurrencyTypes.Diamond));

        game.Calendar.Advance(TimeSpan.FromHours(24));
        // The game is not restarted; the open stall has 1.1 seconds to bring its button back after
        // the calendar moves.
        game.Run(1.1f).Click(game.Stall(pack)._buyButton);
        Assert.Equal(pack.Amount * (pack.DailyPurchaseLimit + 1), game.Balance(CurrencyTypes.Diamond));
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    public void A_limit_reached_without_a_readable_start_begins_its_cooldown_and_too_few_gems_lead_to_the_store(
        string start
    )
    {
        // A count of 9 written into the save puts the offer at its limit without any purchases,
        // and a single gem is too little to skip the cooldown.
        using var game = TestGame.Start(
            Rich.With(CurrencyTypes.Gem, 1)
                .With("BlackMarketChest_PurchaseCount_OrbPack", 9)
                .With("BlackMarketChest_CooldownStart_OrbPack", start)
        );
        var pack = game.OpenBlackMarket().Find<BlackMarketCurrencyOfferSO>("OrbPack");
        game.Click(game.Stall(pack)._skipCooldownButton).Run(1f);
        // The gem is not spent, and the store has taken the place of the market.
        Assert.Equal(
            (1, true, false),
            (
                game.Balance(CurrencyTypes.Gem),
                game.Find<IAPStore>().Object.IsActive,
                game.Find<BlackMarketUI>().Object.IsActive
            )
        );

        // After 25 hours the pack is on sale again, so the unreadable start did not leave it
        // locked for good.
        game.Restart(after: TimeSpan.FromHours(25)).OpenBlackMarket();
        Assert.True(game.Stall(game.Find<BlackMarketCurrencyOfferSO>("OrbPack"))._buyButton.Object.IsActive);
    }

    [Fact]
    public void A_start_that_is_no_date_is_reported_as_the_offer_s_and_a_skip_of_hours_leaves_it()
    {
        // The largest 64-bit integer: a readable number, but beyond the range of DateTime.
        const string NoDate = "9223372036854775807";
        const string Key = "BlackMarketChest_CooldownStart_OrbPack";
        using var game = TestGame.Start(
            Rich.With("BlackMarketChest_PurchaseCount_OrbPack", 9).With(Key, NoDate)
        );
        var pack = game.OpenBlackMarket().Run(1f).Find<BlackMarketCurrencyOfferSO>("OrbPack");

        // Called directly so that the skip itself meets the bad value. It logs its own warning
        // with the offer's ID, while the warning from the countdown carries the name.
        BlackMarketPurchaseManager.SkipCooldownHours(pack.ID, 1);

        Assert.True(
            game.Logged.Has(LogLevel.Warning, "Error parsing cooldown start time for offer: " + pack.Name)
        );
        Assert.True(game.Logged.Has(LogLevel.Warning, "Error skipping cooldown hours for chest: " + pack.ID));
        // The failed skip must not overwrite what was stored.
        Assert.Equal(NoDate, Prefs.GetString(Key));
    }

    [Fact]
    public void A_video_skip_takes_presses_only_while_a_video_is_ready()
    {
        using var game = TestGame.Start(
            Rich.With("BlackMarketChest_PurchaseCount_OrbPack", 9).WithoutAdverts()
        );
        // With videos no longer skipped, the button depends on whether an advert is available.
        Platform.Adverts.SkipRewardedVideos = false;
        var pack = game.OpenBlackMarket().Run(1f).Find<BlackMarketCurrencyOfferSO>("OrbPack");
        var button = game.Stall(pack)._rvSkipButton;
        Assert.False(button.Interactable);

        // The settings are swapped for a copy while the market stays open, so the button has to
        // follow the change within two frames.
        Platform.Services.Settings = Platform.Settings with { AdvertsAvailable = true };
        Assert.True(game.Frames(2).Stall(pack)._rvSkipButton.Interactable);
    }

    [Fact]
    public void A_skip_is_charged_once_and_a_video_closed_early_skips_nothing()
    {
        using var game = TestGame.Start(Rich.With("BlackMarketChest_PurchaseCount_OrbPack", 9));
        var pack = game.OpenBlackMarket().Find<BlackMarketCurrencyOfferSO>("OrbPack");
        // Set up before the click, so that the scenario decides how the video ends; the false
        // result below stands for closing it early.
        var screen = new ScriptedAdvertScreen();
        Platform.Adverts.SkipRewardedVideos = false;
        game.Click(game.Stall(pack)._rvSkipButton).Frames(2);
        screen.Video.SetResult(false);
        game.Frames(3);

        // Two requests in a row, of which only the first may be charged.
        BusSystem.UI.CallSkipBlackMarketCooldown(pack);
        BusSystem.UI.CallSkipBlackMarketCooldown(pack);
        // The full 24 hours are charged, which also proves that the video closed early took none
        // off.
        Assert.Equal(1000 - 24 * pack.GemCostPerHour, game.Balance(CurrencyTypes.Gem));
        Assert.Single(game.Analytics.Named("rewarded_ad_closed"));
    }

    [Fact]
    public void A_skip_s_gem_cost_reads_as_plain_digits()
    {
        using var game = TestGame.Start(Rich.With("BlackMarketChest_PurchaseCount_OrbPack", 9));
        var pack = game.Find<BlackMarketCurrencyOfferSO>("OrbPack");
        // Set before the market opens, so the label is built from it: 24 hours at 100 gems read as
        // 2400.
        pack.GemCostPerHour = 100;
        game.OpenBlackMarket();
        Assert.Equal("<sprite name=Gem> 2400", game.Stall(pack)._skipButtons._gemSkipCostText.Text);
    }

    [Fact]
    public void Escape_in_the_frame_after_buying_a_chest_keeps_the_gear_and_frees_the_player()
    {
        using var game = TestGame.Start(Rich);
        var chest = game.OpenBlackMarket().Find<BlackMarketChestSO>("WoodenChest");
        // Escape comes straight after the click, without "Take it" being pressed.
        game.Click(game.Stall(chest)._buyButton).Escape().Run(1f);
        // Closes whatever is still open, one panel at a time, before checking that the player can
        // move.
        while (Splintora.Core.Panels.UIManager.Instance.ActivePanels.Count > 0)
            game.Escape().Run(0.5f);

        Assert.True(game.Player.Movement.CanMove.Value && game.Gear.InventoryEquipments.Count == 1);
        Assert.Equal(1000 - chest.Prices[0].Amount, game.Balance(CurrencyTypes.Parts));
    }

    [Fact]
    public void Keys_that_come_after_the_last_key_pad_open_chests_for_as_long_as_they_come()
    {
        const int Chests = 3;
        // The keys pay for exactly three chests, so a balance of zero shows that each was charged
        // at the full price.
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithShops()
                .WithPads(PadTuning.PassiveIncome.Name, PadTuning.Stockpile.Name)
                .With(CurrencyTypes.Key, Chests * BlackMarketTuning.KeyChestPrice)
        );
        var chest = game.OpenBlackMarket().CheckLayout().Find<BlackMarketChestSO>("KeyChest");
        for (var bought = 0; bought < Chests; bought++)
            game.Click(game.Stall(chest)._buyButton).Click("Take it").Run(0.5f);

        Assert.Equal((0, Chests), (game.Balance(CurrencyTypes.Key), game.Gear.InventoryEquipments.Count));
    }

    [Fact]
    public void A_remote_chest_without_prices_keeps_its_own()
    {
        // The document mixes a chest with an empty price list and a valid pack amount; the list is
        // refused and the amount of 7 still applies.
        using var game = TestGame.Start(
            Rich.WithConfig(
                "black_market",
                """{"chests": {"RoyalChest": {"Prices": []}}, "currencyOffers": {"OrbPack": {"Amount": 7}}}"""
            )
        );

        game.ExpectError("has no price");
        Assert.NotEmpty(game.Find<BlackMarketChestSO>("RoyalChest").Prices);
        Assert.Equal(7, game.Find<BlackMarketCurrencyOfferSO>("OrbPack").Amount);
    }
}
