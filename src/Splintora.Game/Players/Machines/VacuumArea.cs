namespace Splintora.Players;

/// <summary>The pad on which standing still takes the vacuum, or puts it back.</summary>
public sealed class VacuumArea : Component
{
    /// <summary>Fill a second.</summary>
    [Authored] internal float InteractionSpeed;
    [Authored] internal Image FillImage = null!;
    [Authored] internal VacuumMachine vacuumMachine = null!;
    [Authored] internal ShredderMachine _shredderMachine = null!;

    private bool _isFilling;

    public event Action? OnVacuumPutBack;

    protected override void OnStart() => FillImage.FillAmount = 0f;

    protected override void OnTriggerEnter(Collider other) => _isFilling |= other.HasTag(Tags.Player);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            (_isFilling, FillImage.FillAmount) = (false, 0f);
    }

    protected override void OnFrame()
    {
        if (!_isFilling || Player.Instance.Movement.IsMoving)
            return;

        FillImage.FillAmount += Time.Delta * InteractionSpeed;
        if (FillImage.FillAmount >= 1f)
            Interact(Player.Instance);
    }

    private void Interact(Player player)
    {
        _isFilling = false;
        switch (player.Movement.CurrentState)
        {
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
        FillImage.FillAmount = 0f;
    }
}
