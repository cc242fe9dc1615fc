namespace Splintora.Kit;

/// <summary>A handler whose upgrades are ready only when every price of the next level can be paid.</summary>
public abstract class BaseUpgradeCost<TCost, TConfig, TData>
    : BaseUpgrade<TConfig, TData>,
        IBaseUpgradeCost<TCost, TData>
    where TCost : notnull
    where TConfig : BaseUpgradeConfig<TData>
    where TData : BaseUpgradeCostData<TCost>
{
    public override bool IsReadyToUpgrade(TData upgrade) =>
        base.IsReadyToUpgrade(upgrade)
        && upgrade.GetUpgradeCosts(upgrade.CurrentLevel).All(cost => GetCurrent(cost.Key) >= cost.Value);

    public abstract int GetCurrent(TCost currency);

    public abstract void Pay(TCost currency, int value);
}
