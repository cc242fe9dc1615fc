/*
 * Describes the kit's economy as data, with lookups by experience, item id and exchange id. Import
 * overwrites this same instance, so whoever holds it sees the new values. The lookups go through
 * the lists in order: the first match wins among duplicate ids, and an unknown item or exchange
 * gives null.
 */
namespace Splintora.Kit;

/// <summary>The kit economy's definition: levels, starting balances, exchange rules and stores.</summary>
public sealed class EconomyGM : RemoteObject
{
    /// <summary>
    /// Must ascend for LevelAt to count the thresholds reached. With 10 and 30, an xp of 9 gives 0;
    /// 10 gives 1, since a threshold has to lie strictly above; and 30 or more gives 2. An empty
    /// list gives 0.
    /// </summary>
    public List<int> UserXPLevel { get; set; } = [];
    public List<Currency> VirtualCurrency { get; set; } = [];
    public List<Exchange> ExchangeItems { get; set; } = [];
    public List<Store> StoreItems { get; set; } = [];

    /// <summary>The place of the first threshold above <paramref name="xp"/>; past the last, their number.</summary>
    public int LevelAt(int xp) =>
        UserXPLevel.FindIndex(threshold => threshold > xp) is >= 0 and var level ? level : UserXPLevel.Count;

    /// <summary>
    /// Searches the items of all stores as one sequence, without regard to the stores' lock fields.
    /// </summary>
    public Items? FindItem(string itemId) =>
        StoreItems.SelectMany(store => store.Items).FirstOrDefault(item => item.ItemId == itemId);

    public Exchange? FindExchange(string exchangeId) =>
        ExchangeItems.Find(rule => rule.ExchangeId == exchangeId);

    public override void Import(string json) => Json.Overwrite(this, json);

    public sealed class Currency
    {
        public CurrencyCode CurrencyCode { get; set; }
        /// <summary>
        /// The balance that Economy.Init gives when no record is stored.
        /// </summary>
        public int Amount { get; set; }
        public bool AutoHide { get; set; }
    }

    public sealed class Exchange
    {
        public string ExchangeId { get; set; } = "";
        public CurrencyCode FromCurrency { get; set; }
        public CurrencyCode ToCurrency { get; set; }

        /// <summary>Units received for each unit given, before the bonus.</summary>
        public int Value { get; set; }
    }

    public sealed class Store
    {
        public string StoreId { get; set; } = "";
        public List<Items> Items { get; set; } = [];
        public int LockedByCurrancy { get; set; }
        public string LockedByAreaId { get; set; } = "";
    }

    public sealed class Items
    {
        public string ItemId { get; set; } = "";
        public string ItemDescription { get; set; } = "";
        /// <summary>
        /// Economy refuses a NonConsumable that is already owned; other types can be bought
        /// repeatedly.
        /// </summary>
        public Enums.ItemType ItemType { get; set; }
        public CurrencyCode CurrencyCode { get; set; }
        /// <summary>
        /// The price, counted in this item's CurrencyCode.
        /// </summary>
        public int CurrencyValue { get; set; }
        public List<Properties> ItemProperties { get; set; } = [];
        public bool IsEquipped { get; set; }
    }

    public sealed class Properties
    {
        public string Key { get; set; } = "";
        public string Value { get; set; } = "";
    }
}
