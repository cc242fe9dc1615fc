/*
 * Every route marks the shaving as collected, pays out its CurrentGainedCurrency and returns it to
 * the pool. The direct routes pay at once; the resistance and drone routes first shrink and
 * dissolve it, then pay when the tween completes. Payment goes either to the player's currency or,
 * for the stack routes, to the island income manager. The animated routes return a resistance
 * straight away, before the payment.
 */
namespace Splintora.Sites;

// The ways in which a shaving is turned into currency.
public sealed partial class SphereCarvedElement
{
    private const float PullPerMetre = 2f;

    [Authored]
    internal int _minParcileCount = 3;

    [Authored]
    internal int _maxParticleCount = 20;

    [Authored]
    internal float _meltingAnimationDuration = 0.15f;

    private Tween? _collecting;
    private Tween? _melting;

    public bool IsCollected { get; private set; }
    public bool IsReservedForCollect { get; set; }
    public CurrencyTypes PrizeCurrency => _currencyType;

    /// <summary>
    /// The impulse grows with the distance: a target 3 away gives a strength of 6.
    /// </summary>
    public void AddForce(Vector3 toward) =>
        _rigidBody.AddImpulse((toward - Transform.Position) * PullPerMetre);

    public void OnCollect(bool showParticles)
    {
        Take();
        OnCollectFrom(Transform.Position, showParticles);
    }

    /// <summary>
    /// Pays without taking the shaving off the lying list, which Take does for the callers in this
    /// class.
    /// </summary>
    public void OnCollectFrom(Vector3 position, bool showParticles)
    {
        IsCollected = true;
        // Scales the burst with the worth: with limits of 3 and 20, half of _maxCurrency gives
        // 11.5, cut to 11.
        var particles = (int)
            Scalar.Lerp(
                _minParcileCount,
                _maxParticleCount,
                Scalar.InverseLerp(0f, _maxCurrency, CurrentGainedCurrency)
            );
        if (showParticles)
            BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(
                _currencyType,
                CurrentGainedCurrency,
                position,
                particles
            );
        else
            BusSystem.Currencies.EarnCurrencyEvent(_currencyType, CurrentGainedCurrency);
        // Comes last because it sets CurrentGainedCurrency to 0.
        GoBackToPool();
    }

    /// <returns>By how much it slows whoever shreds it.</returns>
    public float OnCollectWithResistance(bool showParticles)
    {
        var progress = TakeAndMelt();
        // The progress doubles as the shrinking time in seconds, so a shaving cut to 0.4 vanishes
        // in 0.4 seconds.
        _collecting = Transform
            .TweenScale(0f, progress)
            .WithEase(Ease.Linear)
            .OnComplete(() => OnCollectFrom(Transform.Position, showParticles));
        return progress * _shavingResistanceWeight;
    }

    public float OnCollectWithDrone(Transform vacuumPos, bool showParticles) =>
        SuckInto(vacuumPos, () => OnCollectFrom(Transform.Position, showParticles));

    public float OnCollectWithDroneToStack(Transform vacuumPos) => SuckInto(vacuumPos, Bank);

    public void OnCollectToStack()
    {
        Take();
        Bank();
    }

    public void PlayMeltingAnimation(float animProgress)
    {
        // GoBackToPool turns the animator on again for the next use.
        _animator.Enabled = false;
        _melting?.Kill();
        // Starts further along for shorter shavings: an argument of 0.6 starts at 0.4, and 1 or
        // more starts at 0.
        _melting = Tween
            .Value(Scalar.Clamp01(1f - animProgress), 1f, _meltingAnimationDuration, value =>
                _carveMeshRenderer.Dissolve = value
            )
            .WithTarget(this);
    }

    private float SuckInto(Transform vacuum, Action pay)
    {
        var progress = TakeAndMelt();
        // Keeps physics from pulling against the move. The vacuum's position is read once, so the
        // shaving heads for where it was at the start.
        _rigidBody.IsKinematic = true;
        _collecting = new TweenSequence()
            .Append(Transform.TweenScale(0f, _meltingAnimationDuration).WithEase(Ease.Linear))
            .Join(Transform.TweenMove(vacuum.Position, _meltingAnimationDuration).WithEase(Ease.Linear))
            .OnComplete(pay);
        return progress * _shavingResistanceWeight;
    }

    private float TakeAndMelt()
    {
        Take();
        // Read before the melting switches the animator off.
        var progress = GetAnimationProgress();
        PlayMeltingAnimation(2f * progress);
        return progress;
    }

    /// <summary>
    /// Clearing the timer stops a shaving still in flight from landing later and joining the list
    /// again. Killing the old tweens keeps an earlier collection from running beside the new one.
    /// </summary>
    private void Take()
    {
        IsCollected = true;
        _delayer.Disposable = null;
        Lying.RemoveSphereCollectible(this);
        StopCollecting();
    }

    private void Bank()
    {
        GameManager.Instance.IslandIncomeManager.AddOrb(CurrentGainedCurrency);
        GoBackToPool();
    }

    private void StopCollecting()
    {
        _collecting?.Kill();
        _melting?.Kill();
    }
}
