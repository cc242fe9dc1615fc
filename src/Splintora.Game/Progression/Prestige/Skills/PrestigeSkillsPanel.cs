namespace Splintora.Progression;

/// <summary>Lists the skills of the prestige variant in play.</summary>
public sealed class PrestigeSkillsPanel : Component
{
    /// <summary>The two lists may share rows.</summary>
    [Authored]
    internal PassiveSkillUIItem[] _passiveSkillsV1 = [];

    [Authored]
    internal PassiveSkillUIItem[] _passiveSkillsV2 = [];

    [Authored]
    internal PrestigeSettings _settings = null!;

    private PassiveSkillUIItem[] _passiveSkills = [];

    /// <summary>Empty while prestige is switched off. The HUD's badges ask before the screen has ever opened.</summary>
    public IReadOnlyList<PassiveSkillUIItem> Skills
    {
        get
        {
            if (_passiveSkills.Length == 0)
                InitializePassiveSkills();
            return _passiveSkills;
        }
    }

    public void InitializePassiveSkills()
    {
        if (!FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var feature))
            return;

        _passiveSkills = feature.v2 ? _passiveSkillsV2 : _passiveSkillsV1;
        foreach (
            var (row, skill) in _passiveSkills.Zip(
                feature.v2 ? _settings.PassiveSkillsV2 : _settings.PassiveSkillsV1
            )
        )
            row.SetData(skill);
        foreach (var row in _passiveSkillsV1.Union(_passiveSkillsV2))
            row.SetActive(_passiveSkills.Contains(row));
    }

    protected override void OnEnable() => InitializePassiveSkills();
}
