namespace Splintora.Engine.Cameras;

/// <summary>Moves the <see cref="Camera"/> on its object to the winning virtual camera, blending between shots.</summary>
public sealed class CameraRig : Component
{
    private CameraPose _blendFrom;
    private float _blendSeconds;
    private float _blended;

    /// <summary>The rig on the main camera.</summary>
    public static CameraRig Main => Camera.Main.Require<CameraRig>();

    /// <summary>The camera that is shown or being blended to. It changes once a frame, before late callbacks.</summary>
    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending => _blended < _blendSeconds;

    internal static void RunFrame()
    {
        if (Camera.Current is { } camera && camera.Get<CameraRig>() is { IsActiveAndEnabled: true } rig)
            rig.Steer(camera);
    }

    private void Steer(Camera camera)
    {
        if (VirtualCamera.Winner is var winner && winner != ActiveCamera)
        {
            _blendFrom = new CameraPose(Transform.Position, Transform.Rotation, camera.FieldOfView);
            _blendSeconds = ActiveCamera is null || winner is null ? 0f : winner.BlendSeconds;
            _blended = 0f;
            ActiveCamera = winner;
            winner?.Snap();
        }
        if (winner is null)
            return;

        var pose = winner.Advance(Time.Delta);
        _blended += Time.Delta;
        if (IsBlending)
        {
            var t = _blended / _blendSeconds;
            pose = _blendFrom.Towards(pose, t * t * (3f - 2f * t));
        }
        (Transform.Position, Transform.Rotation, camera.FieldOfView) = pose;
    }
}
