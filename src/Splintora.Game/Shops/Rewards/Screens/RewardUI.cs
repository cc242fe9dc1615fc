/*
 * Draws a tile from its entry and turns its two buttons into summons. UpdatePanel stores the entry
 * that the handlers, Charge and Refresh read later, so it has to run before them. A summon by the
 * main button is charged here, then drawn by RewardsManager, which redraws the tiles when it is
 * done. A summon by video reaches the manager only after the video has finished. While enabled,
 * the tile also redraws itself whenever the store closes.
 */
namespace Splintora.Shops;

/// <summary>The tile of one rewards-shop entry, with its two ways to summon.</summary>
public sealed class RewardUI : Component
{
    private static readonly Color UsedUp = new(1f, 0f, 0f);

    /// <summary>
    /// RewardsShopUI picks the template for an entry by this value, so it must equal the entry's
    /// own currency.
    /// </summary>
    [Authored]
    internal CurrencyTypes _rewardCurrency;

    [Authored]
    internal int _panelOrder;

    [Authored]
    internal SceneObject _lockedOverlay = null!;

    [Authored]
    internal SceneObject _freeEffects = null!;

    [Authored]
    internal Button _summonRewardsButton = null!;

    [Authored]
    internal VideoButtonLook _adSummonRewardsButton = null!;

    [Authored]
    internal Sprite _activeButtonSprite = null!;

    [Authored]
    internal Sprite _deactiveButtonSprite = null!;

    [Authored]
    internal Label _lockedText = null!;

    [Authored]
    internal Label _rewardCurrencyNameText = null!;

    [Authored]
    internal Label _rewardLevelText = null!;

    [Authored]
    internal Label _rewardXpText = null!;

    [Authored]
    internal Label _summonNumberText = null!;

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Label _dailyClaimLimitText = null!;

    [Authored]
    internal Label _adSummonNumberText = null!;

    [Authored]
    internal Label _adDailyClaimLimitText = null!;

    [Authored]
    internal Image _rewardXpFillImage = null!;

    [Authored]
    internal Image _rewardCurrencyImage = null!;

    private RewardData _reward = null!;

    public event Action<RewardData>? OnRewardInfoClicked;

    public CurrencyTypes RewardCurrency => _rewardCurrency;
    public int PanelOrder => _panelOrder;

    private static RewardsManager Manager => GameManager.Instance.RewardManager;
    /// <summary>
    /// An unused free summon counts as payment, so the price matters only once FreeUsed is set.
    /// </summary>
    private bool CanPay => !_reward.FreeUsed || _reward.IsAffordable;
    private string AnalyticsSource => "reward_shop_" + _rewardCurrency.ToString().ToLowerInvariant();

    public void UpdatePanel(RewardData entry)
    {
        _reward = entry;
        _lockedOverlay.SetActive(!entry.Unlocked);
        _lockedText.Text = entry.WhereToUnlockInfo;
        _rewardCurrencyNameText.Text = entry.RewardCurrencyDisplayName;
        _rewardCurrencyImage.Sprite = entry.CurrencyIcon;
        // Levels count from 0 in the data and from 1 on screen.
        _rewardLevelText.Text = $"Lv {entry.CurrentLevel + 1}";
        _rewardXpText.Text = $"{entry.CurrentXp}/{entry.GetXpToNextLevel()}";
        // The cast keeps the division fractional: 3 of 4 experience fills 0.75 of the bar, where
        // whole numbers would give 0.
        _rewardXpFillImage.FillAmount = (float)entry.CurrentXp / entry.GetXpToNextLevel();
        _summonNumberText.Text = $"Get x{entry.NumberOfRewards}";
        _adSummonNumberText.Text = $"Get x{entry.NumberOfAdRewards}";
        _priceText.Text = entry.HasFreeSummon
            ? "FREE"
            : PriceLabel.Of(entry.BuyCurrency, entry.Price.ToCurrencyFormat());
        _freeEffects.SetActive(entry.HasFreeSummon);
        ShowLimit(_dailyClaimLimitText, entry.DailyClaimLimitLeft, entry.DailyClaimLimit);
        ShowLimit(_adDailyClaimLimitText, entry.AdDailyClaimLimitLeft, entry.AdDailyClaimLimit);
        // Only the picture changes here. The button still takes clicks, because a refused click
        // has to lead to the store or to the limit notice.
        _summonRewardsButton.Image!.Sprite =
            CanPay && entry.DailyClaimLimitLeft > 0 ? _activeButtonSprite : _deactiveButtonSprite;
        _adSummonRewardsButton.IsOffered = entry.CanClaimWithAd;
    }

    public void HandleSummonRewardsButton()
    {
        // Payment is checked before the limit, so a player who lacks both is sent to the store and
        // not shown the notice.
        if (!CanPay)
        {
            BusSystem.Store.CallOpenInAppStore(StorePayoutType.Currency, nameof(CurrencyTypes.Gem));
            BusSystem.Analytics.CallShopOpened(AnalyticsSource);
        }
        else if (_reward.DailyClaimLimitLeft <= 0)
            ShowNoDailyLimitLeft();
        else
        {
            // Charging comes first because the summon ends by redrawing the tiles, and CanPay must
            // by then see the free summon as used.
            Charge();
            Manager.SummonRewards(_reward);
        }
    }

    public void HandleAdSummonRewardsButton()
    {
        // The claim is counted in SummonAdRewards, which runs only on a finished video, so one
        // closed early uses up nothing.
        if (_reward.CanClaimWithAd)
            RewardedVideo.Show(
                $"reward_shop_{_rewardCurrency}",
                () => Manager.SummonAdRewards(_reward),
                RewardedSource.Shop
            );
        else
            ShowNoDailyLimitLeft();
    }

    public void HandleShowInfoButton() => OnRewardInfoClicked?.Invoke(_reward);

    // The store opens over the shop, and may leave the player able to pay.
    protected override void OnEnable()
    {
        BusSystem.Store.StoreClosed += Refresh;
        // A new tile can be enabled before it has been given an entry; the UpdateRewards call in
        // RewardsShopUI.Initialize then draws it.
        if (_reward is null)
            return;

        Log.Info("Update panel");
        Refresh();
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it, each reopening would add another redraw
    /// per store closing.
    /// </summary>
    protected override void OnDisable() => BusSystem.Store.StoreClosed -= Refresh;

    private static void ShowNoDailyLimitLeft() =>
        Manager.RewardsShopPanel.NoDailyClaimLeftText.SetActive(true);

    private static void ShowLimit(Label label, int left, int limit)
    {
        label.Text = $"({left}/{limit})";
        label.Color = left > 0 ? Color.White : UsedUp;
    }

    private void Refresh() => UpdatePanel(_reward);

    private void Charge()
    {
        // FreeUsed is read before it is set below: the first summon spends nothing and only uses
        // up the free one, and the next pays the price.
        if (_reward.FreeUsed)
        {
            BusSystem.Currencies.SpendCurrencyEvent(_reward.BuyCurrency, (int)_reward.Price);
            BusSystem.Analytics.CallGemSpend(AnalyticsSource, (int)_reward.Price);
        }
        _reward.FreeUsed = true;
    }
}
