namespace Splintora.DevTools;

/// <summary>The hidden developer panel. Content binds its controls to the commands here.</summary>
public sealed partial class CheatService : UIPanel
{
    [Authored]
    internal Toggle _mainPageTab = null!;

    [Authored]
    internal Dropdown _currencyDropDown = null!;

    [Authored]
    internal TextInput _currencyAmountInput = null!;

    [Authored]
    internal TextInput _itemIdField = null!;

    [Authored]
    internal TextInput _itemTierField = null!;

    [Authored]
    internal Toggle _skipRewardedVideosToggle = null!;

    [Authored]
    internal Toggle _debuggerToggle = null!;

    [Authored]
    internal Toggle _prestigeLevelCapToggle = null!;

    [Authored]
    internal PlaytimePanel _timerPanel = null!;

    [Authored]
    internal SceneObject _debuggerPanel = null!;

    [Authored]
    internal DebugConsole _console = null!;

    private List<Currency> _currencies = [];

    public bool PrestigeLevelCapToggle => _prestigeLevelCapToggle.IsOn;

    private static GameManager Game => GameManager.Instance;
    private Currency ChosenCurrency => _currencies[_currencyDropDown.Value];

    /// <summary>A negative amount takes away.</summary>
    public void GiveCurrency()
    {
        if (Read(_currencyAmountInput, "Amount is not a number") is { } amount)
            BusSystem.Currencies.EarnCurrencyEvent(ChosenCurrency.CurrencyType, amount);
    }

    public void ResetCurrency() =>
        BusSystem.Currencies.SpendCurrencyEvent(ChosenCurrency.CurrencyType, ChosenCurrency.CurrencyAmount);

    public void GiveEquipment()
    {
        if (
            Read(_itemIdField, "Item id is not a number") is not { } id
            || Read(_itemTierField, "Tier is not a number") is not { } tier
        )
            return;

        var catalogue = Game.EquipmentManager.Equipments;
        Game.EquipmentManager.AddInventory(
            Math.Clamp(id, 0, catalogue.Count - 1),
            Math.Clamp(tier, 0, catalogue[0].MaxTier),
            switchItem: false,
            newItem: true
        );
    }

    public void GiveStars(int amount) =>
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, amount);

    public void DecreaseEnergyCount() => Game.UIManager.EnergyPanel.DecreaseEnergyCountFromCheat(1);

    public void SetTimeScale(float timeScale) => Time.Scale = timeScale;

    public void SetPlaytimeOnOff() => _timerPanel.SetActive(!_timerPanel.Object.IsActive);

    public void SetDebugPanelOnOff() => _debuggerPanel.SetActive(!_debuggerPanel.IsActive);

    public void SetDebuggerOnOff(bool isOn) => _console.Show(isOn);

    protected override void OnCreate()
    {
        _skipRewardedVideosToggle.Changed += isOn => Platform.Adverts.SkipRewardedVideos = isOn;
        _debuggerToggle.Changed += SetDebuggerOnOff;
        WireCamera();
        WireHud();
    }

    protected override void OnEnable()
    {
        _currencies =
        [
            .. Enum.GetValues<CurrencyTypes>()
                .Where(type => type != CurrencyTypes.PurpleCash)
                .Select(Game.CurrencyData.GetCurrencyObject)
                .OfType<Currency>(),
        ];
        _currencyDropDown.Options = [.. _currencies.Select(currency => currency.CurrencyName)];
        _resetDiskButton.SetActive(CanResetDisk);
        ReadHud();
        _mainPageTab.IsOn = true;
    }

    // The log window is off until asked for, whatever the switch was left at.
    protected override void OnStart() => _debuggerToggle.IsOn = false;

    protected override void OnDisable() => StopAdjusting();

    private static int? Read(TextInput input, string complaint)
    {
        if (int.TryParse(input.Text, out var number))
            return number;

        Log.Error(complaint);
        return null;
    }
}
