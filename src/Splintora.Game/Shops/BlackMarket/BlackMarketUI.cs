/*
 * Fills the black market screen with one tile per chest and one per currency pack of the merchant
 * it is given. While shown, it listens for the store opening and hides itself when that happens.
 * Hiding turns all currencies back on, unless the store is what closed it.
 */
namespace Splintora.Shops;

/// <summary>The black market's screen. Its tiles are made anew at each opening, and the store closes it.</summary>
public sealed class BlackMarketUI : UIPanel
{
    [Authored]
    internal SceneObject _chestContainer = null!;

    [Authored]
    internal SceneObject _currencyContainer = null!;

    private bool _givesWayToStore;

    public void Initialize(BlackMarketMerchant merchant)
    {
        _chestContainer.Transform.RemoveAllChildren();
        _currencyContainer.Transform.RemoveAllChildren();
        merchant.Chests.ForEach(chest =>
            Scene.Instantiate(chest.Template, _chestContainer).Initialize(chest)
        );
        merchant.Currencies.ForEach(pack =>
            Scene.Instantiate(pack.Template, _currencyContainer).Initialize(pack)
        );
        BusSystem.Analytics.CallPopUp("black_market", "world");
    }

    public override void OnShow()
    {
        _givesWayToStore = false;
        BusSystem.Store.StoreOpened += OnStoreOpened;
    }

    public override void OnHide()
    {
        BusSystem.Store.StoreOpened -= OnStoreOpened;
        // The flag is set before Hide, so here it tells a close caused by the store from any
        // other.
        if (!_givesWayToStore)
            GameUI.Instance.EnableAllCurrencies();
    }

    private void OnStoreOpened()
    {
        _givesWayToStore = true;
        Hide();
    }
}
