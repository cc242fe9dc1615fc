/*
 * Follows the offer bundles from unlocking through pop-up, countdown, purchase and expiry, and
 * checks their button, merchant and store entry along the way. Most scenarios start from Ready,
 * wait for a bundle's panel or activate it by hand, and then move time on by running,
 * fast-forwarding or restarting. The Bundle helper finds the pop-up by name in the current GameUI,
 * so it should be called again after a restart or crash. The last scenario checks the layout with
 * all offers on screen.
 */
namespace Splintora.Tests.Scenarios;

public sealed class BundleScenarios
{
    private const string Starter = "StarterBundle";

    /// <summary>
    /// The level and play time let the starter bundle appear by itself. The 500 gems pay for it and
    /// are the base of the balance check below.
    /// </summary>
    private static Saves Ready =>
        Saves
            .AfterTutorial.WithShops()
            .WithBundlesToCome()
            .WithLevel(5)
            .With(EventManager.PlaytimeKey, 600)
            .With(CurrencyTypes.Gem, 500);

    [Fact]
    public void A_bundle_survives_quitting_before_it_shows_is_bought_once_and_leaves_for_good()
    {
        using var game = TestGame.Start(Ready);
        // The crash comes before the card has shown, so the bundle has to be picked up again from
        // what was saved.
        game.Run(1f)
            .Crash()
            .WaitUntil(() => Bundle(game).OfferBundlePanelVisual.Object.IsActive)
            .Run(0.5f)
            .CheckLayout();
        var tile = Bundle(game).Object.InChildren<IAPStoreProductUI>()!;
        game.Click(tile.Object.InChildren<Button>()!).Run(2f);
        Assert.Equal(500 - tile._priceData._price, game.Balance(CurrencyTypes.Gem));
        Assert.Single(game.Analytics.Named("iap_item_purchased"));

        // A minute after the purchase both the button and the merchant must still open the card;
        // an hour later they and the store entry must be gone.
        game.Restart(after: TimeSpan.FromMinutes(1))
            .Run(1f)
            .Click(Bundle(game).PopUpHudButton)
            .Run(0.5f)
            .Escape();
        game.StandOn(Bundle(game)._offerMerchant!.InteractableArea)
            .WaitUntil(() => Bundle(game).OfferBundlePanelVisual.Object.IsActive);

        game.Restart(after: TimeSpan.FromHours(1)).Run(30f).OpenStore();
        Assert.False(
            Bundle(game).PopUpHudButton.IsActive
                || Bundle(game)._offerMerchant!.Object.IsActive
                || game.Shows("Starter Pack")
        );
    }

    [Fact]
    public void Its_button_shows_beside_its_first_card_and_a_bundle_that_ran_out_can_come_again()
    {
        using var game = TestGame.Start(Ready);
        var bundle = Bundle(game.WaitUntil(() => Bundle(game).OfferBundlePanelVisual.Object.IsActive));
        Assert.True(bundle.PopUpHudButton.IsActive);
        game.Escape().Run(0.5f);
        Assert.True(bundle.PopUpHudButton.IsActive);

        // One second past the duration, so the countdown has run out for certain.
        game.FastForward(bundle.offerBundleData.DurationSeconds + 1f);
        Assert.False(bundle.PopUpHudButton.IsActive || bundle.PopUpTimer.IsRunning);
        // Activating it again does not show this bundle at once, so the wait allows up to 60
        // seconds.
        bundle.ActivatePopUp();
        game.WaitUntil(() => bundle.OfferBundlePanelVisual.Object.IsActive, seconds: 60f);
        Assert.True(bundle.PopUpTimer.IsRunning);
    }

    [Fact]
    public void Only_a_countdown_taken_up_after_a_restart_reports_its_card_each_time_it_shows()
    {
        using var game = TestGame.Start(Ready);
        game.WaitUntil(() => Bundle(game).OfferBundlePanelVisual.Object.IsActive).Escape().Run(0.5f);
        game.Click(Bundle(game).PopUpHudButton).Run(0.5f);
        // Neither the first showing nor reopening from the button is reported in the session that
        // began the countdown.
        Assert.Empty(game.Analytics.Named("offer_popup_shown"));

        game.Restart(after: TimeSpan.FromMinutes(1)).Run(1f).Click(Bundle(game).PopUpHudButton).Run(0.5f);
        // Here the button is hidden while the card is open, unlike beside the first card, so
        // Escape has to come before the next click.
        Assert.False(Bundle(game).PopUpHudButton.IsActive);
        game.Escape().Run(0.5f).Click(Bundle(game).PopUpHudButton).Run(0.5f);
        Assert.Equal(
            [Starter, Starter],
            game.Analytics.Named("offer_popup_shown").Select(shown => shown.Parameters["source"])
        );
    }

