/*
 * Runs the sharpening station: its setup, the countdown on screen, sleep without energy and the
 * wipe on prestige. OnEnable starts Initialize, which waits, restores the saved contents if that
 * has not been done, and then puts the station to sleep or lets it carry on. Afterwards OnFrame
 * ticks the countdown, while energy events and the robot's arrival switch between sleep and work.
 * A null _timer means that restoring is not done, and _isEnergyActive is false once the station
 * has been told to sleep.
 */
using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The station that turns the plain blades of one tray into the sharpened blades of another.</summary>
public sealed partial class BladeSharpener : RankedHelper
{
    private const float StartDelay = 1f;
    private const float StridePerSpeed = 0.8f;
    private const float TimerRetrySeconds = 1.1f;

    [Authored]
    internal UpgradeableData _precisionData = null!;

    [Authored]
    internal UpgradeableData _sharpnessData = null!;

    [Authored]
    internal UpgradeableData _durabilityData = null!;

    /// <summary>A factor on the sharpening time: less is faster.</summary>
    [Authored]
    internal UpgradeableData _speedData = null!;

    [Authored]
    internal UpgradeableData _capacityData = null!;

    [Authored]
    internal UpgradeableData _workerRunSpeedData = null!;

    /// <summary>Shows the countdown.</summary>
    [Authored]
    internal SceneObject _container = null!;

    [Authored]
    internal Label _timerText = null!;

    [Authored]
    internal Image _fillImage = null!;

    [Authored]
    internal SceneObject _effect = null!;

    [Authored]
    internal SceneObject NoEnegryVisual = null!;

    /// <summary>Exists once the station has restored its contents.</summary>
    private CountdownTimer? _timer;
    private bool _isEnergyActive = true;
    /// <summary>
    /// The second last written to the label. It starts at -1, which a clamped value cannot equal,
    /// so the first running frame writes the text.
    /// </summary>
    private int _shownSeconds = -1;
    /// <summary>
    /// Holds one pending retry at most, as assigning another disposes the one before.
    /// </summary>
    private readonly SerialDisposable _sleepRetry = new();

    [Authored]
    public BladeSharpenerRobot Worker { get; internal set; } = null!;

    private bool IsCounting => _timer is { IsRunning: true };

    public override Transform GetCameraTarget() => Worker.Transform;

    public override void SetRankVisuals() => Worker.SetRankVisuals(RankingData);

    protected override void OnCreate()
    {
        InputStack.CreateStack();
        OutputStack.CreateStack();
        OpenTrays();
        Worker.OnReachStation += OnWorkerReachStation;

        // Heard even when the same prestige has just taken the station away.
        BusSystem.Prestige.LevelUp += Reset;
    }

    protected override void OnEnable()
    {
        BusSystem.Currencies.NoEnergy += NoEnergy;
        BusSystem.Currencies.EnergyGained += EnergyRegained;
        OnUpgradeOf(Recalculate, _capacityData, _workerRunSpeedData);
        Recalculate();
        Initialize(DisableToken).Forget();
    }

    protected override void OnDisable()
    {
        BusSystem.Currencies.NoEnergy -= NoEnergy;
        BusSystem.Currencies.EnergyGained -= EnergyRegained;
        // Moves in progress and a pending retry are ended too, so that they do not act on a
        // disabled station.
        _transfers.ForEach(transfer => transfer.EndAll());
        _sleepRetry.Disposable = null;
        StopWork();
    }

    /// <summary>
    /// The prestige handler and the timer last from creation to destruction, unlike the energy
    /// handlers. A station enabled again therefore keeps its timer and does not load a second time.
    /// </summary>
    protected override void OnDestroy()
    {
        BusSystem.Prestige.LevelUp -= Reset;
        _timer?.Dispose();
    }

    protected override void OnFrame()
    {
        if (_timer is not { IsRunning: true })
            return;

        _timer.Tick(Time.Delta);
        _fillImage.FillAmount = Scalar.Clamp01(_timer.Progress);
        // Whole seconds are rounded down and kept from going below zero, so 4.9 shows as 4. The
        // text is rebuilt only when that number changes.
        var seconds = Math.Max(0, Scalar.FloorToInt(_timer.RemainingTime));
        if (seconds != _shownSeconds)
            _timerText.Text = (_shownSeconds = seconds).ToTimeFormat();
    }

