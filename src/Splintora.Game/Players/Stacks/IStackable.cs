namespace Splintora.Players;

/// <summary>Something that a <see cref="Stack"/> can hold.</summary>
public interface IStackable
{
    Transform Transform { get; }
}
