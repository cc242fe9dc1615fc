namespace Splintora.Players;

public sealed partial class PlayerMovement
{
    /// <summary>The disk node or sphere that the blade is on, from its bite until the carve ends.</summary>
    public Transform? CarvedWood => CurrentState == PlayerStates.Carving ? _carve?.Wood : null;
}
