namespace Splintora.Progression;

public sealed partial class EquipmentManager
{
    public const int ItemsPerMerge = 3;

    public bool CanMerge() => FindMergeGroup() is not null;

    /// <summary>Turns the first group of three equal items into one of the next tier.</summary>
    public bool Merge()
    {
        if (FindMergeGroup() is not { } group)
            return false;

        var copies = _inventoryEquipments.FindAll(item => item.Record == group);
        var wornType = _slots.FirstOrDefault(slot => slot.Record == group)?.EquipmentData?.EquipmentType;
        if (wornType is { } type)
            RemoveEquipedItem(type);
        foreach (var copy in copies.TakeLast(wornType is null ? ItemsPerMerge : ItemsPerMerge - 1).Reverse())
            RemoveInventory(copy);

        var merged = AddInventory(group.EquipmentId, group.Tier + 1, switchItem: true, newItem: false);
        HudButton.SetNewItemWaiting(false);
        if (wornType is not null)
        {
            Equip(merged);
            Panel.UpdateEquippedElements();
        }
        GameUI.Instance.NewEquipmentPanel.PlayMergeAnim(copies[0], merged);
        return true;
    }

    // A merge takes at most one worn item, the rest from the inventory; two slots may hold alike records, as when a
    // document gives every item the same kind.
    private InventoryEquipmentData? FindMergeGroup() =>
        _inventoryEquipments
            .Where(item => item.EquipmentData is { } data && data.CurrentTier < data.MaxTier)
            .Select(item => item.Record)
            .OfType<InventoryEquipmentData>()
            .Concat(_slots.Select(slot => slot.Record).OfType<InventoryEquipmentData>().Distinct())
            .GroupBy(record => record)
            .FirstOrDefault(group => group.Count() >= ItemsPerMerge)
            ?.Key;
}
