namespace Splintora.Sites;

/// <summary>A pooled curl that grows on a cutter, drops off with a throw, lies a moment and goes back to its pool.</summary>
public abstract class FallingShaving : Component
{
    [Authored]
    internal MeshRenderer _carveMeshRenderer = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _carveAnimName = "CarveAnim";

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    [Authored]
    internal Body _rigidBody = null!;

    [Authored]
    internal ShavingThrow _throw = null!;

    // Every curl lingers on the ground a while, so its wait and callback are made once.
    private readonly Countdown _delayer = new();

    public Animator Animator => _animator;
    public string CarveAnimName => _carveAnimName;
    private Action BackToPool => field ??= GoBackToPool;

    public void PlayParticle() => _carveParticle.Play();

    /// <summary>Lets go of the curl, throwing it along the direction with the throw's lift.</summary>
    public void DropToGround(Vector3 dir)
    {
        Transform.SetParent(null);
        _rigidBody.IsKinematic = false;
        _rigidBody.AddImpulse(_throw.ImpulseAlong(dir));
        GameManager.Instance.SoundManager.VibratePop();
        _delayer.Start(_throw.LingerSeconds, BackToPool);
    }

    public void GoBackToPool()
    {
        _rigidBody.IsKinematic = true;
        SetActive(false);
    }

    protected override void OnDisable() => _delayer.Stop();
}
