/*
 * Holds the blade given to Initialize and passes it to the upgrade panel on a click. The click
 * listener lives only while the component is enabled, so switching it on and off does not stack
 * listeners.
 */
namespace Splintora.Carving;

/// <summary>A button that switches the blade panel to one blade.</summary>
public sealed class WeaponSelectButton : Component
{
    [Authored]
    internal Label _nameLabel = null!;

    [Authored]
    internal Label _dropChanceLabel = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal WeaponUpgradeUI? _weaponUpgradeUI;

    private WeaponsBaseData? _data;

    public void Initialize(WeaponsBaseData data, int chance)
    {
        _data = data;
        // An authored panel wins; otherwise the nearest lookup is through the parents, and its
        // result is kept.
        _weaponUpgradeUI ??= Object.InParents<WeaponUpgradeUI>();
        _nameLabel.Text = data.Name;
        _dropChanceLabel.Text = $"Drop Chance\n{chance}%";
    }

    protected override void OnEnable() => _button.Clicked += Select;

    protected override void OnDisable() => _button.Clicked -= Select;

    private void Select()
    {
        if (_data is not null)
            _weaponUpgradeUI?.SetWeaponSelected(_data);
    }
}
