namespace Splintora.Content;

/// <summary>The currencies, in the order in which the bar lists them.</summary>
internal static class CurrencyTuning
{
    /// <summary>Must pay for the first workshop, which the tutorial sends the player to buy.</summary>
    public const int StartingCash = 100;
    public const int StartingGems = 10;

    private const float CountUpSeconds = 0.8f;

    public static List<Currency> Currencies(UIParticles particles)
    {
        // Gems stand fifth in their group, which is where the bar puts them back.
        return
        [
            Row(CurrencyTypes.Cash, "Cash", StartingCash),
            Row(CurrencyTypes.PurpleCash, "Purple Cash"),
            Row(CurrencyTypes.Diamond, "Diamonds"),
            Row(CurrencyTypes.Parts, "Parts", hidesAtZero: true),
            Row(CurrencyTypes.Gem, "Gems", StartingGems),
            Row(CurrencyTypes.Key, "Keys", hidesAtZero: true),
            Row(CurrencyTypes.FactoryCoin, "Factory Coins", hidesAtZero: true),
            Row(CurrencyTypes.Orb, "Orbs", hidesAtZero: true),
            Row(
                CurrencyTypes.PrestigeCoin,
                "Prestige Coins",
                hidesAtZero: true,
                group: CurrencyPanelTypes.Hard
            ),
        ];

        Currency Row(
            CurrencyTypes type,
            string name,
            int start = 0,
            bool hidesAtZero = false,
            CurrencyPanelTypes group = CurrencyPanelTypes.Soft
        ) =>
            new()
            {
                _currencyType = type,
                _currencyName = name,
                _currencyImage = Icons.Currency(type),
                _baseCurrencyAmount = start,
                _currencyPanelType = group,
                _disablePanelIfZero = hidesAtZero,
                _currencyParticles = particles,
                _incrementAnimationDuration = CountUpSeconds,
            };
    }
}
