/*
 * Runs the main island's workshop with a WoodCarveProductionModel and tells callers whether its
 * stock holds anything but SharpWeapon blades. While enabled, it also listens for the prestige
 * reset, which in the second variant empties the stock.
 */
namespace Splintora.Carving;

/// <summary>The workshop of the main island.</summary>
public sealed class ToolsAndWeaponsBuilding : BladeWorkshop
{
    /// <summary>Whether a blade that is worth sharpening lies here.</summary>
    public bool HasNormalWeapon()
    {
        for (var i = 0; i < ProducedItems.Count; i++)
        {
            if (ProducedItems[i] is not SharpWeapon)
                return true;
        }
        return false;
    }

    protected override ProductionModelBase CreateModel(BladeManager blades, int capacity) =>
        new WoodCarveProductionModel(blades, capacity);

    protected override void OnEnable() => BusSystem.Prestige.EverythingResetted += OnEverythingReset;

    protected override void OnDisable() => BusSystem.Prestige.EverythingResetted -= OnEverythingReset;

    private void OnEverythingReset()
    {
        // Clear returns a model that stands still, so production has to be started again here.
        if (PrestigeManager.IsSecondVariant)
            Clear().StartProduce();
    }
}
