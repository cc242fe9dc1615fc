namespace Splintora.Progression;

/// <summary>The gear screen: the six slots, the inventory, and merging.</summary>
public sealed partial class EquipmentsPanel : UIPanel
{
    private const float UpgradeCheckSeconds = 1f;
    private const float PowerCountSeconds = 0.5f;
    private const float IdleFadeSeconds = 0.1f;

    private static readonly CurrencyTypes[] ShownCurrencies =
    [
        CurrencyTypes.Orb,
        CurrencyTypes.Diamond,
        CurrencyTypes.Gem,
    ];

    [Authored]
    internal Button _mergeButton = null!;

    [Authored]
    internal InventoryElement _inventoryPrefab = null!;

    [Authored]
    internal SceneObject _inventoryParent = null!;

    /// <summary>Stands in for the tiles while there are none.</summary>
    [Authored]
    internal SceneObject _emptyNotice = null!;

    /// <summary>The pointers that lead a newcomer to wear the first items.</summary>
    [Authored]
    internal SceneObject[] _tutorialIndicators = [];

    /// <summary>One for each <see cref="EquipmentType"/>, in its order.</summary>
    [Authored]
    internal InventoryElement[] _equippedElements = [];

    [Authored]
    internal Label _totalGearPowerText = null!;

    /// <summary>Made invisible while the screen is open, since the character is seen through it.</summary>
    [Authored]
    internal CanvasGroup _hud = null!;

    private readonly List<InventoryElement> _inventoryElements = [];
    private IDisposable? _upgradeCheck;
    private Tween? _powerCount;
    private int _shownPower;

    /// <summary>The tile of an item that has just arrived by a swap or a merge.</summary>
    private InventoryElement? _newElement;

    public IReadOnlyList<InventoryElement> InventoryElements => _inventoryElements;

    private static EquipmentManager Manager => GameManager.Instance.EquipmentManager;
    private static EquipmentPanelButton HudButton => GameUI.Instance.EquipmentPanelButton;

    /// <param name="initialize">The item comes from the save.</param>
    public void AddElement(InventoryEquipment item, bool initialize, bool switchItem, bool newItem)
    {
        var tile = Scene.Instantiate(_inventoryPrefab, _inventoryParent);
        tile.Initialize(item, nonEquipable: false, newItem);
        _inventoryElements.Add(tile);
        var isNewcomer = Manager.NumberOfEquipedItems() <= 1;
        if (initialize)
            HudButton.RestoreNewItemMark();
        else
        {
            // At start-up the HUD shows the button by what the save holds; here only an item won in play does.
            if (isNewcomer)
                HudButton.SetActive(true);
            if (!switchItem)
                HudButton.SetNewItemWaiting(true);
        }
        if (isNewcomer)
            ActivateTutorialIndicators(true);
        _newElement = switchItem ? tile : null;
        OnInventoryChanged();
    }

    public void RemoveElement(InventoryEquipment item)
    {
        if (_inventoryElements.Find(tile => tile.CurrentEquipment == item) is not { } removed)
            return;

        _inventoryElements.Remove(removed);
        removed.Object.Destroy();
        OnInventoryChanged();
    }

    public void UpdateEquippedElements()
    {
        HudButton.NotificationIndicator.SetActive(false);
        foreach (var (slot, tile) in _equippedElements.Index())
            tile.Initialize(Manager.Slot((EquipmentType)slot), nonEquipable: false, newItem: false);
        _powerCount?.Kill();
        _powerCount = Tween
            .Int(_shownPower, Manager.TotalGearPower, PowerCountSeconds, ShowPower)
            .WithTarget(this);
        Player.Instance.EquipmentView.UpdateEquipments();
    }

    /// <summary>Marks the worn items that can be levelled, now and from then on every second.</summary>
    public void CheckUpgradable()
    {
        _upgradeCheck ??= Streams
            .Every(UpgradeCheckSeconds)
            .Subscribe(_ => CheckUpgradable())
            .UntilDestroyed(this);
        var canUpgrade = false;
        foreach (var tile in _equippedElements)
            canUpgrade |= tile.CheckUpgradable();
        HudButton.NotificationIndicator.SetActive(canUpgrade);
    }

    /// <summary>Puts the highest tiers first, and within a tier the highest levels.</summary>
    public void SortEquipments()
    {
        foreach (
            var (rank, tile) in _inventoryElements
                .Where(tile => tile.CurrentEquipment?.EquipmentData is not null)
                .OrderByDescending(tile => tile.CurrentEquipment!.EquipmentData!.CurrentTier)
                .ThenByDescending(tile => tile.CurrentEquipment!.GetCurrentLevel())
                .Index()
        )
            tile.Object.SiblingIndex = rank;
    }

    public void ActivateTutorialIndicators(bool activate) =>
        Array.ForEach(_tutorialIndicators, pointer => pointer.SetActive(activate));

    public void HandleMergeButton()
    {
        if (Manager.Merge())
            CloseDetails();
        _mergeButton.Interactable = Manager.CanMerge();
    }

    protected override void OnEnable()
    {
        Player.Instance.Animation.PlaySmooth("Idle", IdleFadeSeconds, preventChanges: true);
        Player.Instance.EquipmentView.ActivatePlayerLight();
        _hud.Alpha = 0f;
        CloseDetails();
        OnInventoryChanged();
        HudButton.SetNewItemWaiting(false);
        GameManager.Instance.UIManager.DisableAllCurrencies();
        Array.ForEach(ShownCurrencies, GameManager.Instance.UIManager.EnableCurrency);
        BusSystem.Currencies.CurrencyUpdated += OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate += OnCurrencyUpdated;
        BusSystem.UI.CallAnyPanelOpened();
    }

    protected override void OnDisable()
    {
        BusSystem.Currencies.CurrencyUpdated -= OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate -= OnCurrencyUpdated;
    }

    public override void OnHide()
    {
        GameManager.Instance.UIManager.EnableAllCurrencies();
        BusSystem.UI.CallAnyPanelClosed();
        Player.Instance.Animation.GoToLastState();
        Player.Instance.EquipmentView.DeactivatePlayerLight();
        _hud.Alpha = 1f;
        CloseDetails();
        _inventoryElements.ForEach(tile => tile.NewText.SetActive(false));

        // An item won while the screen was open still waits to be seen after a restart.
        HudButton.NewItemIndicator.SetActive(false);
    }

    private void OnInventoryChanged()
    {
        // A closed screen catches up when it opens, so that a large inventory loads in one pass.
        if (!IsActiveAndEnabled)
            return;

        _mergeButton.Interactable = Manager.CanMerge();
        _emptyNotice.SetActive(_inventoryElements.Count == 0);
        SortEquipments();
    }

    private void ShowPower(int power)
    {
        _shownPower = power;
        _totalGearPowerText.Text = $"{power}";
    }
}
