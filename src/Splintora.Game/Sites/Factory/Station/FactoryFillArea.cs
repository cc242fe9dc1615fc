namespace Splintora.Sites;

/// <summary>The pad where the player stands to load blades into the machine, one after another.</summary>
public sealed class FactoryFillArea : StandStillArea
{
    [Authored]
    internal WoodCarvingFactory WoodCarvingFactory = null!;

    [Authored]
    internal float InteractionSpeed = 3f;

    [Authored]
    internal Label CurrentCapacityText = null!;

    private int? _shownCount;

    protected override float FillPerSecond => InteractionSpeed;

    /// <summary>An armed machine waits for the player, and the cart says so; the pad must not tell him to wait.</summary>
    protected override string? Waiting =>
        WoodCarvingFactory.MachinePushTutorial.IsActive ? "Push the cart to cut"
        : WoodCarvingFactory.CurrentState != FactoryMachineStates.Fill ? "Wait for the machine to finish"
        : !WoodCarvingFactory.HasRoom() ? "The machine is full"
        : Player.Instance.Movement.CurrentState == PlayerStates.Collecting ? "Put the shredder back first"
        : !Player.Instance.PlayerBackpack.HasWeapon() ? "Bring blades to load"
        : null;

    protected override void OnFilled()
    {
        WoodCarvingFactory.GetWeaponBase(
            Player.Instance.PlayerBackpack.GetLastWeapon(prioritizeSharp: false)!
        );
        GameManager.Instance.SoundManager.PlaceBladeSound.PlaySound();
        RestartFill();
    }

    protected override void OnLateFrame()
    {
        if (_shownCount == WoodCarvingFactory.ActiveWeaponCount)
            return;

        _shownCount = WoodCarvingFactory.ActiveWeaponCount;
        CurrentCapacityText.Text = $"{_shownCount}/{WoodCarvingFactory.WeaponHolders.Count}";
    }
}
