/*
 * Captures the ring reveal, the store, the rewards shop and the timed offers. The last three start
 * from the Shopper save, which holds enough level and currency to fill their screens, and add only
 * the keys they need. Within a method the shots share one session, so purchases and open pages
 * carry over.
 */
namespace Splintora.Playtest;

/// <summary>The store, the rewards shop and the offers.</summary>
internal static class ShopShots
{
    /// <summary>
    /// Run time that lets a newly opened screen come to rest before its capture.
    /// </summary>
    private const float Settle = 0.6f;

    private static Saves Shopper =>
        Saves
            .AfterTutorial.WithShops()
            .WithLevel(6)
            .WithCash(4200)
            .With(CurrencyTypes.Gem, 95)
            .With(CurrencyTypes.Diamond, 60)
            .With(CurrencyTypes.Parts, 30);

    [Shot]
    public static void Reveal(Studio studio)
    {
        studio.Start(Saves.AfterTutorial.AtWood(2, fill: 0.05f)).WearRingTo(0f).Run(1.3f);
        studio.Take();
    }

    [Shot]
    public static void Store(Studio studio)
    {
        var game = studio.Start(Shopper).OpenStore().Run(Settle);
        studio.Take("deals");
        game.Click("Claim gems").PressProduct("daily_gift").Run(2f);
        studio.Take("confirmation");
        game.Click("Claim").Run(2f);
        studio.Take("claimed");
        game.PressProduct("no_ads").Run(1f);
        studio.Take("not-enough-gems");

        // Hourly must stay last, because the Buy click after the loop acts on the page left open
        // here.
        foreach (var page in new[] { "Packs", "Boosts", "Hourly" })
        {
            game.Run(1f).OpenStore(page).Run(Settle);
            studio.Take(page.ToLowerInvariant());
        }
        game.Click("Buy").Click("All upgrades").Run(Settle);
        studio.Take("hourly-list");
    }

    [Shot]
    public static void RewardsShop(Studio studio)
    {
        var game = studio.Start(
            Shopper
                .With("DiamondRewardAwardUnlocked", 1)
                .With("CashRewardAwardLevel", 4)
                .With("PartsRewardAwardUnlocked", 1)
        );
        game.Click("Rewards").Click("Summon").Run(2f);
        studio.Take("summon");
        game.ClaimSummon().Run(2f);
        studio.Take();
        game.Click("Info").Run(Settle);
        studio.Take("odds");
    }

    [Shot]
    public static void Offers(Studio studio)
    {
        var game = studio.Start(Shopper.With("CashOffer", 1));
        var offer = game.Find<OfferRewardedButton>();
        // Skips ahead by the offer's own configured interval, then waits for its button to become
        // active, so a changed interval needs no edit here.
        game.FastForward(game.Find<RewardedOfferPanel>().RewardedOfferPanelData.OfferShowInterval)
            .WaitUntil(() => offer.Object.IsActive);
        game.RunOutOfEnergy().Run(Settle);
        studio.Take("energy");

        // Clears the energy panel first, then raises the banner, the blade notification and the
        // ad-not-ready message directly, so that one capture holds them all beside the folded
        // offer.
        game.Escape().FoldEnergyOffer();
        Platform.Adverts.ShowBanner();
        GameUI.Instance.SphereCarvingBladeFactoryNotification.SetActive(true);
        BusSystem.CallRewardedNotReady();
        game.Run(Settle);
        studio.Take("hud");
    }
}
