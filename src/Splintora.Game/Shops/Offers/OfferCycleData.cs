namespace Splintora.Shops;

/// <summary>The rule by which an offered amount grows with the player's progress.</summary>
public sealed class OfferCycleData : DataAsset
{
    /// <summary>Far beyond any level, prestige or node count that play reaches; a bound on the sums' cost.</summary>
    private const int MaxCountedProgress = 1_000_000;

    [Authored, Bounded(0)]
    internal float PlayerWeight;

    [Authored, Bounded(0)]
    internal float PrestigeWeight;

    [Authored, Bounded(0)]
    internal float DiskWeight;

    [Authored, Bounded(0)]
    internal float CurrencyMultiplier = 1f;

    [Authored, Bounded(0)]
    internal int UpgradedTimesMuliplier;

    [Authored, Bounded(0)]
    internal float BaseValue;

    [Authored]
    internal CurrencyTypes CurrencyType;

    [Authored]
    internal float CurrentValue;

    [Authored]
    internal bool UseOnlyBaseValue;

    private int UpgradeCount =>
        CurrencyType == CurrencyTypes.Orb
            ? GameManager.Instance.EquipmentManager.GetTotalLevel()
            : UpgradeCounter.Instance.GetUpgradedTimes(CurrencyType);

    public float GetCurrentValue() => GetCurrentValue(BaseValue);

    public float GetCurrentValue(float baseValue)
    {
        CalculateValue(baseValue);
        return CurrentValue;
    }

    public void CalculateCurrentValue() => CalculateValue(BaseValue);

    /// <summary>There is no constant term: the base only scales the three sums.</summary>
    public void CalculateValue(float baseValue) =>
        CurrentValue = UseOnlyBaseValue
            ? baseValue
            : Grow(
                baseValue,
                GameManager.Instance.ExperienceDatas[0].CurrentLevel,
                UpgradeableData.PrestigeLevel,
                GameManager.Instance.CarveNodeBase.TotalCarvedNodes,
                UpgradeCount
            );

    internal float Grow(float baseValue, int level, int prestige, int carvedNodes, int upgrades)
    {
        var playerTerm = Sum(Bounded(level), PlayerWeight * baseValue);
        var prestigeTerm = Sum(Bounded(prestige) + 1, PrestigeWeight * baseValue);
        var diskTerm = Sum(Bounded(carvedNodes) + 1, DiskWeight * baseValue);
        return playerTerm + prestigeTerm + diskTerm + unchecked(UpgradedTimesMuliplier * Bounded(upgrades));
    }

    /// <summary>
    /// Weight, twice the weight, and so on, added up one step at a time in single precision, so an
    /// amount comes out exactly as it always has. The count is bounded because a float counter stops
    /// climbing at 2^24 and the sum would never end for a damaged save.
    /// </summary>
    private float Sum(int steps, float weight)
    {
        var sum = 0f;
        for (var i = 1f; i <= steps; i++)
            sum += i * CurrencyMultiplier * weight;
        return sum;
    }

    private static int Bounded(int progress) => Math.Clamp(progress, 0, MaxCountedProgress);
}
