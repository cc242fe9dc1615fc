/*
 * Lays the sea as one flat mesh at water level with rectangular holes in it. The edges of the
 * holes cut both axes into strips, and each cell where two strips cross is drawn unless it falls
 * in a hole.
 */
namespace Splintora.Content.Models;

/// <summary>The open water.</summary>
internal static class SeaModels
{
    private const float Reach = 300f;

    /// <summary>Open at the shaft, and under the big islands, where drawing it would only cost time.</summary>
    public static Mesh Sea =>
        field ??= WithHoles([
            Map.Diamond.Shaft with
            {
                Width = Map.Diamond.Shaft.Width + 0.4f,
                Depth = Map.Diamond.Shaft.Depth + 0.4f,
            },
            Under(Map.Main),
            Under(Map.Sphere.Land),
        ]);

    /// <summary>
    /// Taking off one corner radius moves each side in by half of it, which keeps the hole's
    /// corners under rounded land: with a radius of 4 they lie 2.83 from the centre of the curve.
    /// </summary>
    private static Plot Under(Landmass island) =>
        new(island.X, island.Z, island.Width - island.CornerRadius, island.Depth - island.CornerRadius);

    private static Model WithHoles(Plot[] holes)
    {
        var sea = new Model();
        foreach (var (west, east) in Strips(holes.Select(hole => (hole.X, hole.Width))))
        {
            foreach (var (south, north) in Strips(holes.Select(hole => (hole.Z, hole.Depth))))
            {
                var middle = new Vector3(west + east, 0f, south + north) / 2f;
                // No hole's edge crosses a cell, so testing its middle settles the whole cell.
                if (holes.All(hole => hole.DistanceTo(middle) > 0f))
                    sea.Flat(Palette.Water, [(west, south), (east, south), (east, north), (west, north)]);
            }
        }
        return sea.All().At(0f, Map.WaterLevel, 0f);
    }

    private static IEnumerable<(float From, float To)> Strips(IEnumerable<(float Middle, float Size)> holes)
    {
        // Three holes give 8 cuts and 7 strips. Holes must lie within Reach to keep the cuts in
        // order.
        float[] cuts =
        [
            -Reach,
            .. holes
                .SelectMany(hole => new[] { hole.Middle - hole.Size / 2f, hole.Middle + hole.Size / 2f })
                .Order(),
            Reach,
        ];
        return cuts.Zip(cuts.Skip(1));
    }
}
