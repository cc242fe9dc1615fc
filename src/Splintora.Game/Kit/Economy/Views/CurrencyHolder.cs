/*
 * Shows one balance as a number that runs evenly from what is on screen to what is stored.
 * Start-up and bus events lead to Refresh, which reads the balance and starts a tween only if the
 * target is new. The tween feeds Show, which remembers the amount shown.
 */
namespace Splintora.Kit;

/// <summary>A balance of the kit economy, counting up or down to each new amount.</summary>
public sealed class CurrencyHolder : Component
{
    private const float CountSeconds = 0.5f;

    [Authored]
    internal Label currencyText = null!;

    [Authored]
    internal Image currencyIcon = null!;

    [Authored]
    internal CurrencyCode currencyCode;

    /// <summary>Hides the counter while it shows 0.</summary>
    [Authored]
    internal bool _autoHide;

    private Tween? _tween;

    /// <summary>The last balance counted towards.</summary>
    private int _lastJ;
    private int _currency;

    private int Balance => Economy.Instance.PlayerData.GetCurrency(currencyCode);

    protected override void OnStart()
    {
        // Subscribed until destruction, not just while enabled, because a counter that has hidden
        // itself must still hear of a new balance.
        BusSystem.Economy.OnCurrencyUpdated += OnBalanceChanged;
        BusSystem.Economy.OnEconomyInitialized += OnEconomyReady;
        Show(0);
        Refresh();
    }

    protected override void OnDestroy()
    {
        BusSystem.Economy.OnCurrencyUpdated -= OnBalanceChanged;
        BusSystem.Economy.OnEconomyInitialized -= OnEconomyReady;
    }

    private void OnBalanceChanged(CurrencyCode code, int balance) => Refresh();

    private void OnEconomyReady()
    {
        var entry = Economy.Instance.Definition.VirtualCurrency.Find(other =>
            other.CurrencyCode == currencyCode
        );
        _autoHide = entry?.AutoHide ?? _autoHide;
        Refresh();
    }

    private void Refresh()
    {
        HideIfEmpty(Balance);
        if (Balance == _lastJ)
            return;

        _lastJ = Balance;
        _tween?.Kill();
        // It starts from the amount on screen, so a count stopped at 40 on its way to 100 goes on
        // from 40.
        _tween = Tween.Int(_currency, _lastJ, CountSeconds, Show).WithEase(Ease.Linear).WithTarget(this);
    }

    private void Show(int amount)
    {
        _currency = amount;
        currencyText.Text = amount.FormatNumber();
        // The target counts too, so a counter rising from 0 to 50 is not hidden by its first step.
        HideIfEmpty(Math.Max(amount, _lastJ));
    }

    private void HideIfEmpty(int amount)
    {
        if (_autoHide)
            SetActive(amount > 0);
    }
}
