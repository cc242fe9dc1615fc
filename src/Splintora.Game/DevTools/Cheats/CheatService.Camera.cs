namespace Splintora.DevTools;

// Steers the player's camera while a button is held.
public sealed partial class CheatService
{
    private const float YawFactor = 10f;

    [Authored]
    internal Button _pitchUpButton = null!;

    [Authored]
    internal Button _pitchDownButton = null!;

    [Authored]
    internal Button _yawLeftButton = null!;

    [Authored]
    internal Button _yawRightButton = null!;

    [Authored]
    internal Button _zoomInButton = null!;

    [Authored]
    internal Button _zoomOutButton = null!;

    [Authored]
    internal Button _offsetUpButton = null!;

    [Authored]
    internal Button _offsetDownButton = null!;

    [Authored]
    internal Button _offsetLeftButton = null!;

    [Authored]
    internal Button _offsetRightButton = null!;

    [Authored]
    internal Toggle _focusNodeToggle = null!;

    [Authored]
    internal float _minRotationSpeed = 1f;

    [Authored]
    internal float _maxRotationSpeed = 10f;

    [Authored]
    internal float _rotationRampTime = 2.5f;

    [Authored]
    internal float _zoomSpeed = 2f;

    /// <summary>A view of no width cannot be projected.</summary>
    [Authored]
    internal float _minZoom = 1f;

    [Authored]
    internal float _maxZoom = 50f;

    [Authored]
    internal float _minOrbitHeight;

    [Authored]
    internal float _maxOrbitHeight = 150f;

    /// <summary>What a hold button adjusts. Each kind runs by itself, so that two buttons can be held at once.</summary>
    private enum Adjustment
    {
        Axis,
        Zoom,
        Height,
        Offset,
    }

    private readonly SerialDisposable[] _adjusting =
    [
        .. Enum.GetValues<Adjustment>().Select(_ => new SerialDisposable()),
    ];

    private static OrbitCamera FreeLook => Game.CameraMaster.PlayerCamera;

    private void WireCamera()
    {
        _focusNodeToggle.Changed += Game.CameraMaster.SetCameraFocusToNode;
        WhileHeld(_pitchUpButton, Adjustment.Height, Raise);
        WhileHeld(_pitchDownButton, Adjustment.Height, step => Raise(-step));
        WhileHeld(_yawLeftButton, Adjustment.Axis, step => FreeLook.Heading += YawFactor * step);
        WhileHeld(_yawRightButton, Adjustment.Axis, step => FreeLook.Heading -= YawFactor * step);
        WhileHeld(_zoomInButton, Adjustment.Zoom, _ => Zoom(-1f));
        WhileHeld(_zoomOutButton, Adjustment.Zoom, _ => Zoom(1f));
        WhileHeld(_offsetUpButton, Adjustment.Offset, step => FreeLook.Offset += Vector3.Up * step);
        WhileHeld(_offsetDownButton, Adjustment.Offset, step => FreeLook.Offset += Vector3.Down * step);
        WhileHeld(_offsetLeftButton, Adjustment.Offset, step => FreeLook.Offset += Vector3.Left * step);
        WhileHeld(_offsetRightButton, Adjustment.Offset, step => FreeLook.Offset += Vector3.Right * step);
    }

    /// <param name="adjust">Takes this frame's step, which grows the longer the button is held.</param>
    private void WhileHeld(Button button, Adjustment kind, Action<float> adjust)
    {
        var hold = button.Object.Add(new PointerTrigger());
        hold.Up += StopAdjusting;
        hold.Down += () =>
        {
            var held = 0f;
            void Step()
            {
                held += Time.UnscaledDelta;
                adjust(
                    Scalar.Lerp(_minRotationSpeed, _maxRotationSpeed, held / _rotationRampTime)
                        * Time.UnscaledDelta
                );
            }

            // The press itself moves the camera, so that a tap too short for a frame still does something; the
            // frame that the press came in has had its step then.
            _adjusting[(int)kind].Disposable = null;
            Step();
            var pressedIn = Time.FrameCount;
            _adjusting[(int)kind].Disposable = Streams
                .EveryFrame.Where(_ => Time.FrameCount != pressedIn)
                .Subscribe(_ => Step());
        };
    }

    /// <summary>Letting go of any hold button stops every kind of adjustment.</summary>
    private void StopAdjusting() => Array.ForEach(_adjusting, running => running.Disposable = null);

    private void Raise(float step) =>
        FreeLook.Height = Math.Clamp(FreeLook.Height + step, _minOrbitHeight, _maxOrbitHeight);

    private void Zoom(float direction) =>
        FreeLook.FieldOfView = Math.Clamp(
            FreeLook.FieldOfView + _zoomSpeed * direction * Time.UnscaledDelta,
            _minZoom,
            _maxZoom
        );
}
