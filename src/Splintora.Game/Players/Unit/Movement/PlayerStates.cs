namespace Splintora.Players;

/// <summary>What the player is doing.</summary>
public enum PlayerStates
{
    Movement,
    Carving,
    Collecting,
    LayerCarving,
    CylinderCarving,
    UsingMachine,
    SoapCutting,
    Vacuuming,
}
