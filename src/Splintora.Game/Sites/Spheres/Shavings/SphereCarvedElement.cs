/*
 * A shaving comes out of the pool idle and on the Ghost layer, and its carving animation measures
 * how far it has grown. StopAnimation freezes it, turns the progress into currency and throws it,
 * and a timer then lands it on the lying list, where its layer becomes Collectible. Collecting it,
 * a prestige or an overfull list ends in GoBackToPool, which resets it for reuse. The timed steps
 * share _delayer, so starting one cancels the one before.
 */
namespace Splintora.Sites;

/// <summary>A shaving of a sphere: it grows at the carver's blade, is worth what it has grown, and drops.</summary>
public sealed partial class SphereCarvedElement : Component, ICollectible, IShaving
{
    /// <summary>
    /// Shares of the animation, not seconds: a cut of up to 0.01 is raised to 0.02.
    /// </summary>
    private const float TinyCut = 0.01f;
    private const float LeastProgress = 0.02f;
    private const float LateDropSeconds = 0.1f;
    private const float FlightSeconds = 0.75f;
    private const float ThrowImpulse = 5.5f;
    private const float LeastThrowTurn = 1f;
    private const float MostThrowTurn = 45f;

    [Authored]
    internal MeshRenderer _carveMeshRenderer = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _carveAnimName = "CarveAnim";

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    /// <summary>One colour for each blade of the catalogue.</summary>
    [Authored]
    internal Material[] _materials = [];

    [Authored]
    internal ParticleEmitter? _pickupHighglighter = null;

    [Authored]
    internal Body _rigidBody = null!;

    /// <summary>
    /// Holds one timer at a time: the late drop, then the landing. Assigning null cancels it.
    /// </summary>
    private readonly SerialDisposable _delayer = new();
    /// <summary>
    /// Recorded on creation, because the collecting tweens shrink the object to 0 and the pool has
    /// to restore it.
    /// </summary>
    private Vector3 startScale = Vector3.One;

    public Animator Animator => _animator;
    public string CarveAnimName => _carveAnimName;
    public int CurrentGainedCurrency { get; private set; }

    private static CollectibleManager Lying => GameManager.Instance.CollectibleManager;

    /// <summary>The share of a shaving's worth that the player's income bonuses add to it.</summary>
    public static float CalculateCurrencyIncomeMultiplier() =>
        (Player.Instance.PlayerPassiveSkills?.ShreddingIncome.CurrentValue ?? 0f)
        * (1f + GameManager.Instance.HourlyUpgradesSo.MoneyIncomeUpgrade.CurrentValue / 100f);

    public void InitFromPool() => _animator.Play("Idle");

    /// <summary>
    /// A blade past the end of the list takes the last colour. The list needs at least one
    /// material, as Math.Clamp throws when the upper bound is below the lower.
    /// </summary>
    public void SetCarvedMaterial(int bladeIndex) =>
        SetCarvedMaterial(_materials[Math.Clamp(bladeIndex, 0, _materials.Length - 1)]);

    public void SetCarvedMaterial(Material material) => _carveMeshRenderer.Tint = material.Color;

    public void PlayParticle() => _carveParticle.Play();

    /// <summary>
    /// Drops whole loops, so a normalized time of 1.25 gives 0.25.
    /// </summary>
    public float GetAnimationProgress() => _animator.NormalizedTime % 1f;

    /// <summary>
    /// A shaving that is not in its carving animation goes back unpaid. A cut under 0.01 is
    /// enlarged and dropped by SetAnimationProgress, which ignores the direction given here; longer
    /// ones are priced and thrown at once.
    /// </summary>
    public void StopAnimation(Vector3 direction)
    {
        var progress = GetAnimationProgress();
        Freeze();
        if (!_animator.IsIn(_carveAnimName))
            GoBackToPool();
        else if (progress < TinyCut)
            SetAnimationProgress(progress);
        else
        {
            Appraise(
                progress,
                GameManager.Instance.EquipmentManager.GetTotalTierAbilityValue(TierAbilityType.MetalValue)
            );
            DropAsResource(direction);
        }
    }

