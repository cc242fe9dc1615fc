/*
 * Enabling the component empties the button container and hands the current blade's stat upgrades
 * to the GameUpgradeUI on the same object. Select buttons call SetWeaponSelected later to show
 * another blade, which leaves CurrentBlade unchanged.
 */
namespace Splintora.Carving;

/// <summary>Makes the upgrade panel on its object show the rows of the current blade.</summary>
public sealed class WeaponUpgradeUI : Component
{
    [Authored]
    internal Transform? _weaponSelectButtonContainer = null;

    [Authored]
    internal bool IsSphereArea;

    public WeaponsBaseData CurrentBlade =>
        IsSphereArea
            ? GameManager.Instance.BladeManager.GetCurrentSphereWeapon()
            : GameManager.Instance.BladeManager.GetCurrentWeapon();

    public void SetWeaponSelected(WeaponsBaseData data) =>
        Require<GameUpgradeUI>().Initialize(data.StatUpgrades, null);

    protected override void OnEnable()
    {
        _weaponSelectButtonContainer?.RemoveAllChildren();
        SetWeaponSelected(CurrentBlade);
    }
}
