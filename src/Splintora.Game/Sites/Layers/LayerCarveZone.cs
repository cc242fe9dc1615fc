/*
 * Runs the floor's cycle of opening a layer, counting hits, moving on and cooling down. StartUp
 * builds the stack, then resumes the stored layer or stays closed while a cooldown runs. Hits
 * arrive in OnCarverHit, which marks the layer finished; CheckFinished then closes it and
 * NextLayer opens another or begins the cooldown. The timer's OnTimesUp reopens the floor at the
 * top of a new stack. The layer index and the prizes left are stored and survive a restart, while
 * the count of pieces is kept only in memory.
 */
namespace Splintora.Sites;

/// <summary>The diamond floor: a stack of layers on a lift, ploughed one after the other and then closed for a while.</summary>
public sealed partial class LayerCarveZone : Component
{
    /// <summary>Stored in place of a count of prizes: as many as the layer holds when it is whole.</summary>
    public const int AllPrizes = -1;

    private const float ProtectedAfterStart = 5f;
    private const float ProtectedAfterCooldown = 2f;
    private const float NextLayerSeconds = 1.5f;
    private const float RebuildSeconds = 2f;

    [Authored]
    internal int zoneId;

    [Authored]
    internal int finishLayerResistanceAddition = 2;

    [Authored]
    internal float biggerDiamondScaleMultiplier = 1.5f;

    [Authored]
    internal float spiralSpeed = 1.5f;

    [Authored]
    internal float spiralMaxGrowAmount = 0.4f;

    [Authored]
    internal float finishPercentage;

    [Authored]
    internal SceneObject playerProtector = null!;

    [Authored]
    internal SceneObject layerTexts = null!;

    /// <summary>Tells the player to step off a carved layer.</summary>
    [Authored]
    internal SceneObject _stepOffHint = null!;

    [Authored]
    internal Label layersLeftText = null!;

    [Authored]
    internal Label damageText = null!;

    [Authored]
    internal LayerMaterialCouple firstLayerMaterial = null!;

    [Authored]
    internal LayerTimer layerTimer = null!;

    [Authored]
    internal FieldData commonField = new();

    [Authored]
    internal FieldData rareField = new();

    [Authored]
    internal Elevator elevator = null!;

    [Authored]
    internal CarvePiecesParent carvePiecesParent = null!;

    [Authored]
    internal UpgradeableData increaseDiamondsUpgrade = null!;

    [Authored]
    internal UpgradeableData rareFieldChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData numberOfLayersUpgrade = null!;

    [Authored]
    internal UpgradeableData reduceResistanceUpgrade = null!;

    [Authored]
    internal UpgradeableData extraLayerChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData bigDiamondChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData bigDiamondExtraPrizeUpgrade = null!;

    [Authored]
    internal UpgradeableData gemChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData gemCountUpgrade = null!;

    [Authored]
    internal CarveLayer[] carveLayers = [];

    /// <summary>
    /// Setting a new delay disposes the one before it, so an old delay cannot lower a protector
    /// that was raised again later.
    /// </summary>
    private readonly SerialDisposable _unprotecting = new();
    private CarveLayer[] _activeCarveLayers = [];
    private Collider _zoneTrigger = null!;
    private int _piecesLeft;
    private int _targetPiece;
    /// <summary>
    /// Set from the end of a stack until the next is built. The delayed rebuild, an upgrade and the
    /// end of the cooldown can each do that work, and whichever comes first clears it.
    /// </summary>
    private bool _isRebuildPending;

    /// <summary>One handler, set by the player who enters, and called when a carved layer is closed.</summary>
    public Action<CarvePiecesParent>? OnCarveLayerFinished { get; set; }

    /// <summary>The current layer is done and waits for the player to step off.</summary>
    public bool CarveLayerFinished
    {
        get;
        private set => _stepOffHint.SetActive(field = value);
    }

    public LayerTimer LayerTimer => layerTimer;
    public int StackSize => _activeCarveLayers.Length;
    public float Damage => GetCurrentCarveLayer()?.Damage ?? 0f;

    /// <summary>
    /// Null once the index has passed the last layer, which is how NextLayer recognises the end of
    /// the stack.
    /// </summary>
    public CarveLayer? GetCurrentCarveLayer() =>
        _activeCarveLayers.ElementAtOrDefault(CurrentCarveLayerIndex);

    /// <summary>
    /// Adding to a delegate makes a new one, so without ref the caller's own field would not get
    /// the handler.
    /// </summary>
    public void SubscribeCarver(ref Action<ICollectible?>? onCarverHit) => onCarverHit += OnCarverHit;

    /// <summary>Closes the current layer if it is carved.</summary>
    public void CheckFinished()
    {
        if (!CarveLayerFinished)
            return;

        CarveLayerFinished = false;
        OnCarveLayerFinished?.Invoke(carvePiecesParent);
        // The report and the particle below need the index of the finished layer, so both come
        // before NextLayer raises it.
        BusSystem.Analytics.CallLayerCarveFinished(CurrentCarveLayerIndex, ++CompletionAmount);
        GetCurrentCarveLayer()?.RareParticle?.SetActive(false);
        NextLayer();
    }

    protected override void OnCreate()
    {
        _zoneTrigger = Require<Collider>();
        reduceResistanceUpgrade.OnLevelChange += RefreshResistances;
        increaseDiamondsUpgrade.OnUpgrade += OnDiamondsUpgraded;
        numberOfLayersUpgrade.OnUpgrade += OnNumberOfLayersUpgraded;
    }

    protected override void OnEnable()
    {
        BusSystem.Prestige.LevelUp += OnPrestige;
        layerTimer.OnTimesUp += OnTimesUp;
    }

