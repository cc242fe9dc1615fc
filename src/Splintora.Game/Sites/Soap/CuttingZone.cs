/*
 * Runs a soap stack through its cycle of cutting, bursting, vacuuming and cooldown. StartUp
 * restores the stored state and subscribes to the blades, vacuum, shredder and timer, whose events
 * drive the rest. OnBladeCut counts pieces until the layer bursts, and OnPieceCollected counts
 * vacuumed ones until ResetField brings up the next layer. The last layer's burst also starts the
 * cooldown, and OnTimerEnd raises the new stack. Layer index, extra layer and cubes left are kept
 * in Prefs under keys made with zoneId.
 */
namespace Splintora.Sites;

/// <summary>A stack of soap: each layer is cut until it bursts, then vacuumed as fuel for the disk shredder.</summary>
public sealed partial class CuttingZone : Component, IHeldPad
{
    private const string VacuumFirst = "Vacuum the Fuel for Next Layer!";
    private const float SecondsBetweenPops = 0.35f;
    private const float WarningSeconds = 5f;

    [Authored]
    internal int zoneId;

    /// <summary>
    /// Share of a layer's TargetPieces that must be vacuumed, rounded down: 85 percent of 974 gives
    /// 827.
    /// </summary>
    [Authored]
    internal int finishPercentage = 85;

    /// <summary>
    /// Share that must be cut before the layer bursts, rounded down: 90 percent of 974 gives 876.
    /// </summary>
    [Authored]
    internal int cuttingFinishPercentage = 90;

    [Authored]
    internal float explosionForce = 10f;

    [Authored]
    internal float resetTime = 30f;

    [Authored]
    internal Transform soapUnderPlatform = null!;

    [Authored]
    internal Label layerFinishedText = null!;

    [Authored]
    internal SceneObject timerParent = null!;

    [Authored]
    internal GenericTimer layerResetTimer = null!;

    [Authored]
    internal VacuumMachine machine = null!;

    [Authored]
    internal VacuumArea vacuumArea = null!;

    [Authored]
    internal CutterBlades cutterBlades = null!;

    [Authored]
    internal CarvePiecesParent carvePieces = null!;

    [Authored]
    internal ShredderMachine shredderMachine = null!;

    [Authored]
    internal Image fillImage = null!;

    [Authored]
    internal UpgradeableData numberOfLayersUpgrade = null!;

    [Authored]
    internal UpgradeableData extraLayerChanceUpgrade = null!;

    [Authored]
    internal Material[] layerMaterials = [];

    [Authored]
    internal CuttingLayer[] cuttingLayers = [];

    private int _cutPieces;
    private int _cutTargetPieces;
    private int _collectedPieces;
    private int _collectTargetPieces;
    private float _nextPopAt;

    public event Action<CarvePiecesParent>? OnCarveLayerFinished;
    public event Action? OnNewLayerActive;

    public bool CutFieldActive { get; private set; } = true;
    public CutterBlades CutterBlades => cutterBlades;
    public GenericTimer LayerResetTimer => layerResetTimer;

    /// <summary>The layer has burst, and enough of it is still lying about.</summary>
    public bool NeedsVacuuming => IsCuttingDone && _collectedPieces < _collectTargetPieces;

    public int CurrentCuttingLayerIndex
    {
        get => Prefs.GetInt(LayerKey);
        set => Prefs.SetInt(LayerKey, value);
    }

    /// <summary>
    /// Both counts are zero until a layer is first prepared, so this is true then as well, for
    /// instance after loading into a running cooldown. NeedsVacuuming stays false in that case
    /// because its own target is zero too.
    /// </summary>
    private bool IsCuttingDone => _cutPieces >= _cutTargetPieces;
    private string LayerKey => field ??= "CurrentCuttingLayer" + zoneId;
    private string ExtraLayerKey => zoneId + "ExtraLayer";
    private string LeftToVacuumKey => field ??= "SoapLeftToVacuum" + zoneId;
    private string RigKey => "SoapRigBlades" + zoneId;

    /// <summary>Cubes of a burst layer that are still to be vacuumed. Only the scene holds the cubes themselves.</summary>
    private int LeftToVacuum
    {
        get => Math.Max(0, Prefs.GetInt(LeftToVacuumKey));
        set => Prefs.SetInt(LeftToVacuumKey, value);
    }

    protected override void OnStart() => StartUp().Forget();

    protected override void OnDestroy() => _preparing.Dispose();

    private async Task StartUp()
    {
        FillWeapons(Player.Instance.Movement);
        cutterBlades.OnBladeHitCutField += OnBladeCut;
        machine.OnPieceCollected += OnPieceCollected;
        vacuumArea.OnVacuumPutBack += ShowVacuumIfWanted;
        shredderMachine.OnShredderMachineStopped += ShowVacuumIfWanted;
        layerResetTimer.OnTimerEnd += OnTimerEnd;
        numberOfLayersUpgrade.OnUpgrade += OnNumberOfLayersUpgraded;

        carvePieces.DeactivatePieces();
        layerFinishedText.SetActive(false);
        Log.Info("Cutting Layers Length: " + cuttingLayers.Length);
        foreach (var layer in cuttingLayers)
            layer.SetActive(false);
        // Taken before PrepareLayers moves the platform, since it works out each later height from
        // this rest position.
        _platformRestY = soapUnderPlatform.LocalPosition.Y;
        ChooseActiveLayers();
        // Read now because FinishLayerLeftLying and ResetField both set the stored count to zero.
        var leftLying = LeftToVacuum;
        shredderMachine.Refuel(leftLying);

        // The cooldown never runs longer than it lasts, whatever a stored time left says.
        layerResetTimer._longestSeconds = resetTime;
        var endedWhileAway = await layerResetTimer.LoadTimer();
        if (!endedWhileAway)
            ShuffleMaterials();
        if (leftLying > 0)
            FinishLayerLeftLying(hadCooldown: endedWhileAway || layerResetTimer.IsRunning);
        // Should the index lie past the end of the stack, the first layer's damage is used, in
        // step with PrepareLayers, which goes back to index 0 in that case.
        cutterBlades.RestoreSeats(RigKey, (GetCurrentCuttingLayer() ?? _activeCuttingLayers[0]).Damage);
        CutFieldActive = !layerResetTimer.IsRunning;
        timerParent.SetActive(!CutFieldActive);
        cutterBlades.BringAreaIndicator.SetActive(CutFieldActive && !cutterBlades.IsArmed);
        if (CutFieldActive && !endedWhileAway)
            ResetField();
    }

