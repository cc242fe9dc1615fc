/*
 * Scenarios for the in-app store: purchases with game currency, daily products, video tiles, the
 * ladder of free gems, boosts, badges and remote configuration. Most start from Shopper.Save with
 * 100 gems and no cash, open a store page, press a product and claim it from its pop-up. Payment
 * and payout are separate steps, so many tests stop between them by closing the store, quitting or
 * crashing, then check that nothing is lost or paid twice. Balances, saved preferences and logged
 * analytics serve as evidence.
 */
using Splintora.Tests.Engine.Services;

namespace Splintora.Tests.Scenarios;

public sealed class StoreScenarios
{
    [Fact]
    public void A_purchase_is_charged_at_once_and_pays_what_its_tile_showed_on_the_claim()
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore("Packs");
        // The promise is read before the purchase, as the payout has to match what the player saw
        // when paying.
        var promised = game.Promised("cash_wad");
        var button = game.Product("cash_wad")._purchaseButton;

        game.Click(button);
        // This second press goes straight to the button while the claim is pending. Gems must fall
        // from 100 to 80, not to 60.
        button.Click();
        game.Run(0.5f).CheckLayout();
        Assert.Equal((80, 0), (game.Gems, game.Cash));

        game.Click("Claim").Escape().Restart();
        // Without this check, a tile that promised 0 would let the balance comparison pass with
        // nothing paid.
        Assert.True(promised > 0);
        Assert.Equal((80, promised), (game.Gems, game.Cash));
        // The event carries amount and currency in one string. Assert.Single also fails if the
        // blocked second press was logged as a purchase.
        Assert.Equal("20_Gem", Assert.Single(game.Analytics.Named("iap_item_purchased")).Parameters["price"]);
    }

    [Fact]
    public void A_tile_s_buy_button_takes_no_press_from_the_press_until_the_claim_or_the_refusal()
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore("Packs");
        var button = game.Product("cash_wad")._purchaseButton;

        game.PressProduct("cash_wad");
        Assert.False(button.Interactable);
        // The store is closed and opened again with the claim still pending, so the lock must
        // belong to the unclaimed purchase and not to one visit.
        game.Escape().Run(1f).Click("Store");
        Assert.False(button.Interactable);
        game.Click("Claim");
        Assert.True(button.Interactable);

        // The save has no cash, so this purchase is refused and the button has to be free again
        // without any claim.
        game.OpenStore("Packs").PressProduct("gem_sack");
        Assert.True(game.Product("gem_sack")._purchaseButton.Interactable);
    }

    [Fact]
    public void A_paid_product_waits_in_its_pop_up_through_a_closed_store_until_it_is_claimed()
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore("Packs");
        var promised = game.Promised("cash_wad");

        // The price is already gone at this point while cash is still 0; the product waits in its
        // pop-up.
        game.PressProduct("cash_wad").Escape().Run(1f);
        Assert.Equal((80, 0), (game.Gems, game.Cash));

        game.Click("Store").Click("Claim").Run(1f);
        Assert.Equal((80, promised), (game.Gems, game.Cash));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Quit")]
    [InlineData("Crash")]
    public void A_paid_product_that_is_not_claimed_is_granted_once(string how)
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore("Packs");
        var promised = game.Promised("cash_wad");

        // The first start after leaving grants the product, and the extra restart shows that it is
        // not granted again.
        game.PressProduct("cash_wad").Leave(how).Restart();

        Assert.Equal((80, promised), (game.Gems, game.Cash));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Quit")]
    [InlineData("Crash")]
    public void A_daily_product_that_is_not_claimed_counts_against_that_day(string how)
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore();

        // The return is one minute later, on the same day, and the product must count as taken
        // although it was never claimed.
        game.PressProduct("daily_gift").Leave(how).Restart(TimeSpan.FromMinutes(1)).OpenStore();

        Assert.True(game.Shows("Daily Limit (1/1)"));
    }

    [Fact]
    public void A_video_tile_takes_presses_while_a_video_is_ready_and_a_daily_one_leaves_once_taken()
    {
        using var game = TestGame.Start(Shopper.Save.WithoutAdverts()).OpenStore("Packs");
        Assert.False(game.Product("gem_pouch")._rvButton.Interactable);

        Platform.Services.Settings = Platform.Settings with { AdvertsAvailable = true };
        // Earning one cash raises a currency event, and the frame after it gives the tiles a
        // chance to take in the changed advert setting. The same nudge is used after later
        // changes.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, 1);
        Assert.True(game.Frames().Product("gem_pouch")._rvButton.Interactable);

        Platform.Adverts.SkipRewardedVideos = true;
        game.OpenStore().PressProduct("daily_cash").Click("Claim").Run(1f);
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, 1);
        // A daily tile's button disappears once taken, unlike the button above, which stayed but
        // did not accept presses.
        Assert.False(game.Frames().Product("daily_cash")._rvButton.Object.IsActive);
    }

    [Fact]
    public void Too_little_money_gives_the_hint_and_uses_nothing_up()
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore("Packs").PressProduct("gem_sack");
        // Waiting for the hint to appear and then to vanish covers both halves; a hint that stayed
        // would leave the second wait unfinished.
        game.WaitUntil(() => game.Shows("Not enough gems")).WaitUntil(() => !game.Shows("Not enough gems"));
        Assert.Equal(Shopper.StartGems, game.Gems);

        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, 30_000);
        // A real purchase after the refusal shows that the failed attempt used nothing up.
        // Counting the extra press as well, the totals end 25 gems up with 15,000 of the 30,000
        // cash left.
        game.PressProduct("gem_sack").Click("Claim");
        game.Product("gem_sack")._purchaseButton.Click();
        game.Escape();

        Assert.Equal((Shopper.StartGems + 25, 15_000), (game.Gems, game.Cash));
    }

    [Fact]
    public void A_daily_product_comes_back_at_midnight_in_play_and_over_time_away()
    {
        // The start at 23:50 sets the whole timeline: nine minutes away is still the same day, 61
        // seconds of play then pass midnight, 23 hours stay within the new day and one more hour
        // leaves it.
        using var game = TestGame.Start(
            Shopper.Save with
            {
                Date = new(2030, 6, 3, 23, 50, 0, TimeSpan.Zero),
            }
        );
        game.OpenStore()
            .PressProduct("daily_gift")
            .Click("Claim")
            .Restart(TimeSpan.FromMinutes(9))
            .OpenStore();
        Assert.True(game.Shows("Daily Limit (1/1)"));

        game.FastForward(61f).PressProduct("daily_gift").Click("Claim");
        Assert.True(game.Restart(TimeSpan.FromHours(23)).OpenStore().Shows("Daily Limit (1/1)"));
        Assert.False(game.Restart(TimeSpan.FromHours(1)).OpenStore().Shows("Daily Limit (1/1)"));
    }

    [Fact]
    public void Only_finished_videos_count_toward_a_claim()
    {
        using var game = TestGame.Start(Shopper.Save).OpenStore("Packs");
        // Escape closes the video early. It is logged as closed, but the counter stays at 0/3.
        game.PressProduct("gem_pouch").Run(0.5f).Escape().Run(0.5f);
        Assert.Single(game.Analytics.Named("rewarded_ad_closed"));
        Assert.True(game.Shows("0/3"));
        Assert.False(game.Product("gem_pouch")._rvButton.Interactable);

        Platform.Adverts.SkipRewardedVideos = true;
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, 1);
        // Two finished videos bring the counter to 2/3 and must log no claim, since the product
        // needs three.
        game.Frames().PressProduct("gem_pouch").Frames().PressProduct("gem_pouch").Frames();
        Assert.True(game.Shows("2/3"));
        Assert.Empty(game.Analytics.Named("rewarded_ad_claimed"));

        // The third video completes the set. The counter returns to 0/3 for the next round and the
        // claim pays 8 gems.
        game.PressProduct("gem_pouch").Click("Claim");
        Assert.True(game.Shows("0/3"));
        Assert.Equal(Shopper.StartGems + 8, game.Gems);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_notice_goes_away()
    {
        using var game = TestGame.Start(Shopper.Save.WithoutAdverts()).OpenStore();
        Assert.False(game.Product("daily_cash")._rvButton.Interactable);

        game.Click("Claim gems").Click("Watch for gems");
        Assert.True(game.Shows("No video"));
        // Three seconds is the upper bound for how long the notice may stay.
        Assert.False(game.Run(3f).Shows("No video"));
        Assert.Equal(0, game.Cash);
    }

    [Fact]
    public void The_ladder_is_climbed_in_order_and_starts_again_the_next_day()
    {
        // The rungs pay 1, 2 and 4 gems. The second needs two videos, and the third needs none, so
        // it is taken with the claim button.
        const string ladder =
            """{"DailyFreeGems":[{"gemAmount":1},{"gemAmount":2,"requiredAdCount":2},{"gemAmount":4,"requiredAdCount":0}]}""";
        using var game = TestGame
            .Start(Shopper.Save.WithInstantVideos().WithConfig(RemoteKeys.FreeGems.Name, ladder))
            .OpenStore();

        // One of the two videos for the second rung is watched here, so only the first rung's
        // single gem has been paid.
        game.Click("Claim gems").Click("Watch for gems").Frames();
        Assert.Equal(Shopper.StartGems + 1, game.Gems);
        // The second video pays 2 gems, and the last rung is claimed after a restart for 4 more: 1
        // + 2 + 4 = 7. The rungs already climbed must therefore survive the restart.
        game.Click("Watch for gems").Frames().Restart().OpenStore().Click("Claim gems");
        Assert.Equal(Shopper.StartGems + 7, game.Gems);
        Assert.False(game.Find<IAPStoreFreeGemsPanel>().ShouldShowNotification());

        game.Escape().Minimise(TimeSpan.FromHours(12)).Find<IAPStore>().Show();
        game.Frames(2);
        Assert.True(game.Find<IAPStoreFreeGemsPanel>()._freeButton.Object.IsActive);
    }

    [Fact]
    public void The_gem_ladder_starts_again_when_the_store_next_opens_not_at_midnight()
    {
        using var game = TestGame.Start(Shopper.Save.WithoutAdverts()).OpenStore();
        game.Click("Claim gems").Escape().Calendar.Advance(TimeSpan.FromDays(1));

        // The result is dropped on purpose: the call shows that asking whether something can be
        // claimed on the new day does not itself reset the ladder.
        _ = game.Find<IAPStoreFreeGemsPanel>().HasSomethingToClaim();
        game.FastForward(1f);
        // The stored text lists claimed rungs by index, so "0" means that the first rung still
        // counts as taken after midnight.
        Assert.Equal("0", Prefs.GetString("ClaimedFreeGemRewards"));

        game.OpenStore().Frames(2);
        Assert.Equal("", Prefs.GetString("ClaimedFreeGemRewards"));
    }

    [Fact]
    public void A_gem_video_holds_its_button_until_it_ends_and_one_closed_early_counts_nothing()
    {
        const string ladder = """{"DailyFreeGems":[{"gemAmount":2,"requiredAdCount":2}]}""";
        using var game = TestGame
            .Start(Shopper.Save.WithConfig(RemoteKeys.FreeGems.Name, ladder))
            .OpenStore();
        // The scripted screen leaves the end of the video to the test, so the button can be
        // examined while the video is still open.
        var screen = new ScriptedAdvertScreen();
        Platform.Adverts.SkipRewardedVideos = false;
        var button = game.Find<IAPStoreFreeGemsPanel>()._adButton;

        game.Click("Watch for gems").Frames(2);
        Assert.False(button.Interactable);
        // A false result stands for a video closed before its end: the button comes back, the
        // close is logged and the rung's count stays at 0.
        screen.Video.SetResult(false);
        game.Frames(3);

        Assert.True(button.Interactable);
        Assert.Equal(0, Prefs.GetInt("iap_store_free_gems_0_watchedAdCount"));
        Assert.Single(game.Analytics.Named("rewarded_ad_closed"));
    }

    [Fact]
    public void Boosts_reach_what_they_boost_and_energy_is_not_sold_before_it_exists()
    {
        using var game = TestGame.Start(Shopper.Save.With(CurrencyTypes.Gem, 160)).OpenStore("Boosts");
        var capacity = game.Find<EnergyPanel>().MaxEnergyCount;
        Assert.True(game.Shows("-30s"));

        Prefs.SetBool(EnergyPanel.UnlockedKey, false);
        // With energy locked, the press must take no gems, so the balance is still 160.
        game.Product("boost_capacity")._purchaseButton.Click();
        Assert.Equal(160, game.Gems);

        Prefs.SetBool(EnergyPanel.UnlockedKey, true);
        // The capacity was read before the purchase, and the restart comes before the final check,
        // so the two extra units must come from saved state.
        game.PressProduct("boost_capacity")
            .Click("Claim")
            .PressProduct("boost_cooldowns")
            .Click("Claim")
            .Restart();
        Assert.Equal(capacity + 2, game.Find<EnergyPanel>().MaxEnergyCount);
        Assert.Equal(
            (30, 30),
            (Prefs.GetInt("LayerTimerBoostCooldown"), Prefs.GetInt("MachineTimerBoostCooldown"))
        );
    }

    [Fact]
    public void No_ads_ends_interstitials_for_good_at_its_remote_price()
    {
        var save = Shopper
            .Save.WithConfig("interstitial_first_timer", "20")
            .WithConfig("interstitial_second_timer", "20");
        // The price comes from remote configuration, so the final balance of 100 − 7 = 93 gems
        // also proves that the override was applied.
        using var game = TestGame.Start(
            save.WithConfig(RemoteKeys.ShopPrices.Name, """{"no_ads":{"_currencyType":"Gem","_price":7}}""")
        );

        // Each stretch of 30 seconds is longer than the timers of 20, giving an interstitial time
        // to fall due both before and after the restart.
        game.OpenStore().PressProduct("no_ads").Click("Claim").FastForward(30f).Restart().FastForward(30f);

        Assert.Equal(Shopper.StartGems - 7, game.Gems);
        Assert.Empty(game.Analytics.Named("ad_started"));
    }

    [Fact]
    public void Badges_show_while_there_is_something_to_claim_but_not_soon_after_a_visit()
    {
        // No gems and no adverts leave the free items as the things to claim, so the badges depend
        // on them alone. The interval of 5 decides when the badge may return after a visit.
        var save = Shopper
            .Save.With(CurrencyTypes.Gem, 0)
            .WithoutAdverts()
            .WithConfig("shop_badge_interval", "5");
        using var game = TestGame.Start(save).Frames(2);
        var badge = GameUI.Instance._iapShopNotif.Object;
        // A local function, not a stored list, so that each call reads the current state of the
        // page badges.
        IEnumerable<bool> Pages() => game.Find<IAPStore>()._pageNotifications.Select(page => page.IsActive);
        Assert.True(badge.IsActive);

        game.OpenStore();
        Assert.False(badge.IsActive);
        Assert.Equal([true, false, false, false], Pages());
        // Six seconds exceed the interval of 5, and the free items are still unclaimed, so the
        // badge returns.
        game.FastForward(6f);
        Assert.True(badge.IsActive);

        game.Click("Claim gems").PressProduct("daily_gift").Click("Claim");
        Assert.DoesNotContain(true, Pages());

        game.Escape().Calendar.Advance(TimeSpan.FromDays(1));
        // Opening on another page shows that the first page's badge follows its own content, not
        // the page in view.
        game.OpenStore("Packs").Run(1f);
        Assert.Equal([true, false, false, false], Pages());
    }

    [Fact]
    public void A_currency_s_plus_opens_the_store_on_its_packs_and_every_page_fits()
    {
        using var game = TestGame.Start(Shopper.Save.With(CurrencyTypes.Diamond, 1));

        game.Click(game.Find<CurrencyPanel>().GetCurrencyUI(CurrencyTypes.Diamond)._shopNavigatorButton)
            .Run(1f);
        // The hit test asks whether a press would land on the button, which fails if the tile is
        // scrolled away or covered even though it is active.
        Assert.True(HitTest.Reaches(game.Product("diamond_handful")._purchaseButton.Object));

        foreach (var page in new[] { "Deals", "Packs", "Boosts", "Hourly" })
            game.OpenStore(page).CheckLayout();
        game.Click("All upgrades").Run(0.5f).CheckLayout().Escape();
        Assert.True(game.Find<IAPStore>().Object.IsActive);
    }

    [Fact]
    public void A_product_without_a_tile_grants_every_payout_that_makes_sense()
    {
        using var game = TestGame.Start(Shopper.Save);
        // Four payouts, of which one can be granted. Neither amount of 50 is paid, the item type
        // is reported as unsupported, and 2.9 gems become 2. The flags are read strictly: "TRUE"
        // does not switch on isRV, and the spaced "amountToClaim : 3" leaves the product without a
        // limit.
        var catalog = StoreCatalog.Parse(
            """
            {"products":[{"id":"odd","payouts":[
              {"t":"currency","st":"Gem","q":50,"d":"isRV:TRUE"}, {"t":"Currency","st":"5","q":50}, {"t":"Item","q":1},
              {"t":"Currency","st":"Gem","q":2.9,"d":"amountToClaim : 3,onceADay:true"}]}]}
            """
        );
        var product = catalog.Find("odd")!;

        // Rewards are handled directly, with no tile, payment or claim pop-up, so the change in
        // gems comes from the payouts alone.
        game.Find<IAPStore>().HandleRewards(product);

        game.ExpectError("no such currency type defined in product odd");
        game.ExpectError("Payout type Item is not supported in product odd");
        Assert.Equal(Shopper.StartGems + 2, game.Gems);
        Assert.Equal(
            (false, true, StoreCatalogItem.NoLimit),
            (product.IsRv, product.IsOnceDaily, product.AmountToClaim)
        );
    }

    [Fact]
    public void Remote_values_that_would_break_a_shop_are_refused()
    {
        using var game = TestGame.Start(
            Shopper
                .Save.WithConfig(RemoteKeys.FreeGems.Name, """{"DailyFreeGems":[]}""")
                .WithConfig("reward_shop_rewards", """{"CashReward":{"Price":1,"Levels":[]}}""")
        );

        game.ExpectError("has no rungs");
        game.ExpectError("has no levels");
        // The built-in values remain after the refusal. The price stays 15 although the remote 1
        // is a usable number, because the empty level list rejects the entry as a whole.
        Assert.Equal(5, game.Find<FreeGemsData>("FreeGems").GetReward(0)!.gemAmount);
        Assert.Equal(
            (15f, 15),
            (
                game.Find<RewardData>("CashReward").Price,
                game.Find<RewardData>("CashReward").GetXpToNextLevel()
            )
        );
    }
}
