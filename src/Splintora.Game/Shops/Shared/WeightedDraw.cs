namespace Splintora.Shops;

/// <summary>A random choice in which each item is as likely as it is heavy.</summary>
public static class WeightedDraw
{
    /// <returns>The first index whose running sum reaches the roll; null if rounding lets none.</returns>
    public static int? Index(IReadOnlyList<float> weights)
    {
        var roll = Rng.Range(0f, weights.Sum());
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum >= roll)
                return i;
        }
        return null;
    }
}
