namespace Splintora.Playtest;

// The black market and the offer bundles.
public sealed partial class TestGame
{
    public TestGame OpenBlackMarket() =>
        StandOn(Find<BlackMarketMerchant>().InteractableArea)
            .WaitUntil(() => Find<BlackMarketUI>().Object.IsActive)
            .Run(0.5f);

    public BlackMarketView Stall(BlackMarketItem item) =>
        Scene.FindAll<BlackMarketView>().Single(view => view.Item == item);

    /// <summary>Stages every bundle, the energy offer and a quest at once, with the drawer open.</summary>
    public TestGame CrowdTheHud()
    {
        CrossToSphereIsland().RunOutOfEnergy();
        foreach (var bundle in GameUI.Instance.OfferBundles)
            bundle.PopUp.ActivatePopUp();
        Run(25f);
        while (Splintora.Core.Panels.UIManager.Instance.ActivePanels.Count > 0)
            Escape().Run(0.5f);
        return FoldEnergyOffer().Click("More offers").Run(0.5f);
    }

    /// <summary>The energy card becomes a HUD button only while the store is open: this opens it at the energy and closes it.</summary>
    public TestGame FoldEnergyOffer()
    {
        BusSystem.Store.CallOpenInAppStore(StorePayoutType.Resource, "Energy");
        return Run(0.5f).Escape().Run(0.5f);
    }
}
