namespace Splintora.Content.Scenes;

/// <summary>A stall or a small building, and the pad in front of it where the player is served.</summary>
internal readonly record struct Stand(float X, float Z)
{
    private const float StallWidth = 2.6f;
    private const float StallDepth = 1.8f;
    private const float PadDistance = 2.1f;

    public Plot Stall => new(X, Z, StallWidth, StallDepth);
    public Plot Pad => Plot.Pad(X, Z - PadDistance);
    public Plot[] Plots => [Stall, Pad];
}
