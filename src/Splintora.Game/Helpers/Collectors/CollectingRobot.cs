/*
 * Drives a collector between home and the shavings, with OnFrame choosing one action per frame.
 * Resting outranks the rest and walks home; Collecting chases one reserved shaving; Idle and
 * Refilling head home and wait for work. The machine does the shredding and reports through its
 * events: an empty tank clears _canCollect, and a full one sets it again. Subclasses supply the
 * shavings, the stack limit and the two distances that decide between refilling and turning back.
 */
namespace Splintora.Helpers;

/// <summary>A robot that walks its shredding machine from shaving to shaving, and refills its tank at home.</summary>
public abstract class CollectingRobot : HelperRobot
{
    private const float GiveUpSeconds = 10f;

    [Authored]
    internal Vector3 InitialPosition;

    [Authored]
    internal Quaternion InitialRotation = Quaternion.Identity;

    [Authored]
    internal FuelledMachine _machineCollectingWithDuration = null!;

    [Authored]
    internal HelperBattery _battery = new();

    [Authored]
    internal string _sleepStateName = "Sleep";

    /// <summary>
    /// False from an empty tank until OnRefilled, so an emptied robot needs a full refill before it
    /// may turn back.
    /// </summary>
    private bool _canCollect = true;
    /// <summary>
    /// Kept apart from CurrentState, so running out of energy leaves that state unchanged;
    /// IdleState resets both.
    /// </summary>
    private bool _isResting;
    private IShaving? _currentTarget;
    private float _startTime;

    public CollectingHelperState CurrentState { get; private set; }

    /// <summary>False while a panel is open, so that no coins fly over it.</summary>
    public bool ShowParticlesOnCollectibles { get; private set; } = true;

    public FuelledMachine MachineCollectingWithDuration => _machineCollectingWithDuration;

    protected abstract IReadOnlyList<IShaving> Shavings { get; }
    protected abstract bool StackIsFull { get; }

    /// <summary>Nearer to home than this, it refills.</summary>
    protected abstract float RefillRadius { get; }

    /// <summary>Farther from home than this, it turns back to work without a full tank.</summary>
    protected abstract float TurnBackRadius { get; }

    /// <summary>What it plays at home while there is no energy.</summary>
    protected virtual string RestStateName => _sleepStateName;

    private FuelledMachine Machine => _machineCollectingWithDuration;
    private bool HasWork => Shavings.Count > 0 && !StackIsFull;

    public override void Unlock()
    {
        InitialUnlock();
        IdleOrRest();
    }

    public override void InitialUnlock()
    {
        AppearAt(InitialPosition, InitialRotation);
        Recalculate();
        Machine.Initialize();
        // Initialize fills the tank without raising its event, so the handler is called by hand to
        // clear the empty marker and allow collecting.
        OnRefilled();
        IdleState();
    }

    public void SetCollectParticles(bool areShown) => ShowParticlesOnCollectibles = areShown;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpgradeOf(Recalculate, Machine._activeTimeData, Machine._refillSpeedData);
        Machine.OnFuelConsumed += OnFuelConsumed;
        Machine.OnRefilled += OnRefilled;
        BusSystem.UI.AnyPanelOpened += CloseCollectibleParticles;
        BusSystem.UI.AnyPanelClosed += OpenCollectibleParticles;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Machine.OnFuelConsumed -= OnFuelConsumed;
        Machine.OnRefilled -= OnRefilled;
        BusSystem.UI.AnyPanelOpened -= CloseCollectibleParticles;
        BusSystem.UI.AnyPanelClosed -= OpenCollectibleParticles;
    }

    protected override void OnFrame()
    {
        if (_isResting)
            GoHome(RestStateName);
        else if (CurrentState == CollectingHelperState.Collecting)
            Collect();
        else
            WaitForWork();
    }

    protected override void Recalculate()
    {
        base.Recalculate();
        Machine.SetRefillSpeed();
        Machine.SetActiveTime();
        ActiveTimeIncreased();
    }

    protected override void ShowEnergy(bool hasEnergy)
    {
        base.ShowEnergy(hasEnergy);
        _battery.Show(hasEnergy);
    }

    protected override void IdleState()
    {
        _isResting = false;
        CurrentState = CollectingHelperState.Idle;
    }

    // The machine is left as it is: on the way home it still shreds what it meets.
    protected override void NoEnergyState() => _isResting = true;

    private void CollectingState()
    {
        CurrentState = CollectingHelperState.Collecting;
        // Forgotten so that Collect picks the nearest shaving from where the robot is now.
        _currentTarget = null;
        Machine.StopRefill();
        Machine.EnableCollecting();
    }

    private void WaitForWork()
    {
        GoHome(_idleStateName);
        var distance = DistanceTo(InitialPosition);
        // A robot away from home may turn back with a part-filled tank, provided it did not run
        // empty; one at home waits until the tank is full.
        if (_canCollect && HasWork && (distance > TurnBackRadius || Machine.IsFull()))
            CollectingState();
        else if (CurrentState == CollectingHelperState.Idle && distance < RefillRadius)
        {
            // Entered from Idle only, so Refill is not called again on each frame.
            CurrentState = CollectingHelperState.Refilling;
            _battery.ShowEmpty(false);
            Machine.Refill();
        }
    }

    private void GoHome(string stateAtHome)
    {
        if (!Reach(InitialPosition, HomeRadius))
            return;

        Play(stateAtHome);
        SettleInto(InitialRotation);
    }

    private void Collect()
    {
        // A target is replaced when it is gone, when its reservation has been cleared, or after 10
        // seconds of chasing. A shaving given up on keeps its reservation, so the new search
        // passes over it.
        if (
            HasWork
            && (
                _currentTarget is not { Object.IsActive: true, IsReservedForCollect: true }
                || Time.Now - _startTime > GiveUpSeconds
            )
        )
            ChooseTarget();

        // The search may have found nothing unreserved, or the stack may be full; both send the
        // robot home.
        if (HasWork && _currentTarget is not null)
            WalkTo(_currentTarget.Transform.Position);
        else
            IdleState();
    }

    private void ChooseTarget()
    {
        var (shavings, nearest) = (Shavings, float.MaxValue);
        _currentTarget = null;
        for (var i = 0; i < shavings.Count; i++)
        {
            // The distance is measured for unreserved shavings only, and on a tie the earlier one
            // stays.
            if (
                !shavings[i].IsReservedForCollect
                && DistanceTo(shavings[i].Transform.Position) is var distance
                && distance < nearest
            )
                (_currentTarget, nearest) = (shavings[i], distance);
        }
        _currentTarget?.IsReservedForCollect = true;
        _startTime = Time.Now;
    }

    /// <summary>A tank that has grown is no longer full, so its refill begins again.</summary>
    private void ActiveTimeIncreased()
    {
        // A tank of 10 that grows to 12 while full still holds 10; back in Idle, the robot lets
        // WaitForWork start Refill again.
        if (CurrentState == CollectingHelperState.Refilling)
            CurrentState = CollectingHelperState.Idle;
    }

    private void OnFuelConsumed()
    {
        // Collecting is already off when this event comes; going Idle makes the robot head home to
        // refill.
        _canCollect = false;
        _battery.ShowEmpty(true);
        CurrentState = CollectingHelperState.Idle;
    }

    private void OnRefilled()
    {
        _canCollect = true;
        _battery.ShowEmpty(false);
    }

    private void OpenCollectibleParticles() => SetCollectParticles(true);

    private void CloseCollectibleParticles() => SetCollectParticles(false);
}
