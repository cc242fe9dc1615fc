using System.Text.Json.Serialization;

namespace Splintora.Carving;

/// <summary>A shaving. It grows on a blade, takes its value from how far it got, and is thrown off to be collected.</summary>
public abstract partial class Shaving : Component, ICollectible, IShaving
{
    public const int MostLying = 150;

    private const string IdleState = "Idle";
    private const float SmallestProgress = 0.01f;
    private const float SliverProgress = 0.02f;
    private const float FullProgress = 0.999f;
    private const float CopyDropDelay = 0.1f;
    private const float SettleSeconds = 2f;
    private const float PerchHeight = 0.8f;

    // It spins like a top and wobbles only a little, so that it mostly lands with its spiral showing.
    private const float SpinSpeed = 12f;
    private const float TumbleSpeed = 2f;

    [Authored]
    internal MeshRenderer _carveMeshRenderer = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _carveAnimName = "CarveAnim";

    [Authored, JsonPropertyName("CurrencyType")]
    internal CurrencyTypes _currencyType;

    /// <summary>The value of a full shaving.</summary>
    [Authored, JsonPropertyName("MaxCurrency"), Bounded(0)]
    internal int _maxCurrency;

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    /// <summary>Its colour when cut by each blade of the catalogue.</summary>
    [Authored]
    internal Material[] _materials = [];

    [Authored]
    internal ParticleEmitter? _pickupHighglighter;

    [Authored, JsonPropertyName("YOffset")]
    internal float _yOffset;

    [Authored]
    internal ShavingThrow _throw = null!;

    // Each throw waits on it, so it and its callbacks are made once for the shaving's life.
    private readonly Countdown _delayer = new();

    /// <summary>Its place among the shavings out of their pools.</summary>
    internal LinkedListNode<Shaving> PlaceOut => field ??= new(this);
    private Action DropBackwards => field ??= () => DropAsResource(-Transform.Forward);
    private Action Landing => field ??= Land;
    private Action Settling => field ??= HopDownIfPerched;
    private Vector3 _creationScale;

    public Animator Animator => _animator;
    public string CarveAnimName => _carveAnimName;
    public CurrencyTypes CurrencyType => _currencyType;
    public int MaxCurrency => _maxCurrency;
    public float YOffset => _yOffset;
    public int CurrentGainedCurrency { get; private set; }

    protected static GameManager Game => GameManager.Instance;
    protected Body Body { get; private set; } = null!;

    /// <summary>The player is elsewhere, and its island has no room for more.</summary>
    protected abstract bool IsSurplus { get; }

    /// <summary>Those that lie on its island, oldest first.</summary>
    protected abstract IReadOnlyList<Shaving> Lying { get; }

    /// <summary>Capped, since a fast shaving can pass its end within one frame.</summary>
    public float GetAnimationProgress() => MathF.Min(_animator.NormalizedTime, FullProgress);

    public void InitFromPool() => _animator.Play(IdleState);

    public void SetCarvedMaterial(int bladeIndex) =>
        _carveMeshRenderer.Tint = _materials[Math.Clamp(bladeIndex, 0, _materials.Length - 1)].Color;

    public void SetMaterialDisolveValue(float value) => _carveMeshRenderer.Dissolve = value;

    public void PlayParticle() => _carveParticle.Play();

    public void ActivateHighlighter()
    {
        _pickupHighglighter?.SetActive(true);
        _pickupHighglighter?.Play();
    }

    public virtual void StopAnimation(Vector3 direction) => StopAnimation(direction, 1f);

    public void SetAnimationProgress(float progress) => SetAnimationProgress(progress, 1f);

    /// <summary>Values the shaving and throws it off the blade.</summary>
    public void StopAnimation(Vector3 direction, float equipmentMultiplier)
    {
        if (!Object.IsActive || !_animator.IsIn(_carveAnimName))
        {
            GoBackToPool();
        }
        else if (GetAnimationProgress() < SmallestProgress)
        {
            SetAnimationProgress(0f, 1f);
        }
        else
        {
            SetValue(GetAnimationProgress(), equipmentMultiplier);
            DropAsResource(direction);
        }
        Freeze();
    }

