/*
 * Opens the in-app store, prepares the HUD for the rewards shop and keeps a badge on each of their
 * buttons. ListenToShops creates both badges and connects the button events, so it must run before
 * either Check method or an open handler touches a badge. Opening goes through analytics, the
 * currency bar and the panel event, and ends with OnVisit, which silences that shop's badge for a
 * while.
 */
namespace Splintora.Shops;

// Opening the shops, and the badges on their buttons.
public sealed partial class GameUI
{
    private const string ButtonSource = "button";

    private ShopBadge _storeBadge = null!;
    private ShopBadge _rewardsBadge = null!;

    private static UIManager CurrencyBar => GameManager.Instance.UIManager;

    public void EnableAllCurrencies()
    {
        CurrencyBar.EnableAllCurrencies();
        BusSystem.UI.CallAnyPanelClosed();
    }

    public void CheckShopRVsAvailable() => _storeBadge.Check();

    public void CheckRewardShopAvailable() => _rewardsBadge.Check();

    private void ListenToShops()
    {
        // Until the store is initialized neither query runs, and the second is awaited only when
        // the first finds nothing.
        _storeBadge = new ShopBadge(_iapShopNotif.Object, async () =>
            _iapStore.IsInitialized
            && (await _iapStore.AnyProductHasRVToClaim() || await _iapStore.HasSomethingToClaim())
        ).UntilDestroyed(this);
        // This answer is known at once, and the task only fits it to the badge's asynchronous
        // signature.
        _rewardsBadge = new ShopBadge(_rewardShopNotif.Object, () =>
            Task.FromResult(
                GameManager.Instance.RewardManager.RewardsData.Any(entry => entry.Unlocked && entry.CanClaim)
            )
        ).UntilDestroyed(this);

        _shopButton.Clicked += OpenStore;
        _rewardsShopButton.Clicked += OnRewardsShopButton;
        // The store is shown before the scroll starts, and the handler returns without waiting for
        // the scroll to end.
        BusSystem.Store.OpenInAppStore += (payoutType, subtype) =>
        {
            OpenStore();
            _iapStore.AsyncScrollToItem(payoutType, subtype).Forget();
        };
    }

    private void OpenStore()
    {
        BusSystem.Analytics.CallPopUp("iap_store", ButtonSource);
        GameManager.Instance.SoundManager.ShopOpenSound.PlaySound();
        CurrencyBar.ShowOnlyCurrencies(CurrencyTypes.Gem, CurrencyTypes.Cash, CurrencyTypes.Diamond);
        BusSystem.UI.CallAnyPanelOpened();
        _iapStore.Show();
        _storeBadge.OnVisit();
    }

    private void OnRewardsShopButton()
    {
        BusSystem.Analytics.CallPopUp("rewards_shop", ButtonSource);
        CurrencyBar.ShowOnlyCurrencies(CurrencyTypes.Gem);
        CurrencyBar.MoveGemsToTop();
        BusSystem.UI.CallAnyPanelOpened();
        _rewardsBadge.OnVisit();
    }
}
