/*
 * Carries one layer's counts, materials and resistance, and hides diamonds and gems in the pieces
 * that the player carves. The zone calls Initialize on each layer when it builds a stack, and
 * SpawnPrizes later, when the layer's turn comes, so SpawnPrizes works with the counts that
 * Initialize left. In between, the zone may rewrite Damage and NumberOfPrizes as upgrades and
 * finished layers change them.
 */
namespace Splintora.Sites;

/// <summary>One layer in the diamond floor's shaft, with the prizes hidden in it.</summary>
public sealed class CarveLayer : Component
{
    [Authored]
    internal int _damage;

    [Authored]
    internal int _numberOfPrizes;

    [Authored]
    internal int _prizeAmountOfEachPieces;

    [Authored]
    internal float _layerHeight = 0.4f;

    [Authored]
    internal Transform _prizeParent = null!;

    [Authored]
    internal CarvedLayerPrize _prizePrefab = null!;

    [Authored]
    internal CarvedLayerPrize _gemPrefab = null!;

    [Authored]
    internal SceneObject _fullPieceObject = null!;

    [Authored]
    internal SceneObject? _rareParticle;

    private readonly PrizeSpots _spots = new();

    public SceneObject FullPieceObject => _fullPieceObject;
    public SceneObject? RareParticle => _rareParticle;
    public float LayerHeight => _layerHeight;
    public int PrizeAmountOfEachPieces => _prizeAmountOfEachPieces;
    public int Damage
    {
        get => _damage;
        set => _damage = value;
    }
    public int NumberOfPrizes
    {
        get => _numberOfPrizes;
        set => _numberOfPrizes = value;
    }
    /// <summary>
    /// The zone reads this after the build to find which FieldData the layer's resistance and
    /// prizes come from.
    /// </summary>
    public bool RareLayer { get; private set; }
    public Material PiecesMaterial { get; private set; } = Material.Default;
    public Material SecondMaterial { get; private set; } = Material.Default;
    public Material SpiralPiecesMaterial { get; private set; } = Material.Default;
    public float SpiralSpeed { get; set; }
    public float SpiralMaxGrow { get; set; }

    public void Initialize(
        LayerMaterialCouple layerMaterialCouple,
        float spiralSpeed,
        float spiralMaxGrow,
        int numberOfPrizes,
        int prizeAmountOfEachPieces,
        bool rareLayer
    )
    {
        RareLayer = rareLayer;
        _rareParticle?.SetActive(rareLayer);
        (_numberOfPrizes, _prizeAmountOfEachPieces) = (numberOfPrizes, prizeAmountOfEachPieces);
        (SpiralSpeed, SpiralMaxGrow) = (spiralSpeed, spiralMaxGrow);
        SecondMaterial = layerMaterialCouple.SecondMaterial;
        SpiralPiecesMaterial = layerMaterialCouple.SpiralPieceMaterial;
        // The counts and spiral values are already set here, so a couple without a layer material
        // still leaves a layer that can be stocked; its whole model keeps the materials it had.
        if (layerMaterialCouple.LayerMaterial is null)
        {
            Log.Error("Materials for the pieces not set");
            return;
        }

        PiecesMaterial = layerMaterialCouple.LayerMaterial;
        // Inactive renderers are included because the whole model was hidden when its layer was
        // last opened, and the zone shows it again only after this call. The order, sides and then
        // tops, matches the one that PrepareLayer gives the pieces.
        foreach (var renderer in _fullPieceObject.AllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Materials = [SecondMaterial, PiecesMaterial];
    }

    /// <param name="numberOfPrizes">-1 for the layer's own count.</param>
    /// <param name="numberOfPrize">How many more diamonds a big one releases.</param>
    /// <returns>How many diamonds were placed. Gems, and then diamonds, get one piece each at most.</returns>
    public int SpawnPrizes(
        int numberOfPrizes,
        int numberOfGems,
        LayerCarvePiece[] smallPieceObjects,
        float prizeScaleMultiplier,
        float bigPrizeChance,
        int numberOfPrize
    )
    {
        _spots.Clear(smallPieceObjects);
        // Gems reserve their pieces first and diamonds get what is left: with 10 pieces, 3 gems
        // and 9 diamonds asked for, 3 gems and 7 diamonds are placed.
        var gems = Math.Clamp(numberOfGems, 0, smallPieceObjects.Length);
        var diamonds = Math.Clamp(
            numberOfPrizes == -1 ? _numberOfPrizes : numberOfPrizes,
            0,
            smallPieceObjects.Length - gems
        );
        var gearBonus = GameManager.Instance.EquipmentManager.GetTotalTierAbilityValue(
            TierAbilityType.DiamondValue,
            1f
        );

        for (var k = 0; k < diamonds + gems; k++)
        {
            var prize = _spots.Place(
                k < diamonds ? _prizePrefab : _gemPrefab,
                smallPieceObjects,
                _prizeParent,
                out var piece
            );
            var isBig = LayerChance.Passes(bigPrizeChance) && prize.PrizeCurrency == CurrencyTypes.Diamond;
            // With numberOfPrize at 3 this is 3, or 6 when the double chance passes; it is used
            // only for a big diamond.
            var extras = LayerChance.Passes(CarvedLayerPrize.DoubleChance)
                ? 2 * numberOfPrize
                : numberOfPrize;
            if (isBig)
                prize.Transform.LocalScale *= prizeScaleMultiplier;
            // The value is cut to a whole number, so a bonus of 1.5 on an amount of 3 gives 4.
            prize.Initialize(
                (int)(gearBonus * _prizeAmountOfEachPieces),
                Transform,
                piece.Object,
                isBig ? extras : 0,
                prizeScaleMultiplier
            );
        }
        return diamonds;
    }

    /// <summary>
    /// Both counts last until the next Initialize, which overwrites them from the zone's FieldData.
    /// </summary>
    public void FromRemote(RemoteData data)
    {
        _numberOfPrizes = data.NumberOfPrizes;
        _prizeAmountOfEachPieces = data.PrizeAmountOfEachPieces;
    }

    public RemoteData ToRemote() =>
        new()
        {
            Damage = _damage,
            NumberOfPrizes = _numberOfPrizes,
            PrizeAmountOfEachPieces = _prizeAmountOfEachPieces,
        };

    /// <summary>A layer's entry in the layer settings.</summary>
    public sealed record RemoteData
    {
        public int Damage { get; set; }
        public int NumberOfPrizes { get; set; }
        public int PrizeAmountOfEachPieces { get; set; }
        public float DamageMultiplier { get; set; }
    }
}
