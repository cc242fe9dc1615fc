namespace Splintora.Content.Models;

/// <summary>Spots spread unevenly but repeatably over an island, each with a seed for what stands there.</summary>
internal static class Scatter
{
    public static IEnumerable<(Vector3 Spot, int Seed)> Over(Landmass island, float spacing, float jitter)
    {
        var seed = (int)(island.X * 131f + island.Z * 17f + spacing * 1000f);
        for (var z = (spacing - island.Depth) / 2f; z < island.Depth / 2f; z += spacing)
        {
            for (var x = (spacing - island.Width) / 2f; x < island.Width / 2f; x += spacing)
            {
                var cell = island.Center + new Vector3(x, 0f, z);
                yield return (cell + Noise.Offset(cell).Flat * spacing * jitter, seed++);
            }
        }
    }
}
