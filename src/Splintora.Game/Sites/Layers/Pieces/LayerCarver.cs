/*
 * Turns collisions with whole floor pieces into popped pieces and a growing shaving. A hit goes
 * through PopCarvePiece, which loosens the piece, cracks its prize, throws it, tells the zones
 * subscribed in OnCreate, and lengthens the shaving. StartCarving takes a shaving from the pool
 * and FinishCarving throws it; one that is long enough, or has met no piece for a while, is
 * replaced through the same pair. PopAll takes the same visual steps but raises no event and grows
 * nothing.
 */
namespace Splintora.Sites;

/// <summary>The player's plough on the diamond floor: it pops the pieces it touches and curls a shaving as it goes.</summary>
public sealed class LayerCarver : Component
{
    /// <summary>
    /// Multiplied by the spiral speed. At 1.5 a piece adds 0.0045, so with a limit of 0.4 the 89th
    /// piece (0.4005) is the one that ends the shaving.
    /// </summary>
    private const float GrowthPerPiece = 0.003f;
    private const float PieceLift = 5f;
    private const float PieceScatter = 10f;
    private const float PieceFlightSeconds = 1.4f;

    [Authored]
    internal bool throwPieces;

    [Authored]
    internal float spiralPieceVerticalForce = 200f;

    [Authored]
    internal float spiralPireceHorizontalForce = 300f;

    [Authored]
    internal float emptySpaceSpiralDraggingTime = 0.3f;

    [Authored]
    internal float spiralPieceSpeed = 1.5f;

    [Authored]
    internal float maxSpiralGrow = 0.4f;

    [Authored]
    internal Transform carverParent = null!;

    private float _spiralCarvingTimer;
    private float _carveAmount;
    private LayerCarvedPiece? _spiral;

    /// <summary>Raised for each popped piece, with its prize if it held one.</summary>
    public event Action<ICollectible?>? OnLayerCarverHit;

    public static Vector3 GetRandomThrow(float vertical, float horizontal) =>
        new(Rng.Range(-horizontal, horizontal), vertical, Rng.Range(-horizontal, horizontal));

    public void StartCarving(Material layerMaterial, LayerCarveZone? carveZone)
    {
        // Must come before _carveAmount is cleared, because Throw uses it to decide whether the
        // old shaving is long enough to fly.
        FinishCarving();
        // Without a zone, or a current layer in it, the speed and limit last set stay in force,
        // which is what StartNextShaving relies on.
        if (carveZone?.GetCurrentCarveLayer() is { } layer)
        {
            (spiralPieceSpeed, maxSpiralGrow) = (layer.SpiralSpeed, layer.SpiralMaxGrow);
            Log.Info("Max speed set: " + spiralPieceSpeed);
            Log.Info("Max grow set: " + maxSpiralGrow);
        }

        (_spiralCarvingTimer, _carveAmount) = (0f, 0f);

        // Someone who walks in without a blade has no tool out to grow a shaving on.
        if (!Object.IsActiveInTree)
            return;

        _spiral = GenerateCarvedElement(PoolID.Stone1).Require<LayerCarvedPiece>();
        _spiral.Initialize(layerMaterial);
    }

    public void FinishCarving()
    {
        _spiral?.Throw(GetRandomThrow(spiralPieceVerticalForce, spiralPireceHorizontalForce), _carveAmount);
        _spiral = null;
    }

    public void PopAll(CarvePiecesParent carveLayer)
    {
        foreach (var piece in carveLayer.SmallPieceObjects)
        {
            if (piece.Rb is null && piece.Object.IsActiveInTree)
                VisualPopCarvePiece(piece, forceThrow: true);
        }
    }

    public void PopCarvePiece(LayerCarvePiece carvePiece)
    {
        if (carvePiece.Rb is not null)
            return;

        _spiralCarvingTimer = 0f;
        VisualPopCarvePiece(carvePiece, forceThrow: false);
        // Cracking leaves Prize set on the piece, so listeners still receive it here.
        OnLayerCarverHit?.Invoke(carvePiece.Prize);

        _carveAmount += spiralPieceSpeed * GrowthPerPiece;
        _spiral?.GrowTo(_carveAmount);
        if (_carveAmount > maxSpiralGrow)
            StartNextShaving();
    }

    /// <returns>Whether the piece held a prize.</returns>
    public bool VisualPopCarvePiece(LayerCarvePiece carvePiece, bool forceThrow)
    {
        var body = carvePiece.Loosen(Layers.PoppedFloorPiece);
        var heldPrize = carvePiece.GetCracked();
        JumpRandomly(body, forceThrow);
        return heldPrize;
    }

    protected override void OnCreate()
    {
        foreach (var zone in Scene.FindAll<LayerCarveZone>(includeInactive: true))
            zone.SubscribeCarver(ref OnLayerCarverHit);
    }

    protected override void OnFrame()
    {
        _spiralCarvingTimer += Time.Delta;
        // When no shaving is out, the timer runs on without effect, since StartNextShaving then
        // does nothing.
        if (_spiralCarvingTimer > emptySpaceSpiralDraggingTime)
            StartNextShaving();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Get<LayerCarvePiece>() is { } piece)
            PopCarvePiece(piece);
    }

    private void JumpRandomly(Body rb, bool forceThrow)
    {
        rb.AddImpulse(GetRandomThrow(PieceLift, PieceScatter));
        // The delayed call holds on to the body, not the piece: by the time it runs, the piece may
        // have been reset and given a new one.
        Delayer.Delay(forceThrow || throwPieces ? PieceFlightSeconds : 0f, () =>
        {
            // A piece that has lost this body is back in the floor already.
            if (!rb.IsDestroyed)
                rb.SetActive(false);
        });
    }

    private void StartNextShaving()
    {
        // The material is read from the old shaving before StartCarving throws it.
        if (_spiral is not null)
            StartCarving(_spiral.MeshRenderer.Material, carveZone: null);
    }

    private SceneObject GenerateCarvedElement(PoolID woodID)
    {
        var shaving = GameManager.Instance.PoolingManager.GetObjectById(woodID)!;
        shaving.SetParent(carverParent.Object, keepWorldPose: false);
        shaving.Transform.LocalRotation = Quaternion.Identity;
        shaving.Transform.LocalPosition = carverParent.LocalPosition;
        return shaving;
    }
}
