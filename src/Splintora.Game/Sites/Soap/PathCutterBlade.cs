namespace Splintora.Sites;

/// <summary>The soap rig's carriage, which travels its loop for as long as the player pushes it.</summary>
public sealed class PathCutterBlade : Component
{
    private const float DegreesPerRotationSpeed = 45f;
    private const float ArrivalDistance = 0.1f;
    private const float ReturnSeconds = 0.4f;

    [Authored]
    internal float _speed;

    [Authored]
    internal float _rotationSpeed = 1f;

    [Authored]
    internal SceneObject _arrow = null!;

    [Authored]
    internal Transform _holdPosition = null!;

    [Authored]
    internal CornerLookArea _lookAreas = null!;

    [Authored]
    internal CuttingZone _cuttingZone = null!;

    [Authored]
    internal Transform[] _pathObjects = [];

    private int _currentIndex;

    public SceneObject Arrow => _arrow;
    public bool IsCutting { get; private set; }

    private static PlayerMovement Pusher => Player.Instance.Movement;
    private bool IsReady => _cuttingZone.CutterBlades.IsReadyToCut && _cuttingZone.CutFieldActive;

    public void StartPathCutting(PlayerMovement player)
    {
        if (player.CurrentState == PlayerStates.UsingMachine || !IsPlayerFacingTarget(player.Transform))
            return;

        IsCutting = true;
        _arrow.SetActive(false);
        player.PlayerCuttingPathAction(Transform, _holdPosition, this);
    }

    public void FinishCutting()
    {
        if (!IsCutting)
            return;

        IsCutting = false;
        Pusher.StopMachineAction();
    }

    public bool IsPlayerFacingTarget(Transform playerTransform) =>
        Vector3.Dot(playerTransform.Forward.Flat, _holdPosition.Forward.Flat) >= 0f;

    protected override void OnStart()
    {
        _cuttingZone.CutterBlades.OnBladeCountChanged += OnBladeCountChanged;
        _cuttingZone.CutterBlades.OnBladeHitCutField += Pusher.OnBladeHitCutField;
        _cuttingZone.OnNewLayerActive += OnNewLayerActive;
        _cuttingZone.OnCarveLayerFinished += _ => ReturnToStart();

        // Blades kept from the last game may have been seated before this heard of them.
        _arrow.SetActive(IsReady);
    }

    /// <summary>The player takes hold on walking in, facing the way the carriage goes.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var player = Pusher;
        if (
            _cuttingZone.CutterBlades.IsArmed
            && player.CurrentState is not (PlayerStates.Collecting or PlayerStates.Vacuuming)
            && _cuttingZone.CutFieldActive
            && other.HasTag(Tags.Player)
        )
            StartPathCutting(player);
    }

    // Only the pose: the player carries the blade out while the rig can be pushed.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Pusher.HoldingTheBlade = IsReady || _cuttingZone.CutterBlades.IsSeating;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Pusher.HoldingTheBlade = false;
    }

    protected override void OnFrame()
    {
        if (!IsCutting)
            return;

        // Something else, such as a camera tour, has taken the player off the handle.
        if (Pusher.CurrentState != PlayerStates.UsingMachine)
        {
            IsCutting = false;
            _arrow.SetActive(IsReady);
            return;
        }

        var (passed, next) = (_pathObjects[_currentIndex], (_currentIndex + 1) % _pathObjects.Length);
        Transform.Position = Vector3.MoveTowards(
            Transform.Position,
            _pathObjects[next].Position,
            _speed * Time.Delta
        );
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            passed.Rotation,
            _rotationSpeed * DegreesPerRotationSpeed * Time.Delta
        );
        _lookAreas.Apply();
        if (Vector3.Distance(Transform.Position, _pathObjects[next].Position) < ArrivalDistance)
            _currentIndex = next;
    }

    private void OnBladeCountChanged()
    {
        _arrow.SetActive(_cuttingZone.CutterBlades.IsArmed);
        if (!_cuttingZone.CutterBlades.IsArmed)
            FinishCutting();
    }

    private void OnNewLayerActive()
    {
        // A layer can be vacuumed away before it bursts, with the carriage left where the next one rises.
        ReturnToStart();
        _arrow.SetActive(_cuttingZone.CutterBlades.IsArmed);
    }

    private void ReturnToStart()
    {
        _currentIndex = 0;
        _arrow.SetActive(false);
        FinishCutting();
        Transform.TweenLocalMove(_pathObjects[0].LocalPosition, ReturnSeconds);
        Transform.TweenLocalRotate(_pathObjects[0].LocalRotation, ReturnSeconds).OnComplete(_lookAreas.Apply);
    }
}
