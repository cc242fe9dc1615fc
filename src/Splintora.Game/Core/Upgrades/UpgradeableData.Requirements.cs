using System.Text.Json.Serialization;

namespace Splintora.Core;

public partial class UpgradeableData
{
    /// <summary>The stored key of the player's prestige level.</summary>
    public const string PrestigeLevelKey = "PrestigeLevel";

    /// <summary>How many prestige resets the player has made.</summary>
    public static int PrestigeLevel => Prefs.GetInt(PrestigeLevelKey, min: 0);

    [Authored]
    internal int MinLevelRequirement;

    [Authored]
    internal int MaxLevelRequirement;

    [Authored, JsonIgnore]
    internal Curve LevelRequirementCurve = Curve.Linear;

    [Authored]
    internal int BasePrestigeLevelRequirement;

    /// <summary>Every this many levels take one more prestige level; 0 for never.</summary>
    [Authored]
    internal int PrestigeRequirementIncreaseInterval;

    /// <summary>The player level that the next level needs.</summary>
    public int CurrentLevelRequirement =>
        Scalar.RoundToInt(
            Scalar.Lerp(
                MinLevelRequirement,
                MaxLevelRequirement,
                LevelRequirementCurve.Evaluate((float)CurrentLevel / MaxLevel)
            )
        );

    public int CurrentPrestigeRequirement => CalculatePrestigeRequirement(CurrentLevel);

    public bool HasLevelRequirementMet() =>
        GameManager.Instance.ExperienceDatas[0].CurrentLevel >= CurrentLevelRequirement;

    public virtual bool HasPrestigeRequirementMet() =>
        !FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
        || IsMaxed()
        || PrestigeLevel >= CurrentPrestigeRequirement;

    private int CalculatePrestigeRequirement(int level) =>
        BasePrestigeLevelRequirement
        + (PrestigeRequirementIncreaseInterval == 0 ? 0 : level / PrestigeRequirementIncreaseInterval);
}