    protected override void OnStart() => StartUp().Forget();

    protected override void OnDisable()
    {
        BusSystem.Prestige.LevelUp -= OnPrestige;
        layerTimer.OnTimesUp -= OnTimesUp;
    }

    protected override void OnDestroy() => _unprotecting.Dispose();

    private async Task StartUp()
    {
        UncollectedPrizes.PayLeftovers();
        // Has to finish before the stack is built and the stored state is read: it gives the timer
        // its keys, sets whether a cooldown is running, and may reset the stored layer and prizes
        // after a long absence.
        await layerTimer.Initialize(zoneId, elevator);
        BuildStack();
        Protect();
        if (layerTimer.IsRunning)
        {
            // The climb ends lower by the height of the whole stack. The protector stays up on
            // this path until OnTimesUp schedules its removal.
            elevator.LayerThicknessOffset = _activeCarveLayers.Sum(layer => layer.LayerHeight);
            carvePiecesParent.DeactivatePieces();
            Close();
            _activeCarveLayers[0].FullPieceObject.SetActive(false);
            return;
        }

        // A stored index can lie beyond a stack that is now smaller: index 3 has no layer in a
        // stack of three.
        if (GetCurrentCarveLayer() is null)
            CurrentCarveLayerIndex = 0;
        OpenCurrentLayer(PrizesLeft, GemsLeft);
        Unprotect(after: ProtectedAfterStart);
    }

    private void OnCarverHit(ICollectible? prize)
    {
        if (Player.Instance.Movement.LayerCarveZone != this)
            return;

        _piecesLeft--;
        if (prize?.PrizeCurrency == CurrencyTypes.Diamond)
        {
            Log.Info($"Prize hit: Prizes left: {PrizesLeft} Gem Left: {GemsLeft}");
            PrizesLeft--;
        }
        else if (prize?.PrizeCurrency == CurrencyTypes.Gem)
        {
            Log.Info($"Gem hit: Prizes left: {PrizesLeft} Gem Left: {GemsLeft}");
            GemsLeft--;
        }

        // Either condition ends the layer: the target number of pieces is reached, or no diamond
        // and no gem is left. A layer stocked with neither is therefore done at its first hit.
        // Later hits still lower the counts but do not report the layer again.
        if (CarveLayerFinished || (_piecesLeft != _targetPiece && (PrizesLeft != 0 || GemsLeft != 0)))
            return;

        CarveLayerFinished = true;
        BusSystem.CallLayerCarved(CurrentCarveLayerIndex, zoneId);
    }

    private void NextLayer()
    {
        Protect();
        CurrentCarveLayerIndex++;
        // Raised before the next layer is stocked, because stocking recalculates the resistances
        // from this count.
        FinishedLayerCount++;
        if (GetCurrentCarveLayer() is not { } layer)
        {
            BeginCooldown();
            return;
        }

        // The counts and the lift start at once, but the pieces move in after 1.5 seconds, when
        // the lift's one-second move is over. The protector covers that same wait.
        StockCurrentLayer(AllPrizes, RollGems());
        Delayer.Delay(NextLayerSeconds, () => PrepareLayer(layer));
        Unprotect(after: NextLayerSeconds);
    }

    private void BeginCooldown()
    {
        Close();
        // The index returns to the top and the extra layer is drawn before the rebuild, which
        // reads both for the stack's size and the height below its top layer.
        CurrentCarveLayerIndex = 0;
        HasExtraLayer = LayerChance.Passes(extraLayerChanceUpgrade.CurrentValue);
        _isRebuildPending = true;
        Delayer.Delay(RebuildSeconds, RebuildIfPending);
        layerTimer.StartTimer().Forget();
    }

    private void RebuildIfPending()
    {
        if (_isRebuildPending)
            RebuildUnderTheDoors();
    }

    private void RebuildUnderTheDoors()
    {
        _isRebuildPending = false;
        carvePiecesParent.DeactivatePieces();
        BuildStack();
        // Measured after BuildStack, since it sums the heights of the new layers.
        elevator.LayerThicknessOffset = HeightBelowCurrentLayer;
        elevator.OpenHatch(false);
    }

    private void OnTimesUp()
    {
        // A skip can end the cooldown before the next stack has been built.
        if (_isRebuildPending)
        {
            RebuildUnderTheDoors();
            // The timer opened the doors just before raising this event, and the rebuild has
            // closed them again.
            elevator.OpenHatch(true);
        }

        _zoneTrigger.Enabled = true;
        CurrentCarveLayerIndex = 0;
        OpenCurrentLayer(AllPrizes, RollGems());
        Unprotect(after: ProtectedAfterCooldown);
    }

    private void Close()
    {
        _zoneTrigger.Enabled = false;
        layerTexts.SetActive(false);
    }

    private void Protect()
    {
        // Without this, a delay still pending from an earlier Unprotect would lower the protector
        // too soon.
        _unprotecting.Disposable = null;
        playerProtector.SetActive(true);
    }

    private void Unprotect(float after) =>
        _unprotecting.Disposable = Streams.After(after).Subscribe(_ => playerProtector.SetActive(false));

    private void OnNumberOfLayersUpgraded()
    {
        // While the floor is open the stack is left alone, and the new size waits for the next
        // build.
        if (layerTimer.IsRunning)
            RebuildUnderTheDoors();
    }

    private void OnPrestige()
    {
        // Cleared before the refresh, so the layers lose their added resistance at once: 10
        // finished layers at 2 each take off 20.
        FinishedLayerCount = 0;
        layerTimer.ResetFinishCount();
        RefreshResistances();
    }
}
