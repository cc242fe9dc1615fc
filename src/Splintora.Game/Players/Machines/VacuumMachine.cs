/*
 * Draws loose pieces to a nozzle and reports each arrival through OnPieceCollected. VacuumArea
 * calls Activate when the player takes the machine; from then on each frame either sucks or, while
 * the shredder works, only counts towards a warning. Suck finds pieces, strips their bodies and
 * lists them, and Collect pulls the listed ones in until they are hidden. Deactivate keeps the
 * list, so pieces still on their way need Reset to be forgotten.
 */
namespace Splintora.Players;

/// <summary>The vacuum of a soap zone: while carried, it sucks the pieces ahead of it into its nozzle.</summary>
public sealed class VacuumMachine : Component
{
    internal const string ShredderWarning = "Shredder Working!";
    private const float WarningInterval = 7f;
    private const float ReturnSeconds = 0.5f;
    private const float NozzleRadius = 0.3f;

    [Authored]
    internal float vacuumForce = 10f;

    [Authored]
    internal float suctionRadius = 5f;

    [Authored]
    internal int resourceLayerMask = Layers.Mask(Layers.RestingPiece);

    [Authored]
    internal Transform sphereCenter = null!;

    [Authored]
    internal Transform station = null!;

    [Authored]
    internal Transform suctionPoint = null!;

    [Authored]
    internal SceneObject vacuumEffect = null!;

    /// <summary>Shown by the zone when the vacuum is wanted.</summary>
    [Authored]
    internal SceneObject vacuumIndicator = null!;

    [Authored]
    internal ShredderMachine shredderMachine = null!;

    private readonly List<Transform> _pieceList = [];
    private readonly List<Collider> _found = [];
    private float _shredderWorkingWarningTimer;

    public event Action? OnPieceCollected;

    public bool Working { get; private set; }
    public SceneObject VacuumIndicator => vacuumIndicator;

    public void Activate() => Working = true;

    /// <summary>Switches off and returns to the station.</summary>
    public void Deactivate()
    {
        // Comes first because the move and the rotation below are relative to the station; the
        // rotation snaps while the position glides.
        Transform.SetParent(station);
        Transform.TweenLocalMove(Vector3.Zero, ReturnSeconds);
        Transform.LocalRotation = Quaternion.Identity;
        Working = false;
        vacuumEffect.SetActive(false);
    }

    /// <summary>Forgets the pieces that are being drawn in.</summary>
    public void Reset() => _pieceList.Clear();

    public void Collect()
    {
        var nozzle = suctionPoint.Position;
        for (var i = 0; i < _pieceList.Count; i++)
        {
            var piece = _pieceList[i];
            var distance = Vector3.Distance(piece.Position, nozzle);
            // The pull grows from 0 at suctionRadius to its full strength at the nozzle. With
            // radius 5, force 10 and a delta of 0.02, a piece 2.5 away closes 0.5 * 0.02 * 10 =
            // 0.1 of its distance; one beyond 5 stays listed until the nozzle comes nearer.
            var pull = Scalar.Clamp01(1f - distance / suctionRadius) * Time.Delta * vacuumForce;
            piece.Position = Vector3.Lerp(piece.Position, nozzle, Scalar.Clamp01(pull));
            if (distance >= NozzleRadius)
                continue;

            piece.Object.SetActive(false);
            // Stepping back makes the loop visit the piece that slides into this index.
            _pieceList.RemoveAt(i--);
            OnPieceCollected?.Invoke();
        }
    }

    protected override void OnStart()
    {
        sphereCenter.LocalPosition = suctionPoint.LocalPosition + Vector3.Right * suctionRadius;
        Deactivate();
    }

    protected override void OnFrame()
    {
        if (!Working)
            return;

        if (shredderMachine.Working)
            WarnNowAndThen();
        else
            Suck();
    }

    private void Suck()
    {
        vacuumEffect.SetActive(true);
        _found.Clear();
        Colliders.OverlapSphere(sphereCenter.Position, suctionRadius, resourceLayerMask, _found);
        foreach (var collider in _found)
        {
            if (collider.Body is not { } body)
                continue;

            body.IsKinematic = true;
            // Later searches skip colliders without a body, so this also keeps a piece from being
            // listed twice.
            body.Remove();
            _pieceList.Add(collider.Transform);
        }
        Collect();
    }

    private void WarnNowAndThen()
    {
        // Not cleared when the shredder stops: 4 s in one run and just over 3 s in the next bring
        // a warning.
        _shredderWorkingWarningTimer += Time.Delta;
        if (_shredderWorkingWarningTimer <= WarningInterval)
            return;

        _shredderWorkingWarningTimer = 0f;
        Player.Instance.PlayerCanvas.ShowWarning(ShredderWarning);
    }
}
