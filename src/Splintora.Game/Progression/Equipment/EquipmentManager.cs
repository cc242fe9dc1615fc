namespace Splintora.Progression;

/// <summary>Owns the player's gear: the six slots, the inventory and their saved record.</summary>
public sealed partial class EquipmentManager : Component
{
    private const float FirstChangeDelay = 1f;

    private static readonly EquipmentType[] SlotTypes = Enum.GetValues<EquipmentType>();

    /// <summary>The catalogue. An item's id is its index.</summary>
    [Authored]
    internal UpgradableEquipment[] _equipments = [];

    /// <summary>What <see cref="TestAddInventory"/> adds: a catalogue id and a tier.</summary>
    [Authored]
    internal int testEquipmentId;

    [Authored]
    internal int testEquipmentTier;

    /// <summary>The bonus whose factor <see cref="TestGetTierAbilityValue"/> logs.</summary>
    [Authored]
    internal TierAbilityType _testTierAbilityType;

    private readonly PlayerEquipment[] _slots = [.. SlotTypes.Select(_ => new PlayerEquipment())];

    // Always in the order of the saved inventory.
    private readonly List<InventoryEquipment> _inventoryEquipments = [];
    private PlayerEquipmentData _playerEquipmentData = new();

    /// <summary>The worn gear or a slot's level changed. Not raised when items only enter or leave the inventory.</summary>
    public event Action? OnEquipmentChange;

    public IReadOnlyList<UpgradableEquipment> Equipments => _equipments;
    public IReadOnlyList<InventoryEquipment> InventoryEquipments => _inventoryEquipments;
    public PlayerEquipment Boot => Slot(EquipmentType.Boots);
    public PlayerEquipment Gloves => Slot(EquipmentType.Gloves);
    public PlayerEquipment Shirt => Slot(EquipmentType.Shirt);
    public PlayerEquipment Pants => Slot(EquipmentType.Pants);
    public PlayerEquipment Necklace => Slot(EquipmentType.Necklace);
    public PlayerEquipment Eyewear => Slot(EquipmentType.Eyewear);

    private static EquipmentsPanel Panel => GameUI.Instance.EquipmentsPanel;
    private static EquipmentPanelButton HudButton => GameUI.Instance.EquipmentPanelButton;

    public PlayerEquipment Slot(EquipmentType type) => _slots[(int)type];

    public int NumberOfEquipedItems() => _slots.Count(slot => slot.EquipmentData is not null);

    public bool IsEquippedAnItem() => NumberOfEquipedItems() > 0;

    public bool IsEquipmentAvailable() => IsEquippedAnItem() || _inventoryEquipments.Count > 0;

    public void Initialize()
    {
        _playerEquipmentData = PlayerEquipmentData.Load(_equipments.Length);
        foreach (var type in SlotTypes)
        {
            if (_playerEquipmentData.Slot(type) is { EquipmentId: not EquipmentData.NoItem } record)
                Slot(type).AssignEquipment(record, _equipments[record.EquipmentId]);
        }
        foreach (var record in _playerEquipmentData.InventoryEquipments)
        {
            var item = CreateItem(record);
            _inventoryEquipments.Add(item);
            Panel.AddElement(item, initialize: true, switchItem: false, newItem: false);
        }
        Panel.UpdateEquippedElements();
        Delayer.Delay(FirstChangeDelay, RaiseChange);
    }

    /// <summary>An item that the player does not own by this alone, such as one to show in a pop-up.</summary>
    public InventoryEquipment CreateItem(InventoryEquipmentData record)
    {
        var item = new InventoryEquipment();
        item.AssignEquipment(record, _equipments[record.EquipmentId]);
        return item;
    }

    /// <param name="switchItem">The item arrives by a swap or a merge, so the HUD does not announce it.</param>
    /// <param name="newItem">Its tile is labelled as new.</param>
    public InventoryEquipment AddInventory(int equipmentId, int tier, bool switchItem, bool newItem)
    {
        var record = new InventoryEquipmentData(equipmentId, tier);
        var item = CreateItem(record);
        _inventoryEquipments.Add(item);
        _playerEquipmentData.InventoryEquipments.Add(record);
        _playerEquipmentData.Save();
        Panel.AddElement(item, initialize: false, switchItem, newItem);
        return item;
    }

    public void RemoveInventory(InventoryEquipment item)
    {
        var index = _inventoryEquipments.IndexOf(item);
        if (index < 0)
            return;

        _inventoryEquipments.RemoveAt(index);
        _playerEquipmentData.InventoryEquipments.RemoveAt(index);
        _playerEquipmentData.Save();
        Panel.RemoveElement(item);
    }

    /// <summary>Puts an unworn item on at its slot's level. What was worn there goes to the inventory.</summary>
    public void Equip(InventoryEquipment item)
    {
        var index = _inventoryEquipments.IndexOf(item);
        if (index < 0 || item.EquipmentData is not { } data)
            return;

        var slot = Slot(data.EquipmentType);
        if (slot.Record is { } worn)
            AddInventory(worn.EquipmentId, worn.Tier, switchItem: true, newItem: false);

        var record = _playerEquipmentData.Slot(data.EquipmentType);
        record.EquipmentId = data.EquipmentId;
        record.EquipmentTier = _playerEquipmentData.InventoryEquipments[index].Tier;
        slot.AssignEquipment(record, data);
        RemoveInventory(item);
        RaiseChange();
    }

    public void RemoveEquipedItem(EquipmentType type)
    {
        Slot(type).UnassignEquipment();
        var record = _playerEquipmentData.Slot(type);
        (record.EquipmentId, record.EquipmentTier) = (EquipmentData.NoItem, 0);
        _playerEquipmentData.Save();
        Panel.UpdateEquippedElements();
        RaiseChange();
    }

    /// <summary>Saves the slots' levels after a worn item was levelled.</summary>
    public void OnEquipmentUpgrade()
    {
        HudButton.NotificationIndicator.SetActive(false);
        foreach (var type in SlotTypes)
        {
            // An item with a lower maximum must not take away levels that were paid for.
            var record = _playerEquipmentData.Slot(type);
            record.EquipmentLevel = Math.Max(record.EquipmentLevel, Slot(type).GetCurrentLevel());
        }
        _playerEquipmentData.Save();
        RaiseChange();
    }

    /// <summary>A developer's shortcut to an item, unannounced, as if it had always been there.</summary>
    public InventoryEquipment TestAddInventory() =>
        AddInventory(testEquipmentId, testEquipmentTier, switchItem: false, newItem: false);

    /// <summary>A developer's look at what the worn gear makes of one bonus.</summary>
    public void TestGetTierAbilityValue() =>
        Log.Info("TierAbility Value: " + GetTotalTierAbilityValue(_testTierAbilityType, 1));

    private void RaiseChange() => OnEquipmentChange?.Invoke();
}
