namespace Splintora.Kit;

public interface IBaseUpgrade<TData>
{
    event Action<TData>? OnItemUpgraded;

    bool IsReadyToUpgrade(TData upgrade);

    TData[] GetAllUpgrades();
}

public interface IBaseUpgradeCost<TCost, TData> : IBaseUpgrade<TData>
{
    /// <summary>The player's balance.</summary>
    int GetCurrent(TCost currency);

    /// <summary>Changes the balance; a purchase passes the negated price.</summary>
    void Pay(TCost currency, int value);
}
