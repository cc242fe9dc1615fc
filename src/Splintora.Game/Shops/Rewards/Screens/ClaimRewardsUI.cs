namespace Splintora.Shops;

/// <summary>Deals out a summon's packs and pays their total: on the claim, or else when it closes or the game quits.</summary>
public sealed class ClaimRewardsUI : Component
{
    private const float CardSeconds = 0.16f;
    private const float LevelUpSeconds = 1f;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal SceneObject _rewardPackParent = null!;

    [Authored]
    internal RewardPackUI _rewardPackTemplate = null!;

    [Authored]
    internal Label _titleText = null!;

    [Authored]
    internal Image _titleIcon = null!;

    [Authored]
    internal Label _totalAmountText = null!;

    [Authored]
    internal Label _xpText = null!;

    [Authored]
    internal Label _currentLevelText = null!;

    [Authored]
    internal Label _nextLevelText = null!;

    [Authored]
    internal Image _fillImage = null!;

    [Authored]
    internal TweenAnimation _levelUpEffect = null!;

    /// <summary>By the value of <see cref="CurrencyTypes"/>.</summary>
    [Authored]
    internal string[] _titles = [];

    // The total is also stored until it is paid, so that a crash while the cards are dealt loses none of it.
    private const string UnpaidAmountKey = "SummonUnpaidAmount";
    private const string UnpaidCurrencyKey = "SummonUnpaidCurrency";

    private int _totalAmountToGive;
    private CurrencyTypes _rewardCurrency;

    /// <summary>Pays the total of a summon that the last game showed but never paid.</summary>
    public static void PayUnpaid()
    {
        var (amount, currency) = (
            Prefs.GetInt(UnpaidAmountKey),
            (CurrencyTypes)Prefs.GetInt(UnpaidCurrencyKey)
        );
        if (amount == 0)
            return;

        Prefs.DeleteKey(UnpaidAmountKey);
        Prefs.DeleteKey(UnpaidCurrencyKey);
        if (amount < 0 || !Enum.IsDefined(currency))
        {
            Log.Warning(
                $"The record of an unpaid summon, {amount} of currency {(int)currency}, cannot be right"
            );
            return;
        }
        BusSystem.Currencies.EarnCurrencyEvent(currency, amount);
        Log.Info($"Paid {amount} {currency} of a summon that was not claimed when the game stopped");
    }

    public void Initialize(int total, List<EarnedRewardData> packs, int oldXp, int maxXp, int levelNumber)
    {
        HandleClaimButton();
        _rewardPackParent.Transform.RemoveAllChildren();
        (_totalAmountToGive, _rewardCurrency) = (total, packs[0].RewardCurrency);
        Prefs.SetInt(UnpaidAmountKey, total);
        Prefs.SetInt(UnpaidCurrencyKey, (int)_rewardCurrency);
        _titleText.Text = _titles[(int)_rewardCurrency];
        _titleIcon.Sprite = GameManager.Instance.CurrencyData.GetCurrencyImage(_rewardCurrency);
        _totalAmountText.Text = "";
        _claimButton.SetActive(false);
        SetActive(true);
        SpawnPacks(packs, oldXp, maxXp, levelNumber).Forget();
    }

    public void HandleClaimButton()
    {
        Pay();
        SetActive(false);
    }

    protected override void OnDisable() => Pay();

    protected override void OnQuit() => Pay();

    private void Pay()
    {
        var amount = _totalAmountToGive;
        _totalAmountToGive = 0;
        Prefs.DeleteKey(UnpaidAmountKey);
        Prefs.DeleteKey(UnpaidCurrencyKey);
        if (amount > 0)
            BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
                _rewardCurrency,
                amount,
                _claimButton.Transform.Position
            );
    }

    // The bar takes one step for each card, whatever experience the summon really adds. The step that fills it
    // is the level-up itself: the bar holds its last step while the effect plays, then starts again at nothing.
    private async Task SpawnPacks(List<EarnedRewardData> packs, int xp, int maxXp, int levelNumber)
    {
        var token = DisableToken;
        ShowProgress(xp, maxXp, levelNumber);
        foreach (var pack in packs)
        {
            Scene.Instantiate(_rewardPackTemplate, _rewardPackParent).Initialize(pack);
            GameManager.Instance.SoundManager.RewardsShopItemAppearSound.PlaySound();
            if (++xp == maxXp)
            {
                _ = _levelUpEffect.Restart();
                await Wait.Seconds(LevelUpSeconds, token);
                (xp, levelNumber) = (0, levelNumber + 1);
            }
            ShowProgress(xp, maxXp, levelNumber);
            await Wait.Seconds(CardSeconds, token);
        }
        _totalAmountText.Text = PriceLabel.Of(_rewardCurrency, _totalAmountToGive);
        _claimButton.SetActive(true);
    }

    private void ShowProgress(int xp, int maxXp, int levelNumber)
    {
        _fillImage.FillAmount = (float)xp / maxXp;
        _xpText.Text = $"{xp}/{maxXp}";
        _currentLevelText.Text = $"Lv {levelNumber}";
        _nextLevelText.Text = $"Lv {levelNumber + 1}";
    }
}