    /// <summary>
    /// Poses the shaving at a chosen length. With a _maxCurrency of 100, a progress of 0.005
    /// becomes 0.02 and is worth 2 before bonuses. The metal bonus is left out here.
    /// </summary>
    public void SetAnimationProgress(float progress)
    {
        if (progress <= TinyCut)
            progress = LeastProgress;

        _animator.Play(_carveAnimName, progress);
        _animator.Pose();
        Freeze();
        Appraise(progress, metalFactor: 1f);
        // Throws it backwards after a short wait, unless it is collected, pooled or disabled
        // first.
        _delayer.Disposable = Streams
            .After(LateDropSeconds)
            .Subscribe(_ => DropAsResource(-Transform.Forward));
    }

    public void DropAsResource(Vector3 direction)
    {
        // Freed from its parent, so that it no longer moves with it once physics takes over.
        Transform.SetParent(null);
        _rigidBody.IsKinematic = false;
        // A random turn spreads the shavings instead of piling them along one line.
        var turned = Quaternion.FromYaw(Rng.Range(LeastThrowTurn, MostThrowTurn)) * direction;
        _rigidBody.AddImpulse((turned + Vector3.Up) * ThrowImpulse);
        _delayer.Disposable = Streams.After(FlightSeconds).Subscribe(_ => Land());
    }

    public void ActivateHighlighter()
    {
        _pickupHighglighter?.SetActive(true);
        _pickupHighglighter?.Play();
    }

    /// <summary>
    /// Does not touch the lying list, so whoever pools a listed shaving has to remove it first, as
    /// Take and HandlePrestige do.
    /// </summary>
    public void GoBackToPool()
    {
        _delayer.Disposable = null;
        // Tweens left running would go on changing the dissolve and scale that are reset below.
        StopCollecting();
        Object.Layer = Layers.Ghost;
        CurrentGainedCurrency = 0;
        _rigidBody.IsKinematic = true;
        IsCollected = IsReservedForCollect = false;
        _pickupHighglighter?.SetActive(false);
        _carveMeshRenderer.Dissolve = 0f;
        _animator.Enabled = true;
        SetActive(false);
        Transform.LocalScale = startScale;
    }

    protected override void OnCreate()
    {
        startScale = Transform.LocalScale;
        Object.Layer = Layers.Ghost;
    }

    /// <summary>
    /// Tied to being enabled, so shavings waiting in the pool do not answer these events.
    /// </summary>
    protected override void OnEnable()
    {
        BusSystem.Analytics.onDiskCompleted += HandleDiskCompleted;
        BusSystem.Prestige.LevelUp += HandlePrestige;
    }

    protected override void OnDisable()
    {
        // Keeps a late drop or a landing from firing on a disabled shaving.
        _delayer.Disposable = null;
        BusSystem.Analytics.onDiskCompleted -= HandleDiskCompleted;
        BusSystem.Prestige.LevelUp -= HandlePrestige;
    }

    private void Freeze()
    {
        _animator.Speed = 0f;
        _carveParticle.Stop();
    }

    /// <summary>
    /// The bonuses multiply each other but are added to the plain worth. At progress 0.5 of 100,
    /// with an income multiplier of 0.2, a boost of 1.5 and a metal factor of 2, this gives 50 +
    /// 0.2 * 50 * 1.5 * 2 = 80.
    /// </summary>
    private void Appraise(float progress, float metalFactor)
    {
        var worth = progress * _maxCurrency;
        var boost = GameManager.Instance.EquipmentManager.GetIncomeBoostMultiplier();
        CurrentGainedCurrency = Scalar.RoundToInt(
            worth + CalculateCurrencyIncomeMultiplier() * worth * boost * metalFactor
        );
    }

    private void Land()
    {
        // The capacity counts only while the player is away from the island; a player on it finds
        // every shaving that lands.
        if (
            !Player.Instance.IsOnSphereIsland
            && Lying.SphereCollectibles.Count > Lying.SphereIslandCarvedElementCapacity
        )
        {
            // Not yet on the list, so there is nothing to remove, and its worth is dropped unpaid.
            GoBackToPool();
            return;
        }
        Lying.AddSphereCollectible(this);
        Object.Layer = Layers.Collectible;
    }

    /// <summary>
    /// Pays out every enabled shaving, including one still in flight.
    /// </summary>
    private void HandleDiskCompleted(int disk) => OnCollect(showParticles: true);

    private void HandlePrestige()
    {
        if (!FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var prestige) || !prestige.v2)
            return;

        // Cleared away without payment, unlike on a completed disk.
        Lying.RemoveSphereCollectible(this);
        GoBackToPool();
    }
}
