/*
 * Scenarios for two kinds of offer: timed ones that pay currency for a rewarded video, and the
 * energy offer that appears when energy runs out. Two tests call the growth formula directly,
 * while the others start a game from a prepared save, drive it by clicks and simulated time, then
 * read balances, visibility flags and logged analytics. OutOfEnergy brings the game to the energy
 * offer, and QuickOffers supplies a remote configuration with short offer times. Steps run in
 * sequence on one game, so later asserts depend on earlier clicks.
 */
namespace Splintora.Tests.Scenarios;

public sealed class OfferScenarios
{
    /// <summary>
    /// The short interval and duration let a test see several offers within its simulated time. The
    /// wait of 5 and the run of 30 in the level-up scenario are chosen against these numbers, so
    /// change them together.
    /// </summary>
    private static Saves QuickOffers =>
        Shopper.Save.WithConfig(
            RemoteKeys.RewardedPopUps.Name,
            """{"RewardedOffers":{"OfferShowInterval":2,"OfferShownDuration":3,"RewardedVideoLength":2}}"""
        );

    /// <summary>
    /// The second row pins the floor: with every count at zero, a base of 10 still gives 20.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 4, 170f)]
    [InlineData(0, 0, 0, 0, 20f)]
    public void An_offer_grows_by_three_sums_and_the_upgrade_count(
        int level,
        int prestige,
        int nodes,
        int upgrades,
        float value
    )
    {
        using var scene = new TestScene(() => { });
        var scale = new OfferCycleData
        {
            PlayerWeight = 1f,
            PrestigeWeight = 1f,
            DiskWeight = 1f,
            UpgradedTimesMuliplier = 5,
        };

        Assert.Equal(value, scale.Grow(10f, level, prestige, nodes, upgrades));
    }

    [Fact]
    public void An_offer_is_the_single_precision_running_sum_of_its_levels()
    {
        using var scene = new TestScene(() => { });
        var scale = new OfferCycleData { PlayerWeight = 0.1f, CurrencyMultiplier = 1.3f };

        // The expected value agrees with 100 × 1.3 × 30, where 30 is 0.1 times the sum of 1 to 24.
        // The comparison has no tolerance, so a change of precision or of the order of additions
        // can fail it.
        Assert.Equal(3900f, scale.Grow(100f, level: 24, prestige: 0, carvedNodes: 0, upgrades: 0));
    }

