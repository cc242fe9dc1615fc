namespace Splintora.Sites;

/// <summary>A pooled curl of bark that grows on the blade and then drops off.</summary>
public sealed class CylinderCarvedElement : Component
{
    private const float SmallestDropped = 0.01f;

    [Authored]
    internal MeshRenderer _carveMeshRenderer = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _carveAnimName = "CarveAnim";

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    [Authored]
    internal ShavingThrow _throw = null!;

    // Each curl that drops waits on it, so it and its callback are made once.
    private readonly Countdown _delayer = new();

    public Animator Animator => _animator;
    private Action BackToPool => field ??= GoBackToPool;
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
        body.AddImpulse(_throw.ImpulseAlong(dir));
        GameManager.Instance.SoundManager.VibratePop();
        _delayer.Start(_throw.LingerSeconds, BackToPool);
    }

    public void GoBackToPool()
    {
        Require<Body>().IsKinematic = true;
        SetActive(false);
    }

    protected override void OnDestroy() => _delayer.Stop();
}
