/*
 * Shows the injected manager's count, following its change event only while enabled.
 */
namespace Splintora.Core;

/// <summary>A label that follows the coin count.</summary>
public sealed class CoinsUIItem : Component
{
    [Authored]
    internal Label _coinsText = null!;

    private ICoinManager _coinManager = null!;

    [Inject]
    public void Constructor(ICoinManager coinManager) => _coinManager = coinManager;

    protected override void OnEnable()
    {
        _coinManager.OnCoinChange += Show;
        // The event reports only later changes, so the present count is read here, including
        // whatever changed while disabled.
        _coinsText.Text = _coinManager.CurrentCoins.ToString();
    }

    protected override void OnDisable() => _coinManager.OnCoinChange -= Show;

    private void Show(CoinManager.CoinChange change) => _coinsText.Text = change.NewCoin.ToString();
}
