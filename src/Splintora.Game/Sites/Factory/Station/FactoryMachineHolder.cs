namespace Splintora.Sites;

/// <summary>The handle: a player who walks into it, facing down the track, pushes the machine.</summary>
public sealed class FactoryMachineHolder : Component
{
    [Authored]
    internal FactoryCarvingMachine FactoryCarvingMachine = null!;

    [Authored]
    internal Transform PlayerTargetPosition = null!;

    [Authored]
    internal Quaternion TargetPlayerRotation = Quaternion.Identity;

    [Authored]
    internal float MaxAngleDifference = 30f;

    private SceneObject Prompt => FactoryCarvingMachine.WoodCarvingFactory.MachinePushTutorial;

    public bool IsPlayerFacingTarget(Transform player) => PointsDownTrack(player.Forward);

    public void StartInteract(PlayerMovement movement)
    {
        FactoryCarvingMachine.IsPlayerAttached = true;
        Prompt.SetActive(false);
        movement.PlayerUsingMachineAction(Transform, PlayerTargetPosition, this, TargetPlayerRotation);
    }

    public void StopInteraction()
    {
        FactoryCarvingMachine.IsPlayerAttached = false;
        Prompt.SetActive(FactoryCarvingMachine.IsMachineWorking);
    }

    /// <summary>Taken on walking in: one who lets go backs away and walks in again, rather than turning the stick.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !FactoryCarvingMachine.IsMachineWorking)
            return;

        var movement = Player.Instance.Movement;
        if (
            movement.CurrentState is not (PlayerStates.Collecting or PlayerStates.UsingMachine)
            && IsPlayerFacingTarget(movement.Transform)
        )
            StartInteract(movement);
    }

    // A level's end or a prestige takes the player off the handle without a word.
    protected override void OnFrame()
    {
        if (
            FactoryCarvingMachine.IsPlayerAttached
            && Player.Instance.Movement.CurrentState != PlayerStates.UsingMachine
        )
            StopInteraction();
    }

    private bool PointsDownTrack(Vector3 direction) =>
        Vector3.Angle(direction.Flat, (TargetPlayerRotation * Vector3.Forward).Flat) <= MaxAngleDifference;
}
