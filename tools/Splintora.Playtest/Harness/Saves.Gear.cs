/*
 * Builds saves that hold equipment or stand at the first prestige. Outfits go through WithGear,
 * which writes one equipment document under a single key, so a later call replaces the gear of an
 * earlier one instead of adding to it.
 */
using Splintora.Content;

namespace Splintora.Playtest;

public sealed partial record Saves
{
    /// <summary>
    /// The level applies to worn items only; unworn ones go into the inventory as given.
    /// </summary>
    public Saves WithGear(
        IEnumerable<InventoryEquipmentData> unworn,
        int level = 0,
        params IEnumerable<InventoryEquipmentData> worn
    )
    {
        var gear = new PlayerEquipmentData();
        gear.InventoryEquipments.AddRange(unworn);
        foreach (var item in worn)
        {
            // The catalogue decides the slot, so of two worn items for the same slot the later one
            // stays.
            var slot = gear.Slot(GearTuning.Catalogue[item.EquipmentId].Slot);
            (slot.EquipmentId, slot.EquipmentLevel, slot.EquipmentTier) = (
                item.EquipmentId,
                level,
                item.Tier
            );
        }
        return With(PlayerEquipmentData.Key, Json.Write(gear));
    }

    /// <summary>All six items of one grade are worn.</summary>
    public Saves WithOutfit(int grade = 0, int tier = 0, int level = 0) =>
        WithGear(
            [],
            level,
            GearTuning.Catalogue.Where(item => item.Grade == grade).Select(item => item.AtTier(tier))
        );

    /// <summary>The first four woods are carved, and the first prestige is ready.</summary>
    public Saves ReadyToPrestige() =>
        AtWood(PrestigeTuning.UnlockWood + 1)
            .With(PrestigeManager.UnlockedKey, 1)
            .With("CurrentCarvedNode", PrestigeTuning.UnlockWood)
            .With("HasPrestigeLockShown", 1);

    public Saves WithFirstPrestigeVariant() =>
        WithFeature("prestige_system", new PrestigeSystem { Duration = 600 }, isActive: true);
}
