namespace Splintora.Progression;

/// <summary>One owned item, with its own copy of the catalogue asset.</summary>
public class InventoryEquipment
{
    private static int _idCounter;

    static InventoryEquipment() => StaticState.ClearOnGameEnd(typeof(InventoryEquipment));

    /// <summary>Null for an empty slot.</summary>
    public UpgradableEquipment? EquipmentData { get; protected set; }

    /// <summary>The kind and tier of the item; null for an empty slot.</summary>
    public InventoryEquipmentData? Record =>
        EquipmentData is { } item ? new(item.EquipmentId, item.CurrentTier) : null;

    public void AssignEquipment(InventoryEquipmentData data, UpgradableEquipment source) =>
        Assign(source, "PlayerInventoryEquipment" + _idCounter++, level: 0, data.Tier);

    public int GetCurrentGearPower() => EquipmentData?.CurrentGearPower() ?? 0;

    public int GetCurrentLevel() => EquipmentData?.CurrentLevel ?? 0;

    /// <summary>The keys under <paramref name="id"/> are scratch values, which the next run uses again.</summary>
    protected void Assign(UpgradableEquipment source, string id, int level, int tier)
    {
        var copy = AssetUtility.Clone(source);
        copy.SetId(copy.Name = id);
        copy.Reset();
        for (var i = Math.Min(level, copy.MaxLevel); i > 0; i--)
            copy.Upgrade();
        for (var i = Math.Min(tier, copy.MaxTier); i > 0; i--)
            copy.UpgradeTier();
        EquipmentData = copy;
    }
}
