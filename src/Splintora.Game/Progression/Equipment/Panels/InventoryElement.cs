namespace Splintora.Progression;

/// <summary>The tile of one item: in the inventory, in a slot, or as a preview.</summary>
public sealed class InventoryElement : Component
{
    private const float SlideDelay = 0.1f;
    private const float SlideSeconds = 0.35f;

    /// <summary>The tile of a slot.</summary>
    [Authored]
    internal bool _equipped;

    /// <summary>Everything that is seen of the tile, so that it can slide while the tile keeps its place.</summary>
    [Authored]
    internal UIRect _imagesParent = null!;

    [Authored]
    internal SceneObject _upgradableIcon = null!;

    /// <summary>Marks an item that would fill an empty slot, or beat the worn one's tier.</summary>
    [Authored]
    internal SceneObject _equipableIcon = null!;

    [Authored]
    internal SceneObject _newText = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Image _inventoryElementImage = null!;

    [Authored]
    internal Image _tierBackground = null!;

    [Authored]
    internal Rarities _rarities = null!;

    private bool _nonEquipable;

    public InventoryEquipment? CurrentEquipment { get; private set; }
    public UIRect ImagesParent => _imagesParent;
    public SceneObject NewText => _newText;

    private static EquipmentManager Manager => GameManager.Instance.EquipmentManager;

    /// <param name="nonEquipable">The tile is only a preview.</param>
    public void Initialize(InventoryEquipment item, bool nonEquipable, bool newItem)
    {
        (CurrentEquipment, _nonEquipable) = (item, nonEquipable);
        SetActive(item.EquipmentData is not null);
        if (item.EquipmentData is not { } data)
            return;

        _tierBackground.Color = _rarities.ColorOf(data.CurrentTier);
        _inventoryElementImage.Sprite = data.UpgradeIcon;
        _levelText.Text = $"Lv. {data.CurrentLevel}";
        _levelText.SetActive(_equipped);
        _newText.SetActive(newItem);
        if (IsActiveAndEnabled)
            UpdateMarks();
    }

    /// <returns>Whether the item can be levelled.</returns>
    public bool CheckUpgradable()
    {
        var canUpgrade = _equipped && CurrentEquipment?.EquipmentData?.CanUpgrade() is true;
        _upgradableIcon.SetActive(canUpgrade);
        return canUpgrade;
    }

    public void HandleClickButton()
    {
        _newText.SetActive(false);
        if (CurrentEquipment is { } item)
            GameUI.Instance.EquipmentsPanel.InitializeElement(this, item, showLevel: _equipped);
    }

    /// <summary>Shows the tile at a point of the screen, and from there glides it to its place.</summary>
    public void SlideFrom(Vector3 start)
    {
        _imagesParent.Transform.Position = start;
        _imagesParent.TweenAnchoredPosition(Vector2.Zero, SlideSeconds).WithDelay(SlideDelay);
    }

    /// <summary>A slot's tile tells whether its item can be levelled.</summary>
    public void OnEquipmentChange() => CheckUpgradable();

    /// <summary>An inventory tile tells whether its item would do better than the one worn.</summary>
    public void OnEquipmentChangeInventory()
    {
        if (CurrentEquipment is { } item)
            CheckEquipableStatus(item);
    }

    public void CheckEquipableStatus(InventoryEquipment item) =>
        _equipableIcon.SetActive(
            !_equipped
                && !_nonEquipable
                && item.EquipmentData is { } data
                && (
                    Manager.Slot(data.EquipmentType).EquipmentData is not { } worn
                    || worn.CurrentTier < data.CurrentTier
                )
        );

    protected override void OnEnable()
    {
        UpdateMarks();
        Manager.OnEquipmentChange += ChangeHandler;
    }

    protected override void OnDisable() =>
        GameManager.Existing?.EquipmentManager.OnEquipmentChange -= ChangeHandler;

    private Action ChangeHandler => _equipped ? OnEquipmentChange : OnEquipmentChangeInventory;

    private void UpdateMarks()
    {
        CheckUpgradable();
        OnEquipmentChangeInventory();
    }
}
