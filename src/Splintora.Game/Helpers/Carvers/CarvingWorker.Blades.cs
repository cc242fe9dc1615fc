/*
 * Takes the worker from wood it has found to cutting it, one blade at a time. CarvingAction starts
 * DrawBlade, which waits for the blade to land in the hand and then calls Carving; with an empty
 * backpack it goes idle instead. Wear runs on each physics step of the carve and, when a blade
 * breaks, calls CarvingAction again for the same wood.
 */
namespace Splintora.Helpers;

// Drawing a blade, wearing it out and putting it away.
public sealed partial class CarvingWorker
{
    private const float DrawHeight = 0.5f;
    private const float DrawSeconds = 0.15f;
    private const float EmptyHandedWait = 0.1f;

    private static readonly Vector3 HeldAngles = new(0f, 90f, -90f);

    [Authored]
    internal string _weaponPullStateName = "Pull";

    /// <summary>Holds the blade in hand.</summary>
    [Authored]
    internal Transform _carvingElementParent = null!;

    private float _wear;

    public WeaponBase? CurrentActiveWeapon { get; private set; }

    /// <summary>
    /// Needs a blade in hand, as Sharpness does, so neither can be read before DrawBlade has set
    /// one.
    /// </summary>
    protected override float Precision =>
        CurrentActiveWeapon!.Precision * _precisionAndSharpnessDebuffMultiplier;
    protected override float Sharpness =>
        CurrentActiveWeapon!.Sharpness * _precisionAndSharpnessDebuffMultiplier;
    protected override float TurnToWoodSeconds => 0.1f;
    protected override float ApproachSpeed => _movementSpeed * _carvingSpeedMultiplier;

    protected override bool GivesShavings(ICarvable wood) => _gearLockSettings.YieldsShavings(wood);

    // It carves on with the blade in hand, and asks again with the next blade.
    protected override bool KeepsWoodsRefusal => true;

    protected override void Wear(ICarvable wood)
    {
        // With a Damage of 2, the blade loses a point of durability about every half second.
        _wear += wood.Damage * Time.Delta;
        if (_wear < 1f)
            return;

        _wear = 0f;
        var blade = CurrentActiveWeapon!;
        blade.TakeDamage(1);
        if (blade.CurrentDurability > 0)
            return;

        blade.ShowBreaking();
        blade.ReturnToPool();
        // Cleared so that a later IdleState can't put the pooled blade into the backpack.
        CurrentActiveWeapon = null;
        CarvingAction(wood);
    }

    private void CarvingAction(ICarvable node)
    {
        Enter(HelperWorkState.Carving);
        _agent.IsStopped = true;
        if (Backpack.HasWeapon())
            DrawBlade(node, StateToken).Forget();
        else
            WaitThen(EmptyHandedWait, IdleState);
    }

    private async Task DrawBlade(ICarvable node, CancellationToken token)
    {
        // Set before the wait, so a draw that is cut short still leaves a blade for
        // PutActiveWeaponToBackpack to find.
        var blade = CurrentActiveWeapon = Backpack.GetLastWeapon(true)!;
        blade.Transform.KillTweens();
        blade.Transform.SetParent(_carvingElementParent);
        Play(_weaponPullStateName);
        await blade.Transform.TweenLocalJump(Vector3.Zero, DrawHeight, DrawSeconds).Finished(token);
        // Another state may have begun during the jump, and Carving would drag the robot back out
        // of it.
        token.ThrowIfCancellationRequested();

        blade.Transform.LocalEulerAngles = HeldAngles;
        blade.BendAnimationStart();
        _wear = 0f;
        Carving(node);
    }

    private void GiveUpBlades()
    {
        CurrentActiveWeapon?.ReturnToPool();
        CurrentActiveWeapon = null;
        Backpack.DestroyAllItems();
    }

    private void PutActiveWeaponToBackpack()
    {
        if (CurrentActiveWeapon is not { } blade)
            return;

        CurrentActiveWeapon = null;
        blade.Transform.KillTweens();
        blade.BendAnimationEnd();
        Backpack.AddWeapon(blade);
    }
}
