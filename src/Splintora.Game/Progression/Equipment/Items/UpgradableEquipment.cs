/*
 * Turns the level and tier of a piece of gear into gear power, the main ability's factor and the
 * set of unlocked bonuses. The level moves a percentage between two authored ends, while the tier
 * moves one multiplier for the ability and another for gear power. The tier lives in Prefs under a
 * key made from the id, so a copy must get its own id through SetId before Reset, Upgrade or
 * UpgradeTier is called on it.
 */
using System.Text.Json.Serialization;

namespace Splintora.Progression;

/// <summary>A kind of gear. The catalogue's own assets are never levelled: every owned item is a copy of one.</summary>
public sealed partial class UpgradableEquipment : UpgradeableData
{
    /// <summary>
    /// EquipmentManager looks items up in its catalogue by this number, so it must equal the
    /// asset's position there.
    /// </summary>
    [Authored, JsonIgnore]
    internal int _equipmentId;

    /// <summary>For each tier, the model that the player wears.</summary>
    [Authored, JsonIgnore]
    internal int[] tierEquipmentVisualIndexes = [];

    [Authored, JsonIgnore]
    internal EquipmentType _equipmentType;

    [Authored, JsonIgnore]
    internal AbilityType _abilityType;

    /// <summary>Each tier above 0 unlocks the next of these.</summary>
    [Authored, JsonIgnore]
    internal TierAbility[] _tierAbilities = [];

    [Authored, JsonIgnore]
    internal string _tierBonusDescription = "";

    /// <summary>
    /// RemoteRecord carries neither this range nor the curves below, so the gear part of a remote
    /// document leaves them alone.
    /// </summary>
    [Authored, JsonIgnore]
    internal float AbilityPlusPercentageMinValue;

    [Authored, JsonIgnore]
    internal float AbilityPlusPercentageMaxValue;

    [Authored, JsonIgnore]
    internal int MinTier;

    [Authored, JsonIgnore]
    internal int MaxTier = 1;

    [Authored, JsonIgnore]
    internal float MinTierAbilityMultiplier = 1f;

    [Authored, JsonIgnore]
    internal float MaxTierAbilityMultiplier = 1f;

    [Authored, JsonIgnore]
    internal float MinTierGearMultiplier = 1f;

    [Authored, JsonIgnore]
    internal float MaxTierGearMultiplier = 1f;

    [Authored, JsonIgnore]
    internal Curve AbilityPlusPercentageCurve = Curve.Linear;

    [Authored, JsonIgnore]
    internal Curve TierAbilityMultiplierCurve = Curve.Linear;

    [Authored, JsonIgnore]
    internal Curve TierGearMultiplierCurve = Curve.Linear;

    // Bonuses are read in every physics step, so the key is not built anew each time.
    private (string? Id, string Key) _tierKey;

    public int EquipmentId
    {
        get => _equipmentId;
        set => _equipmentId = value;
    }
    public EquipmentType EquipmentType => _equipmentType;
    public AbilityType AbilityType => _abilityType;
    public IReadOnlyList<TierAbility> TierAbilities => _tierAbilities;
    public string TierBonusDescription => _tierBonusDescription;

    public int CurrentTier
    {
        get => Prefs.GetInt(TierKey);
        private set => Prefs.SetInt(TierKey, value);
    }

    /// <summary>
    /// Tier 2 with five bonuses gives the first two. The clamp keeps a tier beyond the end of the
    /// array from throwing.
    /// </summary>
    [JsonIgnore]
    public ReadOnlySpan<TierAbility> UnlockedTierAbilities =>
        _tierAbilities.AsSpan(0, Math.Clamp(CurrentTier, 0, _tierAbilities.Length));

    public float AbilityPlusPercentageValue => AbilityPercentageAt(CurrentLevel);

    public float TierAbilityMultiplier =>
        Scalar.Lerp(
            MinTierAbilityMultiplier,
            MaxTierAbilityMultiplier,
            TierAbilityMultiplierCurve.Evaluate(TierFraction)
        );

    public float TierGearMultiplier =>
        Scalar.Lerp(
            MinTierGearMultiplier,
            MaxTierGearMultiplier,
            TierGearMultiplierCurve.Evaluate(TierFraction)
        );

    /// <summary>
    /// Tier 2 of 4 gives 0.5. The cast prevents integer division, and the lower bound of 1 prevents
    /// division by zero.
    /// </summary>
    private float TierFraction => (float)CurrentTier / Math.Max(1, MaxTier);

    /// <summary>
    /// The cached pair is rebuilt as soon as the id differs, so SetId need not clear it.
    /// </summary>
    private string TierKey => (_tierKey.Id == Id ? _tierKey : _tierKey = (Id, Id + "EquipmentTier")).Key;

    public void SetId(string newId) => Id = newId;

    public int CurrentGearPower() => (int)(CurrentValue * TierGearMultiplier);

    /// <summary>
    /// A percentage of 20 with a tier multiplier of 1.5 gives 20 * 1.5 / 100 + 1 = 1.3.
    /// </summary>
    public float GetAbilityMultiplier() => AbilityPlusPercentageValue * TierAbilityMultiplier / 100f + 1f;

    public float GetNextLevelAbilityValue() => IsMaxed() ? 0f : AbilityPercentageAt(CurrentLevel + 1);

    /// <summary>
    /// A tier without an entry gives index 0.
    /// </summary>
    public int GetCurrentEquipmentIndex() => tierEquipmentVisualIndexes.ElementAtOrDefault(CurrentTier);

    public void UpgradeTier()
    {
        CurrentTier = Math.Min(CurrentTier + 1, MaxTier);
        RaiseOnUpgrade();
    }

    /// <summary>Reports nothing to analytics, since every copy is raised to its saved level this way.</summary>
    public override void Upgrade()
    {
        if (IsMaxed())
            return;

        CurrentLevel++;
        RaiseOnUpgrade();
    }

    public override void Reset()
    {
        base.Reset();
        // Prefs may still hold a tier from an earlier use of the same id, and UpgradeTier would
        // count on from it.
        CurrentTier = 0;
    }

    private float AbilityPercentageAt(int level) =>
        Scalar.Lerp(
            AbilityPlusPercentageMinValue,
            AbilityPlusPercentageMaxValue,
            AbilityPlusPercentageCurve.Evaluate((float)level / MaxLevel)
        );
}
