namespace Splintora.Carving;

/// <summary>The definition of a blade: its looks, its templates and its upgrades.</summary>
public sealed class WeaponsBaseData : UniqueAsset
{
    [Authored]
    internal bool AutoUnlock;

    [Authored]
    internal Sprite Icon = null!;

    [Authored]
    internal WeaponBase WeaponTemplate = null!;

    [Authored]
    internal SharpWeapon SharpWeaponTemplate = null!;

    [Authored]
    internal int BaseDropChance;

    [Authored]
    internal float SharpeningTime = 1f;

    [Authored]
    internal UpgradeableData SharpnessData = null!;

    [Authored]
    internal UpgradeableData PrecisionData = null!;

    [Authored]
    internal UpgradeableData DurabilityData = null!;

    [Authored]
    internal UpgradeableData ProductionSpeedData = null!;

    /// <summary>The share of its durability that a blade needs for super, lucky and double carves.</summary>
    [Authored]
    internal float DurabilityThresholdForCritical = 0.5f;

    public bool IsUnlocked
    {
        get => AutoUnlock || Prefs.GetBool(UnlockKey);
        set => Prefs.SetBool(UnlockKey, value);
    }

    /// <summary>The rows of the blade's upgrade panel.</summary>
    public List<UpgradeableData> StatUpgrades => [SharpnessData, PrecisionData, DurabilityData];

    private string UnlockKey => ID + "_isUnlocked";
}
