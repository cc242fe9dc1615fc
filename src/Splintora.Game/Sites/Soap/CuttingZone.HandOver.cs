namespace Splintora.Sites;

// The pad on which the player hands blades over to the rig.
public sealed partial class CuttingZone
{
    private const float BringAreaRadius = 1.5f;
    private const float HandOverSeconds = 1f;

    private PlayerMovement? _player;
    private float _fill;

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

        var isOnPad =
            Vector3.Distance(_player.Transform.Position, cutterBlades.BringArea.Position) < BringAreaRadius
            && _player.CurrentState is not (PlayerStates.Collecting or PlayerStates.Vacuuming);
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
            ShowWarningText(NeedsVacuuming ? VacuumFirst : "New Soap Is on Its Way!");
            return;
        }

        GameManager.Instance.SoundManager.PlaceBladeSound.PlaySound();
        cutterBlades.OrderWeapons(player, GetCurrentCuttingLayer()!.Damage);
    }
}
