/*
 * Lets callers open, close, load and query upgrade screens without knowing their row types.
 */
namespace Splintora.Kit;

public interface IBaseUpgradePanel
{
    void ShowPanel();

    void HidePanel();
}

public interface IBaseUpgradeUI<in TData>
{
    bool IsReadyToUpgrade(TData upgrade);
}

public interface IBaseUpgradeUICost<TCost, TData> : IBaseUpgradeUI<TData>
{
    void Load(IBaseUpgradeCost<TCost, TData> handler);
}
