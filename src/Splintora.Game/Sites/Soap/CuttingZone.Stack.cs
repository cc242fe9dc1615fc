namespace Splintora.Sites;

// Choosing a stack and raising it to the layer that is to be cut.
public sealed partial class CuttingZone
{
    private const float PrepareWait = 1f;

    private readonly Cancellation _preparing = new();
    private CuttingLayer[] _activeCuttingLayers = [];
    private float _platformRestY;

    public int StackSize => _activeCuttingLayers.Length;

    public CuttingLayer? GetCurrentCuttingLayer() =>
        _activeCuttingLayers.ElementAtOrDefault(CurrentCuttingLayerIndex);

    private void ResetField()
    {
        LeftToVacuum = 0;
        CutFieldActive = true;
        if (!cutterBlades.IsArmed)
            cutterBlades.BringAreaIndicator.SetActive(true);
        machine.VacuumIndicator.SetActive(false);
        machine.Reset();
        carvePieces.ResetPieces();
        PrepareLayers(_preparing.Restart()).Forget();
    }

    /// <summary>Raises the stack to the current layer; a layer already cut into keeps its counts and its cut look.</summary>
    private async Task PrepareLayers(CancellationToken token, bool keepCurrentLayer = false)
    {
        if (layerResetTimer.IsRunning)
            return;
        if (GetCurrentCuttingLayer() is null)
            CurrentCuttingLayerIndex = 0;

        var (layers, index) = (_activeCuttingLayers, CurrentCuttingLayerIndex);
        var current = layers[index];
        if (!keepCurrentLayer)
        {
            OnNewLayerActive?.Invoke();
            _collectedPieces = _cutPieces = 0;
            _collectTargetPieces = (int)(finishPercentage * (current.TargetPieces / 100f));
            _cutTargetPieces = (int)(cuttingFinishPercentage * (current.TargetPieces / 100f));
            carvePieces.MoveInto(current.Object);
            carvePieces.SetMaterials(current.LayerMaterial);
        }
        await Wait.Seconds(PrepareWait, token);

        var lift = HeightOf(layers[1..(index + 1)]);
        foreach (var (i, layer) in cuttingLayers.Index())
        {
            _ = layer.Transform.TweenLocalMoveY(layer.StartY + lift, PrepareWait);
            layer.SetActive(i >= index && i < layers.Length);
            layer.FullPieceObject.SetActive(!(keepCurrentLayer && i == index));
        }
        _ = soapUnderPlatform.TweenLocalMoveY(_platformRestY - HeightOf(layers[1..]) + lift, PrepareWait);
        await Wait.Seconds(PrepareWait, token);

        current.FullPieceObject.SetActive(false);
    }

    private static float HeightOf(CuttingLayer[] layers) => layers.Sum(layer => layer.LayerHeight);

    private void ChooseActiveLayers()
    {
        var count = (Prefs.GetBool(ExtraLayerKey) ? 1 : 0) + (int)numberOfLayersUpgrade.CurrentValue;
        _activeCuttingLayers = cuttingLayers[..Math.Clamp(count, 1, cuttingLayers.Length)];
    }

    // The new stack is chosen at once. A layer already cut into is finished as it stands: starting its counts
    // again would ask for more pieces than it still has.
    private void OnNumberOfLayersUpgraded()
    {
        ChooseActiveLayers();
        if (!layerResetTimer.IsRunning)
            PrepareLayers(_preparing.Restart(), keepCurrentLayer: _cutPieces > 0).Forget();
    }

    private void ShuffleMaterials()
    {
        layerMaterials.ShuffleMe();
        foreach (var (i, layer) in cuttingLayers.Index())
            layer.SetMaterial(layerMaterials[i % layerMaterials.Length]);
    }
}
