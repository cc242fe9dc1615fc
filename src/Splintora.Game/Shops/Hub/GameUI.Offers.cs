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

    // Bundles are taken in their order; one whose rules cannot be built is logged and passed over, so that it does
    // not keep the later ones locked for good.
    private async Task SetUpOfferBundles()
    {
        await Task.WhenAll(_offerBundles.Select(bundle => bundle.PopUp.Initialize()));
        await Wait.Until(() => _iapStore.IsInitialized, DestroyToken);
        foreach (var bundle in _offerBundles)
        {
            try
            {
                SetUp(bundle);
            }
            catch (ArgumentException exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void SetUp(OfferBundleInfo bundle)
    {
        var data = bundle.PopUp.offerBundleData;
        var conditions = data.UnlockConditions;
        conditions.Register(data.ID);
        if (conditions.Evaluate())
            Unlock(bundle);
        else if (ConditionManager.Existing?.GetCondition(data.ID) is { } condition)
            condition.OnConditionStateChanged += isMet =>
            {
                if (isMet)
                    Unlock(bundle);
            };
    }

    private static void Unlock(OfferBundleInfo bundle)
    {
        var data = bundle.PopUp.offerBundleData;
        if (data.IsUnlocked)
            return;

        data.IsUnlocked = true;
        bundle.PopUp.ActivatePopUp();
    }

    [Authored]
    public sealed record OfferBundleInfo(string ProductID, OfferBundlePopUp PopUp);
}
