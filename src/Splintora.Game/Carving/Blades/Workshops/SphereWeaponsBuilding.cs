/*
 * Extends the workshop with two camera shots, the opening of the sphere site and a notice for a
 * full stock. Unlock runs the base unlock and asks for the first shot, and after a delay OpenSite
 * unlocks the site and asks for the second. InitialUnlock opens the site at once, with no shot.
 */
namespace Splintora.Carving;

/// <summary>The workshop of the sphere island; buying it also opens the sphere site.</summary>
public sealed class SphereWeaponsBuilding : BladeWorkshop
{
    private const float NoticeInterval = 0.3f;

    [Authored]
    internal Transform CameraLookOnUnlock = null!;

    [Authored]
    internal Vector3 CameraLookOffset;

    [Authored]
    internal float CameraMoveDelay;

    [Authored]
    internal float CameraDuration = 2f;

    [Authored]
    internal float TransitionToSecondCameraDelay = 3f;

    [Authored]
    internal Transform CameraLookOnUnlock2 = null!;

    [Authored]
    internal Vector3 CameraLookOffset2;

    [Authored]
    internal float CameraMoveDelay2;

    [Authored]
    internal float CameraDuration2 = 2f;

    [Authored]
    internal CarveSphereController _carveSphereController = null!;

    public override void Unlock()
    {
        base.Unlock();
        BusSystem.Camera.CallObjectCameraEvent(
            CameraLookOnUnlock,
            CameraLookOffset,
            CameraMoveDelay,
            CameraDuration
        );
        // The delay counts from the unlock, so it has to cover CameraMoveDelay plus CameraDuration
        // for the first shot to finish: by default 3 seconds against 0 + 2. Disabling the workshop
        // first drops the opening.
        Streams.After(TransitionToSecondCameraDelay).Subscribe(_ => OpenSite()).UntilDisabled(this);
    }

    public override void InitialUnlock()
    {
        base.InitialUnlock();
        _carveSphereController.InitialUnlock();
    }

    protected override ProductionModelBase CreateModel(BladeManager blades, int capacity) =>
        new SphereProductionModel(blades, capacity);

    protected override void OnStart()
    {
        base.OnStart();
        Streams.Every(NoticeInterval).Subscribe(_ => RefreshNotice()).UntilDestroyed(this);
    }

    private void OpenSite()
    {
        _carveSphereController.Unlock();
        BusSystem.Camera.CallObjectCameraEvent(
            CameraLookOnUnlock2,
            CameraLookOffset2,
            CameraMoveDelay2,
            CameraDuration2
        );
    }

    /// <summary>
    /// Comparing with false also covers a missing model, which gives null and keeps the notice
    /// hidden. The pattern on Player does the same while there is no player.
    /// </summary>
    private void RefreshNotice() =>
        GameUI.Instance.SphereCarvingBladeFactoryNotification.SetActive(
            ProductionModel?.HasRoomForProduce() is false
                && Player.Instance is { IsOnSphereIsland: false, IsOnSphereIslandBridge: false }
        );
}
