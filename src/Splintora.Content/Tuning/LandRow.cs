namespace Splintora.Content;

/// <summary>A land on the rim, and the player level at which it rises from the sea.</summary>
internal sealed record LandRow(string Name, int Level);
