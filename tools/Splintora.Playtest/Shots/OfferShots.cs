/*
 * Shows the black market and the offer bundles, both from the save with a crowded HUD, going from
 * the open panel or card out to the stalls.
 */
namespace Splintora.Playtest;

/// <summary>The black market and the offer bundles.</summary>
internal static class OfferShots
{
    [Shot]
    public static void BlackMarket(Studio studio)
    {
        var game = studio
            .Start(Saves.CrowdedHud.With("BlackMarketChest_PurchaseCount_SilverChest", 9))
            .OpenBlackMarket();
        studio.Take();
        game.Escape().Run(1f);
        studio.Take("stall");
    }

    [Shot]
    public static void Bundles(Studio studio)
    {
        var game = studio.Start(Saves.CrowdedHud).CrowdTheHud();
        studio.Take("hud");
        // Opens the first bundle's card from its button on the HUD, as a player would.
        game.Click(GameUI.Instance.OfferBundles[0].PopUp.PopUpHudButton).Run(1f);
        studio.Take("card");
        game.Escape().Run(0.5f).OpenStore();
        studio.Take("store");
        game.Escape().Run(0.5f);
        // Finds the stalls through the merchant of the bundle at index 2, so the view follows it
        // if it is moved.
        studio
            .LookAt(
                GameUI.Instance.OfferBundles[2].PopUp._offerMerchant!.InteractableArea.Transform.Position,
                distance: 45
            )
            .Take("stalls");
    }
}