    private void OnBladeCut()
    {
        // Testing for equality makes the burst happen once per layer: with a target of 876, the
        // 876th hit passes and later hits only raise the count.
        if (++_cutPieces != _cutTargetPieces)
            return;

        // Compared before BeginCooldown sets the index to 0 and chooses a new stack. The piece
        // counts are not touched there, so the burst layer can still be vacuumed during the
        // cooldown.
        if (CurrentCuttingLayerIndex == _activeCuttingLayers.Length - 1)
            BeginCooldown();

        // Stored so that the next start can turn the cubes still lying about into fuel.
        LeftToVacuum = _collectTargetPieces - _collectedPieces;
        ShowVacuumIfWanted();
        CutFieldActive = false;
        cutterBlades.BringAreaIndicator.SetActive(false);
        carvePieces.PopAllCarvePieces(cutterBlades);
        ShowWarningText(VacuumFirst);
        foreach (var piece in carvePieces.SmallPieceObjects)
            piece.Explode(carvePieces.Transform.Position, explosionForce);
        OnCarveLayerFinished?.Invoke(carvePieces);
    }

    private void BeginCooldown()
    {
        // The roll is stored first because ChooseActiveLayers reads it to size the next stack.
        Prefs.SetBool(ExtraLayerKey, LayerChance.Passes(extraLayerChanceUpgrade.CurrentValue));
        CurrentCuttingLayerIndex = 0;
        timerParent.SetActive(true);
        layerResetTimer.StartTimer(resetTime);
        ChooseActiveLayers();
        ShuffleMaterials();
    }

    private void OnPieceCollected()
    {
        // Limits sound and vibration to one per 0.35 seconds; pieces arriving in between still
        // count below.
        if (Time.Now >= _nextPopAt)
        {
            _nextPopAt = Time.Now + SecondsBetweenPops;
            GameManager.Instance.SoundManager.VibratePop();
            GameManager.Instance.SoundManager.PickUpSound.PlaySound();
        }

        shredderMachine.FillMachine(workAnyway: false);
        // The count goes up only further down, hence the extra one: with a target of 827 and 100
        // collected, this piece leaves 726. Before the burst nothing is stored.
        if (IsCuttingDone)
            LeftToVacuum = Math.Max(0, _collectTargetPieces - _collectedPieces - 1);
        if (++_collectedPieces != _collectTargetPieces)
            return;

        Player.Instance.Movement.FinishVacuuming();
        Player.Instance.PlayerCanvas.ShowWarning("Vacuuming Done !");
        machine.VacuumIndicator.SetActive(false);
        // During a cooldown the index already points at the new stack's first layer, so it is left
        // alone and OnTimerEnd raises that stack.
        if (layerResetTimer.IsRunning)
        {
            carvePieces.DeactivatePieces();
            machine.Reset();
            return;
        }

        // This can step past the last layer if that was vacuumed away before it burst;
        // PrepareLayers then starts again at 0.
        CurrentCuttingLayerIndex++;
        ResetField();
    }

    /// <summary>
    /// The last game quit with a burst layer lying about. Its fuel went into the tank at the start; the layer
    /// counts as vacuumed, so the next one is cut rather than this one again.
    /// </summary>
    private void FinishLayerLeftLying(bool hadCooldown)
    {
        LeftToVacuum = 0;
        // If there was a cooldown, BeginCooldown has already set the index to 0, and advancing it
        // would skip the new stack's first layer.
        if (!hadCooldown)
            CurrentCuttingLayerIndex++;
    }

    /// <summary>
    /// Raises the new stack even if cubes of the old one remain; ResetField clears their stored
    /// count.
    /// </summary>
    private void OnTimerEnd()
    {
        timerParent.SetActive(false);
        ResetField();
    }

    /// <summary>
    /// Runs at the burst and again when the vacuum is put back or the shredder stops, so an
    /// indicator held back by a working shredder gets another chance.
    /// </summary>
    private void ShowVacuumIfWanted()
    {
        if (NeedsVacuuming && !shredderMachine.Working)
            machine.VacuumIndicator.SetActive(true);
    }

    /// <summary>
    /// A text that arrives while another is up is dropped. That keeps a single hide pending, so an
    /// earlier delay cannot cut a later text short.
    /// </summary>
    private void ShowWarningText(string text)
    {
        if (layerFinishedText.Object.IsActive)
            return;

        layerFinishedText.Text = text;
        layerFinishedText.SetActive(true);
        Delayer.Delay(WarningSeconds, () => layerFinishedText.SetActive(false));
    }
}
