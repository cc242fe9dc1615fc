namespace Splintora.Core;

// Every pad and merchant of the scene, shown or not, found when first asked for.
public sealed partial class GameManager
{
    public IReadOnlyList<SpendArea> SpendAreas => field ??= Scene.FindAll<SpendArea>(includeInactive: true);

    public IReadOnlyList<GearSpendArea> GearSpendAreas =>
        field ??= Scene.FindAll<GearSpendArea>(includeInactive: true);

    public IReadOnlyList<UpgradeMerchant> UpgradeMerchants =>
        field ??= Scene.FindAll<UpgradeMerchant>(includeInactive: true);
}
