namespace Splintora.Progression;

/// <summary>A card with the picture and the amount of a reward.</summary>
public sealed class CurrencyRewardUI : Component
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _amountText = null!;

    public void Initialize(CurrencyTypes type, int amount)
    {
        _icon.Sprite = GameManager.Instance.CurrencyData.GetCurrencyImage(type);
        _amountText.Text = "+" + amount.ToCurrencyFormat();
    }
}
