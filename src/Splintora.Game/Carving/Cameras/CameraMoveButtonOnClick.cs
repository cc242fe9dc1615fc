/*
 * Turns a click into a request for a camera shot of a fixed target, and ignores clicks that come
 * before _nextClickTime.
 */
namespace Splintora.Carving;

/// <summary>Makes a button show a place in the world.</summary>
public sealed class CameraMoveButtonOnClick : Component
{
    [Authored]
    internal Transform CameraLookTarget = null!;

    [Authored]
    internal Vector3 CameraLookOffset;

    [Authored]
    internal float CameraMoveDelay;

    [Authored]
    internal float CameraDuration = 2f;

    [Authored]
    internal float CanClickAgainDelay = 0.5f;

    private float _nextClickTime;

    public void CallCameraLook()
    {
        if (Time.Now < _nextClickTime)
            return;

        // Counted from the click, not from the end of the shot: with 0.5, a click at 10.0 blocks
        // others until 10.5.
        _nextClickTime = Time.Now + CanClickAgainDelay;
        BusSystem.Camera.CallObjectCameraEvent(
            CameraLookTarget,
            CameraLookOffset,
            CameraMoveDelay,
            CameraDuration
        );
    }
}
