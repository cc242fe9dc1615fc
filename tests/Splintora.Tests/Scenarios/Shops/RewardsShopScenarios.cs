/*
 * Scenarios for the rewards shop, where summons deal cards that pay currency, use up daily limits
 * and earn experience towards levels. Most tests play through the HUD from Shopper.Save and
 * compare the cards on screen with the balance afterwards. Others work on a RewardData or on the
 * claim screen directly, to pin the experience arithmetic, the takeover of old preference keys and
 * the timing of the bar. CashEntry and CardsOnScreen look up live objects at each call, so they
 * must be called while the state they read is present.
 */
namespace Splintora.Tests.Scenarios;

public sealed class RewardsShopScenarios
{
    [Fact]
    public void The_second_wood_brings_both_shops_onto_the_hud_for_good()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(2, fill: 0.05f));
        Assert.False(game.Shows("Store") || game.Shows("Rewards"));

        game.WearRingTo(0f).Run(2f);
        Assert.True(game.Shows("Store") && game.Shows("Rewards"));

        // The restart comes first so that both shops must be open from saved progress, not from
        // the wood just finished.
        game.Restart().OpenStore().Escape().Click("Rewards").Click("Summon").ClaimSummon();
    }

    [Fact]
    public void Each_tile_refreshes_as_the_shop_opens()
    {
        using var game = TestGame.Start(Shopper.Save);

        game.Click("Rewards").Run(0.5f);

        // The log line is the evidence of a refresh here, so rewording that message fails this
        // test.
        Assert.True(game.Logged.Has(LogLevel.Info, "Update panel"));
    }

    [Fact]
    public void The_first_summon_is_free_and_each_pays_its_cards_on_the_claim()
    {
        using var game = TestGame
            .Start(Shopper.Save.WithInstantVideos())
            .Click("Rewards")
            .Run(0.5f)
            .CheckLayout();

        game.Click("Summon").Run(2f).CheckLayout();
        var cards = CardsOnScreen();
        // The cards must be dealt in ascending order of amount.
        Assert.Equal(cards.Order(), cards);
        // Six cards lie open, yet cash is still 0 and all 100 gems remain: the first summon is
        // free and pays nothing before the claim.
        Assert.Equal((6, 0, Shopper.StartGems), (cards.Count, game.Cash, game.Gems));
        Assert.Equal(cards.Sum(), game.ClaimSummon().Cash);

        // A paid summon and a video summon follow the free one. The gem price of 15 is taken once,
        // and the general limit falls from 5 to 3, so one of the three summons does not count
        // against it.
        game.Click("Summon").ClaimSummon().Click("Watch").ClaimSummon().Click("Info").Run(0.5f).CheckLayout();
        var entry = CashEntry(game);
        Assert.Equal(
            (Shopper.StartGems - 15, 3, 2),
            (game.Gems, entry.DailyClaimLimitLeft, entry.AdDailyClaimLimitLeft)
        );
        Assert.True(game.Shows("Level 2") && game.Shows("60.0000%"));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Quit")]
    [InlineData("Crash")]
    public void A_summon_that_is_not_claimed_is_paid_once(string how)
    {
        using var game = TestGame.Start(Shopper.Save).Click("Rewards").Click("Summon").Run(2f);
        var total = CardsOnScreen().Sum();

        // Leave already restarts the game for Escape and for Quit, which falls into its default
        // arm. The further restart would show a second payment if the pending reward were not used
        // up.
        game.Leave(how).Restart();

        Assert.Equal(total, game.Cash);
    }

    [Fact]
    public void Without_gems_a_summon_opens_the_store_and_a_locked_entry_cannot_be_pressed()
    {
        // The free summon is marked as used; otherwise the first press would need no gems and the
        // store would not open.
        using var game = TestGame.Start(
            Shopper.Save.With(CurrencyTypes.Gem, 0).With("CashRewardFreeRewardUsed", 1)
        );
        game.Click("Rewards").Run(0.5f);
        Assert.False(HitTest.Reaches(game.Summons(CurrencyTypes.Diamond)._summonRewardsButton.Object));

        game.Click("Summon").WaitUntil(() => game.Product("gem_pouch").IsActiveAndEnabled);

        Assert.Equal(5, CashEntry(game).DailyClaimLimitLeft);
    }

    [Fact]
    public void Limits_refill_at_every_midnight_in_play_and_away()
    {
        // The save starts with no summons left, ten seconds before midnight, so the first wait
        // just reaches the new day.
        var save = Shopper.Save.With("CashRewardClaimLimitLeft", 0) with
        {
            Date = new(2030, 6, 3, 23, 59, 50, TimeSpan.Zero),
        };
        using var game = TestGame.Start(save).Click("Rewards").Click("Summon");
        Assert.True(game.Shows("No summons left"));

        RefillsAfter(() => game.FastForward(10f));
        RefillsAfter(() => game.Minimise(TimeSpan.FromHours(24)));
        RefillsAfter(() => game.Restart(TimeSpan.FromHours(24)).Restart());
        // The last refill happened shortly after midnight, so 23 hours more stay within the same
        // day and the limit remains 0.
        Assert.Equal(0, CashEntry(game.Restart(TimeSpan.FromHours(23)).Run(2f)).DailyClaimLimitLeft);

        void RefillsAfter(Action wait)
        {
            wait();
            Assert.Equal(5, CashEntry(game.Run(2f)).DailyClaimLimitLeft);
            // Spending the limit again makes the next call prove a fresh refill instead of seeing
            // the previous one.
            CashEntry(game).DailyClaimLimitLeft = 0;
        }
    }

    [Fact]
    public void The_summon_bar_holds_its_last_step_through_the_level_up_then_starts_again_from_nothing()
    {
        using var game = TestGame.Start(Shopper.Save).Click("Rewards").Run(0.5f);
        var claim = game.Find<ClaimRewardsUI>();
        var packs = Enumerable.Repeat(new EarnedRewardData(1, CurrencyTypes.Cash, RewardRarity.Common), 5);
        (string, float, string) Bar() =>
            (claim._xpText.Text, claim._fillImage.FillAmount, claim._currentLevelText.Text);

        // Five cards on top of 8 experience make 13, which passes the 10 needed and leaves 3 on
        // the next level. The bar is read at 0.5, 1.2 and 2.2 seconds, so these checks depend on
        // the length of its animation.
        claim.Initialize(5, [.. packs], oldXp: 8, maxXp: 10, levelNumber: 1);

        Assert.Equal(("9/10", 0.9f, "Lv 1"), Bar());
        game.Run(0.5f);
        Assert.Equal(("9/10", 0.9f, "Lv 1"), Bar());
        game.Run(0.7f);
        Assert.Equal(("0/10", 0f, "Lv 2"), Bar());
        game.Run(1f);
        Assert.Equal(("3/10", 0.3f, "Lv 2"), Bar());
    }

    /// <summary>
    /// 28 pays 10 and then 15, reaching level 2 with 3 left. 100 leaves 75 there, although that
    /// exceeds the 20 listed, because the last level has nothing to advance to.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9)]
    [InlineData(28, 2, 3)]
    [InlineData(100, 2, 75)]
    public void Experience_carries_over_until_the_last_level(int xp, int level, int rest)
    {
        using var scene = new TestScene(() => { });
        var entry = new RewardData
        {
            Levels =
            [
                new() { XpToNextLevel = 10 },
                new() { XpToNextLevel = 15 },
                new() { XpToNextLevel = 20 },
            ],
        };

        entry.AddXp(xp);

        Assert.Equal((level, rest), (entry.CurrentLevel, entry.CurrentXp));
    }

    /// <summary>
    /// With "Old" the state must move to the new name and the old key must go. With "New" both
    /// names are the same, so clearing the old key carelessly would erase the entry's own state.
    /// </summary>
    [Theory]
    [InlineData("Old")]
    [InlineData("New")]
    public void State_under_a_former_name_is_taken_over_and_never_lost(string oldId)
    {
        using var scene = new TestScene(() => { });
        var entry = new RewardData
        {
            Name = "New",
            OldId = oldId,
            Levels = [new(), new(), new()],
        };
        Prefs.SetInt(oldId + "AwardLevel", 2);
        Prefs.SetInt(oldId + "AwardUnlocked", 1);

        entry.Initialize();

        Assert.Equal((true, 2, false), (entry.Unlocked, entry.CurrentLevel, Prefs.HasKey("OldAwardLevel")));
    }

    private static RewardData CashEntry(TestGame game) => game.Find<RewardData>("CashReward");

    /// <summary>
    /// The amounts are parsed from the card texts, so a card must show a plain whole number; an
    /// abbreviated one such as 4k would throw.
    /// </summary>
    private static List<int> CardsOnScreen() =>
        [.. Scene.FindAll<RewardPackUI>().Select(card => int.Parse(card._currencyAmountText.Text))];
}
