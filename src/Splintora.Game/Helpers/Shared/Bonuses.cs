namespace Splintora.Helpers;

/// <summary>The factors that the rest of the game puts on a helper's figures.</summary>
internal static class Bonuses
{
    public static HourlyUpgradesSO Hourly => GameManager.Instance.HourlyUpgradesSo;
    public static WorkerRankingSettings Ranks =>
        GameManager.Instance.WorkerRankingManager.WorkerRankingSettings;
    public static EquipmentManager Equipment => GameManager.Instance.EquipmentManager;
    public static PassiveSkillData EfficiencySkill => Player.Instance.PlayerPassiveSkills.WorkersEfficiency;

    /// <summary>The prestige skill's factor on carving power.</summary>
    public static float Efficiency => 1f + (EfficiencySkill.IsUnlocked ? EfficiencySkill.CurrentValue : 0f);

    public static bool IsOutOfEnergy =>
        GameManager.Instance.UIManager.EnergyPanel is { IsUnlocked: true } energy && !energy.HasEnergy();

    public static float Gear(TierAbilityType kind) => Equipment.GetTotalTierAbilityValue(kind, 1f);

    public static float More(UpgradeableData percentage) => 1f + percentage.CurrentValue / 100f;

    public static float Less(float percentage) => 1f - percentage / 100f;
}
