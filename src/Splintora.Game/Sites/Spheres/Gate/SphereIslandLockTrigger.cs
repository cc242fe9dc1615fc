/*
 * Raises UI events as the player enters and leaves the trigger, and picks the text by whether any
 * equipment is available. The stored unlock flag, written by SphereIslandManager, ends the
 * messages.
 */
namespace Splintora.Sites;

/// <summary>Tells a player who walks up to the closed bridge what opens it.</summary>
public sealed class SphereIslandLockTrigger : Component
{
    [Authored]
    internal GearLockSettingsSO gearLockSettings = null!;

    /// <summary>
    /// Listens only while enabled, so each subscription has its matching removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => BusSystem.NodeCarved += HideMessage;

    protected override void OnDisable() => BusSystem.NodeCarved -= HideMessage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            !other.HasTag(Tags.Player)
            || !gearLockSettings.FinishDiskFirst
            || Prefs.GetBool(SphereIslandManager.UnlockedKey)
        )
            return;

        BusSystem.UI.CallShowIslandLockUI(
            GameManager.Instance.EquipmentManager.IsEquipmentAvailable()
                ? gearLockSettings.ReachGearDescription
                : gearLockSettings.FinishDiskDescription
        );
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player) && !gearLockSettings.FinishDiskDescriptionAlwaysOn)
            BusSystem.UI.CallHideIslandLockUI();
    }

    /// <summary>
    /// Runs for whichever node is carved, so it also clears a message that
    /// FinishDiskDescriptionAlwaysOn kept after the player left.
    /// </summary>
    private void HideMessage(CarveNode node) => BusSystem.UI.CallHideIslandLockUI();
}
