using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Splintora.Shops;

/// <summary>One thing that a product pays: a kind, a subtype, a quantity and a string of flags.</summary>
public sealed record StoreCatalogPayout
{
    public const string Energy = "Energy";
    public const string EnergyCapacity = "energyCapacity";
    public const string EnergyRechargeTime = "energyRechargeTime";
    public const string BoostLayerTime = "boostLayerTime";

    public const string VideoKey = "isRV";
    public const string DailyKey = "onceADay";
    public const string VideoCountKey = "amountToClaim";

    public string t = "";
    public string st = "";
    public double q;
    public string d = "";

    [JsonIgnore]
    public StorePayoutType Kind => Named<StorePayoutType>(t) ?? StorePayoutType.Other;

    [JsonIgnore]
    public CurrencyTypes? Currency => Named<CurrencyTypes>(st);

    [JsonIgnore]
    public bool NeedsEnergy => st is Energy or EnergyCapacity or EnergyRechargeTime;

    public string? Data(string key) => d.ParseToKeyValue().GetValueOrDefault(key);

    /// <summary>
    /// What is paid. A currency payout sets its record's base to its own quantity first; energy is paid
    /// at whatever the record holds. Gems never scale.
    /// </summary>
    public int Amount(OfferCycleData? scaling)
    {
        switch (Kind)
        {
            case StorePayoutType.Currency
                when scaling is not null && Currency is not (null or CurrencyTypes.Gem):
                return Shown(scaling);
            case StorePayoutType.Resource when scaling is not null && st == Energy:
                return (int)scaling.GetCurrentValue().RoundToNearest10();
            default:
                return (int)q;
        }
    }

    /// <summary>What a tile shows: the scaled amount for whatever is not gems, whatever its kind.</summary>
    public int Shown(OfferCycleData? scaling)
    {
        if (!IsScaledBy(scaling))
            return (int)q;

        scaling.BaseValue = (float)q;
        return (int)scaling.GetCurrentValue().RoundToNearest10();
    }

    public bool IsScaledBy([NotNullWhen(true)] OfferCycleData? scaling) =>
        scaling is not null && st != nameof(CurrencyTypes.Gem);

    // Parsing alone would also accept numbers.
    private static T? Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
