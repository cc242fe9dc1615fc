namespace Splintora.Players;

/// <summary>A place the player stands on that can say why it does nothing yet.</summary>
public interface IHeldPad
{
    /// <summary>Why standing here does nothing yet; null while it acts.</summary>
    string? WhyNotYet { get; }
}
