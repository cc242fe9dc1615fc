/*
 * Seats one blade and, when the cutter wears out, breaks it and sends it back to the pool; an
 * empty seat ignores the call.
 */
namespace Splintora.Sites;

/// <summary>One seat for a blade on the machine's cutter.</summary>
public sealed class FactoryWeaponHolders : Component
{
    private const float JumpHeight = 0.5f;
    private const float JumpSeconds = 0.15f;

    [Authored]
    internal WoodCarvingFactory WoodCarvingFactory = null!;

    [Authored]
    internal Vector3 WeaponLocalPosition = default;

    [Authored]
    internal Quaternion WeaponLocalRotation = Quaternion.Identity;

    public WeaponBase? CurrentWeapon { get; private set; }

    public bool HasWeapon() => CurrentWeapon is not null;

    public void SetWeapon(WeaponBase blade)
    {
        CurrentWeapon = blade;
        // A tween left from the blade's last place would pull against the jump to this seat.
        blade.Transform.KillTweens();
        blade.Transform.SetParent(Transform);
        blade
            .Transform.TweenLocalJump(WeaponLocalPosition, JumpHeight, JumpSeconds)
            .OnComplete(() => blade.Transform.LocalRotation = WeaponLocalRotation);
    }

    public void BreakWeapon()
    {
        if (CurrentWeapon is not { } blade)
            return;

        // Emptied before RemoveWeapon, which may reopen the station, so that a new blade finds
        // this seat free.
        CurrentWeapon = null;
        GameManager.Instance.PoolingManager.GetParticleById(
            PoolID.WeaponDestroyParticle,
            blade.Transform.Position
        );
        GameManager.Instance.SoundManager.BladeDestroyedSound.PlaySound();
        WoodCarvingFactory.RemoveWeapon(blade);
        blade.ReturnToPool();
    }
}
