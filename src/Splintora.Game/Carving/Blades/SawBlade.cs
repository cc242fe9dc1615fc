/*
 * Hands the base bend to the chain as a callback, so the chain sets the order of scrolling and
 * bending.
 */
namespace Splintora.Carving;

/// <summary>A blade whose chain runs while it cuts.</summary>
public sealed class SawBlade : WeaponBase
{
    [Authored]
    internal SawChain _chain = new();

    public override void BendAnimationStart() =>
        _chain.BendStart(_skinnedMeshRenderers, base.BendAnimationStart);

    /// <summary>
    /// Leaves out the base call, so blend shape 1 is not animated here.
    /// </summary>
    public override void Bend2AnimationStart() => _chain.Run(_skinnedMeshRenderers);

    public override void BendAnimationEnd() => _chain.BendEnd(base.BendAnimationEnd);
}
