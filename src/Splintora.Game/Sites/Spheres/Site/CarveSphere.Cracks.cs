namespace Splintora.Sites;

// The wear that the sphere shows: one material for each stage.
public sealed partial class CarveSphere
{
    [Authored]
    internal MeshRenderer _crackedSphereRenderer = null!;

    /// <summary>The intact look comes first.</summary>
    [Authored]
    internal List<Material> _crackedSphereMaterials = [];

    /// <summary>Played whenever the sphere cracks further.</summary>
    [Authored]
    internal ParticleEmitter? _crackParticle = null;

    public int CrackStage { get; private set; }

    public void SetCrackedMaterial()
    {
        var last = _crackedSphereMaterials.Count - 1;
        var stage = Scalar.FloorToInt(Scalar.InverseLerp(_startSize, _minShrinkValue, Size) * last);
        if (stage == CrackStage)
            return;

        if (_isShrinking)
            _crackParticle?.Play();
        ShowStage(stage);
    }

    public void ResetCrackedSphere() => ShowStage(0);

    private void ShowStage(int stage)
    {
        CrackStage = stage;
        _crackedSphereRenderer.Material = _crackedSphereMaterials[stage];
    }
}
