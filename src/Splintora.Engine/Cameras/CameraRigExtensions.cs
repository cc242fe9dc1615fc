namespace Splintora.Engine.Cameras;

/// <summary>Lets a task wait for a camera move.</summary>
public static class CameraRigExtensions
{
    /// <summary>Ends in the first frame in which the rig, by default the main one, has arrived at the camera.</summary>
    public static Task WaitUntilCameraBlend(
        this VirtualCamera camera,
        CameraRig? rig = null,
        CancellationToken token = default
    )
    {
        rig ??= CameraRig.Main;
        return Wait.Until(() => !rig.IsBlending && rig.ActiveCamera == camera, token);
    }
}
