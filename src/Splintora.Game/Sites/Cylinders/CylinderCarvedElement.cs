namespace Splintora.Sites;

/// <summary>A pooled curl of bark that grows on the blade and then drops off.</summary>
public sealed class CylinderCarvedElement : FallingShaving
{
    private const float SmallestDropped = 0.01f;

    public void SetCarvedMaterial(Material material) => _carveMeshRenderer.Tint = material.Color;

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
}
