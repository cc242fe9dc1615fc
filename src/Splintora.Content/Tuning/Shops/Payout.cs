namespace Splintora.Content;

/// <summary>One thing that a <see cref="Product"/> pays.</summary>
/// <param name="Text">Shown by the amount. It holds no comma; the word "time" makes the amount a duration.</param>
internal sealed record Payout(StorePayoutType Kind, string Subtype, float Quantity, string Text, Sprite Icon)
{
    public OfferScale? Scale { get; private init; }

    public static Payout Of(CurrencyTypes currency, int amount) =>
        new(
            StorePayoutType.Currency,
            currency.ToString(),
            amount,
            currency is CurrencyTypes.Cash or CurrencyTypes.Parts
                ? currency.ToString()
                : currency.ToString().ToNiceFormat() + "s",
            Icons.Currency(currency)
        );

    /// <summary>About that many minutes of earnings, wherever the player has got to. Amounts are floored to tens.</summary>
    public static Payout Minutes(OfferScale scale, int minutes) =>
        Of(scale.Currency, minutes) with
        {
            Scale = scale,
        };

    public static Payout Gems(int amount) => Of(CurrencyTypes.Gem, amount);

    public static Payout Energy(int amount) =>
        new(StorePayoutType.Resource, StoreCatalogPayout.Energy, amount, "Energy", Icons.Energy);

    public static Payout EnergyCapacity(int amount) =>
        new(
            StorePayoutType.Other,
            StoreCatalogPayout.EnergyCapacity,
            amount,
            "more energy capacity",
            Icons.Battery
        );

    public static Payout EnergyRecharge(int seconds) =>
        new(
            StorePayoutType.Other,
            StoreCatalogPayout.EnergyRechargeTime,
            seconds,
            "energy recharge time",
            Icons.Charge
        );

    public static Payout Cooldowns(int seconds) =>
        new(
            StorePayoutType.Other,
            StoreCatalogPayout.BoostLayerTime,
            seconds,
            "floor and factory wait time",
            Icons.Clock
        );
}
