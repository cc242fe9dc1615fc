namespace Splintora.Core;

/// <summary>Puts a pooled effect away when the emitter on its object has finished.</summary>
public sealed class PooledEffect : Component
{
    protected override void OnCreate() => Require<ParticleEmitter>().Finished += () => SetActive(false);
}
