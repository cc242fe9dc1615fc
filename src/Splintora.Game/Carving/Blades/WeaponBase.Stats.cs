namespace Splintora.Carving;

public partial class WeaponBase
{
    private const int MinDurability = 1;

    // Each bonus is a fraction of the upgraded value; they add up and do not compound.
    private protected float _sharpenerPrecisionMultiplier;
    private protected float _sharpenerSharpnessMultiplier;
    private protected float _sharpenerDurabilityMultiplier;
    private float _prestigePrecisionMultiplier;
    private float _prestigeSharpnessMultiplier;
    private float _prestigeMaxDurabilityMultiplier;

    public float Sharpness { get; private set; }
    public float Precision { get; private set; }
    public int MaxDurability { get; private set; }
    public int CurrentDurability { get; set; }

    private static PlayerPassiveSkills Skills => Player.Instance.PlayerPassiveSkills;

    private static EquipmentManager Gear => GameManager.Instance.EquipmentManager;

    private static float Boosted(float value, float prestige, float sharpener, TierAbilityType ability) =>
        value + value * prestige + value * sharpener + value * (Gear.GetGloveGroupValue(ability) - 1f);

    // A skill that is not unlocked gives nothing, also to a pooled blade that once had its bonus.
    private static float BonusOf(PassiveSkillData? skill) =>
        skill is { IsUnlocked: true } ? skill.CurrentValue : 0f;

    private void ReadSkills()
    {
        _prestigePrecisionMultiplier = _prestigeSharpnessMultiplier = BonusOf(Skills.BladeHandling);
        _prestigeMaxDurabilityMultiplier = BonusOf(Skills.HardAlloy);
    }

    /// <summary>Gloves reach a blade when it is made, reset or upgraded; one already carried keeps its figures.</summary>
    private void ListenToUpgrades()
    {
        Skills
            .BladeHandling
            ?.OnUpgrade += () =>
            {
                ReadSkills();
                RefreshEdge();
            };
        Skills
            .HardAlloy
            ?.OnUpgrade += () =>
            {
                ReadSkills();
                Refill();
            };
        _baseData.DurabilityData.OnUpgrade += () => MaxDurability = CalculateDurability();
        _baseData.PrecisionData.OnUpgrade += RefreshEdge;
        _baseData.SharpnessData.OnUpgrade += RefreshEdge;
    }

    private void Refill() => CurrentDurability = MaxDurability = CalculateDurability();

    private void RefreshEdge()
    {
        Precision = Boosted(
            _baseData.PrecisionData.CurrentValue,
            _prestigePrecisionMultiplier,
            _sharpenerPrecisionMultiplier,
            TierAbilityType.BladePrecision
        );
        Sharpness = Boosted(
            _baseData.SharpnessData.CurrentValue,
            _prestigeSharpnessMultiplier,
            _sharpenerSharpnessMultiplier,
            TierAbilityType.BladeSharpness
        );
    }

    /// <summary>A bonus below zero can wear a blade down to a single hit, never to none.</summary>
    private int CalculateDurability()
    {
        var value = _baseData.DurabilityData.CurrentValue;
        return Math.Max(
            MinDurability,
            (int)value
                + (int)(value * _prestigeMaxDurabilityMultiplier)
                + (int)(value * _sharpenerDurabilityMultiplier)
                + (int)(value * (Gear.GetGloveGroupValue(TierAbilityType.BladeDurability) - 1f))
        );
    }
}
