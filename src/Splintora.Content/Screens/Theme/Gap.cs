namespace Splintora.Content.Screens;

/// <summary>The distances between things, in canvas units.</summary>
internal static class Gap
{
    public const float Tight = 6f;
    public const float Normal = 18f;
    public const float Wide = 36f;
}
