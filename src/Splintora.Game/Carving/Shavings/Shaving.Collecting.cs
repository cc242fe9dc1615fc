/*
 * Pays out a shaving at once, into the island's stack, or after a slow shrink. Each way starts
 * with BeginCollection, which takes the shaving off its island's list and cancels its pending
 * work, and ends in GoBackToPool, which resets it for reuse. The value has to survive until the
 * payment, because going back to the pool sets it to 0.
 */
using System.Text.Json.Serialization;

namespace Splintora.Carving;

// The ways in which a shaving is turned into money.
public abstract partial class Shaving
{
    private const float PullPerMetre = 2f;

    [Authored]
    internal int _minParcileCount = 3;

    [Authored]
    internal int _maxParticleCount = 20;

    [Authored, JsonPropertyName("ShredderFuelConsumeAmount")]
    internal float _shredderFuelConsumeAmount = 1f;

    [Authored, JsonPropertyName("ShavingResistanceWeight")]
    internal float _shavingResistanceWeight = 1f;

    public bool IsCollected { get; private set; }

    /// <summary>A helper is on its way to it.</summary>
    public bool IsReservedForCollect { get; set; }
    public CurrencyTypes PrizeCurrency => _currencyType;
    public float ShredderFuelConsumeAmount => _shredderFuelConsumeAmount;
    public float ShavingResistanceWeight => _shavingResistanceWeight;

    /// <summary>The shrinking at whose end it pays.</summary>
    protected Tween? Vanishing { get; set; }

    public void OnCollect(bool showParticles) => OnCollectFrom(Transform.Position, showParticles);

    public void OnCollectFrom(Vector3 position, bool showParticles)
    {
        BeginCollection();
        if (showParticles)
            BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(
                _currencyType,
                CurrentGainedCurrency,
                position,
                CountParticles()
            );
        else
            BusSystem.Currencies.EarnCurrencyEvent(_currencyType, CurrentGainedCurrency);
        GoBackToPool();
    }

    /// <summary>Pays into the island's stack instead of the wallet.</summary>
    public void OnCollectToStack()
    {
        BeginCollection();
        Bank(CurrentGainedCurrency);
        GoBackToPool();
    }

    /// <summary>
    /// The shrink lasts as many seconds as the shaving's progress, so one cut to 0.6 takes 0.6
    /// seconds and, with a weight of 2, returns a load of 1.2. Payment comes only when the shrink
    /// completes.
    /// </summary>
    public virtual float OnCollectWithResistance(bool showParticles)
    {
        BeginCollection();
        var seconds = GetAnimationProgress();
        Vanishing = Transform
            .TweenScale(0f, seconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => OnCollect(showParticles));
        return seconds * _shavingResistanceWeight;
    }

    /// <summary>
    /// The push grows with distance: a target 3 units away gives an impulse of 6.
    /// </summary>
    public void AddForce(Vector3 target) => Body.AddImpulse((target - Transform.Position) * PullPerMetre);

    protected abstract void Bank(int value);

    private int CountParticles()
    {
        // The count follows the value's share of a full shaving: 50 of 200 with limits 3 and 20
        // gives 7.25, cut to 7.
        var share = Scalar.InverseLerp(0f, _maxCurrency, CurrentGainedCurrency);
        return (int)Scalar.Lerp(_minParcileCount, _maxParticleCount, share);
    }

    protected void BeginCollection()
    {
        IsCollected = true;
        Unlist();
    }

    private void Unlist()
    {
        // Stops a landing or hop still to come, which would otherwise act on a shaving already
        // collected.
        _delayer.Stop();
        Vanishing?.Kill();
        // The list subtracts the shaving's current value from its total, so this must run before
        // the value is cleared.
        LeaveLying();
    }
}
