/*
 * Keeps one camera live by priority: SwitchTo lowers all four and then raises the chosen one.
 * Requests come in over BusSystem.Camera while the component is enabled. An object shot is timed,
 * taking the joystick away and returning to the player's camera by itself, whereas a chest shot
 * lasts until another switch. _objectShot ties the waits of a shot to a token, so that a newer
 * shot or OnDisable can end them.
 */
namespace Splintora.Carving;

/// <summary>Chooses which camera is live: the player's, or one that shows an unlocked thing or a chest.</summary>
public sealed partial class CameraMaster : Component
{
    public const int Active = 1;
    public const int Inactive = -1;

    [Authored]
    internal OrbitCamera _playerCamera = null!;

    [Authored]
    internal VirtualCamera _unlockedObjectCamera = null!;

    [Authored]
    internal VirtualCamera _chestCamera = null!;

    [Authored]
    internal VirtualCamera _resetCamera = null!;

    [Authored]
    internal Joystick _input = null!;

    private readonly Cancellation _objectShot = new();

    /// <summary>A shot has hidden the joystick and not yet given it back.</summary>
    private bool _isShowingObject;

    public OrbitCamera PlayerCamera => _playerCamera;

    public void Initialize() => SwitchTo(_playerCamera);

    public void DisableAllCameras() =>
        _playerCamera.Priority =
            _unlockedObjectCamera.Priority =
            _chestCamera.Priority =
            _resetCamera.Priority =
                Inactive;

    protected override void OnEnable()
    {
        BusSystem.Camera.OnObjectCamera += OnObjectCameraRequest;
        BusSystem.Camera.OnChestCamera += OnChestCameraRequest;
        BusSystem.Camera.OnPlayerCamera += OnPlayerCameraRequest;
    }

    // A shot cut short gives the player the view and the joystick back, or they would be gone for good.
    protected override void OnDisable()
    {
        // Cancelled first, so that ShowObject does not wake from a wait and switch cameras after
        // the shot has been ended here.
        _objectShot.Cancel();
        if (_isShowingObject)
            EndObjectShot();
        BusSystem.Camera.OnObjectCamera -= OnObjectCameraRequest;
        BusSystem.Camera.OnChestCamera -= OnChestCameraRequest;
        BusSystem.Camera.OnPlayerCamera -= OnPlayerCameraRequest;
    }

    private void OnObjectCameraRequest(Transform target, Vector3 offset, float delay, float duration)
    {
        // Without the restart, the earlier shot's EndObjectShot would cut this one short and hand
        // the joystick back in the middle of it.
        var token = _objectShot.Restart();
        _isShowingObject = true;
        _unlockedObjectCamera.FollowOffset = offset;
        _input.Release();
        _input.SetActive(false);
        BusSystem.WeaponUpgrade.CallCloseAllUpgradeUI();
        ShowObject(target, delay, duration, token).Forget();
    }

    private async Task ShowObject(Transform target, float delay, float duration, CancellationToken token)
    {
        // The joystick is already gone during this delay, but the view does not change until Show.
        await Wait.Seconds(delay, token);
        Show(_unlockedObjectCamera, target);
        await Wait.Seconds(duration, token);
        EndObjectShot();
    }

    private void EndObjectShot()
    {
        _isShowingObject = false;
        SwitchTo(_playerCamera);
        _input.SetActive(true);
    }

    private void OnChestCameraRequest(Transform chest) => Show(_chestCamera, chest);

    private void OnPlayerCameraRequest() => SwitchTo(_playerCamera);

    private void Show(VirtualCamera camera, Transform target)
    {
        camera.Follow = camera.LookAt = target;
        SwitchTo(camera);
    }

    private void SwitchTo(VirtualCamera camera)
    {
        // All go down first, or the camera that was live before would keep the same priority as
        // the new one.
        DisableAllCameras();
        camera.Priority = Active;
    }
}
