/*
 * Turns the authored list of currencies into a lookup by type and connects it to the bus.
 * Initialize loads the balances first and subscribes afterwards, so a command from the bus finds
 * its currency ready. The earn commands all end in the same EarnCurrency, which drops the position
 * and the animation details. An amount for a type missing from the lookup is skipped without an
 * error.
 */
namespace Splintora.Core;

/// <summary>All the balances. They are read here, and changed through <see cref="BusSystem.Currencies"/>.</summary>
public sealed class CurrencyData : DataAsset
{
    [Authored]
    internal List<Currency> _currencies = [];

    private readonly OrderedDictionary<CurrencyTypes, Currency> _currencyDictionary = [];

    public IReadOnlyDictionary<CurrencyTypes, Currency> CurrencyDictionary => _currencyDictionary;

    public void Initialize()
    {
        foreach (var currency in _currencies)
        {
            currency.Initialize();
            // Add throws on a type already present, so two authored entries can't share a
            // CurrencyType.
            _currencyDictionary.Add(currency.CurrencyType, currency);
        }

        BusSystem.Currencies.EarnCurrency += EarnCurrency;
        BusSystem.Currencies.SpendCurrency += SpendCurrency;
        BusSystem.Currencies.EarnCurrencyFromWorldSpace += EarnCurrencyFrom;
        BusSystem.Currencies.EarnCurrencyFromCanvasSpace += EarnCurrencyFrom;
        BusSystem.Currencies.EarnCurrencyWithSpecialAnim += (type, amount, _, _) =>
            EarnCurrency(type, amount);
    }

    public Currency? GetCurrencyObject(CurrencyTypes type) => _currencyDictionary.GetValueOrDefault(type);

    public int GetCurrencyAmount(CurrencyTypes type) => GetCurrencyObject(type)?.CurrencyAmount ?? 0;

    /// <summary>
    /// A price of 0 or less passes even for a currency that is not in the lookup.
    /// </summary>
    public bool CanAfford(CurrencyTypes type, int price) => price <= 0 || GetCurrencyAmount(type) >= price;

    /// <summary>
    /// Unlike the amount, the image has no fallback: an unknown type throws.
    /// </summary>
    public Sprite GetCurrencyImage(CurrencyTypes type) => _currencyDictionary[type].CurrencyImage;

    private void EarnCurrency(CurrencyTypes type, int amount) =>
        GetCurrencyObject(type)?.EarnCurrency(amount);

    private void EarnCurrencyFrom(CurrencyTypes type, int amount, Vector3 position) =>
        EarnCurrency(type, amount);

    private void SpendCurrency(CurrencyTypes type, int amount) =>
        GetCurrencyObject(type)?.SpendCurrency(amount);
}
