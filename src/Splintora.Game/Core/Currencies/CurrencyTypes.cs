namespace Splintora.Core;

/// <summary>The game's currencies. A name is also the stored key of its balance and its inline sprite.</summary>
public enum CurrencyTypes
{
    Cash,
    Key,
    Diamond,
    FactoryCoin,
    PrestigeCoin,
    Gem,
    Parts,
    PurpleCash,
    Orb,
}
