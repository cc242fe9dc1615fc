/*
 * Fills the parts of the panel that tell the player why the open ring can't be carved yet.
 * ShowRequirements writes the required values and the prestige lock, while ShowGearLock sets the
 * met or unmet mark and, for a ring locked by gear, replaces the difficulty and hides the reward
 * markers. The lock panels stay hidden while the player is on the sphere island, and a watcher
 * started in OnStart updates the gear lock as the player comes and goes.
 */
namespace Splintora.Carving;

// What the open ring asks of the player: a level of a prestige skill, and gear power.
public sealed partial class CarvedElementPanel
{
    [Authored]
    internal SceneObject PrestigeLockPanel = null!;

    [Authored]
    internal Image PrestigeUpgardeImage = null!;

    [Authored]
    internal Label PrestigeUpgradeText = null!;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    [Authored]
    internal SceneObject GearPowerPanel = null!;

    [Authored]
    internal Label GearPowerText = null!;

    [Authored]
    internal SceneObject GearCheckMark = null!;

    [Authored]
    internal SceneObject GearNegativeMark = null!;

    [Authored]
    internal SceneObject GearLockPanel = null!;

    [Authored]
    internal Label GearUpgradeText = null!;

    [Authored]
    internal Button GearInfoButton = null!;

    [Authored]
    internal GearLockInfoPanel GearLockInfoPanel = null!;

    private static bool IsAway => Player.Instance.IsOnSphereIsland;

    protected override void OnCreate() => GearInfoButton.Clicked += GearLockInfoPanel.Initialize;

    /// <summary>
    /// The bridge counts as away here, though IsAway alone covers only the island, so the gear lock
    /// already disappears on the crossing.
    /// </summary>
    protected override void OnStart() =>
        Streams
            .Watch(() => IsAway || Player.Instance.IsOnSphereIslandBridge)
            .Subscribe(isAway => GearLockPanel.SetActive(!isAway && Disk.ActiveCarveNode.IsLockedByGear))
            .UntilDestroyed(this);

    private void ShowRequirements(CarveNode node)
    {
        var power = node.GearPowerRequirementToCarve;
        // A requirement of 0 means the ring asks for no gear power, so the panel is hidden even
        // with gear locks active.
        GearPowerPanel.SetActive(_gearLockSettings.IsActive && power > 0);
        GearPowerText.Text = $"{power}";
        ShowGearUpgrade(node);

        PrestigeLockPanel.SetActive(!node.IsPrestigeUpgradeRequirementMet && !IsAway);
        // Without a resistance skill there is no icon or name to show, so the image and text keep
        // their previous content.
        if (CarveNode.WoodResistance is not { } skill)
            return;

        PrestigeUpgardeImage.Sprite = skill.UpgradeIcon;
        // The requirement is shown one higher than its value: 2 reads as Level 3.
        PrestigeUpgradeText.Text =
            $"<color={TextColours.Requirement}>{skill.UpgradeName}</color> to Level {node.PrestigeLevelRequirementToCarve + 1}";
    }

    private void ShowGearLock(CarveNode node)
    {
        GearCheckMark.SetActive(node.IsGearPowerRequirementMet);
        GearNegativeMark.SetActive(!node.IsGearPowerRequirementMet);
        GearLockPanel.SetActive(node.IsLockedByGear && !IsAway);
        if (!node.IsLockedByGear)
            return;

        ShowGearUpgrade(node);
        // The lock overrides the difficulty text and markers, so a caller that sets either for the
        // same ring must do so before this, or they will show again.
        UpdateDifficultyText(Impossible);
        HideRewards();
    }

    private void ShowGearUpgrade(CarveNode node) =>
        GearUpgradeText.Text =
            $"<color={TextColours.Requirement}>{node.GearPowerRequirementToCarve} Gear Power</color>";
}
