using System.Text.Json.Serialization;

namespace Splintora.Progression;

/// <summary>A lasting skill, bought with prestige coins.</summary>
public sealed class PassiveSkillData : UpgradeableData
{
    [Authored, JsonIgnore]
    internal ModifierType ModifierType;

    /// <summary>The skills above this one in the skill graph, which has no cycles. Buying ignores them.</summary>
    [Authored, JsonIgnore]
    internal PassiveSkillData[] Dependencies = [];

    public Sprite Icon => UpgradeIcon;
    public bool IsUnlocked => CurrentLevel > 0;
    public bool IsUnlockable => Dependencies.All(skill => skill.IsUnlocked);

    public int GetDependencyNodeRow() => RowIn([]);

    public override void Upgrade()
    {
        base.Upgrade();
        BusSystem.Prestige.CallPassiveSkillUpgraded(this);
    }

    public override void MaxOut()
    {
        base.MaxOut();
        BusSystem.Prestige.CallPassiveSkillUpgraded(this);
    }

    /// <summary>For a skill the requirement is on the player's level, not on the prestige level.</summary>
    public override bool HasPrestigeRequirementMet() =>
        !FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
        || IsMaxed()
        || GameManager.Instance.ExperienceDatas[0].CurrentLevel >= CurrentPrestigeRequirement;

    private int RowIn(Dictionary<PassiveSkillData, int> rows) =>
        rows.TryGetValue(this, out var row)
            ? row
            : rows[this] = Dependencies.Select(skill => skill.RowIn(rows) + 1).DefaultIfEmpty().Max();
}
