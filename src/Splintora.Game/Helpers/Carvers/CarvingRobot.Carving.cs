namespace Splintora.Helpers;

// Finding wood, keeping at arm's length from it, and cutting shavings.
public abstract partial class CarvingRobot
{
    private const float DegreesPerRotationSpeed = 35f;
    private const float FeelerHeight = 0.5f;
    private const float FeelerLength = 3f;
    private const float LeanInSeconds = 1f;

    /// <summary>How fast it steps toward the wood while carving, or the base of that.</summary>
    [Authored]
    internal float _movementSpeed;

    [Authored]
    internal float _safeCarvingDistanceMax;

    [Authored]
    internal float _safeCarvingDistanceMin;

    [Authored]
    internal float _carvingRange;

    [Authored]
    internal int _carvingLayer = Layers.Mask(Layers.Carvable);

    /// <summary>The carve points. Each grows one shaving at a time, and the first sets the pace.</summary>
    [Authored]
    internal List<Transform> _carveElementParents = [];

    [Authored]
    internal List<ParticleEmitter> _carvingParticles = [];

    private ShavingCut[] _cuts = [];
    private float _currentCarvingDistance;
    private Tween? _distanceTween;
    private bool _isBiting;
    private bool _isShavingBarred;

    /// <summary>The node or sphere that this robot's speed is registered with.</summary>
    public ICarvable? Wood { get; private set; }

    protected abstract float Precision { get; }
    protected abstract float Sharpness { get; }
    protected abstract float TurnToWoodSeconds { get; }
    protected abstract float ApproachSpeed { get; }
    protected virtual bool BacksOff => true;

    private Vector3 NodeDirection => (Wood!.Transform.Position - Transform.Position).Flat.Normalized;

    protected override void OnStep()
    {
        if (Wood is not { } wood || !_isBiting)
            return;

        KeepDistance();
        if (!_cuts[0].IsRunning && !_isShavingBarred)
        {
            if (GivesShavings(wood))
                StartCutting(wood);
            else
                _isShavingBarred = KeepsWoodsRefusal;
        }
        Wear(wood);
        if (Wood == wood && !wood.Object.IsActiveInTree)
            StopCarving();
    }

    /// <summary>Uses up one physics step's worth of blade or battery.</summary>
    protected abstract void Wear(ICarvable wood);

    protected abstract bool GivesShavings(ICarvable wood);

    /// <summary>
    /// Whether a wood that refuses a shaving is taken at its word until this carve ends, or asked again each step.
    /// </summary>
    protected virtual bool KeepsWoodsRefusal => false;

    protected virtual float ShrinkSpeedOn(ICarvable wood) =>
        GameManager.Instance.CarvingSpeed.OfHelper(Precision, Sharpness, wood.ShrinkResistance);

    /// <summary>How fast and how far its first cut into that wood grows, as one figure.</summary>
    public float CuttingPowerOn(ICarvable wood) => Sharpness * CutSpeedFactor(0) * CutPrecision(wood);

    /// <summary>The factor on the speed at which the shaving of that carve point grows.</summary>
    protected virtual float CutSpeedFactor(int carvePoint) => 1f;

    protected virtual float CutPrecision(ICarvable wood) => Precision / wood.PrecisionDebuff;

    protected virtual void ShowCarving(bool isCarving)
    {
        foreach (var particle in _carvingParticles)
        {
            if (isCarving)
                particle.Play();
            else
                particle.Stop();
        }
    }

    protected ICarvable? NearestWood()
    {
        var count = Colliders.OverlapSphere(Transform.Position, _carvingRange, _carvingLayer, results);
        ICarvable? nearest = null;
        foreach (var collider in results.AsSpan(0, count))
        {
            if (
                collider.Object.InParents<ICarvable>() is { } wood
                && (
                    nearest is null
                    || DistanceTo(wood.Transform.Position) < DistanceTo(nearest.Transform.Position)
                )
            )
                nearest = wood;
        }
        return nearest;
    }

    protected void Carving(ICarvable wood)
    {
        Enter(HelperWorkState.Carving);
        _agent.IsStopped = true;
        Play(_carveStateName);
        if (_cuts.Length == 0)
            _cuts = [.. _carveElementParents.Select(_ => new ShavingCut())];

        Wood = wood;
        _isShavingBarred = false;
        wood.AddShrinkSpeed(ShrinkSpeedOn(wood), Object);
        wood.StartShrink();
        _distanceTween = Tween
            .Value(
                _currentCarvingDistance = _safeCarvingDistanceMax,
                _safeCarvingDistanceMin,
                LeanInSeconds,
                distance => _currentCarvingDistance = distance
            )
            .WithTarget(this);
        TurnToWood(Quaternion.LookRotation(NodeDirection), () => ShowCarving(_isBiting = true));
    }

    /// <summary>Faces the wood before the first bite.</summary>
    protected virtual void TurnToWood(Quaternion facing, Action then) =>
        Transform.TweenRotate(facing, TurnToWoodSeconds).OnComplete(then);

    protected void ClearElements(Vector3 direction)
    {
        foreach (var cut in _cuts)
            cut.Release(direction);
    }

    private void LeaveWood()
    {
        if (Wood is not { } wood)
            return;

        Wood = null;
        wood.RemoveShrinkSpeed(Object);
        wood.StopShrink();
        _distanceTween?.Kill();
        ClearElements(-Transform.Forward);
        ShowCarving(_isBiting = false);
    }

    private void KeepDistance()
    {
        var (position, direction) = (Transform.Position, NodeDirection);
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.LookRotation(direction),
            _rotationSpeed * DegreesPerRotationSpeed * Time.Delta
        );

        var feeler = position + Vector3.Up * FeelerHeight;
        if (!Colliders.Raycast(feeler, direction, FeelerLength, Layers.Mask(Layers.Carvable), out var hit))
            return;

        // Never past the mark, or the robot would tremble about it.
        var stride = ApproachSpeed * Time.Delta;
        var gap = DistanceTo(hit.Point) - _currentCarvingDistance;
        Transform.Position += direction * Math.Clamp(gap, BacksOff ? -stride : 0f, stride);
    }

    private void StartCutting(ICarvable wood)
    {
        var speed =
            CurrentWoodFactoryBuff * Math.Max(ShavingCut.LeastSharpness, Sharpness / wood.SharpnessDebuff);
        for (var i = 0; i < _cuts.Length; i++)
            _cuts[i]
                .StartCutting(
                    wood.ResourceID,
                    _carveElementParents[i],
                    speed * CutSpeedFactor(i),
                    CutPrecision(wood)
                );
    }
}
