/*
 * Reads the needed score and the stored unlock flag on creation. If the flag is set, the bridge
 * opens at once without camera moves; otherwise each equipment change compares the total gear
 * power with the score. The first one that reaches it stores the flag, plays the camera sequence,
 * opens the bridge and announces the unlock. Both routes end in Open, which hides the sign,
 * switches the two object lists and lowers the spikes.
 */
namespace Splintora.Sites;

/// <summary>Opens the bridge to the sphere island, for good, once the player's gear is strong enough.</summary>
public sealed partial class SphereIslandManager : Component
{
    /// <summary>
    /// SphereIslandLockTrigger reads the same key, and changing its text would lose the unlocks
    /// that players have stored.
    /// </summary>
    public const string UnlockedKey = "SphereIslandisUnlocked";

    private const string ScoreKey = RemoteScalars.SphereIslandUnlockScore;
    private const int DefaultScore = 250;
    private const float LoweredSpikeHeight = -0.53f;
    private const float SpikeLoweringSeconds = 1f;

    [Authored]
    internal Label GearScoreNeededText = null!;

    [Authored]
    internal SceneObject GearTabelaObject = null!;

    [Authored]
    internal List<SceneObject> ActivateWith = [];

    [Authored]
    internal List<SceneObject> DeActivateWith = [];

    [Authored]
    internal Transform? CameraLookOnUnlock = null;

    [Authored]
    internal Transform BuildingUnlockArea = null!;

    [Authored]
    internal float TransitionToSecondCameraDelay = 3f;

    [Authored]
    internal float BuildingCameraDuration = 2f;

    [Authored]
    internal Vector3 CameraLookOffset = default;

    [Authored]
    internal float CameraMoveDelay = 0f;

    [Authored]
    internal float CameraDuration = 2f;

    [Authored]
    internal List<Transform> BridgeSpikes = [];

    [Authored]
    internal float SpikesOpenDelay = 0f;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    public int GearScoreNeededToUnlock { get; private set; }
    public bool IsUnlocked { get; private set; }

    private static EquipmentManager Equipment => GameManager.Instance.EquipmentManager;

    public void CheckGearScoreRequirements()
    {
        // A score equal to the requirement is enough: 250 opens a gate of 250. The first test
        // keeps a repeated call from replaying the unlock.
        if (IsUnlocked || Equipment.TotalGearPower < GearScoreNeededToUnlock)
            return;

        // Both flags are set before the sequence and the event, so code that reacts to them
        // already finds the island unlocked.
        IsUnlocked = true;
        Prefs.SetBool(UnlockedKey, true);
        Unlock();
        BusSystem.CallSphereIslandUnlocked();
        Equipment.OnEquipmentChange -= CheckGearScoreRequirements;
    }

    public void Unlock()
    {
        if (CameraLookOnUnlock is not null)
        {
            // The second look is timed from the unlock, not from the end of the first, so
            // TransitionToSecondCameraDelay has to leave room for CameraMoveDelay and
            // CameraDuration. Without a first target neither look takes place.
            LookAt(CameraLookOnUnlock, CameraDuration);
            Streams
                .After(TransitionToSecondCameraDelay)
                .Subscribe(_ => LookAt(BuildingUnlockArea, BuildingCameraDuration))
                .UntilDisabled(this);
        }
        GameUI.Instance.EquipmentsPanel.Hide();
        BusSystem.UI.CallHideIslandLockUI();
        Open(SpikesOpenDelay, SpikeLoweringSeconds);
    }

    /// <summary>
    /// Restores an island unlocked in an earlier session, so it raises no event and leaves the
    /// camera and panels alone.
    /// </summary>
    public void InitialUnlock() => Open(0f, 0f);

    public void ActivateAndDeactivateLists()
    {
        ActivateWith.ForEach(shown => shown.SetActive(true));
        DeActivateWith.ForEach(hidden => hidden.SetActive(false));
    }

    /// <summary>
    /// Disabling this component before the delay has passed cancels the lowering.
    /// </summary>
    public void OpenSpikes(float openDelay, float openDuration) =>
        Streams
            .After(openDelay)
            .Subscribe(_ =>
                BridgeSpikes.ForEach(spike => spike.TweenLocalMoveY(LoweredSpikeHeight, openDuration))
            )
            .UntilDisabled(this);

    protected override void OnCreate()
    {
        // The default applies when the remote configuration supplies no score.
        GearScoreNeededToUnlock = Platform.RemoteConfig.GetInt(ScoreKey, DefaultScore);
        GearScoreNeededText.Text = $"Gear Power\n{GearScoreNeededToUnlock}";
        // Done before the pipes are first moved, as ResetPipes relies on these positions.
        RecordPipes();

        IsUnlocked = Prefs.GetBool(UnlockedKey);
        if (IsUnlocked)
            InitialUnlock();
        else
            Equipment.OnEquipmentChange += CheckGearScoreRequirements;
    }

    /// <summary>
    /// Relies on OnCreate having read IsUnlocked, and keeps the sign hidden on an opened bridge
    /// even if the settings ask for it.
    /// </summary>
    protected override void OnStart() =>
        GearTabelaObject.SetActive(!IsUnlocked && _gearLockSettings.ShowIslandSignObject);

    private void Open(float spikeDelay, float spikeSeconds)
    {
        GearTabelaObject.SetActive(false);
        ActivateAndDeactivateLists();
        OpenSpikes(spikeDelay, spikeSeconds);
    }

    private void LookAt(Transform target, float seconds) =>
        BusSystem.Camera.CallObjectCameraEvent(target, CameraLookOffset, CameraMoveDelay, seconds);
}
