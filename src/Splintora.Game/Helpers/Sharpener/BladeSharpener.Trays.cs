/*
 * Holds the input and output trays and moves blades between them and the backpacks. OpenTrays
 * binds a BladeTransfer to each tray's trigger; it asks WhyNotPutIn or WhyNotTakeOut before a move
 * and then calls PutIn or TakeOut. Both moves end in StartNext, since a new blade or a freed place
 * may let work go on. The texts that explain a refusal are also the rule itself, so the two cannot
 * drift apart.
 */
namespace Splintora.Helpers;

// The two trays, and the player's putting in and taking out.
public sealed partial class BladeSharpener
{
    private const float HopHeight = 2f;
    private const float HopSeconds = 0.3f;

    [Authored]
    internal float _inputDelay = 0.3f;

    [Authored]
    internal float _outputDelay = 0.3f;

    [Authored]
    internal Image _inputFill = null!;

    [Authored]
    internal Image _outputFill = null!;

    [Authored]
    internal CollisionEventsHelper _inputEvents = null!;

    [Authored]
    internal CollisionEventsHelper _outputEvents = null!;

    [Authored]
    internal Label _spaceCountText = null!;

    private List<BladeTransfer> _transfers = [];

    [Authored]
    public Stack InputStack { get; internal set; } = null!;

    [Authored]
    public Stack OutputStack { get; internal set; } = null!;

    /// <summary>Why no blade goes from this backpack onto the input tray; null when one can.</summary>
    public string? WhyNotPutIn(PlayerBackpack backpack) =>
        !backpack.HasWeapon(IsPlain) ? "Bring blades to sharpen"
        : !InputStack.CanAdd(1) ? "The tray is full"
        : null;

    /// <summary>Why no blade goes from the output tray into this backpack; null when one can.</summary>
    public string? WhyNotTakeOut(PlayerBackpack backpack) =>
        OutputStack.GetElementsCount() == 0 ? "No sharp blades yet"
        : !backpack.CanAdd() ? "Your backpack is full"
        : null;

    /// <summary>
    /// Used for the check in WhyNotPutIn and for the pick in PutIn, so that both mean the same
    /// blades.
    /// </summary>
    private static bool IsPlain(IStackable blade) => blade is not SharpWeapon;

    private static Tween HopInto(Stack tray, WeaponBase blade)
    {
        // Tweens still running on the blade would pull against the hop. The blade belongs to the
        // tray from TryAdd on, before the jump has played.
        blade.Transform.KillTweens();
        tray.TryAdd(blade);
        return new TweenSequence()
            .Append(blade.Transform.TweenLocalJump(tray.ItemPositionOffset, HopHeight, HopSeconds))
            .Join(blade.Transform.TweenLocalRotate(Quaternion.Euler(tray.ItemRotationalOffset), HopSeconds));
    }

    private static void PutInto(Stack tray, WeaponBase blade)
    {
        // A blade that finds no place goes back to the pool instead of staying loose in the scene.
        if (!tray.TryAdd(blade))
        {
            blade.ReturnToPool();
            return;
        }

        blade.Transform.LocalPosition = tray.ItemPositionOffset;
        blade.Transform.LocalEulerAngles = tray.ItemRotationalOffset;
    }

    private static void Empty(Stack tray)
    {
        // Each blade leaves the tray before it is pooled, so the tray keeps no reference to a
        // pooled one.
        while (tray.GetElementsCount() > 0)
            ((WeaponBase)tray.Pop()!).ReturnToPool();
    }

    private void OpenTrays() =>
        _transfers = [
            new BladeTransfer
            {
                // The delay is copied here, so a later change to the field does not reach a
                // transfer already made.
                Fill = _inputFill,
                Delay = _inputDelay,
                CanMove = backpack => WhyNotPutIn(backpack) is null,
                Move = PutIn,
            }.At(_inputEvents),
            new BladeTransfer
            {
                Fill = _outputFill,
                Delay = _outputDelay,
                CanMove = backpack => WhyNotTakeOut(backpack) is null,
                Move = TakeOut,
            }.At(_outputEvents),
        ];

    private void PutIn(PlayerBackpack backpack)
    {
        // The transfer calls this only after WhyNotPutIn gave null, so a plain blade and a free
        // place are there.
        var blade = (WeaponBase)backpack.GetWeapon(IsPlain)!;
        backpack.RemoveWeapon(blade);
        HopInto(InputStack, blade);
        BusSystem.Analytics.CallSharpenerBladeInput();
        StartNext();
    }

    private void TakeOut(PlayerBackpack backpack)
    {
        backpack.AddWeapon((WeaponBase)OutputStack.Pop()!);
        // The label counts only the output tray, which is why PutIn does not refresh it.
        ShowCount();
        BusSystem.Analytics.CallSharpenerBladeOutput();
        StartNext();
    }

    private void OnCapacityUpgrade()
    {
        // The upgrade's value is cut to a whole number before the rank's bonus is added.
        // IncreaseStackSize is passed a difference, not a size: a value of 4 and a bonus of 2 make
        // 6, so an output tray of 4 is passed 2, and an input tray of 3 is passed 6 - 1 - 3 = 2.
        var capacity =
            (int)_capacityData.CurrentValue + AtRank(Bonuses.Ranks.SharpenerCapacityIncreaseAmount);

        // The blade in the robot's hand makes up the difference.
        InputStack.IncreaseStackSize(capacity - 1 - InputStack.MaxSize);
        OutputStack.IncreaseStackSize(capacity - OutputStack.MaxSize);
        ShowCount();
    }

    private void ShowCount() =>
        _spaceCountText.Text = $"{OutputStack.GetElementsCount()} / {OutputStack.MaxSize}";
}
