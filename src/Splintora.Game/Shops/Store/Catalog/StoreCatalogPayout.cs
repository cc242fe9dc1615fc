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

    /// <summary>What is both shown and paid. Gems never scale.</summary>
    public int Amount(OfferCycleData? scaling)
    {
        if (scaling is null || Kind == StorePayoutType.Other || Currency == CurrencyTypes.Gem)
            return (int)q;

        scaling.BaseValue = (float)q;
        return (int)scaling.GetCurrentValue().RoundToNearest10();
    }

    // Parsing alone would also accept numbers.
    private static T? Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
