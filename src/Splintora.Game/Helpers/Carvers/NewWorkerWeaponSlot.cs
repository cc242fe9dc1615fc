/*
 * Holds one blade and keeps a shaving growing at it. SetWeapon fills the slot, StartProducing
 * begins a cut, and Tick replaces each finished shaving with a new one from the same node until
 * StopProducing releases it. StartProducing needs a blade in the slot. A blade worn down to zero
 * durability goes back to its pool, which ends the cut and empties the slot.
 */
namespace Splintora.Helpers;

/// <summary>One place in a mega bot's rack: a blade, and the shaving that it is cutting.</summary>
[Authored]
public sealed class NewWorkerWeaponSlot
{
    private const float MountHeight = 0.5f;
    private const float MountSeconds = 0.3f;

    private static readonly Vector3 MountedPosition = new(0.18f, 0f, 0.3f);
    private static readonly Vector3 MountedAngles = new(180f, -90f, 90f);

    internal Transform HolderTransform = null!;
    internal ParticleEmitter SmokeParticle = null!;
    internal Transform CarvedWoodParent = null!;
    internal RobotWorker CarvingWorker = null!;

    private ShavingCut? _cut;
    private CarveNode? _node;

    public WeaponBase? CurrentWeapon { get; private set; }

    public bool HasWeapon() => CurrentWeapon is not null;

    public void SetWeapon(WeaponBase weapon)
    {
        CurrentWeapon = weapon;
        // Ends motion left from before, which would otherwise pull against the jump into the rack.
        weapon.Transform.KillTweens();
        weapon.Transform.SetParent(HolderTransform);
        weapon
            .Transform.TweenLocalJump(MountedPosition, MountHeight, MountSeconds)
            .OnComplete(() => weapon.Transform.LocalEulerAngles = MountedAngles);
    }

    public void TakeDamage(int damage)
    {
        CurrentWeapon?.TakeDamage(damage);
        if (CurrentWeapon is { CurrentDurability: <= 0 })
            BreakWeapon();
    }

    public void BreakWeapon()
    {
        CurrentWeapon?.ShowBreaking();
        CurrentWeapon?.ReturnToPool();
        StopProducing();
        CurrentWeapon = null;
    }

    /// <summary>Cuts one shaving after another until it is stopped.</summary>
    public void StartProducing(CarveNode node)
    {
        var (blade, multiplier) = (CurrentWeapon!, CarvingWorker.PrecisionAndSharpnessDebuffMultiplier);
        // Blade 5, multiplier 0.5 and debuff 2 give 0.5; a debuff of 3 would give -0.5 and is
        // raised to 0.1, so that the debuff cannot bring the speed that StartCutting divides by
        // down to zero.
        var sharpness = Math.Max(
            ShavingCut.LeastSharpness,
            blade.Sharpness * multiplier - node.SharpnessDebuff
        );
        Release();
        _node = node;
        _cut ??= new(raisesShaving: false);
        _cut.StartCutting(
            node.ResourceID,
            CarvedWoodParent,
            CarvingWorker.CurrentWoodFactoryBuff * sharpness,
            blade.Precision * multiplier
        );
        SmokeParticle.Play();
    }

    public void StopProducing()
    {
        SmokeParticle.Stop();
        Release();
    }

    internal void Tick()
    {
        // A released cut is not running and so not finished, which is why StopProducing ends the
        // chain although _node stays set.
        if (_cut is { IsFinished: true })
            StartProducing(_node!);
    }

    private void Release() => _cut?.Release(-CarvingWorker.Transform.Forward);
}
