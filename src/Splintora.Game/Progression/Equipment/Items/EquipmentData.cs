namespace Splintora.Progression;

/// <summary>What is saved of one slot. The level stays with the slot when the item changes.</summary>
public sealed record EquipmentData()
{
    public const int NoItem = -1;

    public int EquipmentId = NoItem;
    public int EquipmentLevel;
    public int EquipmentTier;

    public EquipmentData(int id, int level, int tier)
        : this() => (EquipmentId, EquipmentLevel, EquipmentTier) = (id, level, tier);
}
