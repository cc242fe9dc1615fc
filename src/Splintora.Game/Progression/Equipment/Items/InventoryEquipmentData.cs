namespace Splintora.Progression;

/// <summary>An item by value: an entry of the saved inventory, or a reward.</summary>
[Authored]
public sealed record InventoryEquipmentData()
{
    public int EquipmentId;
    public int Tier;

    public InventoryEquipmentData(int equipmentId, int tier)
        : this() => (EquipmentId, Tier) = (equipmentId, tier);
}
