/*
 * Lets a shaving lie on the sphere island, melt when collected and pay out as orbs. Collection by
 * a drone goes through SuckInto, which shrinks and moves the piece before it pays. The melting
 * tween is shared by these paths and must be stopped before the piece returns to the pool.
 */
namespace Splintora.Sites;

/// <summary>A shaving of a sphere. It melts as it is collected.</summary>
public sealed class SphereCarvedElement : Shaving
{
    [Authored]
    internal float _meltingAnimationDuration = 0.15f;

    private Tween? _meltingDisolveTween;

    protected override IReadOnlyList<Shaving> Lying => Game.CollectibleManager.SphereCollectibles;

    /// <summary>
    /// Nothing is surplus while the player is on the sphere island, however many pieces lie there.
    /// </summary>
    protected override bool IsSurplus =>
        !Player.Instance.IsOnSphereIsland
        && Game.CollectibleManager.SphereCollectibles.Count
            > Game.CollectibleManager.SphereIslandCarvedElementCapacity;

    public override void StopAnimation(Vector3 direction) =>
        StopAnimation(direction, Game.EquipmentManager.GetTotalTierAbilityValue(TierAbilityType.MetalValue));

    public override float OnCollectWithResistance(bool showParticles)
    {
        PlayMeltingAnimation(2f * GetAnimationProgress());
        return base.OnCollectWithResistance(showParticles);
    }

    /// <returns>By how much it slows the drone.</returns>
    public float OnCollectWithDrone(Transform vacuumPos, bool showParticles) =>
        SuckInto(vacuumPos, () => OnCollect(showParticles));

    public float OnCollectWithDroneToStack(Transform vacuumPos) => SuckInto(vacuumPos, OnCollectToStack);

    /// <summary>
    /// A progress of 0.5 melts from 0.5 to 1 and a progress of 1 or more from 0. Callers pass twice
    /// their own progress, so the whole range is used by halfway.
    /// </summary>
    public void PlayMeltingAnimation(float animProgress)
    {
        _meltingDisolveTween?.Kill();
        _meltingDisolveTween = Tween
            .Value(Scalar.Clamp01(1f - animProgress), 1f, _meltingAnimationDuration, SetMaterialDisolveValue)
            .WithTarget(this);
    }

    public override void GoBackToPool()
    {
        // A living tween would write over the 0 set next, and the piece would be reused partly
        // melted.
        _meltingDisolveTween?.Kill();
        SetMaterialDisolveValue(0f);
        base.GoBackToPool();
    }

    protected override void JoinLying() => Game.CollectibleManager.AddSphereCollectible(this);

    protected override void LeaveLying() => Game.CollectibleManager.RemoveSphereCollectible(this);

    protected override void Bank(int value) => Game.IslandIncomeManager.AddOrb(value);

    private float SuckInto(Transform vacuum, Action pay)
    {
        BeginCollection();
        var progress = GetAnimationProgress();
        PlayMeltingAnimation(2f * progress);
        // Physics must not move the body while the tweens do.
        Body.IsKinematic = true;
        Vanishing = new TweenSequence()
            .Append(Transform.TweenScale(0f, _meltingAnimationDuration).WithEase(Ease.Linear))
            .Join(Transform.TweenMove(vacuum.Position, _meltingAnimationDuration).WithEase(Ease.Linear))
            .OnComplete(pay);
        return progress * _shavingResistanceWeight;
    }
}
