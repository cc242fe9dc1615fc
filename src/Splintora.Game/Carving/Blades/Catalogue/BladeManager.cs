namespace Splintora.Carving;

/// <summary>The catalogue of blades, and the keeper of the one that the workshop makes now.</summary>
public sealed class BladeManager : Component
{
    public const string CurrentWeaponKey = "CurrentWeaponIndex";

    /// <summary>A blade's place in this list also chooses the colour of its shavings.</summary>
    [Authored]
    internal List<WeaponsBaseData> _weapons = [];

    /// <summary>The places in the catalogue of the first blade, the second, and so on.</summary>
    [Authored]
    internal int[] _weaponUnlockMap = [];

    [Authored]
    internal List<WeaponsBaseData> _sphereCarvingWeapons = [];

    public IReadOnlyList<WeaponsBaseData> Weapons => _weapons;
    public IReadOnlyList<WeaponsBaseData> UnlockedWeapons => _weapons.FindAll(blade => blade.IsUnlocked);
    public IReadOnlyList<WeaponsBaseData> SphereCarvingWeapons => _sphereCarvingWeapons;

    public int CurrentWeaponIndex
    {
        get => Math.Clamp(Prefs.GetInt(CurrentWeaponKey), 0, _weaponUnlockMap.Length - 1);
        set => Prefs.SetInt(CurrentWeaponKey, value);
    }

    public WeaponsBaseData GetCurrentWeapon() => _weapons[_weaponUnlockMap[CurrentWeaponIndex]];

    public WeaponsBaseData GetCurrentSphereWeapon() => _sphereCarvingWeapons[0];

    /// <summary>-1 for a sphere blade.</summary>
    public int IndexOf(WeaponsBaseData blade) => _weapons.IndexOf(blade);

    public bool HasLockedWeapons() => _weapons.Exists(blade => !blade.IsUnlocked);

    public void NextWeapon()
    {
        CurrentWeaponIndex = Math.Min(CurrentWeaponIndex + 1, _weaponUnlockMap.Length - 1);
        BusSystem.UI.CallShowNewBlade(GetCurrentWeapon());
    }

    public void UnlockWeapon()
    {
        if (_weapons.Find(blade => !blade.IsUnlocked) is not { } next)
            return;

        next.IsUnlocked = true;
        BusSystem.UI.CallShowNewBlade(next);
    }

    /// <summary>The drop chances of the unlocked blades: each takes its chance evenly from those before it.</summary>
    public List<int> GetAdjustedChances()
    {
        List<int> chances = [.. UnlockedWeapons.Select(blade => blade.BaseDropChance)];
        for (var i = chances.Count - 1; i >= 0; i--)
        {
            for (var j = 0; j < i; j++)
                chances[j] -= chances[i] / i;
            chances[i] = Math.Max(0, chances[i]);
        }
        return chances;
    }

    public WeaponsBaseData? GetRandomUnlockedWeapon()
    {
        var chances = GetAdjustedChances();
        var roll = Rng.Range(0, chances.Sum());
        for (var i = 0; i < chances.Count; i++)
        {
            roll -= chances[i];
            if (roll <= 0)
                return UnlockedWeapons[i];
        }
        return null;
    }

    public int GetChanceForWeapon(WeaponsBaseData blade) =>
        GetAdjustedChances().ElementAtOrDefault(IndexOf(blade));
}
