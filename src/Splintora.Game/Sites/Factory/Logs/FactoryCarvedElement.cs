namespace Splintora.Sites;

/// <summary>A shaving that curls up in front of the factory's cutter. It is only for show.</summary>
public sealed class FactoryCarvedElement : FallingShaving
{
    /// <summary>The curl's playing speed for each unit of the machine's speed.</summary>
    public const float GrowthPerSpeed = 80f;

    [Authored]
    internal Material NormalMaterial = null!;

    [Authored]
    internal Material RareMaterial = null!;

    private FactoryCarvingMachine? _machine;

    public void StartGrowing(FactoryCarvingMachine machine, WoodQuality quality)
    {
        _machine = machine;
        SetCarvedMaterial(quality == WoodQuality.Rare ? RareMaterial : NormalMaterial);
        _animator.Play(_carveAnimName);
        Grow(0f);
    }

    public void SetCarvedMaterial(Material material) => _carveMeshRenderer.Material = material;

    public void FinishAnimation()
    {
        _machine = null;
        Grow(0f);
        DropToGround();
    }

    /// <summary>Up and out on a random slant.</summary>
    public void DropToGround() =>
        DropToGround(new Vector3(Rng.Range(-1f, 1f), 1f, Rng.Range(-1f, 1f)).Normalized);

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
