/*
 * Offers commands for currency, equipment, stars, energy and time scale, and ties the panel's life
 * cycle to the camera and HUD controls. OnCreate subscribes the handlers; OnEnable rebuilds the
 * currency list and reads the HUD's real state whenever the panel is enabled; OnDisable ends any
 * camera hold. The chosen currency comes from ChosenCurrency and typed numbers from Read, and both
 * give null when there is nothing usable, in which case the command does nothing.
 */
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

    /// <summary>The currencies by the names that the list shows.</summary>
    private readonly OrderedDictionary<string, CurrencyTypes> _currencyNameType = [];

    public bool PrestigeLevelCapToggle => _prestigeLevelCapToggle.IsOn;

    private static GameManager Game => GameManager.Instance;

    // By the name shown, not by its place: an empty list, or one changed since, names nothing.
    private CurrencyTypes? ChosenCurrency =>
        _currencyDropDown.Options.ElementAtOrDefault(_currencyDropDown.Value) is { } name
        && _currencyNameType.TryGetValue(name, out var type)
            ? type
            : null;

    /// <summary>A negative amount takes away.</summary>
    public void GiveCurrency()
    {
        // The currency is checked first, so with none chosen the amount is not read and no error
        // is logged.
        if (ChosenCurrency is { } type && Read(_currencyAmountInput, "Amount is not a number") is { } amount)
            BusSystem.Currencies.EarnCurrencyEvent(type, amount);
    }

    public void ResetCurrency()
    {
        if (ChosenCurrency is { } type)
            BusSystem.Currencies.SpendCurrencyEvent(type, Game.CurrencyData.GetCurrencyAmount(type));
    }

    public void GiveEquipment()
    {
        // The test stops at the first bad field, so one click logs at most one complaint.
        if (
            Read(_itemIdField, "Item id is not a number") is not { } id
            || Read(_itemTierField, "Tier is not a number") is not { } tier
        )
            return;

        var catalogue = Game.EquipmentManager.Equipments;
        // An id outside the catalogue is pulled to its nearest end: with 12 entries, 40 becomes 11
        // and -3 becomes 0.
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
        // TryAdd keeps the first type when two currencies share a name. The options are taken from
        // the same keys, so each name in the list can be looked up again by ChosenCurrency.
        _currencyNameType.Clear();
        foreach (var type in Enum.GetValues<CurrencyTypes>())
            if (type != CurrencyTypes.PurpleCash && Game.CurrencyData.GetCurrencyObject(type) is { } currency)
                _currencyNameType.TryAdd(currency.CurrencyName, type);
        _currencyDropDown.Options = [.. _currencyNameType.Keys];
        _resetDiskButton.SetActive(CanResetDisk);
        ReadHud();
        _mainPageTab.IsOn = true;
    }

    // The log window is off until asked for, whatever the switch was left at.
    protected override void OnStart() => _debuggerToggle.IsOn = false;

    /// <summary>
    /// A hold runs on a frame stream that is not tied to the panel, so without this the camera
    /// would go on moving if the panel were hidden with a button pressed.
    /// </summary>
    protected override void OnDisable() => StopAdjusting();

    /// <summary>
    /// Gives null for text that int.TryParse refuses, such as empty text, "1.5" or a number beyond
    /// the range of int. Zero and negative numbers pass.
    /// </summary>
    private static int? Read(TextInput input, string complaint)
    {
        if (int.TryParse(input.Text, out var number))
            return number;

        Log.Error(complaint);
        return null;
    }
}
