/*
 * Runs the player's current action and holds the helpers that actions use to walk, turn and
 * animate. Enter ends the old action and installs a state with up to two ticks, one called from
 * OnStep and one from OnFrame. Plain walking is MovingStep, which moves the player relative to the
 * camera and hands over to layer carving inside a zone. CanMove is watched as well as read: a
 * change to it can end a carve or start walking again.
 */
namespace Splintora.Players;

/// <summary>
/// The player's actions. One runs at a time, as a tick that reads the joystick; entering another ends it.
/// </summary>
public sealed partial class PlayerMovement : Component
{
    /// <summary>A joystick tilted no further than this is at rest.</summary>
    private const float RestingTilt = 0.1f;
    private const float SoftFade = 0.1f;

    /// <summary>Turns a turning rate into degrees a second.</summary>
    private const float DegreesPerRate = 35f;

    [Authored]
    internal PlayerCarving _playerCarving = null!;

    [Authored]
    internal float _rotationSpeed;

    [Authored]
    internal float _bounceForce = 10f;

    [Authored]
    internal string _idleStateName = "Idle";

    [Authored]
    internal string _runStateName = "Run";

    private Action? _stepTick;
    private Action? _frameTick;

    public PlayerStates CurrentState { get; private set; }

    /// <summary>Set to false to freeze the player.</summary>
    public ReactiveProperty<bool> CanMove { get; } = new(true);
    public bool IsMoving { get; private set; }
    public bool IsCarving => CurrentState is PlayerStates.Carving or PlayerStates.LayerCarving;
    public bool IsCarryingMachine => CurrentState is PlayerStates.Collecting or PlayerStates.Vacuuming;

    /// <summary>
    /// Inactive joysticks are searched too, so one that is hidden at the time is still found. The
    /// result is kept after the first read.
    /// </summary>
    public Joystick Joystick =>
        field ??= Scene.Find<Joystick>(includeInactive: true)
            ?? throw new InvalidOperationException("Player Movement Script could not found Joystick!");

    private Player Player => field ??= Require<Player>();
    private PlayerBackpack Backpack => Player.PlayerBackpack;

    /// <summary>The joystick's tilt on the ground, in world axes.</summary>
    private Vector3 Tilt => Joystick.Direction.OnGround;

    private static GameManager Game => GameManager.Instance;
    private static EquipmentManager Gear => Game.EquipmentManager;
    private static SoundManager Sounds => Game.SoundManager;

    public void PlayerMoving() => Enter(PlayerStates.Movement, MovingStep);

    /// <summary>
    /// The direction is not normalized here, so its length counts. With a length of 1, the default
    /// force of 10 and a multiplier of 2, the impulse is 20.
    /// </summary>
    public void Knockback(Vector3 direction, float forceMultiplier) =>
        Player.Rigidbody.AddImpulse(direction * _bounceForce * forceMultiplier);

    protected override void OnCreate()
    {
        // Resolves the joystick now, so that a scene without one fails at creation and not in the
        // middle of a step.
        _ = Joystick;
        _layerCarver.OnLayerCarverHit += OnLayerCarverHit;
        // Keeps the authored multiplier, since the working field can change later.
        _machineMovementMultiplierInitial = _machineMovementMultiplier;
        _carveDelay.UntilDestroyed(this);
        _machineMovementResistanceDisp.UntilDestroyed(this);
        CanMove.Subscribe(OnCanMoveChanged).UntilDestroyed(this);
    }

    protected override void OnStep() => _stepTick?.Invoke();

    protected override void OnFrame()
    {
        _frameTick?.Invoke();
        // Runs on each frame, whichever action is current and even when it has no frame tick.
        WatchCut();
    }

    private void Enter(PlayerStates state, Action? stepTick = null, Action? frameTick = null)
    {
        // Must come before the assignment, because it clears both ticks and would wipe the new
        // ones.
        DisposeActions();
        (CurrentState, _stepTick, _frameTick) = (state, stepTick, frameTick);
    }

    /// <summary>Ends whatever the current action had running, a carve with all that belongs to it.</summary>
    private void DisposeActions()
    {
        _stepTick = _frameTick = null;
        CancelCut();
        // The weapon goes to the backpack only when EndCarve reports that there was a carve to
        // end.
        if (EndCarve())
            PutActiveWeaponToBackpack();
    }

    private void OnCanMoveChanged(bool canMove)
    {
        // Read before anything below ends the carve. A carve in progress counts even if the state
        // has already moved on.
        var wasCarving = IsCarving || _carve is not null;
        _playerCarving.CanCarve = canMove && !IsCarryingMachine;
        // A freeze puts the blade away but keeps the state, so that the advert schedule still sees a carve.
        if (!canMove && wasCarving)
        {
            _carveDelay.Disposable = null;
            EndCarve(Transform.Forward);
            PutActiveWeaponToBackpack();
            // Clears the ticks but not CurrentState, so IsCarving stays true until another action
            // is entered.
            DisposeActions();
            Animate(_idleStateName);
        }
        else if (canMove && !IsCarryingMachine)
        {
            PlayerMoving();
        }
    }

    private void MovingStep()
    {
        // A freeze outside a carve leaves this tick installed, so the standstill is kept here.
        if (!CanMove.Value)
        {
            Animate(_idleStateName);
            return;
        }

        // Only the camera's heading is used, not its pitch, so pushing the stick up walks away
        // from the camera at full length however steeply it looks down.
        var cameraYaw = Camera.Main.Transform.Forward.Flat.Yaw;
        Walk(Quaternion.FromYaw(cameraYaw) * Tilt, _idleStateName, _runStateName);
        if (IsMoving && LayerCarveZone is { } zone && Backpack.HasWeapon())
            StartLayerCarving(zone);
    }

    private void Walk(
        Vector3 tilt,
        string idleState,
        string walkState,
        float speedFactor = 1f,
        float turnFactor = 1f
    )
    {
        IsMoving = tilt.Length() > RestingTilt;
        if (!IsMoving)
        {
            Animate(idleState);
            return;
        }

        Animate(walkState, fade: 0f);
        TurnToYaw(tilt.Yaw, _rotationSpeed * turnFactor);
        // The tilt is not normalized, so a half-pushed stick walks at half speed: tilt 0.5, speed
        // 4 and a step of 0.02 s move the player 0.04 units.
        Transform.Position += tilt * _movementSpeed * speedFactor * Time.Delta;
    }

    /// <summary>
    /// The rate sets the share of the remaining angle covered in a step, so the turn is quick at
    /// first and eases out near the target.
    /// </summary>
    private void TurnToYaw(float yaw, float rate) =>
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.FromYaw(yaw), rate * Time.Delta);

    /// <summary>
    /// Turns by a fixed angle per second instead. A rotation speed of 10 gives 350 degrees a
    /// second, or 7 degrees in a step of 0.02 s, without passing the target.
    /// </summary>
    private void TurnSteadily(Quaternion target) =>
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            target,
            _rotationSpeed * DegreesPerRate * Time.Delta
        );

    private void MoveTowards(Vector3 target, float speed) =>
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, speed * Time.Delta);

    /// <summary>Shorter than 1 when the point is above or below the player.</summary>
    private Vector3 DirectionTo(Transform point) => (point.Position - Transform.Position).Normalized.Flat;

    private void Animate(string state, float fade = SoftFade) => Player.Animation.PlaySmooth(state, fade);
}