    protected override void Recalculate()
    {
        var speed = _workerRunSpeedData.CurrentValue;
        Worker.Agent.Speed = speed * AtRank(Ranks.SharpenerBotMoveSpeedMultipliers);
        // The stride follows the upgrade's speed without the rank's multiplier. At speed 5 and
        // multiplier 1.2 the agent moves at 6 while MoveSpeed is 5 * 0.8 = 4.
        Worker.Animator.SetParameter("MoveSpeed", speed * StridePerSpeed);
        OnCapacityUpgrade();
    }

    private async Task Initialize(CancellationToken token)
    {
        await Wait.Seconds(StartDelay, token);
        if (_timer is null)
            await Load();
        // Load takes no token, so a station disabled meanwhile stops here, before its visuals are
        // touched.
        token.ThrowIfCancellationRequested();

        // The flag must be true before NoEnergy is called below, or that call would return early
        // and never put the station to sleep.
        _isEnergyActive = true;
        NoEnegryVisual.SetActive(false);
        ShowCount();
        if (IsOutOfEnergy)
            NoEnergy();
        else
            CarryOn();
    }

    private void NoEnergy()
    {
        NoEnegryVisual.SetActive(true);
        if (!_isEnergyActive)
            return;

        DeactivateAgentIfNoEnergy();
        _isEnergyActive = false;
    }

    /// <summary>
    /// The retry calls this too, so it asks again whether energy is out; if some came back during
    /// the 1.1 seconds, nothing happens.
    /// </summary>
    private void DeactivateAgentIfNoEnergy()
    {
        if (!IsOutOfEnergy)
            return;

        // Read before anything changes. A robot on a trip is only sent home here and falls asleep
        // in OnWorkerReachStation, while one at the station falls asleep below.
        var wasAway = Worker.IsAway;
        if (wasAway)
            Worker.GoBackToStation();
        if (_timer is null)
        {
            // The station is still restoring what it held: put it to sleep once it has.
            Log.Info("Timer is null");
            _sleepRetry.Disposable = Streams
                .After(TimerRetrySeconds)
                .Subscribe(_ => DeactivateAgentIfNoEnergy());
            return;
        }

        Log.Info(IsCounting ? "Timer is not null running" : "Timer is not null not running");
        // The countdown stays up, stopped where it was.
        _timer.Pause();
        _effect.SetActive(false);
        if (!wasAway)
            Worker.Play("Sleep");
    }

    private void EnergyRegained(int amount)
    {
        if (_isEnergyActive)
            return;

        _isEnergyActive = true;
        NoEnegryVisual.SetActive(false);
        // A robot still on its way is left to its walk; OnWorkerReachStation decides once it is
        // home.
        if (!Worker.IsAway)
            Worker.Play("Idle");
        CarryOn();
    }

    private void OnWorkerReachStation()
    {
        // Energy is asked first, so a waiting blade is not started while the station sleeps.
        if (!_isEnergyActive)
            Worker.Play("Sleep");
        else if (HasBladeWaiting)
            StartNext();
        else
            PollLater();
    }

    private void Reset()
    {
        // The contents are wiped only under the second version of an active prestige feature;
        // otherwise they survive the level-up.
        if (!FeatureService.Instance.IsFeatureActive(out PrestigeSystem? prestige) || !prestige.v2)
            return;

        // The stored keys go as well as the blades. A station that has not loaded yet would
        // otherwise bring the old contents back.
        Prefs.DeleteKey(TimerSaver.KeyOf(Id));
        Prefs.DeleteKey(SaveKey);
        StopWork();
        Empty(InputStack);
        Empty(OutputStack);
        Worker.Backpack.DestroyAllItems();
        _workingWeapon?.ReturnToPool();
        _workingWeapon = null;
        ShowCount();
        Worker.GoBackToStation();
        if (IsActiveAndEnabled)
            SendWorkerToCollect();
    }
}
