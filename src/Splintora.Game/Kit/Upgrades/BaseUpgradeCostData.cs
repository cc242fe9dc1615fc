/*
 * Turns each currency's price text into one price table per level and takes MaxLevel from the
 * longest list. OnInitialize builds the tables once, and must run before GetUpgradeCosts reads
 * them.
 */
using System.Text.Json.Serialization;

namespace Splintora.Kit;

/// <summary>An upgrade with prices. It has as many levels as its longest price list.</summary>
public abstract class BaseUpgradeCostData<T> : BaseUpgradeData
    where T : notnull
{
    [Authored]
    internal BaseUpgradeCurrencyDataItem[] _upgradeCosts = [];

    private List<Dictionary<T, int>>? _upgradeLevelCosts;

    /// <summary>
    /// Levels past the end get the last table: with a MaxLevel of 3, level 3 reads index 2.
    /// </summary>
    public IReadOnlyDictionary<T, int> GetUpgradeCosts(int level) =>
        _upgradeLevelCosts![Math.Min(level, MaxLevel - 1)];

    protected override void OnInitialize()
    {
        base.OnInitialize();
        if (_upgradeLevelCosts is not null)
            return;

        var prices = _upgradeCosts.ToDictionary(cost => cost.CurrencyCode, cost => cost.GetUpgradeCosts());
        // DefaultIfEmpty gives Max a 0 when there are no currencies, where it would otherwise
        // throw.
        MaxLevel = prices.Values.Select(list => list.Length).DefaultIfEmpty().Max();
        // Prices of 10 and 20 beside a list of three become 10, 20, 20. An empty list costs 0 at
        // each level.
        _upgradeLevelCosts =
        [
            .. Enumerable
                .Range(0, MaxLevel)
                .Select(level =>
                    prices.ToDictionary(pair => pair.Key, pair => pair.Value.Take(level + 1).LastOrDefault())
                ),
        ];
    }

    /// <summary>One currency's prices, level by level. A short list repeats its last price.</summary>
    [Authored]
    public sealed class BaseUpgradeCurrencyDataItem
    {
        internal T _currencyCode = default!;
        internal string _prices = "";

        [JsonIgnore]
        public T CurrencyCode => _currencyCode;

        public int[] GetUpgradeCosts() => ParseList<int>(_prices);
    }
}
