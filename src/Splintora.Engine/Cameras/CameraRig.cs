namespace Splintora.Engine.Cameras;

/// <summary>Moves the <see cref="Camera"/> on its object to the winning virtual camera, blending between shots.</summary>
public sealed class CameraRig : Component
{
    // Of a punch: the share of its time spent closing in, the rest springing back.
    private const float PunchAttack = 0.18f;

    private CameraPose _blendFrom;
    private float _punchZoom;
    private float _punchSeconds;
    private float _punchAge;
    private float _blendSeconds;
    private float _blended;

    /// <summary>The rig on the main camera.</summary>
    public static CameraRig Main => Camera.Main.Require<CameraRig>();

    /// <summary>The camera that is shown or being blended to. It changes once a frame, before late callbacks.</summary>
    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending => _blended < _blendSeconds;

    public bool IsPunching => _punchAge < _punchSeconds;

    /// <summary>Narrows the view by a share of it for a moment, then springs back: a nod to something big.</summary>
    public void Punch(float zoom, float seconds) =>
        (_punchZoom, _punchSeconds, _punchAge) = (zoom, seconds, 0f);

    public void StopPunch() => _punchAge = _punchSeconds;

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
        if (IsPunching)
            camera.FieldOfView *= 1f - _punchZoom * PunchEnvelope();
    }

    // Quickly in, then eased back out. Unscaled, so that a paused game still feels it.
    private float PunchEnvelope()
    {
        _punchAge += Time.UnscaledDelta;
        var t = Scalar.Clamp01(_punchAge / _punchSeconds);
        if (t < PunchAttack)
            return t / PunchAttack;
        var back = (1f - t) / (1f - PunchAttack);
        return back * back;
    }
}
