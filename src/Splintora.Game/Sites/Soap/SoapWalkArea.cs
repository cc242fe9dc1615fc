namespace Splintora.Sites;

/// <summary>The soap bed's trigger: a player who walks about on it does the soap walk.</summary>
public sealed class SoapWalkArea : Component
{
    [Authored]
    internal CuttingZone _cuttingZone = null!;

    private static PlayerMovement Movement => Player.Instance.Movement;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player) && Movement.CurrentState == PlayerStates.Movement)
            Movement.StartCuttingSoap(_cuttingZone);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player) && Movement.CurrentState == PlayerStates.SoapCutting)
            Movement.StopMachineAction();
    }
}
