namespace Splintora.Sites;

/// <summary>The draw behind the soap's and the diamond floor's upgrades of luck.</summary>
internal static class LayerChance
{
    public static bool Passes(float percent) => percent > Rng.Range(0, 100);
}
