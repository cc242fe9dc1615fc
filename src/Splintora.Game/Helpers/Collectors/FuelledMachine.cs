/*
 * Holds the collector's fuel, with the collider on while it collects and off while it refills.
 * While collecting, nearby pick-ups are pulled in at intervals, and each one that Shred accepts
 * costs fuel. An empty tank turns collecting off and raises OnFuelConsumed; after a call to
 * Refill, OnFrame adds fuel until the tank is full and OnRefilled is raised. Initialize must run
 * before fuel is used, because the gauge divides by the tank size.
 */
namespace Splintora.Helpers;

/// <summary>A collecting robot's shredder: it pulls pick-ups near, and burns fuel for each shaving that it takes in.</summary>
public abstract class FuelledMachine : Component
{
    private const float FillSeconds = 0.1f;

    [Authored]
    internal float _attactorArea;

    [Authored]
    internal float _attractorInterval;

    [Authored]
    internal int _resourceLayerMask = Layers.Mask(Layers.Collectible);

    [Authored]
    internal Image _fillImage = null!;

    [Authored]
    internal Collider _collectCollider = null!;

    /// <summary>The size of the tank.</summary>
    [Authored]
    internal UpgradeableData _activeTimeData = null!;

    [Authored]
    internal UpgradeableData _refillSpeedData = null!;

    [Authored]
    internal CollectingRobot _collectingHelper = null!;

    [Authored]
    internal ParticleEmitter _shredParticle = null!;

    private readonly List<Collider> _resourceColliders = [];
    private float _activeTime;
    private float _refillSpeed;
    /// <summary>
    /// Fuel left, in the same unit as _activeTime, and below zero when the last shaving cost more
    /// than was there.
    /// </summary>
    private float _currentTime;
    private float _nextPull;
    private bool _isRefilling;

    // A collector burns fuel for every shaving, so the gauge eases to each new level by itself, without a tween.
    private (float From, float To, float Seconds)? _easingFill;

    /// <summary>The tank has run empty.</summary>
    public event Action? OnFuelConsumed;
    public event Action? OnRefilled;

    protected abstract float CapacityBonus { get; }
    protected abstract float RefillBonus { get; }

    public void Initialize()
    {
        SetActiveTime();
        SetRefillSpeed();
        _currentTime = _activeTime;
        _fillImage.FillAmount = 1f;
    }

    /// <summary>
    /// Changes the size of the tank and leaves the fuel alone, so growth from 10 to 12 makes a full
    /// tank part-empty.
    /// </summary>
    public void SetActiveTime() =>
        _activeTime =
            _activeTimeData.CurrentValue
            * CapacityBonus
            * Bonuses.Gear(TierAbilityType.CollectorBotBattery)
            * Bonuses.Gear(TierAbilityType.AllHelpersBattery);

    public void SetRefillSpeed() =>
        _refillSpeed =
            _refillSpeedData.CurrentValue
            * RefillBonus
            * Bonuses.Gear(TierAbilityType.CollectorBotRechargeSpeed);

    public float GetActiveTime() => _activeTime;

    public float GetRefillSpeed() => _refillSpeed;

    /// <summary>
    /// Refuel may overshoot, for example 9.9 + 0.2 against 10, so the test is not for equality.
    /// </summary>
    public bool IsFull() => _currentTime >= _activeTime;

    public void EnableCollecting()
    {
        // The wait is set only when collecting was off, so repeated calls do not put off the next
        // pull.
        if (!_collectCollider.Enabled)
            _nextPull = Time.Now + _attractorInterval;
        _collectCollider.Enabled = true;
    }

    public void DisableCollecting() => _collectCollider.Enabled = _isRefilling = false;

    public void Refill()
    {
        DisableCollecting();
        // Set after DisableCollecting, which clears this flag too.
        _isRefilling = true;
    }

    public void StopRefill() => _isRefilling = false;

    public void ConsumeFuel(float fuelAmount)
    {
        // Not held at zero: 0.5 left and a cost of 2 give -1.5, which the refill must make up,
        // while the gauge goes to 0.
        _currentTime -= fuelAmount;
        // Starting from the fill now on show lets a second shaving within the 0.1 seconds ease on
        // without a jump.
        _easingFill = (_fillImage.FillAmount, Scalar.Clamp01(_currentTime / _activeTime), 0f);
        if (_currentTime > 0f)
            return;

        DisableCollecting();
        OnFuelConsumed?.Invoke();
    }

    public void CollectResourcesInRange()
    {
        _resourceColliders.Clear();
        Colliders.OverlapSphere(Transform.Position, _attactorArea, _resourceLayerMask, _resourceColliders);
        foreach (var collider in _resourceColliders)
        {
            if (collider.Get<ICollectible>() is { IsCollected: false } pickUp and not CarvedLayerPrize)
                pickUp.AddForce(Transform.Position);
        }
    }

    /// <returns>The shaving, if it was of this machine's island and has been paid for.</returns>
    protected abstract IShaving? Shred(SceneObject pickUp);

    protected override void OnFrame()
    {
        if (_isRefilling)
            Refuel();
        else if (_collectCollider.Enabled && Time.Now >= _nextPull)
        {
            _nextPull = Time.Now + _attractorInterval;
            CollectResourcesInRange();
        }
        EaseFill();
    }

    private void EaseFill()
    {
        if (_easingFill is not { } easing)
            return;

        var (from, to, seconds) = easing;
        seconds += Time.Delta;
        _easingFill = seconds < FillSeconds ? (from, to, seconds) : null;
        _fillImage.FillAmount = float.Lerp(from, to, Ease.OutQuad.At(seconds / FillSeconds));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Shred comes last because it takes the pick-up in, and a closed machine or a wrong tag
        // must stop short of it.
        if (
            !_collectCollider.Enabled
            || !other.HasTag(Tags.Collectible)
            || Shred(other.Object) is not { } shaving
        )
            return;

        _shredParticle.Play();
        ConsumeFuel(shaving.ShredderFuelConsumeAmount);
    }

    private void Refuel()
    {
        _currentTime += Time.Delta * _refillSpeed;
        _fillImage.FillAmount = Scalar.Clamp01(_currentTime / _activeTime);
        if (!IsFull())
            return;

        // Cleared before the event, so a handler that calls Refill again is not overruled
        // afterwards.
        _isRefilling = false;
        OnRefilled?.Invoke();
    }
}
