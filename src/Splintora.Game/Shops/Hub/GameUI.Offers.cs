namespace Splintora.Shops;

// The black market's screen, and the bundles that unlock as the player gets on.
public sealed partial class GameUI
{
    [Authored]
    internal BlackMarketUI _blackMarketUI = null!;

    [Authored]
    internal List<OfferBundleInfo> _offerBundles = [];

    public IReadOnlyList<OfferBundleInfo> OfferBundles => _offerBundles;

    private void ShowBlackMarket(BlackMarketMerchant merchant)
    {
        CurrencyBar.ShowOnlyCurrencies(CurrencyTypes.Orb, CurrencyTypes.Parts, CurrencyTypes.Gem);
        BusSystem.UI.CallAnyPanelOpened();
        _blackMarketUI.Initialize(merchant);
        _blackMarketUI.Show();
    }

    // A task each, so that one bundle's bad rules do not hold up the others.
    private void SetUpOfferBundles() => _offerBundles.ForEach(bundle => SetUp(bundle).Forget());

    private async Task SetUp(OfferBundleInfo bundle)
    {
        await bundle.PopUp.Initialize();
        await Wait.Until(() => GameManager.Instance.CarveNodeBase.IsInitialized, DestroyToken);
        var data = bundle.PopUp.offerBundleData;
        if (data.IsUnlocked)
            return;

        data.UnlockConditions.Register(data.ID)
            .Subscribe(isMet =>
            {
                if (!isMet || data.IsUnlocked)
                    return;

                data.IsUnlocked = true;
                bundle.PopUp.ActivatePopUp();
            });
    }

    [Authored]
    public sealed record OfferBundleInfo(string ProductID, OfferBundlePopUp PopUp);
}
