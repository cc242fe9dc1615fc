/*
 * Walks the robot between its station and the workshop, carrying blades in its backpack. The
 * station starts a trip with GoCollecting or GoDropping, and OnFrame then steers frame by frame
 * until the work is done and _isGoingBack turns the robot homeward. WalkHome ends the trip by
 * making the state Stationary and raising OnReachStation, on which the station decides what comes
 * next. Home is where the robot stood when it was created.
 */
namespace Splintora.Helpers;

/// <summary>The sharpener's robot. Its station sends it to the workshop, to fetch plain blades or to bring a sharp one.</summary>
public sealed class BladeSharpenerRobot : Component
{
    private const float HomeRadius = 0.2f;
    private const float SettleRate = 7.5f;
    private const float CrossFadeSeconds = 0.1f;
    private const int SearchSize = 20;

    [Authored]
    internal RankLooks _looks = new();

    /// <summary>
    /// One buffer reused by each search in range, with room for 20 colliders.
    /// </summary>
    private readonly Collider[] results = new Collider[SearchSize];
    private Vector3 initialPosition;
    private Quaternion initialRotation;
    /// <summary>
    /// Turns a trip homeward without ending it: IsAway stays true until WalkHome gets within
    /// HomeRadius.
    /// </summary>
    private bool _isGoingBack;

    public event Action? OnReachStation;

    public SharpenerState CurrentState { get; private set; }
    public bool IsAway => CurrentState != SharpenerState.Stationary;

    [Authored]
    public PlayerBackpack Backpack { get; internal set; } = null!;

    [Authored]
    public ToolsAndWeaponsBuilding Building { get; internal set; } = null!;

    [Authored]
    public NavAgent Agent { get; internal set; } = null!;

    [Authored]
    public AnimatorController Animator { get; internal set; } = null!;

    public void GoCollecting() => SetOut(SharpenerState.Collecting);

    public void GoDropping() => SetOut(SharpenerState.Dropping);

    /// <summary>Ends whichever trip it is on.</summary>
    public void GoBackToStation() => _isGoingBack = true;

    public void Play(string state) => Animator.PlayAnimation(state, CrossFadeSeconds);

    public void SetRankVisuals(WorkerRankingData data) => _looks.Show(data);

    protected override void OnCreate() =>
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);

    /// <summary>
    /// A robot disabled on a trip heads home. For one at the station the flag has no effect, and
    /// SetOut clears it.
    /// </summary>
    protected override void OnEnable() => GoBackToStation();

    protected override void OnFrame()
    {
        // At the station it turns smoothly back to its first rotation: a step of 0.02 seconds
        // gives a blend of 0.02 * 7.5 = 0.15.
        if (!IsAway)
            Transform.Rotation = Quaternion.Blend(
                Transform.Rotation,
                initialRotation,
                Time.StepDelta * SettleRate
            );
        else if (_isGoingBack)
            WalkHome();
        else if (CurrentState == SharpenerState.Collecting)
            Collect();
        else if (ReachWorkshop())
            DropYouWeaponOnTheArea();
    }

    private void SetOut(SharpenerState trip)
    {
        // A trip is refused while another is on or energy is out. The flag is cleared with the new
        // state, or the robot would turn home at once.
        if (!IsAway && !Bonuses.IsOutOfEnergy)
            (CurrentState, _isGoingBack) = (trip, false);
    }

    private void Collect()
    {
        // Asked each frame, so the robot turns back if the blades are gone before it arrives. This
        // is also what ends a successful trip, once no blade is left or the backpack is full.
        if (!Building.HasNormalWeapon() || !Backpack.CanAdd())
            GoBackToStation();
        else if (ReachWorkshop())
            CollectToolsInRange();
    }

    private void DropYouWeaponOnTheArea()
    {
        if (Backpack.HasWeapon())
            Building.DropWeapons(Backpack.GetLastWeapon()!);
        CollectToolsInRange();
        GoBackToStation();
    }

    /// <summary>
    /// Both trips pass false for takesSharpened, so a dropping trip does not ask for the sharp
    /// blade back.
    /// </summary>
    private void CollectToolsInRange() =>
        Backpack.CollectToolsInRange(Transform.Position, results, takesSharpened: false);

    private void WalkHome()
    {
        if (Vector3.Distance(Transform.Position, initialPosition) > HomeRadius)
        {
            WalkTo(initialPosition);
            return;
        }

        // The state must change before the event is raised, because SetOut refuses a trip while
        // IsAway is true and a handler may want to start one.
        CurrentState = SharpenerState.Stationary;
        Agent.Enabled = false;
        Play("Idle");
        OnReachStation?.Invoke();
    }

    private bool ReachWorkshop()
    {
        // The point is asked for on each call, so the robot follows it if it moves.
        var point = Building.GetCollectPosition();
        WalkTo(point);
        return Vector3.Distance(Transform.Position, point) <= LyingBlades.ArrivalRadius;
    }

    private void WalkTo(Vector3 point)
    {
        Agent.Enabled = true;
        Agent.SetDestination(point);
        Play("Run");
    }
}
