namespace Splintora.Core;

public sealed partial class PoolingManager
{
    /// <summary>Takes a pooled effect and plays it.</summary>
    /// <param name="parentInfo">If given, the effect becomes its sibling and stands where it stands.</param>
    public SceneObject? GetParticleById(
        PoolID poolId,
        Vector3 position,
        Vector3? scale = null,
        Transform? parentInfo = null
    )
    {
        if (GetObjectById(poolId, position, scale: scale ?? Vector3.One) is not { } effect)
            return null;

        if (parentInfo is not null)
        {
            effect.Transform.SetParent(parentInfo.Parent);
            effect.Transform.LocalPosition = parentInfo.LocalPosition;
        }
        foreach (var emitter in effect.AllInChildren<ParticleEmitter>())
            emitter.Play();
        return effect;
    }

    public SceneObject? GetParticleById(PoolID poolId, Transform reference, Vector3? scale = null) =>
        GetParticleById(poolId, reference.Position, scale);
}
