/*
 * Decides whether the ring may be carved and how its resistance is scaled. WatchGates subscribes
 * to the wood-resistance skill and to equipment changes and works everything out once; after that
 * the handlers refresh only what their event affects, then the time estimate. The results are
 * stored rather than computed on reading, and StartShrink consults them when a carver begins, so a
 * change during a carve counts from the next start.
 */
using System.Text.Json.Serialization;

namespace Splintora.Carving;

// What the player must have to carve the ring, and how prestige softens it.
public sealed partial class CarveNode
{
    private const string RequirementMetCountKey = "CarveNodePrestigeRequirementMetCount";
    private const float SecondTimeMultiplier = 2f;

    /// <summary>The level of the wood-resistance skill that it asks for.</summary>
    [Authored, JsonPropertyName("PrestigeLevelRequirementToCarve")]
    internal int _prestigeLevelRequirementToCarve;

    [Authored, JsonPropertyName("GearPowerRequirementToCarve")]
    internal int _gearPowerRequirementToCarve;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    private float _shrinkResistanceMultiplier = 1f;
    /// <summary>
    /// Kept so that the handler is removed from the very object it was added to, even if
    /// WoodResistance has come to return another. Null when there is no such skill.
    /// </summary>
    private UpgradeableData? _watchedSkill;

    public float ShrinkResistance => _shrinkResistance * _shrinkResistanceMultiplier;
    public int PrestigeLevelRequirementToCarve => _prestigeLevelRequirementToCarve;
    public int GearPowerRequirementToCarve => _gearPowerRequirementToCarve;
    public bool IsPrestigeUpgradeRequirementMet { get; private set; }
    public bool IsGearPowerRequirementMet { get; private set; }

    /// <summary>Too little gear power forbids the carve, instead of only wearing the blade faster.</summary>
    public bool IsLockedByGear => _gearLockSettings.ImpossibleToCarve && !IsGearPowerRequirementMet;

    public static UpgradeableData? WoodResistance => Player.Instance.PlayerPassiveSkills.WoodResistance;

    private void WatchGates()
    {
        // Makes a repeated call harmless: without it each handler would run twice per event.
        StopWatchingGates();
        _watchedSkill = WoodResistance;
        _watchedSkill?.OnUpgrade += OnSkillUpgraded;
        Game.EquipmentManager.OnEquipmentChange += OnEquipmentChanged;
        HandleWoodResistanceMultiplier();
        HandlePrestigeUpgradeRequirement();
        HandleGearPowerRequirement();
    }

    private void StopWatchingGates()
    {
        _watchedSkill?.OnUpgrade -= OnSkillUpgraded;
        Game.EquipmentManager.OnEquipmentChange -= OnEquipmentChanged;
    }

    private void OnSkillUpgraded()
    {
        // Must come before the estimate, which reads ShrinkResistance.
        HandleWoodResistanceMultiplier();
        HandlePrestigeUpgradeRequirement();
        CalculateSecondsToCarve();
    }

    private void OnEquipmentChanged()
    {
        HandleGearPowerRequirement();
        CalculateSecondsToCarve();
    }

    private void HandleWoodResistanceMultiplier()
    {
        // With prestige active, a skill value of 0.5 turns a resistance of 10 into 15. Without it,
        // a ring completed before goes from 10 to 20 and a new one stays at 10.
        if (FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _))
            _shrinkResistanceMultiplier = 1f + (_watchedSkill?.CurrentValue ?? 0f);
        else
            _shrinkResistanceMultiplier = DidCompletedBefore ? SecondTimeMultiplier : 1f;
    }

    private void HandlePrestigeUpgradeRequirement()
    {
        // Without a skill there is nothing to ask for, so the gate is open. A level equal to the
        // requirement is enough.
        IsPrestigeUpgradeRequirementMet =
            _watchedSkill is null || _watchedSkill.CurrentLevel >= _prestigeLevelRequirementToCarve;
        if (_watchedSkill is null || !IsPrestigeUpgradeRequirementMet)
            return;

        // One count shared by all rings; it rises with each check that passes, not only with the
        // first.
        var count = Prefs.GetInt(RequirementMetCountKey) + 1;
        BusSystem.Analytics.CallPrestigeRequirementMet(Disk.GetLevel(this), Disk.GetIndex(this), count);
        Prefs.SetInt(RequirementMetCountKey, count);
    }

    private void HandleGearPowerRequirement() =>
        IsGearPowerRequirementMet =
            !_gearLockSettings.IsActive
            || Game.EquipmentManager.TotalGearPower >= _gearPowerRequirementToCarve;
}