    [Fact]
    public void A_level_up_starts_offers_that_never_repeat_a_currency()
    {
        // Five seconds is longer than the configured interval of 2, so the empty list shows that
        // time alone starts no offers before the level-up.
        using var game = TestGame.Start(QuickOffers).FastForward(5f);
        Assert.Empty(game.Analytics.Named("offer_cycle_shown"));

        BusSystem.CallPlayerLevelledUp(3);
        var shown = game.FastForward(30f)
            .Analytics.Named("offer_cycle_shown")
            .Select(offer => offer.Parameters["currency_type"])
            .ToList();

        // The count keeps the next check from passing on an empty list. Zip pairs each offer with
        // its successor, so a currency may return later, just not twice running.
        Assert.True(shown.Count >= 4);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_currency_offer_pays_once_and_only_for_a_whole_video()
    {
        using var game = TestGame.Start(QuickOffers.With("CashOffer", 1));
        var offer = game.Find<OfferRewardedButton>();

        // Escape comes 0.5 into a video of length 2. The offer must then go and come back before
        // the balance is read, which shows that a video cut short pays nothing.
        game.Click(offer)
            .Run(0.5f)
            .Escape()
            .WaitUntil(() => !offer.Object.IsActive)
            .WaitUntil(() => offer.Object.IsActive);
        Assert.Equal(0, game.Cash);

        var promised = int.Parse(offer._currencyAmountText.Text);
        Platform.Adverts.SkipRewardedVideos = true;
        // Two calls without a frame between them try to earn the reward twice; the balance must
        // equal one promised amount, as the save starts with no cash.
        offer.ShowRewarded();
        offer.ShowRewarded();
        game.Frames(3);
        Assert.Equal((promised, false), (game.Cash, offer.Object.IsActive));
    }

    [Fact]
    public void The_energy_offer_folds_away_outlasts_a_restart_and_ends_with_a_purchase()
    {
        using var game = OutOfEnergy(Shopper.Save).CheckLayout().FoldEnergyOffer();
        Assert.True(game.Find<EnergyOfferPopUp>().PopUpHudButton.IsActive);

        game.Restart().Click("Energy offer").PressProduct("energy_offer_pack");

        var offer = game.Find<EnergyOfferPopUp>();
        // Energy rises from 0 to 8, and the price of 15 leaves 85 of the 100 gems.
        Assert.Equal((8, Shopper.StartGems - 15), (game.Find<EnergyPanel>().CurrentEnergyCount, game.Gems));
        Assert.False(
            offer.IsPopupActive
                || offer.PopUpHudButton.IsActive
                || offer.EnergyOfferPanelVisual.Object.IsActive
        );
        Assert.Equal("popup", Assert.Single(game.Analytics.Named("iap_item_purchased")).Parameters["source"]);
    }

    [Fact]
    public void Energy_that_cannot_be_paid_leads_to_the_gem_packs()
    {
        using var game = OutOfEnergy(Shopper.Save.With(CurrencyTypes.Gem, 0));

        game.PressProduct("energy_offer_pack").WaitUntil(() => game.Shows("Not enough gems"));

        Assert.True(game.Product("gem_pouch").IsActiveAndEnabled);
        Assert.Equal(0, game.Find<EnergyPanel>().CurrentEnergyCount);
    }

    [Fact]
    public void A_folded_energy_offer_takes_its_button_with_it_when_it_runs_out()
    {
        using var game = OutOfEnergy(Shopper.Save).FoldEnergyOffer();
        var offer = game.Find<EnergyOfferPopUp>();
        Assert.True(offer.PopUpHudButton.IsActive);

        // One second past the configured duration, so the offer has expired while folded.
        game.FastForward(offer.EnergyData.EnergyOfferDurationSeconds + 1f);

        Assert.False(offer.IsPopupActive || offer.PopUpHudButton.IsActive);
    }

    [Fact]
    public void The_whole_hud_fits_at_once()
    {
        using var game = OutOfEnergy(QuickOffers.With("CashOffer", 1)).FoldEnergyOffer();
        // Six-digit amounts in every currency make the counters wide, which is the harder case for
        // the layout check.
        foreach (var currency in Enum.GetValues<CurrencyTypes>())
            BusSystem.Currencies.EarnCurrencyEvent(currency, 123_456);
        Platform.Adverts.ShowBanner();
        BusSystem.UI.CallSetActivePrestigeButton(true);
        GameUI.Instance.EquipmentPanelButton.SetActive(true);
        GameUI.Instance.SphereCarvingBladeFactoryNotification.SetActive(true);

        // An offer stays up for 3, so one second after it appears it is still on screen when the
        // layout is checked.
        game.WaitUntil(() => game.Find<OfferRewardedButton>().Object.IsActive).Run(1f).CheckLayout();
    }

    [Fact]
    public void The_energy_card_closed_leaves_no_hud_button_and_folds_into_it_only_when_the_store_opens()
    {
        var heard = new List<string>();
        using var game = TestGame.Start(Shopper.Save);
        AudioMixer.Main.Played += voice => heard.Add(voice.Clip.Name);
        var offer = game.RunOutOfEnergy().Run(0.5f).Find<EnergyOfferPopUp>();

        game.Escape();
        Assert.False(offer.PopUpHudButton.IsActive);
        // Closing the card hides it without ending the offer, which is why it can still be folded
        // into the HUD button below.
        Assert.True(offer.IsPopupActive);

        game.FoldEnergyOffer().Click("Energy offer");
        Assert.True(offer.PopUpHudButton.IsActive && offer.EnergyOfferPanelVisual.Object.IsActive);
        Assert.DoesNotContain(
            GameManager.Instance.SoundManager.OfferPopupSound.Require<AudioSource>().Clip!.Name,
            heard
        );
    }

    private static TestGame OutOfEnergy(Saves save) => TestGame.Start(save).RunOutOfEnergy().Run(0.5f);
}
