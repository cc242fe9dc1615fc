namespace Splintora.Sites;

/// <summary>A pooled curl of bark that grows on the blade and then drops off.</summary>
public sealed class CylinderCarvedElement : Component
{
    private const float SmallestDropped = 0.01f;
    private const float DropImpulse = 5.5f;
    private const float LyingSeconds = 2.5f;
    private const float LeastSwerve = 1f;
    private const float MostSwerve = 45f;

    [Authored]
    internal MeshRenderer _carveMeshRenderer = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _carveAnimName = "CarveAnim";

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    private readonly SerialDisposable _delayer = new();

    public Animator Animator => _animator;
    public string CarveAnimName => _carveAnimName;

    public void SetCarvedMaterial(Material material) => _carveMeshRenderer.Tint = material.Color;

    public void PlayParticle() => _carveParticle.Play();

    public void StopAnimation(Vector3 dir)
    {
        var hasGrown = _animator.IsIn(_carveAnimName) && _animator.NormalizedTime % 1f >= SmallestDropped;
        _animator.Speed = 0f;
        _carveParticle.Stop();
        if (hasGrown)
            DropToGround(dir);
        else
            GoBackToPool();
    }

    public void DropToGround(Vector3 dir)
    {
        Object.SetParent(null);
        var body = Require<Body>();
        body.IsKinematic = false;
        body.AddImpulse(
            (Quaternion.FromYaw(Rng.Range(LeastSwerve, MostSwerve)) * dir + Vector3.Up) * DropImpulse
        );
        GameManager.Instance.SoundManager.VibratePop();
        _delayer.Disposable = Streams.After(LyingSeconds).Subscribe(_ => GoBackToPool());
    }

    public void GoBackToPool()
    {
        Require<Body>().IsKinematic = true;
        SetActive(false);
    }

    protected override void OnDestroy() => _delayer.Dispose();
}
