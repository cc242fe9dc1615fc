using System.Text.Json.Serialization;

namespace Splintora.Carving;

/// <summary>One ring of the disk. It waits at full size, is open to carvers while it is the outermost, and hides once carved.</summary>
public sealed partial class CarveNode : Component, ICarvable
{
    private const float FullSizeTolerance = 0.1f;

    // A document may size a ring within these, so that no ring swallows the island or vanishes.
    private const float MinSize = 0.05f;
    private const float MaxSize = 10f;

    /// <summary>Blade wear per second of carving.</summary>
    [Authored, JsonPropertyName("Damage"), Bounded(0)]
    internal float _damage;

    /// <summary>How readily it yields: more is softer.</summary>
    [Authored, JsonPropertyName("ShrinkResistance")]
    internal float _shrinkResistance;

    [Authored, JsonPropertyName("PrecisionDebuff")]
    internal float _precisionDebuff;

    [Authored, JsonPropertyName("SharpnessDebuff")]
    internal float _sharpnessDebuff;

    [Authored, JsonPropertyName("StartSize"), Bounded(MinSize, MaxSize)]
    internal float _startSize = 1f;

    [Authored, JsonPropertyName("MinShrinkValue"), Bounded(MinSize, MaxSize)]
    internal float _minShrinkValue = 1f;

    [Authored, JsonPropertyName("BaseShrinkSpeed"), Bounded(0)]
    internal float _baseShrinkSpeed = 0.1f;

    [Authored]
    internal Sprite _resourceImage = null!;

    [Authored]
    internal Color _particleColor;

    [Authored]
    internal float _scaleUpDuration = 0.5f;

    [Authored, JsonPropertyName("ShredderIncome"), Bounded(0)]
    internal float _shredderIncome = 1f;

    /// <summary>Multiplies the wear of a player whose gear power falls short.</summary>
    [Authored, JsonPropertyName("DurabilityHitMultiplier")]
    internal float _durabilityHitMultiplier = 3f;

    /// <summary>The band of bare wood that shows through the bark once the ring has been bitten.</summary>
    [Authored]
    internal SceneObject? _freshCut;

    private CarveNodeBase? _base;

    /// <summary>The kind of shaving that is cut from it.</summary>
    [Authored]
    public PoolID ResourceID { get; internal set; }

    [Authored]
    public string WoodTitle { get; internal set; } = "Wood";

    public float Damage => _damage;
    public float PrecisionDebuff => _precisionDebuff;
    public float SharpnessDebuff => _sharpnessDebuff;
    public float StartSize => _startSize;
    public float MinShrinkSize => _minShrinkValue;
    public float BaseShrinkSpeed => _baseShrinkSpeed;
    public float ShredderIncome => _shredderIncome;
    public float DurabilityHitMultiplier => _durabilityHitMultiplier;
    public Sprite ResourceImage => _resourceImage;
    public Color ParticleColor => _particleColor;
    public float StartSizeY { get; private set; } = 1f;
    public bool IsDepleted { get; private set; } = true;
    public Collider Collider => field ??= Require<Collider>();
    public Mesh Mesh => Object.InChildren<MeshRenderer>(includeInactive: true)!.Mesh!;
    public string UniqueID => Require<UniqueID>().ID;
    public bool DidReset => Prefs.GetBool(DidResetKey);
    public bool DidCompletedBefore => Prefs.GetBool(CompletedKey);

    /// <summary>1 when full, 0 when carved, and a little below 0 when the last step overshot.</summary>
    public float FillAmount =>
        _startSize == _minShrinkValue
            ? 0f
            : (Transform.LocalScale.X - _minShrinkValue) / (_startSize - _minShrinkValue);

    private static GameManager Game => GameManager.Instance;
    private static CarvedElementPanel Panel => Game.UIManager.CarvedElementPanel;
    private CarveNodeBase Disk => _base ??= Object.InParents<CarveNodeBase>()!;
    private string DidResetKey => $"Node_{UniqueID}_didReset";
    private string CompletedKey => UniqueID + "_hasCompleted";

    public void Initialize(CarveNodeBase baseNode)
    {
        _base = baseNode;
        if (DidReset && ResetRestoresRewards)
            HandleResetKeyRewards();
    }

    public void ActivateForCarving()
    {
        Game.BakeMap();
        WatchGates();
        CalculateSecondsToCarve();
        SetOpen(true);
        SetActive(true);
        _cachedFillAmount = Scalar.Clamp01(FillAmount);
        ShowOnHud(_cachedFillAmount);
    }

    /// <summary>Shows it whole, but closed to carvers.</summary>
    public void ActivateGFX()
    {
        Close(fillAmount: 1f);
        SetActive(true);
    }

    public void Deactivate()
    {
        Close(fillAmount: 0f);
        SetActive(false);
    }

    public void SetScale(float fillAmount) => Transform.LocalScale = GetScale(fillAmount);

    public Vector3 GetScale(float fillAmount) =>
        ScaleOf(Scalar.Lerp(_minShrinkValue, _startSize, fillAmount));

    /// <summary>Leaves nothing of it, so that it can grow out of the axle.</summary>
    public void Collapse() => Transform.LocalScale = ScaleOf(0f);

    public Tween AnimateScaleUp()
    {
        if (Vector3.Distance(Transform.LocalScale, GetScale(1f)) < FullSizeTolerance)
            SetScale(0f);
        return AnimateTo(_startSize);
    }

    public Tween AnimateScaleDown() => AnimateTo(0f);

    protected override void OnCreate()
    {
        _recordedBaseSpeedForCheat = _baseShrinkSpeed;
        StartSizeY = Transform.LocalScale.Y;
    }

    protected override void OnEnable()
    {
        BusSystem.WeaponUpgrade.OnUpgradeableUpgrade += CalculateSecondsToCarve;
        Game.EquipmentManager.OnEquipmentChange += CalculateSecondsToCarve;
        BusSystem.Reset.ResetNodes += OnResetting;
    }

    protected override void OnDisable()
    {
        _isShrinking = false;
        BusSystem.WeaponUpgrade.OnUpgradeableUpgrade -= CalculateSecondsToCarve;
        GameManager.Existing?.EquipmentManager.OnEquipmentChange -= CalculateSecondsToCarve;
        BusSystem.Reset.ResetNodes -= OnResetting;
    }

    protected override void OnFrame() => _freshCut?.SetActive(!IsDepleted && FillAmount < 1f);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus || IsDepleted)
            return;

        // Its place in the order of carving, from the outside in; the pool ids of the woods are not in that order.
        var place = Disk.Levels[Disk.GetLevel(this)].Count - Disk.GetIndex(this);
        BusSystem.Analytics.CallGameUnfocused(Disk.CurrentLevel + 1, place, Scalar.Clamp01(FillAmount));
    }

    private void Close(float fillAmount)
    {
        StopWatchingGates();
        SetOpen(false);
        Attactors.Clear();
        _currentShrinkSpeed = _baseShrinkSpeed;
        SetScale(fillAmount);
    }

    private void SetOpen(bool isOpen) => (IsDepleted, Collider.Enabled) = (!isOpen, isOpen);

    private Tween AnimateTo(float size)
    {
        SetActive(true);
        return Transform.TweenScale(ScaleOf(size), _scaleUpDuration).WithEase(Ease.OutBounce);
    }

    private Vector3 ScaleOf(float size) => new(size, StartSizeY, size);

    private void ShowOnHud(float fill) =>
        Panel.InitializePanel(
            this,
            fill,
            Disk.GetDifficulty(CurrentTimeNeededToCarve, IsPrestigeUpgradeRequirementMet)
        );
}
