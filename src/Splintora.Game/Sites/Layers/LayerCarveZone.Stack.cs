/*
 * Lays out the stack from the top layer down, draws each layer's kind and colours, and readies the
 * current layer for carving. BuildStack has to run first, because it fills the array that the
 * other methods index. OpenCurrentLayer swaps in the pieces and stocks them at once, while
 * NextLayer stocks first and swaps later. The upgrade handlers rewrite numbers on the layers
 * already built.
 */
namespace Splintora.Sites;

// Building a stack and making its layers ready.
public sealed partial class LayerCarveZone
{
    /// <summary>The layers' parent is squashed by this much, so their local heights are stretched by it.</summary>
    public const float StackStretch = 5f;

    /// <summary>The local height of the lowest layer.</summary>
    public const float StackBase = 0.8f;

    private const float LiftSeconds = 1f;
    private const int ColourRedraws = 10;

    /// <summary>
    /// Zero for the lowest layer; with three layers of 0.4 and the top one current it is 0.8.
    /// </summary>
    private float HeightBelowCurrentLayer =>
        _activeCarveLayers.Skip(CurrentCarveLayerIndex + 1).Sum(layer => layer.LayerHeight);

    private void BuildStack()
    {
        foreach (var layer in carveLayers)
            layer.SetActive(false);

        // At least one layer is kept because the zone opens index 0 without a check. Clamp throws
        // if carveLayers is empty.
        var size = Math.Clamp(
            (int)numberOfLayersUpgrade.CurrentValue + (HasExtraLayer ? 1 : 0),
            1,
            carveLayers.Length
        );
        _activeCarveLayers = carveLayers[..size];
        var previousPick = 0;
        foreach (var (i, layer) in _activeCarveLayers.Index())
        {
            // Three layers of height 0.4 land at 4.8, 2.8 and 0.8. Each layer multiplies its own
            // height by the number below it, so even stacking needs equal heights.
            layer.Transform.LocalPosition = layer.Transform.LocalPosition with
            {
                Y = layer.LayerHeight * StackStretch * (size - 1 - i) + StackBase,
            };
            layer.SetActive(true);

            // Passes compares with a number from 0 to 99, so a chance of 25 passes on 0 to 24.
            var isRare = LayerChance.Passes(rareFieldChanceUpgrade.CurrentValue);
            var field = isRare ? rareField : commonField;
            var colours = i == 0 && !isRare ? firstLayerMaterial : DrawColours(field, ref previousPick);
            layer.Initialize(
                colours,
                spiralSpeed,
                spiralMaxGrowAmount,
                PrizesOf(field),
                field.PrizeAmountOfEachPieces,
                isRare
            );
            layer.FullPieceObject.SetActive(true);
        }
    }

    private static LayerMaterialCouple DrawColours(FieldData field, ref int previousPick)
    {
        var pick = Rng.Range(0, field.LayerMaterials.Length);
        // The limit on redraws lets a palette with a single entry finish by repeating its colour.
        // The last index is shared by the common and rare palettes, and an empty palette would
        // throw below.
        for (var redraws = 0; pick == previousPick && redraws < ColourRedraws; redraws++)
            pick = Rng.Range(0, field.LayerMaterials.Length);
        return field.LayerMaterials[previousPick = pick];
    }

    private void OpenCurrentLayer(int prizes, int gems)
    {
        foreach (var carved in _activeCarveLayers.Take(CurrentCarveLayerIndex))
            carved.SetActive(false);
        PrepareLayer(GetCurrentCarveLayer()!);
        StockCurrentLayer(prizes, gems);
    }

    /// <summary>Swaps the layer's whole model for the pieces.</summary>
    private void PrepareLayer(CarveLayer layer)
    {
        carvePiecesParent.MoveInto(layer.Object);
        Material[] materials = [layer.SecondMaterial, layer.PiecesMaterial];
        foreach (var piece in carvePiecesParent.SmallPieceObjects)
            piece.ResetPiece(materials);
        carvePiecesParent.LateActivatePieces();
        layer.FullPieceObject.SetActive(false);
    }

    /// <summary>Hides the prizes, lifts the layer to the floor and begins its count.</summary>
    private void StockCurrentLayer(int prizes, int gems)
    {
        var pieces = carvePiecesParent.SmallPieceObjects;
        // Clamped as in SpawnPrizes, so the stored number matches the gems placed and can be
        // counted down to 0. Likewise, the returned number of diamonds replaces AllPrizes.
        GemsLeft = Math.Clamp(gems, 0, pieces.Length);
        PrizesLeft = GetCurrentCarveLayer()!
            .SpawnPrizes(
                prizes,
                GemsLeft,
                pieces,
                biggerDiamondScaleMultiplier,
                bigDiamondChanceUpgrade.CurrentValue,
                (int)bigDiamondExtraPrizeUpgrade.CurrentValue
            );
        _piecesLeft = pieces.Length;
        // The number of pieces left at which the layer is done: 40 pieces at 90 percent give 40 -
        // 36 = 4.
        _targetPiece = pieces.Length - (int)(finishPercentage * pieces.Length / 100f);

        elevator.MoveY(-HeightBelowCurrentLayer, LiftSeconds);
        layersLeftText.Text = $"{CurrentCarveLayerIndex + 1}/{StackSize}";
        RefreshResistances();
        layerTexts.SetActive(true);
    }

    private int RollGems() =>
        LayerChance.Passes(gemChanceUpgrade.CurrentValue) ? (int)gemCountUpgrade.CurrentValue : 0;

    private FieldData FieldOf(CarveLayer layer) => layer.RareLayer ? rareField : commonField;

    private int PrizesOf(FieldData field) =>
        (int)((1f + increaseDiamondsUpgrade.CurrentValue / 100f) * field.NumberOfPrizes);

    /// <summary>
    /// The upgrade reduces the field's damage but not the addition for finished layers: damage 30
    /// at 50 percent, with 3 layers finished at 2 each, gives 15 + 6 = 21.
    /// </summary>
    private void RefreshResistances()
    {
        var share = 1f - reduceResistanceUpgrade.CurrentValue / 100f;
        foreach (var layer in _activeCarveLayers)
            layer.Damage =
                (int)(share * FieldOf(layer).Damage) + FinishedLayerCount * finishLayerResistanceAddition;
        damageText.Text = Damage.ToString();
    }

    /// <summary>
    /// Prizes already hidden stay as they are; the new count serves layers stocked later with
    /// AllPrizes.
    /// </summary>
    private void OnDiamondsUpgraded()
    {
        foreach (var layer in _activeCarveLayers)
            layer.NumberOfPrizes = PrizesOf(FieldOf(layer));
    }
}
