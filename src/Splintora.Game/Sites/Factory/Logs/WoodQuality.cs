namespace Splintora.Sites;

/// <summary>A rare log carries more and dearer diamonds, and is harder on blades.</summary>
public enum WoodQuality
{
    Normal,
    Rare,
}
