namespace Splintora.Sites;

/// <summary>One small block of the soap or of the diamond floor: whole until it is popped out of its place.</summary>
public sealed class LayerCarvePiece : Component
{
    private const float BlastRadius = 5f;
    private const float BlastStrength = 3f;
    private const float Tumble = 8f;
    private const float BladePush = 250f;
    private const float SecondsBetweenPushes = 1f;

    [Authored]
    internal float _mass = 1f;

    private Home? _home;
    private float _nextPushAt;

    public ICollectible? Prize { get; private set; }
    public Collider PieceCollider => field ??= Require<Collider>();

    /// <summary>Present only once the piece has popped.</summary>
    public Body? Rb { get; set; }

    /// <summary>Where the piece lies when it is whole, wherever it has been thrown since.</summary>
    public Vector3 RestingPosition => Transform.Parent!.ToWorldPoint(Rest.Position);

    // Taken at first use, because a piece may be reset before it has ever been shown.
    private Home Rest =>
        _home ??= new(
            Transform.LocalPosition,
            Transform.LocalRotation,
            (PieceCollider as BoxCollider)?.Size ?? default
        );

    public void Initialize(ICollectible prize) => Prize = prize;

    public void NullifyPrize() => Prize = null;

    /// <summary>Hands the piece over to physics, on the given layer.</summary>
    public Body Loosen(int layer)
    {
        Object.Layer = layer;
        Rb = Object.Add(new Body { Mass = _mass });
        Rb.AngularVelocity = Rng.OnUnitSphere * Tumble;
        return Rb;
    }

    /// <returns>Whether there was a prize to jump out.</returns>
    public bool GetCracked()
    {
        Prize?.OnCollectFrom(Vector3.Zero, true);
        return Prize is not null;
    }

    public void ResetPiece(Material[]? materialsToSet = null)
    {
        Object.Layer = Layers.RestingPiece;
        if (Rb is { IsDestroyed: false })
        {
            Rb.IsKinematic = true;
            Rb.Remove();
        }
        Rb = null;

        (Transform.LocalPosition, Transform.LocalRotation) = (Rest.Position, Rest.Rotation);
        if (PieceCollider is BoxCollider box)
            box.Size = Rest.ColliderSize;
        if (materialsToSet is not null)
            SetMaterial(materialsToSet);
    }

    public void SetMaterial(Material[] mat) => Require<MeshRenderer>().Materials = mat;

    public void IncreaseColliderSize(float multiplyBy)
    {
        var across = Rest.ColliderSize.X * (1f + (multiplyBy - 1f) / 2f);
        if (PieceCollider is BoxCollider box)
            box.Size = new(across, Rest.ColliderSize.Y * multiplyBy, across);
    }

    public void Explode(Vector3 explosionPosition, float force)
    {
        var away = Transform.Position - explosionPosition;
        var falloff = BlastStrength * Scalar.Clamp01(1f - away.Length() / BlastRadius);
        Rb?.AddImpulse(away.Normalized * force * falloff + Vector3.Up);
    }

    protected override void OnCreate() => _ = Rest;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Rb is null || Time.Now < _nextPushAt || !other.HasTag(Tags.CutterBladeTrigger))
            return;

        _nextPushAt = Time.Now + SecondsBetweenPushes;
        Rb.AddForce(other.Require<CutterBladeTrigger>().LastDir.Normalized * BladePush);
    }

    private readonly record struct Home(Vector3 Position, Quaternion Rotation, Vector3 ColliderSize);
}