    /// <summary>Makes this a finished shaving of the given length, which falls off by itself.</summary>
    public void SetAnimationProgress(float progress, float equipmentMultiplier)
    {
        progress = progress <= SmallestProgress ? SliverProgress : progress;
        _animator.Play(_carveAnimName, progress);
        Freeze();
        SetValue(progress, equipmentMultiplier);
        _delayer.Start(CopyDropDelay, DropBackwards);
    }

    /// <summary>Joins the shavings that lie on its island.</summary>
    protected abstract void JoinLying();

    protected abstract void LeaveLying();

    protected override void OnCreate()
    {
        Body = Require<Body>();
        _creationScale = Transform.LocalScale;
        Object.Layer = Layers.Ghost;
    }

    protected override void OnEnable() => ShavingsOut.Add(this);

    protected override void OnDisable()
    {
        _delayer.Stop();
        ShavingsOut.Remove(this);
    }

    private void Freeze()
    {
        _animator.Speed = 0f;
        _carveParticle.Stop();
    }

    /// <summary>The share of its plain worth that a shaving gains from skills, hourly income and gear.</summary>
    public static float BonusShare
    {
        get
        {
            var skill = Player.Instance.PlayerPassiveSkills.ShreddingIncome?.CurrentValue ?? 0f;
            var income = skill * (1f + Game.HourlyUpgradesSo.MoneyIncomeUpgrade.CurrentValue / 100f);
            return income * Game.EquipmentManager.GetIncomeBoostMultiplier();
        }
    }

    private void SetValue(float progress, float equipmentMultiplier)
    {
        var plain = progress * _maxCurrency;
        CurrentGainedCurrency = Scalar.RoundToInt(plain + BonusShare * plain * equipmentMultiplier);
    }

    private void DropAsResource(Vector3 direction)
    {
        Object.SetParent(null);
        Body.IsKinematic = false;
        Body.AddImpulse(_throw.ImpulseAlong(direction));
        Body.AngularVelocity = Vector3.Down * SpinSpeed + Rng.OnUnitSphere * TumbleSpeed;
        _delayer.Start(_throw.LingerSeconds, Landing);
    }

    private void Land()
    {
        if (IsSurplus)
        {
            GoBackToPool();
            return;
        }
        MakeRoom();
        JoinLying();
        Object.Layer = Layers.Collectible;
        HopDownOnceSettled();
    }

    /// <summary>No collector reaches a shaving that came to rest on a roof or on the disk.</summary>
    private void HopDownOnceSettled() => _delayer.Start(SettleSeconds, Settling);

    private void HopDownIfPerched()
    {
        if (Transform.Position.Y > PerchHeight)
        {
            Body.AddImpulse((Rng.InsideUnitCircle.Normalized.OnGround + Vector3.Up) * _throw.Strength);
            HopDownOnceSettled();
        }
    }

    /// <summary>Robots can cut faster than anyone collects, so a littered island's oldest shaving hands its value on.</summary>
    private void MakeRoom()
    {
        if (Lying.Count < MostLying)
            return;

        var oldest = Lying[0];
        CurrentGainedCurrency = (int)
            Math.Min(int.MaxValue, (long)CurrentGainedCurrency + oldest.CurrentGainedCurrency);
        oldest.GoBackToPool();
    }

    public virtual void GoBackToPool()
    {
        Unlist();
        Object.Layer = Layers.Ghost;
        CurrentGainedCurrency = 0;
        Body.IsKinematic = true;
        IsCollected = IsReservedForCollect = false;
        _pickupHighglighter?.SetActive(false);
        Transform.LocalScale = _creationScale;
        SetActive(false);
    }

    internal void OnPrestige()
    {
        if (FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var prestige) && prestige.v2)
            GoBackToPool();
    }

    internal void OnDiskCompleted() => OnCollect(showParticles: true);
}
