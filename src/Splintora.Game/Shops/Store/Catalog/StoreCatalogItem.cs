using System.Text.Json.Serialization;

namespace Splintora.Shops;

public enum StoreItemType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>One product: what it is called and what it pays.</summary>
public sealed class StoreCatalogItem
{
    public const string NoAdsId = "no_ads";
    public const int NoLimit = int.MaxValue;

    public string id = "";
    public StoreItemType type;
    public Texts defaultDescription = new();
    public List<StoreCatalogPayout> payouts = [];

    [JsonIgnore]
    public bool IsRv => payouts.Exists(payout => payout.Data(StoreCatalogPayout.VideoKey) == "true");

    [JsonIgnore]
    public bool IsOnceDaily => payouts.Exists(payout => payout.Data(StoreCatalogPayout.DailyKey) == "true");

    /// <summary>Finished videos for one claim.</summary>
    [JsonIgnore]
    public int AmountToClaim =>
        payouts.Count == 0 ? 0
        : int.TryParse(payouts[0].Data(StoreCatalogPayout.VideoCountKey), out var amount) ? amount
        : NoLimit;

    /// <summary>The part of the description that belongs to a payout, if it has one.</summary>
    public string? PayoutText(int index) =>
        defaultDescription.description.Length == 0
            ? null
            : defaultDescription.description.Split(',').ElementAtOrDefault(index);

    public sealed class Texts
    {
        public string title = "";
        public string description = "";
    }
}
