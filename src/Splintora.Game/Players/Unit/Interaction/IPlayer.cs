namespace Splintora.Players;

/// <summary>A player as the kit sees one: how it moves, how it is animated and where it is.</summary>
public interface IPlayer : Kit.IStatUnit
{
    IPlayerAnimation Animation { get; }
    IPlayerMovement Movement { get; }
    Vector3 Position { get; }
}
