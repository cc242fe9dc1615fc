namespace Splintora.Sites;

/// <summary>A shaving that curls up in front of the factory's cutter. It is only for show.</summary>
public sealed class FactoryCarvedElement : Component
{
    /// <summary>The curl's playing speed for each unit of the machine's speed.</summary>
    public const float GrowthPerSpeed = 80f;

    [Authored]
    internal MeshRenderer _carveMeshRenderer = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _carveAnimName = "CarveAnim";

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    [Authored]
    internal Material NormalMaterial = null!;

    [Authored]
    internal Material RareMaterial = null!;

    [Authored]
    internal Body _rigidBody = null!;

    [Authored]
    internal ShavingThrow _throw = null!;

    // Every curl lingers on the ground a while, so its wait and callback are made once.
    private readonly Countdown _lingering = new();
    private FactoryCarvingMachine? _machine;

    private Action BackToPool => field ??= GoBackToPool;

    public void StartGrowing(FactoryCarvingMachine machine, WoodQuality quality)
    {
        _machine = machine;
        _carveMeshRenderer.Material = quality == WoodQuality.Rare ? RareMaterial : NormalMaterial;
        _animator.Play(_carveAnimName);
        Grow(0f);
    }

    public void FinishAnimation()
    {
        _machine = null;
        Grow(0f);
        DropToGround();
    }

    public void DropToGround()
    {
        Transform.SetParent(null);
        _rigidBody.IsKinematic = false;
        _rigidBody.AddImpulse(
            _throw.ImpulseAlong(new Vector3(Rng.Range(-1f, 1f), 1f, Rng.Range(-1f, 1f)).Normalized)
        );
        GameManager.Instance.SoundManager.VibratePop();
        _lingering.Start(_throw.LingerSeconds, BackToPool);
    }

    public void GoBackToPool()
    {
        _rigidBody.IsKinematic = true;
        SetActive(false);
    }

    protected override void OnDisable() => _lingering.Stop();

    protected override void OnFrame()
    {
        if (_machine is not null)
            Grow(_machine.GetMachineSpeed());
    }

    private void Grow(float machineSpeed)
    {
        _animator.Speed = machineSpeed * GrowthPerSpeed;
        if (machineSpeed <= 0f)
            _carveParticle.Stop();
        else if (!_carveParticle.IsEmitting)
            _carveParticle.Play();
    }
}
