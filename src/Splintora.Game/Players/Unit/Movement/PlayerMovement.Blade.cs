namespace Splintora.Players;

// The blade's way between backpack and hand.
public sealed partial class PlayerMovement
{
    private const float PullHeight = 0.5f;
    private const float PullSeconds = 0.15f;

    /// <summary>The hand: the blade in use and the disk's shavings hang here.</summary>
    [Authored]
    internal Transform _carvingElementParent = null!;

    [Authored]
    internal string _weaponPullStateName = "Pull";

    public WeaponBase? CurrentActiveWeapon { get; private set; }

    private bool HasAnyBlade => CurrentActiveWeapon is not null || Backpack.HasWeapon();

    public void GetWeaponFromBackpack() =>
        CurrentActiveWeapon = Backpack.GetLastWeapon(prioritizeSharp: true);

    /// <summary>A blade that is used up breaks instead.</summary>
    public void PutActiveWeaponToBackpack()
    {
        if (CurrentActiveWeapon is not { } blade)
            return;

        CurrentActiveWeapon = null;
        if (blade.IsOnTimeExpansion)
        {
            blade.Shatter();
            return;
        }

        blade.BendAnimationEnd();
        blade.RotationAnimationEnd();
        Backpack.AddWeapon(blade);
    }

    /// <summary>Swings the next blade of a backpack that is not empty into the hand, and grips it as it lands.</summary>
    private Tween PullBlade(Vector3 grip, Quaternion hold)
    {
        GetWeaponFromBackpack();
        var weapon = CurrentActiveWeapon!;
        var blade = weapon.Transform;
        blade.KillTweens();
        blade.SetParent(_carvingElementParent);
        Animate(_weaponPullStateName);
        return blade
            .TweenLocalJump(grip, PullHeight, PullSeconds)
            .OnComplete(() =>
            {
                if (CurrentActiveWeapon == weapon)
                    blade.LocalRotation = hold;
            });
    }

    private void BreakBlade()
    {
        CurrentActiveWeapon?.Shatter();
        CurrentActiveWeapon = null;
    }
}
