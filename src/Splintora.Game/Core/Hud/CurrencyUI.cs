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

    // Robots earn many times a second, so the count and the bump are kept and played again rather than made anew.
    private (int From, int To, float Seconds)? _counting;
    private Tween? _punching;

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
        if (_punching is { IsActive: true } punching)
            punching.Replay();
        else
            _punching = _punch.Play(Transform);
    }

    /// <summary>Counts up from what it shows, after finishing any count before.</summary>
    public void SetCurrencyIncremental(int amount)
    {
        FinishCounting();
        SetActive(true);
        _counting = (_currencyAmount, amount, 0f);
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

    protected override void OnFrame()
    {
        if (_counting is not { } counting)
            return;

        var (from, to, seconds) = counting;
        seconds += Time.Delta;
        if (seconds >= _currency.IncrementAnimationDuration)
        {
            FinishCounting();
            return;
        }
        _counting = (from, to, seconds);
        var share = Ease.OutQuad.At(seconds / _currency.IncrementAnimationDuration);
        Write((int)(from + (to - (double)from) * share));
    }

    // Hidden, it counts no further, so it shows where it was going.
    protected override void OnDisable()
    {
        if (_counting is { } counting)
            (_counting, _currencyAmount) = (null, counting.To);
        Write(_currencyAmount);
    }

    private void FinishCounting()
    {
        if (_counting is { } counting)
        {
            _counting = null;
            SetCurrency(counting.To);
        }
    }

    private void JumpTo(int amount)
    {
        FinishCounting();
        _currencyAmount = amount;
        Write(amount);
    }

    private void Write(int amount)
    {
        if (_writtenAmount != amount)
            _currencyText.Text = amount.ToCurrencyFormat(_currencyText.Text);
        _writtenAmount = amount;
    }
}
