namespace Splintora.Core;

/// <summary>The one-time reward for finishing the last disk. The disk waits until it has been claimed.</summary>
public sealed class EndGamePanel : Component
{
    [Authored]
    internal int _currencyAmount = 0;

    [Authored]
    internal CurrencyTypes _currencyToGive = CurrencyTypes.Gem;

    [Authored]
    internal Label _rewardsText = null!;

    [Authored]
    internal Transform _claimButton = null!;

    public void HandleCollectButton()
    {
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
            _currencyToGive,
            _currencyAmount,
            _claimButton.Position
        );
        SetActive(false);
        BusSystem.UI.CallEndGameUIClosed();
    }

    protected override void OnEnable() => _rewardsText.Text = PriceLabel.Of(_currencyToGive, _currencyAmount);
}
