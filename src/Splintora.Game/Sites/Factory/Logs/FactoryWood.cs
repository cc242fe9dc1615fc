namespace Splintora.Sites;

/// <summary>A log on the factory's track, studded with ore. It dissolves as the cutter is pushed through it.</summary>
public sealed partial class FactoryWood : Component
{
    private const float DissolvePerUnit = 0.6f;
    private const float EmptyDissolvePerUnit = 0.7f;

    [Authored]
    internal MeshRenderer WoodLog = null!;

    [Authored]
    internal BoxCollider WoodLogCollider = null!;

    [Authored]
    internal WoodCarvingFactory WoodCarvingFactory = null!;

    [Authored]
    internal FactoryCarvingMachine FactoryCarvingMachine = null!;

    /// <summary>Where shavings grow.</summary>
    [Authored]
    internal List<Transform> CarvedElementPositions = [];

    /// <summary>Carries those points along with the cutter, which comes towards its back.</summary>
    [Authored]
    internal Transform CarvedElementParent = null!;

    [Authored]
    internal Material[] NormalMaterials = [];

    [Authored]
    internal Material[] RareMaterials = [];

    [Authored]
    internal ParticleEmitter RareParticles = null!;

    private readonly List<FactoryCarvedElement> _carvedElements = [];
    private Vector3 parentInitialLocalPosition;
    private bool _isArmed;
    private bool _isBitten;

    public int WoodID { get; private set; }

    /// <summary>Carved away, or not part of the row.</summary>
    public bool IsDepleted { get; private set; } = true;

    /// <summary>Part of the current row.</summary>
    public bool IsActive { get; set; }

    public bool IsCompletedInRow
    {
        get => Prefs.GetBool("FacoryWoodPieceCompleted" + WoodID);
        private set => Prefs.SetBool("FacoryWoodPieceCompleted" + WoodID, value);
    }

    public void Enrol(int woodId)
    {
        WoodID = woodId;
        parentInitialLocalPosition = CarvedElementParent.LocalPosition;
        Deplete();
    }

    public void RefreshWood()
    {
        Deplete();
        ClearBrokenItems();
        IsDepleted = false;
        IsActive = true;
        WoodLog.SetActive(true);
        WoodLogCollider.Enabled = _isArmed;
        SetRarityAndDurablityStats();
        SetMaterials(CurrentQuality);
        SpawnDiamondsAndGems(diamondsToSpawn, gemsToSpawn);
    }

    public void LeaveRow()
    {
        IsCompletedInRow = IsActive = false;
        Deplete();
    }

    public void SetMaterials(WoodQuality quality)
    {
        WoodLog.Materials = quality == WoodQuality.Rare ? RareMaterials : NormalMaterials;
        WoodLog.Dissolve = 0f;
        RareParticles.SetActive(quality == WoodQuality.Rare);
    }

    public void ActivateForCarving()
    {
        _isArmed = true;
        WoodLogCollider.Enabled = !IsDepleted;
    }

    public void DeactivateForCarving() => _isArmed = WoodLogCollider.Enabled = false;

    public bool IsAllCarved() => WoodLog.Dissolve >= 1f;

    /// <summary>The cutter has touched the log.</summary>
    public void SpawnCarvedElements()
    {
        if (_isBitten)
            return;

        _isBitten = true;
        foreach (var point in CarvedElementPositions)
        {
            var shaving = GameManager
                .Instance.PoolingManager.GetObjectById(PoolID.FactoryWoodCarvedElement, point)!
                .Require<FactoryCarvedElement>();
            shaving.Transform.SetParent(point);
            shaving.StartGrowing(FactoryCarvingMachine, CurrentQuality);
            _carvedElements.Add(shaving);
        }
    }

    /// <summary>One frame of the machine's run, at its present speed.</summary>
    public void Carve(float speed)
    {
        if (!_isBitten)
            return;

        var distance = speed * Time.Delta;
        CarvedElementParent.Position -= CarvedElementParent.Forward * distance;
        WoodLog.Dissolve = Scalar.Clamp01(
            WoodLog.Dissolve + distance * (NoDiamonds ? EmptyDissolvePerUnit : DissolvePerUnit)
        );
        if (IsAllCarved())
            Complete();
    }

    public void ReleaseCarvedElements()
    {
        _carvedElements.ForEach(shaving => shaving.FinishAnimation());
        _carvedElements.Clear();
    }

    // Ore the cutter has not reached stays where the log was, for the cutter to break on a later pass.
    private void Complete()
    {
        IsCompletedInRow = true;
        BusSystem.Analytics.CallCylinderPieceCarved();
        Deplete();
        ForgetStats();
        FactoryCarvingMachine.FactoryCarveWoodBooster.UpdateWoodVisuals();
    }

    // What has been broken out is only hidden; a row of logs after another would pile it up.
    private void ClearBrokenItems()
    {
        foreach (var item in OresParent.Object.AllInChildren<FactoryMiningItem>(includeInactive: true))
            if (!item.Object.IsActive)
                item.Object.Destroy();
    }

    private void Deplete()
    {
        IsDepleted = true;
        _isBitten = WoodLogCollider.Enabled = false;
        ReleaseCarvedElements();
        WoodLog.SetActive(false);
        RareParticles.SetActive(false);
        CarvedElementParent.LocalPosition = parentInitialLocalPosition;
    }
}
