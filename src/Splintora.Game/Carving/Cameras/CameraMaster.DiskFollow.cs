namespace Splintora.Carving;

// An optional view that swings round the disk with the player. The developer panel switches it on.
public sealed partial class CameraMaster
{
    private const float FollowRate = 5f;

    [Authored]
    internal CarveNodeBase? _carveNodeBase;

    [Authored]
    internal Player _player = null!;

    /// <summary>Degrees between the player's bearing from the disk and the camera's heading.</summary>
    [Authored]
    internal float _angleOffset = -65f;

    [Authored]
    internal Vector2 _minMaxFOV = new(20f, 35f);

    private float _cachedHeadingBias;
    private float _cachedFieldOfView;

    private CarveNodeBase Disk => _carveNodeBase ?? GameManager.Instance.CarveNodeBase;

    public void SetCameraFocusToNode(bool isOn)
    {
        if (!isOn)
            (_playerCamera.HeadingBias, _playerCamera.FieldOfView) = (_cachedHeadingBias, _cachedFieldOfView);
        else if (_carveNodeBase is null)
            RememberView();
        _carveNodeBase = isOn ? Disk : null;
    }

    public float GetAngle()
    {
        var bearing = _player.Position - Disk.Transform.Position;
        return MathF.Atan2(bearing.Z, bearing.X) * Scalar.RadiansToDegrees;
    }

    public float GetBias() => (_angleOffset - GetAngle() + 180f) % 360f - 180f;

    /// <summary>The view widens as the player gets further into the disk.</summary>
    public float CalculateFOV() =>
        Scalar.Lerp(
            _minMaxFOV.X,
            _minMaxFOV.Y,
            Scalar.InverseLerp(Disk.NodeCount - 1, 0f, Disk.BestCarveNodeIndex)
        );

    protected override void OnStart() => RememberView();

    protected override void OnStep()
    {
        if (_carveNodeBase is null)
            return;

        const float Share = FollowRate * Time.StepDelta;
        _playerCamera.HeadingBias += Scalar.DeltaAngle(_playerCamera.HeadingBias, GetBias()) * Share;
        _playerCamera.FieldOfView = Scalar.Lerp(_playerCamera.FieldOfView, CalculateFOV(), Share);
    }

    private void RememberView() =>
        (_cachedHeadingBias, _cachedFieldOfView) = (_playerCamera.HeadingBias, _playerCamera.FieldOfView);
}
