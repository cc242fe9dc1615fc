namespace Splintora.Shops;

/// <summary>Writes an amount behind the inline picture of its currency.</summary>
public static class PriceLabel
{
    public static string Of(CurrencyTypes currency, int amount) => Of(currency, amount.ToCurrencyFormat());

    public static string Of(CurrencyTypes currency, string amount) => $"<sprite name={currency}> {amount}";

    /// <summary>One line for each price above 0.</summary>
    public static string Lines(IReadOnlyDictionary<CurrencyTypes, int> prices) =>
        string.Concat(
            prices.Where(price => price.Value > 0).Select(price => Of(price.Key, price.Value) + "\n")
        );
}
