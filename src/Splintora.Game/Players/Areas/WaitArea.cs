namespace Splintora.Players;

/// <summary>The pad where the player takes the shredder, or puts it back.</summary>
public sealed class WaitArea : StandStillArea
{
    [Authored]
    internal float InteractionSpeed = 2f;

    /// <summary>Stands in for the shredder while it is not carried.</summary>
    [Authored]
    internal SceneObject MachineModel = null!;

    [Authored]
    internal bool IsSphereMachine = false;

    public event Action? OnInteracted;

    protected override float FillPerSecond => InteractionSpeed;

    public void StopInteraction() => MachineModel.SetActive(true);

    protected override void OnStart() => BusSystem.Prestige.LevelUp += StopInteraction;

    protected override void OnDestroy() => BusSystem.Prestige.LevelUp -= StopInteraction;

    protected override void OnFilled()
    {
        var movement = Player.Instance.Movement;
        var isPuttingBack = movement.CurrentState == PlayerStates.Collecting;
        if (isPuttingBack)
            movement.StopPlayerCollecting();
        else
            movement.PlayerCollecting(IsSphereMachine);
        OnInteracted?.Invoke();
        MachineModel.SetActive(isPuttingBack);
        ResetFill();
    }
}
