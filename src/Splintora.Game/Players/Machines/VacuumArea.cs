/*
 * Hands the vacuum to the player or back once the pad has filled. OnFilled decides by the movement
 * state: Movement takes the vacuum and activates it, Vacuuming ends through the movement and then
 * raises OnVacuumPutBack. In other states only the fill is reset.
 */
namespace Splintora.Players;

/// <summary>The pad on which standing still takes the vacuum, or puts it back.</summary>
public sealed class VacuumArea : StandStillArea
{
    [Authored]
    internal float InteractionSpeed;

    [Authored]
    internal VacuumMachine vacuumMachine = null!;

    [Authored]
    internal ShredderMachine _shredderMachine = null!;

    public event Action? OnVacuumPutBack;

    protected override float FillPerSecond => InteractionSpeed;

    protected override void OnFilled()
    {
        var player = Player.Instance;
        switch (player.Movement.CurrentState)
        {
            // Returns before ResetFill, so a refusal leaves the fill as it is. This guarded case
            // has to stand before the plain Movement case.
            case PlayerStates.Movement when _shredderMachine.Working:
                player.PlayerCanvas.ShowWarning(VacuumMachine.ShredderWarning);
                return;
            case PlayerStates.Movement:
                vacuumMachine.VacuumIndicator.SetActive(false);
                player.Movement.TakeVacuumMachine(vacuumMachine);
                vacuumMachine.Activate();
                break;
            case PlayerStates.Vacuuming:
                player.Movement.FinishVacuuming();
                OnVacuumPutBack?.Invoke();
                break;
        }
        ResetFill();
    }
}
