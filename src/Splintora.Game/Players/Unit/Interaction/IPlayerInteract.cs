namespace Splintora.Players;

/// <summary>Marks the interacting unit of a player, among the units that walk-in interactables look for.</summary>
public interface IPlayerInteract : Kit.IInteractUnit;
