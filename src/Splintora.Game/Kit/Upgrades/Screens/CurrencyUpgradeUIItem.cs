/*
 * Adds prices and a buy button to an upgrade row. Each load rebuilds the price items from a
 * template and sets the button from the handler's answer. A click asks the handler again, pays
 * each price and raises the level, whose event makes the enabled row load itself anew.
 */
namespace Splintora.Kit;

/// <summary>A row that shows the next level's prices and sells it.</summary>
public abstract class CurrencyUpgradeUIItem<TCode, TCostItem, TData> : BaseUpgradeUIItem<TCode, TData>
    where TCode : notnull
    where TCostItem : BaseUpgradeUICostItem<TCode>
    where TData : BaseUpgradeCostData<TCode>
{
    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal TCostItem _costItem = null!;

    [Authored]
    internal SceneObject _costContainer = null!;

    private readonly List<TCostItem> _costList = [];

    protected override void OnCreate()
    {
        _upgradeButton.Clicked += OnClickUpgrade;
        // Hides the template; a copy becomes visible when its cost is loaded.
        _costItem.SetActive(false);
    }

    protected override void OnLoad(TData upgrade)
    {
        _costList.ForEach(item => item.Object.Destroy());
        _costList.Clear();
        // At the maximum level there is no next price, so a single "MAX" item takes its place.
        // Below it, currencies priced at 0 are left out: prices of 100 and 0 give one item.
        if (upgrade.CurrentLevel < upgrade.MaxLevel)
        {
            foreach (
                var (currency, price) in upgrade
                    .GetUpgradeCosts(upgrade.CurrentLevel)
                    .Where(cost => cost.Value != 0)
            )
                AddCostItem().LoadUpgradeCost(currency, price);
        }
        else
        {
            AddCostItem().LoadMaxCost();
        }
        RefreshUpgradeButtonState();
    }

    protected virtual void OnClickUpgrade()
    {
        // Asks again at the click instead of relying on the button's state, which is only as fresh
        // as the last refresh.
        if (UpgradeData is not { } upgrade || !UpgradeHandler.IsReadyToUpgrade(upgrade))
            return;

        // Pays before the level rises: the price depends on CurrentLevel, so afterwards this would
        // charge for the following level. A price of 30 is passed as -30.
        foreach (var (currency, price) in upgrade.GetUpgradeCosts(upgrade.CurrentLevel))
            UpgradeHandler.Pay(currency, -price);
        upgrade.UpgradeLevel();
    }

    /// <summary>
    /// Tests the data first, so a row that has not been loaded gets a disabled button and the
    /// handler is not touched.
    /// </summary>
    protected void RefreshUpgradeButtonState() =>
        _upgradeButton.Interactable = UpgradeData is not null && UpgradeHandler.IsReadyToUpgrade(UpgradeData);

    private TCostItem AddCostItem()
    {
        _costList.Add(Scene.Instantiate(_costItem, _costContainer));
        return _costList[^1];
    }
}