    [Fact]
    public void An_unreadable_delay_is_reported_and_dropped()
    {
        // The flags say a delay is running, but "soon" cannot be read as its timer.
        using var game = TestGame.Start(
            Ready
                .With("IsStarterBundleUnlocked", 1)
                .With("StarterBundle_DelayActive", 1)
                .With("StarterBundle_DelayTimer", "soon")
        );

        game.Run(2f).ExpectError("Error parsing delay timer: ");
        // The stored flag is removed, so the same error does not return at each start, and no
        // countdown begins.
        Assert.False(Prefs.HasKey("StarterBundle_DelayActive") || Bundle(game).PopUpTimer.IsRunning);
    }

    [Fact]
    public void Both_rules_must_hold_and_a_bundle_without_rules_does_not_stop_the_others()
    {
        const string noRules =
            """{"PrestigeBundle": {"UnlockConditions": {"usePrestigeLevelCondition": false}}}""";
        // The level rule already holds, so play time decides: 530 plus 65 seconds is 595 and still
        // locked, another 60 makes 655 and unlocks it. PrestigeBundle, left without conditions,
        // logs an error meanwhile.
        using var game = TestGame.Start(
            Ready.With(EventManager.PlaytimeKey, 530).WithConfig("offer_bundle_settings", noRules)
        );
        Assert.False(Bundle(game.FastForward(65f)).offerBundleData.IsUnlocked);
        Assert.True(Bundle(game.FastForward(60f)).offerBundleData.IsUnlocked);
        game.ExpectError("No conditions were created for offer with ID: PrestigeBundle");
    }

    [Fact]
    public void A_pack_that_stays_on_sale_is_in_the_store_from_its_unlock_before_its_pop_up_first_shows()
    {
        using var game = TestGame.Start(Ready.With("IsSphereBundleUnlocked", 1)).OpenStore();

        // HasActivated is still false, so the store entry must come from the unlock alone and not
        // from the pop-up.
        Assert.False(Bundle(game, "SphereBundle").offerBundleData.HasActivated);
        Assert.True(game.Shows("Sphere Pack"));
    }

    [Fact]
    public void Energy_bought_from_its_offer_brings_the_follow_up_bundle()
    {
        using var game = TestGame.Start(Ready.WithLevel(1));
        game.RunOutOfEnergy().PressProduct("energy_offer_pack");

        game.WaitUntil(
            () => Bundle(game, "EnergyBundle").OfferBundlePanelVisual.Object.IsActive,
            seconds: 5f
        );
    }

    [Fact]
    public void A_bundle_without_a_delay_comes_the_moment_it_is_activated()
    {
        using var game = TestGame.Start(Ready.WithLevel(1)).Run(1f);
        var bundle = Bundle(game, "EnergyBundle");

        // No frame passes before the check, so activation itself has to do all the work.
        bundle.ActivatePopUp();
        Assert.True(bundle.offerBundleData.HasActivated && bundle.PopUpHudButton.IsActive);
    }

    [Fact]
    public void With_every_offer_the_quest_and_the_banner_showing_nothing_overlaps()
    {
        using var game = TestGame.Start(Saves.CrowdedHud);
        game.CrowdTheHud().CheckLayout();

        // A layout without overlaps does not prove that a press lands, so each button is also
        // hit-tested.
        Assert.All(GameUI.Instance.OfferBundles, bundle =>
            Assert.True(HitTest.Reaches(bundle.PopUp.PopUpHudButton))
        );
        // The row that slides is two levels above the button.
        var row = GameUI.Instance.OfferBundles[0].PopUp.PopUpHudButton.Parent!.Parent!.Require<UIRect>();
        Assert.True(game.Click("More offers").Frames().Shows("+4"));
        // Must be read right after the click: the row is still moving here and is back at 0 after
        // 0.2 seconds.
        Assert.NotEqual(0f, row.AnchoredPosition.X);
        game.Run(0.2f);
        Assert.Equal(0f, row.AnchoredPosition.X);
    }

    /// <summary>
    /// Single throws if the name is missing or occurs twice, so a renamed bundle fails here instead
    /// of passing unnoticed.
    /// </summary>
    private static OfferBundlePopUp Bundle(TestGame game, string name = Starter) =>
        GameUI.Instance.OfferBundles.Single(bundle => bundle.PopUp.offerBundleData.Name == name).PopUp;
}
