namespace Splintora.Core;

public sealed partial class UIManager
{
    [Authored]
    internal GameUI _gameUI = null!;

    [Authored]
    internal ShopButton _shopButton = null!;

    public GameUI GameUI => _gameUI;
    public ShopButton ShopButton => _shopButton;

    /// <summary>Makes room in the bar for a shop: only what it deals in stays.</summary>
    public void ShowOnlyCurrencies(params ReadOnlySpan<CurrencyTypes> types)
    {
        DisableAllCurrencies();
        foreach (var type in types)
            EnableCurrency(type);
    }
}
