/*
 * Builds one row per upgrade by copying a template row into a container. Load remembers the
 * handler, discards the old rows, then prepares each new row and hands the finished list to
 * OnLoad. Subclasses hook in before and after through OnBeforeLoad and OnLoad.
 */
namespace Splintora.Kit;

/// <summary>Lists a handler's upgrades, one row each. Every load makes the rows anew.</summary>
public abstract class BaseUpgradeUI<TCost, TData, TItem> : Component, IBaseUpgradeUICost<TCost, TData>
    where TData : BaseUpgradeData
    where TItem : BaseUpgradeUIItem<TCost, TData>
{
    [Authored]
    internal List<TItem> _items = [];

    [Authored]
    internal TItem _item = null!;

    [Authored]
    internal SceneObject _itemContainer = null!;

    private IBaseUpgradeCost<TCost, TData> _upgradeHandler = null!;

    public virtual void Load(IBaseUpgradeCost<TCost, TData> handler)
    {
        _upgradeHandler = handler;
        OnBeforeLoad();
        _items.ForEach(row => row.Object.Destroy());
        _items.Clear();
        foreach (var upgrade in handler.GetAllUpgrades())
        {
            var row = Scene.Instantiate(_item, _itemContainer);
            // The handler must come before the data, because drawing the data may already ask the
            // handler whether the upgrade can be bought.
            row.Initialize(handler);
            row.LoadData(upgrade);
            _items.Add(row);
        }
        OnLoad(_items);
    }

    /// <summary>
    /// Needs an earlier Load, which sets the handler.
    /// </summary>
    public virtual bool IsReadyToUpgrade(TData upgrade) => _upgradeHandler.IsReadyToUpgrade(upgrade);

    /// <summary>
    /// Hides the template itself; each copy is switched on by its own LoadData.
    /// </summary>
    protected override void OnCreate() => _item.SetActive(false);

    protected virtual void OnBeforeLoad() { }

    protected virtual void OnLoad(IReadOnlyList<TItem> items) { }
}
