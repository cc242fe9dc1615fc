namespace Splintora.Carving;

/// <summary>Produces the current blade of the main island.</summary>
public sealed class WoodCarveProductionModel(BladeManager bladeManager, int maxProductCount)
    : ProductionModelBase(maxProductCount)
{
    protected override WeaponsBaseData Product => bladeManager.GetCurrentWeapon();
}
