/*
 * Times how long the registered player stands near the rig's bring area and orders blades into the
 * rig once a full second has passed. FillWeapons sets the player to watch, OnStep measures the
 * distance and grows _fill, and HandOver places the order, or shows a warning when the layer is
 * already cut. WhyNotYet reads the same cutting state to explain a refusal and leaves the timer
 * alone.
 */
namespace Splintora.Sites;

// The pad on which the player hands blades over to the rig.
public sealed partial class CuttingZone
{
    internal const float BringAreaRadius = 1.5f;
    private const float HandOverSeconds = 1f;
    private const string NewSoapComing = "New Soap Is on Its Way!";

    [Authored]
    internal PadAnswer _padAnswer = null!;

    private PlayerMovement? _player;
    private float _fill;

    /// <summary>What keeps a hand-over from doing anything for the player on the pad; null when it would.</summary>
    public string? WhyNotYet
    {
        get
        {
            var player = Player.Instance;
            // The first matching reason wins, so a finished layer is named even when the rig is
            // also full.
            return IsCuttingDone ? (NeedsVacuuming ? VacuumFirst : NewSoapComing)
                : cutterBlades.IsArmed ? "The rig is full"
                : player.Movement.CurrentState == PlayerStates.Collecting ? "Put the shredder back first"
                : player.Movement.CurrentState == PlayerStates.Vacuuming ? "Put the vacuum back first"
                : cutterBlades.IsSeating || player.PlayerBackpack.HasWeapon() ? null
                : "Bring blades to load";
        }
    }

    /// <summary>From now on the pad watches for this player.</summary>
    public void FillWeapons(PlayerMovement player)
    {
        if (CutFieldActive)
            _player = player;
    }

    protected override void OnStep()
    {
        if (_player is null)
            return;

        var isNear =
            Vector3.Distance(_player.Transform.Position, cutterBlades.BringArea.Position) < BringAreaRadius;
        _padAnswer.NoteStoodOn(isNear);
        var isOnPad =
            isNear && _player.CurrentState is not (PlayerStates.Collecting or PlayerStates.Vacuuming);
        // Knowing whether the fill was already full lets HandOver run once per visit: going from
        // 0.99 to 1.01 triggers it, going on to 1.03 does not. Stepping off or taking up a tool
        // sets the fill back to zero.
        var wasFull = _fill > HandOverSeconds;
        _fill = isOnPad ? _fill + Time.StepDelta : 0f;
        fillImage.FillAmount = _fill > HandOverSeconds ? 0f : _fill / HandOverSeconds;
        if (_fill > HandOverSeconds && !wasFull)
            HandOver(_player);
    }

    private void HandOver(PlayerMovement player)
    {
        if (IsCuttingDone)
        {
            ShowWarningText(VacuumFirst);
            return;
        }

        GameManager.Instance.SoundManager.PlaceBladeSound.PlaySound();
        cutterBlades.OrderWeapons(player, GetCurrentCuttingLayer()!.Damage);
    }
}
