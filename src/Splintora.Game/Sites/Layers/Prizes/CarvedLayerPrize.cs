/*
 * Takes a prize through three states: in its piece, in flight, and landed. GetCarved starts the
 * flight, books the amount in UncollectedPrizes and sends out any extra copies; a timer then calls
 * OnCarveFinish, and only after that does OnCollect pay. Paying takes the booking back, so a prize
 * still lying about when the game stops remains owed at the next start. Initialize must run before
 * GetCarved, which reads the centre set there.
 */
namespace Splintora.Sites;

/// <summary>A diamond or gem stuck in a floor piece. It jumps out when the piece pops, and pays whoever walks into it.</summary>
public sealed class CarvedLayerPrize : Component, ICollectible
{
    private const float CrackedDiamondScale = 0.5f;
    private const float LandingHeight = 0.5f;
    private const int MostParticles = 20;

    [Authored]
    internal CarvedLayerPrize? _extraPrefab;

    [Authored]
    internal DiamondJumpSettings? _jumpSettings;

    /// <summary>
    /// Leftovers are paid at the next start for diamonds and gems alone; another currency set here
    /// would be booked but not paid that way.
    /// </summary>
    [Authored]
    internal CurrencyTypes _currencyType;

    private bool _isCracked;
    private bool _isCarved;
    private int _numberOfExtraCarve;
    private int _amount;
    private float _scaleMultiplier = 1f;
    private Transform _centerPosition = null!;
    private SceneObject? _carveLayerPiece;

    public bool IsCollected { get; private set; }

    /// <summary>Out of its piece: from now on it belongs to the player.</summary>
    public bool IsCracked => _isCracked;
    public int Amount => _amount;
    public CurrencyTypes PrizeCurrency => _currencyType;

    /// <summary>In percent: the player's upgrade, raised by gear.</summary>
    public static float DoubleChance =>
        Player.Instance.Movement.DoubleDiamondChanceData.CurrentValue
        * GameManager.Instance.EquipmentManager.GetTotalTierAbilityValue(
            TierAbilityType.DoubleDiamondChance,
            1f
        );

    public void Initialize(
        int currencyAmount,
        Transform layerZone,
        SceneObject? carveLayerPiece,
        int numberOfExtraCarve = 0,
        float prizeScaleMultiplier = 1f
    ) =>
        (_amount, _centerPosition, _carveLayerPiece, _numberOfExtraCarve, _scaleMultiplier) = (
            currencyAmount,
            layerZone,
            carveLayerPiece,
            numberOfExtraCarve,
            prizeScaleMultiplier
        );

    public void OnCollect(bool showParticles)
    {
        if (IsCollected || !_isCarved)
            return;

        // With a chance of 25, rolls of 1 to 25 double the amount, so 10 pays 20.
        var paid = DoubleChance >= Rng.Range(1, 101) ? 2 * _amount : _amount;
        IsCollected = true;
        // The plain amount is taken off, not the doubled one, because that is what GetCarved
        // booked.
        UncollectedPrizes.Add(_currencyType, -_amount);
        BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(
            _currencyType,
            paid,
            Transform.Position,
            Math.Min(paid, MostParticles)
        );
        GameManager.Instance.SoundManager.VibratePop();
        GameManager.Instance.SoundManager.PickUpSound.PlaySound();
        Object.Destroy();
    }

    /// <summary>Machines cannot pull a prize.</summary>
    public void AddForce(Vector3 toward) { }

    public void OnCollectFrom(Vector3 from, bool showParticles) => GetCarved();

    public float OnCollectWithResistance(bool showParticles) => 0f;

    public void GetCarved()
    {
        // A second pop must not book the amount or send out the extras again.
        if (_isCracked || IsDestroyed)
            return;

        _isCracked = true;
        UncollectedPrizes.Add(_currencyType, _amount);
        GetCarvedExtra();
        Object.SetParent(null);
        if (_currencyType == CurrencyTypes.Diamond)
            Transform.LocalScale = new(CrackedDiamondScale);
        if (_jumpSettings is null)
        {
            Log.Error("JumpSettings is not assigned!");
            return;
        }

        var target = _centerPosition.Position + _jumpSettings.DrawOffset() + Vector3.Up * LandingHeight;
        Object.Layer = Layers.FlyingPrize;
        ThrowObject.Throw(
            Object,
            target,
            _jumpSettings.MinAngularVelocity,
            _jumpSettings.MaxAngularVelocity,
            _jumpSettings.JumpPower
        );
        // Tied to the prize's life, so the callback does not run on a destroyed one.
        Streams.After(_jumpSettings.Duration).Subscribe(_ => OnCarveFinish()).UntilDestroyed(this);
    }

    private void GetCarvedExtra()
    {
        // Each extra books the full amount too: 5 with two extras makes 15 owed. Extras are
        // initialised with no extras of their own, which ends the recursion, and they land about
        // this prize's position rather than the zone's centre.
        for (var i = 0; i < _numberOfExtraCarve && _extraPrefab is not null; i++)
        {
            var extra = Scene.Instantiate(_extraPrefab, at: Transform.Position);
            extra.Initialize(_amount, Transform, _carveLayerPiece);
            extra.GetCarved();
        }
    }

    // It stays a body, and comes to rest wherever its throw brings it down.
    private void OnCarveFinish()
    {
        _isCarved = true;
        Object.SetParent(null);
        Object.Layer = Layers.LandedPrize;
    }
}
