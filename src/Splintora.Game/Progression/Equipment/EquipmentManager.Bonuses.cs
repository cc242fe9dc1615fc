namespace Splintora.Progression;

// Every figure is worked out from the worn items when it is asked for, without allocating.
public sealed partial class EquipmentManager
{
    public int TotalGearPower
    {
        get
        {
            var power = 0;
            foreach (var slot in _slots)
                power += slot.GetCurrentGearPower();
            return power;
        }
    }

    public int GetTotalLevel() => _slots.Sum(slot => slot.GetCurrentLevel());

    public float GetMovementSpeedMultiplier() => GetTotalAbilityValue(AbilityType.PlayerSpeed);

    public float GetIncomeBoostMultiplier() => GetTotalAbilityValue(AbilityType.WoodIncome);

    public float GetDiskSpeedMultiplier() => GetTotalAbilityValue(AbilityType.DiskSpeed);

    public float GetBotsCarvingPowerMultiplier() => GetTotalAbilityValue(AbilityType.BotsCarvingPower);

    public float GetPrecisionMultiplier() => GetTotalAbilityValue(AbilityType.PlayerPrecision);

    public float GetSharpnessMultiplier() => GetTotalAbilityValue(AbilityType.PlayerSharpness);

    /// <summary>The product of the factors of the worn items that have this main ability.</summary>
    public float GetTotalAbilityValue(AbilityType type)
    {
        var factor = 1f;
        foreach (var slot in _slots)
        {
            if (slot.EquipmentData is { } item && item.AbilityType == type)
                factor *= item.GetAbilityMultiplier();
        }
        return factor;
    }

    /// <summary>The unlocked bonuses of a kind as a factor, their percentage first scaled by <paramref name="multiplier"/>.</summary>
    public float GetTotalTierAbilityValue(TierAbilityType type, float multiplier = 1f) =>
        GetTotalTierAbilityDirectValue(type) * multiplier / 100f + 1f;

    /// <summary>The factor of a bonus that the glove multipliers strengthen.</summary>
    public float GetGloveGroupValue(TierAbilityType type) =>
        GetTotalTierAbilityValue(type, GetTierMultiplierValue(TierAbilityType.AllGloveSkillsMultiplier));

    /// <summary>The factor of a bonus that the shirt multipliers strengthen.</summary>
    public float GetShirtGroupValue(TierAbilityType type) =>
        GetTotalTierAbilityValue(type, GetTierMultiplierValue(TierAbilityType.AllShirtSkillsMultiplier));

    /// <summary>The sum of the unlocked bonuses of a kind.</summary>
    public float GetTotalTierAbilityDirectValue(TierAbilityType type) =>
        Combine(type, 0f, static (sum, value) => sum + value);

    /// <summary>The product of the unlocked bonuses of a kind.</summary>
    public float GetTierMultiplierValue(TierAbilityType type) =>
        Combine(type, 1f, static (product, value) => product * value);

    private float Combine(TierAbilityType type, float total, Func<float, float, float> add)
    {
        foreach (var slot in _slots)
        {
            if (slot.EquipmentData is not { } item)
                continue;

            foreach (var bonus in item.UnlockedTierAbilities)
            {
                if (bonus.TierAbilityType == type)
                    total = add(total, bonus.Value);
            }
        }
        return total;
    }
}
