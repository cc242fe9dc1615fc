namespace Splintora.Progression;

/// <summary>The two islands, of which the player is always on one.</summary>
public enum Island
{
    Main,
    Sphere,
}
