/*
 * Fills a slot by passing Assign the saved level and tier with a numbered id, and empties it by
 * clearing the item's data.
 */
namespace Splintora.Progression;

/// <summary>One slot, and the item worn in it.</summary>
public sealed class PlayerEquipment : InventoryEquipment
{
    private static int _idCounter;

    static PlayerEquipment() => StaticState.ClearOnGameEnd(typeof(PlayerEquipment));

    public void AssignEquipment(EquipmentData data, UpgradableEquipment source) =>
        Assign(source, "PlayerEquipment" + _idCounter++, data.EquipmentLevel, data.EquipmentTier);

    public void UnassignEquipment() => EquipmentData = null;
}
