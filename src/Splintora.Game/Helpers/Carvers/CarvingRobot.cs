namespace Splintora.Helpers;

/// <summary>
/// A robot that carves as the player does. It is in one state at a time, and whichever way it leaves a carve,
/// it takes its speed off the wood and lets go of its shavings.
/// </summary>
public abstract partial class CarvingRobot : HelperRobot
{
    protected const float ClosedSiteWait = 0.5f;
    protected const int SearchSize = 20;

    [Authored]
    internal string _carveStateName = "Idle";

    [Authored]
    internal string _sleepStateName = "Sleep";

    [Authored]
    internal UpgradeableData _woodFactoryBuff = null!;

    /// <summary>The factor on both precision and sharpness.</summary>
    [Authored]
    internal float _precisionAndSharpnessDebuffMultiplier = 1f;

    protected readonly Collider[] results = new Collider[SearchSize];

    private readonly Cancellation _cts = new();
    private Action? _tick;

    public HelperWorkState State { get; private set; }
    public float CurrentWoodFactoryBuff { get; private set; } = 1f;
    public float PrecisionAndSharpnessDebuffMultiplier => _precisionAndSharpnessDebuffMultiplier;

    /// <summary>Cancelled when the robot enters another state.</summary>
    protected CancellationToken StateToken => _cts.Token;

    /// <summary>Leaves the wood and looks for more.</summary>
    public virtual void StopCarving() => CarvingState();

    protected override void OnEnable()
    {
        base.OnEnable();
        BusSystem.Reset.ResetNodes += OnResetting;
        BusSystem.OnFactoryStartedWorking += OnFactoryStartedWorking;
        BusSystem.OnFactoryStoppedWorking += OnFactoryStoppedWorking;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BusSystem.Reset.ResetNodes -= OnResetting;
        BusSystem.OnFactoryStartedWorking -= OnFactoryStartedWorking;
        BusSystem.OnFactoryStoppedWorking -= OnFactoryStoppedWorking;
        OnFactoryStoppedWorking();
        Enter(HelperWorkState.Stopped);
    }

    protected override void OnFrame()
    {
        if (_cuts is [{ IsFinished: true }, ..])
            ClearElements(-Transform.Forward);
        _tick?.Invoke();
    }

    protected abstract void CarvingState();

    protected virtual void OnResetting(int nodeAmount) => IdleState();

    /// <summary>The disk's regrowth, which follows a prestige, starts the robot again.</summary>
    protected override void OnReset()
    {
        Enter(HelperWorkState.Stopped);
        _agent.ResetPath();
        ShowEnergy(true);
        if (IsActiveAndEnabled)
            Recalculate();
    }

    /// <summary>Ends all that the last state began, and runs the tick every frame from now on.</summary>
    protected void Enter(HelperWorkState state, Action? tick = null)
    {
        DisposeStates();
        (State, _tick) = (state, tick);
    }

    /// <summary>Stays in the state, but does nothing more in it until the time has passed.</summary>
    protected void WaitThen(float seconds, Action next)
    {
        var due = Time.PreciseNow + seconds;
        Enter(State, () =>
        {
            if (Time.PreciseNow >= due)
                next();
        });
    }

    private void DisposeStates()
    {
        _cts.Cancel();
        Transform.KillTweens();
        LeaveWood();
    }

    private void OnFactoryStartedWorking() => CurrentWoodFactoryBuff = _woodFactoryBuff.CurrentValue;

    private void OnFactoryStoppedWorking() => CurrentWoodFactoryBuff = 1f;
}
