namespace Splintora.Core;

/// <summary>One currency's icon and amount. It counts up to a gain, and drops to a loss at once.</summary>
public sealed class CurrencyUI : Component
{
    private const int FirstFreeTutorialStep = 9;

    [Authored]
    internal Image _currencyImage = null!;

    [Authored]
    internal Label _currencyText = null!;

    [Authored]
    internal Button _shopNavigatorButton = null!;

    [Authored]
    internal Punch _punch = new();

    private Currency _currency = null!;
    private int _currencyAmount;
    private int? _writtenAmount;
    private Tween? _incrementTween;

    public Image CurrencyImage => _currencyImage;

    /// <summary>The early tutorial points at the bar, so panels leave it alone until then.</summary>
    private static bool IsTutorialRunning =>
        Prefs.GetString("TutorialDone", "false") == "false"
        && Prefs.GetInt("TutorialStep") < FirstFreeTutorialStep;

    private bool IsWorthShowing =>
        _currency.IsUnlocked && !(_currency.DisablePanelIfZero && _currency.CurrencyAmount == 0);

    public void Initialize(Currency currency)
    {
        _currency = currency;
        _currencyImage.Sprite = currency.CurrencyImage;
        _shopNavigatorButton.Clicked += NavigateToShop;
        SetCurrency(currency.CurrencyAmount);
        SetActive(IsWorthShowing);
    }

    public void SetCurrency(int amount)
    {
        JumpTo(amount);
        _punch.Play(Transform);
    }

    public void SetCurrencyIncremental(int amount)
    {
        _incrementTween?.Kill(complete: true);
        SetActive(true);
        _incrementTween = Tween
            .Int(_currencyAmount, amount, _currency.IncrementAnimationDuration, Write)
            .WithTarget(this)
            .OnComplete(() => SetCurrency(amount));
    }

    public void SpendCurrency(int amount)
    {
        JumpTo(amount);
        if (amount == 0 && _currency.DisablePanelIfZero)
            SetActive(false);
    }

    public void DisableCurrency()
    {
        if (!IsTutorialRunning)
            SetActive(false);
    }

    public void EnableCurrency()
    {
        if (!IsTutorialRunning && IsWorthShowing)
            SetActive(true);
    }

    public void UnlockShopNavigator() => _shopNavigatorButton.SetActive(true);

    public void NavigateToShop()
    {
        var name = _currency.CurrencyType.ToString();
        BusSystem.Store.CallOpenInAppStore(StorePayoutType.Currency, name);
        BusSystem.Analytics.CallShopOpened(name.ToLowerInvariant() + "_add_button");
    }

    private void JumpTo(int amount)
    {
        var counting = _incrementTween;
        _incrementTween = null;
        counting?.Kill(complete: true);
        _currencyAmount = amount;
        Write(amount);
    }

    private void Write(int amount)
    {
        if (_writtenAmount != amount)
            _currencyText.Text = amount.ToCurrencyFormat();
        _writtenAmount = amount;
    }
}
