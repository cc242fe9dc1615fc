namespace Splintora.Shops;

/// <summary>The rule by which an offered amount grows with the player's progress.</summary>
public sealed class OfferCycleData : DataAsset
{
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

    internal float Grow(float baseValue, int level, int prestige, int carvedNodes, int upgrades) =>
        Sum(level, PlayerWeight * baseValue)
        + Sum(prestige + 1L, PrestigeWeight * baseValue)
        + Sum(carvedNodes + 1L, DiskWeight * baseValue)
        + (float)UpgradedTimesMuliplier * upgrades;

    /// <summary>weight, twice the weight, and so on for each step: a triangle number, however far the player got.</summary>
    private float Sum(long steps, float weight)
    {
        var count = Math.Max(0L, steps);
        return (float)(count * (count + 1) / 2.0 * CurrencyMultiplier * weight);
    }
}
