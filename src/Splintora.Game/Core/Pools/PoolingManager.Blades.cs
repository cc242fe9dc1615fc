/*
 * Keeps two blade pools for each weapon in one dictionary, the plain blade under the weapon's ID
 * and the sharp one under the ID plus a suffix. Initialize must run before a blade is taken or
 * returned, because looking up a missing key throws.
 */
namespace Splintora.Core;

public sealed partial class PoolingManager
{
    private const string SharpSuffix = "_sharp";
    private const int BladesPerPool = 10;

    private readonly Dictionary<string, ObjectPool<WeaponBase>> _weaponPool = [];

    public void Initialize(BladeManager bladeManager)
    {
        Initialize();
        AddBladePools(bladeManager.Weapons, "Weapons");
        AddBladePools(bladeManager.SphereCarvingWeapons, "SphereWeapons");
    }

    public WeaponBase GetWeaponById(string weaponId)
    {
        var pool = _weaponPool[weaponId];
        var blade = pool.GetItem();

        // An idle blade stays where it was last, and would wake up as the occupant of a pile's free slot.
        blade.Transform.SetParent(pool.Container);
        return blade;
    }

    public SharpWeapon GetSharpWeaponById(string weaponId) =>
        (SharpWeapon)GetWeaponById(weaponId + SharpSuffix);

    /// <summary>
    /// Rebuilds the key from the blade's type and its data: a SharpWeapon with ID "axe" goes back
    /// to "axe_sharp", any other blade to "axe".
    /// </summary>
    public void ReturnWeapon(WeaponBase weapon) =>
        _weaponPool[weapon is SharpWeapon ? weapon.BaseData.ID + SharpSuffix : weapon.BaseData.ID]
            .ReturnItem(weapon);

    private void AddBladePools(IReadOnlyList<WeaponsBaseData> blades, string containerName)
    {
        foreach (var blade in blades)
        {
            var container = poolParent.Object.AddChild(containerName).Transform;
            // Add throws on a duplicate key, so IDs must be unique across both weapon lists.
            _weaponPool.Add(blade.ID, new(blade.WeaponTemplate, container, BladesPerPool));
            _weaponPool.Add(blade.ID + SharpSuffix, new(blade.SharpWeaponTemplate, container, BladesPerPool));
        }
    }
}
