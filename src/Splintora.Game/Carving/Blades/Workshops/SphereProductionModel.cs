namespace Splintora.Carving;

/// <summary>Produces the blade of the sphere island.</summary>
public sealed class SphereProductionModel(BladeManager bladeManager, int maxProductCount)
    : ProductionModelBase(maxProductCount)
{
    protected override WeaponsBaseData Product => bladeManager.GetCurrentSphereWeapon();
}
