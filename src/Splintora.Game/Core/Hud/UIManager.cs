namespace Splintora.Core;

/// <summary>Holds the parts of the HUD, starts them, and decides which currencies show while a panel is open.</summary>
public sealed partial class UIManager : Component
{
    private static readonly CurrencyTypes[] SoldInShop =
    [
        CurrencyTypes.Gem,
        CurrencyTypes.Cash,
        CurrencyTypes.Diamond,
    ];

    [Authored]
    internal CurrencyPanel _currencyPanel = null!;

    [Authored]
    internal ExperiencePanel _experiencePanel = null!;

    [Authored]
    internal LevelUpPopUP LevelUpPopUP = null!;

    public void Initialize()
    {
        _currencyPanel.Initialize();
        _experiencePanel.Initialize();
        LevelUpPopUP.Initialize();
        BusSystem.WeaponUpgrade.OpenUpgradeUI += OpenUpgradeUI;
        BusSystem.WeaponUpgrade.InitializeUpgradeUI += InitializeUpgradeUI;
        BusSystem.WeaponUpgrade.CloseAllUpgradeUI += CloseAllUpgradeUIs;
        BusSystem.Reset.ResetNodes += OnReset;
        _shopButton.Initialize();
    }

    public void CloseAllUpgradeUIs()
    {
        _upgradeUIs.ForEach(panel => panel.Hide());
        BusSystem.UI.CallAnyPanelClosed();
        EnableAllCurrencies();
    }

    public void DisableAllCurrencies() => _currencyPanel.DisableAllCurrencies();

    public void EnableAllCurrencies() => _currencyPanel.EnableAllCurrencies();

    public void EnableCurrency(CurrencyTypes type) => _currencyPanel.GetCurrencyUI(type).EnableCurrency();

    /// <summary>
    /// Leaves in the bar only what a station's own rows are mainly priced in, then gems. Rows that a panel adds of
    /// its own are not the station's, and their prices show on their buttons.
    /// </summary>
    public void ShowOnlyCurrenciesOf(List<UpgradeableData> datas)
    {
        DisableAllCurrencies();
        foreach (var data in datas)
        {
            if (data._priceDatas is [var first, ..])
                EnableCurrency(first.CurrencyType);
        }
        EnableCurrency(CurrencyTypes.Gem);
    }

    public void UnlockShopNavigating()
    {
        foreach (var type in SoldInShop)
            _currencyPanel.GetCurrencyUI(type).UnlockShopNavigator();
        _energyPanel.UnlockShopNavigator();
    }

    public void MoveGemsToTop() => _currencyPanel.MoveGemsToTop();

    public void MoveGemsToOriginalPosition() => _currencyPanel.MoveGemsToOriginalPosition();

    protected override void OnDestroy()
    {
        BusSystem.WeaponUpgrade.OpenUpgradeUI -= OpenUpgradeUI;
        BusSystem.WeaponUpgrade.InitializeUpgradeUI -= InitializeUpgradeUI;
        BusSystem.WeaponUpgrade.CloseAllUpgradeUI -= CloseAllUpgradeUIs;
        BusSystem.Reset.ResetNodes -= OnReset;
    }

    private void OnReset(int amount) => CloseAllUpgradeUIs();
}
