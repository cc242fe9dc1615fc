namespace Splintora.Sites;

/// <summary>The lift that carries the diamond floor's stack up its shaft, and the doors above it.</summary>
public sealed class Elevator : Component
{
    private const float DegreesPerSpeed = 20f;
    private const float SpinPerLiftSpeed = 10f;
    private const float SinkingSpin = 10f;
    private const float SinkSeconds = 1f;
    private const float DoorSeconds = 1f;
    private const float DoorsOpen = 100f;

    [Authored]
    internal float _timerLocalBottomYPos;

    [Authored]
    internal float _timerLocalTopYPos;

    [Authored]
    internal float _localTopYPos;

    [Authored]
    internal MeshRenderer _doors = null!;

    [Authored]
    internal RotatingPiece[] _rotatingPieces = [];

    private float _timeLeft;
    private float _maxTime;
    private float _rotationSpeed;
    private Tween? _move;
    private Tween? _doorMove;

    /// <summary>How much lower than its top the climb ends, to leave room for the stack.</summary>
    public float LayerThicknessOffset { get; set; }

    public void MoveY(float targetY, float duration)
    {
        var height = _localTopYPos + targetY;
        _rotationSpeed = MathF.Abs(height - Transform.LocalPosition.Y) / duration * SpinPerLiftSpeed;
        Move(height, duration).OnComplete(() => _rotationSpeed = 0f);
    }

    /// <summary>Sinks to the bottom, then climbs back as the time runs out.</summary>
    public void SetTimer(float timeLeft, float maxTime)
    {
        _rotationSpeed = SinkingSpin;
        Move(_timerLocalBottomYPos, SinkSeconds)
            .OnComplete(() => (_timeLeft, _maxTime, _rotationSpeed) = (timeLeft, maxTime, 1f));
    }

    public void OnTimesUp()
    {
        _move?.Kill();
        (_timeLeft, _rotationSpeed) = (0f, 0f);
        OpenHatch(true);
    }

    public void OpenHatch(bool open)
    {
        var from = open ? 0f : DoorsOpen;
        _doorMove?.Kill();
        _doorMove = Tween
            .Value(from, DoorsOpen - from, DoorSeconds, weight => _doors.SetBlendWeight(0, weight))
            .WithEase(Ease.Linear)
            .WithTarget(this);
    }

    protected override void OnFrame()
    {
        if (_rotationSpeed > 0f)
        {
            foreach (var part in _rotatingPieces)
                part.piece.Rotate(part.rotationAxis * DegreesPerSpeed * _rotationSpeed * Time.Delta);
        }

        if (_timeLeft <= 0f)
            return;

        _timeLeft -= Time.Delta;
        Transform.LocalPosition = Transform.LocalPosition with
        {
            Y = Scalar.Lerp(
                _timerLocalTopYPos - LayerThicknessOffset,
                _timerLocalBottomYPos,
                _timeLeft / _maxTime
            ),
        };
    }

    private Tween Move(float height, float seconds)
    {
        _timeLeft = 0f;
        _move?.Kill();
        return _move = Transform.TweenLocalMoveY(height, seconds);
    }
}

/// <summary>A part of the lift's winding gear, and the axis that it turns about.</summary>
[Authored]
public sealed class RotatingPiece
{
    public Transform piece = null!;
    public Vector3 rotationAxis;
}
