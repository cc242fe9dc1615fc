namespace Splintora.Engine.Storage;

/// <summary>
/// Marks a member of a remote record that the game cannot play with at 0 or empty: a ring of no size, a speed or a
/// price of nothing. A fresh record that leaves it so keeps the value that the game has (see <see cref="Json.KeepPlayable"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class NeverZeroAttribute : Attribute;
