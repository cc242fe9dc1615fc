/*
 * Throws a pick-up from a log towards a target, lets it come to rest, and pays its amount once.
 * Initialize has to come first, since it sets the currency, the amount and the target that the
 * throw reads. Payment comes from OnCollect or, failing that, from OnQuit, and IsCollected keeps
 * the two from both paying.
 */
namespace Splintora.Sites;

/// <summary>Diamonds or a gem thrown out of a log. They pay when the player touches them.</summary>
public sealed class FactoryCoinCollectible : Component, ICollectible
{
    private const float Lift = 0.3f;
    private const float FlightSeconds = 2.5f;
    private const int MostParticles = 20;

    [Authored]
    internal Body _rigidbody = null!;

    [Authored]
    internal float angleVariation = 15f;

    [Authored]
    internal float minForce = 5f;

    [Authored]
    internal float maxForce = 15f;

    private int _currencyAmount;
    private Transform _throwTarget = null!;

    public bool IsCollected { get; private set; }
    public CurrencyTypes PrizeCurrency { get; private set; }

    public void Initialize(CurrencyTypes type, int currencyAmount, Transform throwTarget)
    {
        (PrizeCurrency, _currencyAmount, _throwTarget) = (type, currencyAmount, throwTarget);
        JumpToGround();
    }

    public void JumpToGround()
    {
        // Each axis of the aim swerves by up to angleVariation degrees either way. The lift is
        // added after normalizing, so it also adds to the strength of the throw.
        var direction =
            Quaternion.Euler(Swerve(), Swerve(), Swerve())
            * (_throwTarget.Position - Transform.Position).Normalized;
        _rigidbody.AddImpulse((direction + Vector3.Up * Lift) * Rng.Range(minForce, maxForce));
        // A pick-up destroyed within the 2.5 seconds is never settled, as the timer ends with it.
        Streams.After(FlightSeconds).Subscribe(_ => Settle()).UntilDestroyed(this);

        float Swerve() => Rng.Range(-angleVariation, angleVariation);
    }

    public void OnCollect(bool showParticles)
    {
        if (IsCollected)
            return;

        // Set before paying, so neither a second touch nor a quit can pay again.
        IsCollected = true;
        // Only the last argument is capped: an amount of 50 is paid in full, with 20 passed there.
        BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(
            PrizeCurrency,
            _currencyAmount,
            Transform.Position,
            Math.Min(_currencyAmount, MostParticles)
        );
        GameManager.Instance.SoundManager.VibratePop();
        Object.Destroy();
    }

    public void AddForce(Vector3 toward) { }

    public void OnCollectFrom(Vector3 position, bool showParticles) { }

    public float OnCollectWithResistance(bool showParticles) => 0f;

    // Its log already counts it as carved, so it would not be there next time.
    protected override void OnQuit()
    {
        if (!IsCollected)
            BusSystem.Currencies.EarnCurrencyEvent(PrizeCurrency, _currencyAmount);
        IsCollected = true;
    }

    /// <summary>
    /// Ends the physics flight, stands the pick-up upright and only now moves it to the collectible
    /// layer.
    /// </summary>
    private void Settle()
    {
        _rigidbody.IsKinematic = true;
        Transform.Rotation = Quaternion.Identity;
        Object.Layer = Layers.Collectible;
    }
}
