using System.Runtime.CompilerServices;

namespace Splintora.Engine.UI;

/// <summary>Measures how far each pixel of a picture is from the thing pictured.</summary>
internal static class Silhouette
{
    /// <summary>The neighbours already visited in a sweep; the knight's moves keep the result round.</summary>
    private static readonly (int X, int Y, float Length)[] Steps = Array.ConvertAll(
        [(1, 0), (0, 1), (1, 1), (-1, 1), (2, 1), (-2, 1), (1, 2), (-1, 2)],
        ((int X, int Y) step) => (step.X, step.Y, float.Hypot(step.X, step.Y))
    );

    /// <param name="depths">Infinite where there is nothing.</param>
    public static float[] Distances(float[] depths, int width)
    {
        var distances = Array.ConvertAll(depths, depth => float.IsFinite(depth) ? 0f : float.MaxValue);
        for (var sweep = 0; sweep < 2; sweep++)
        {
            Sweep(distances, width);
            Array.Reverse(distances);
        }
        return distances;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sweep(float[] distances, int width)
    {
        var (steps, height) = (Steps, distances.Length / width);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var distance = distances[y * width + x];
            if (distance == 0f)
                continue;

            foreach (var step in steps)
            {
                if (y >= step.Y && x >= step.X && x - step.X < width)
                    distance = float.MinNative(
                        distance,
                        distances[(y - step.Y) * width + x - step.X] + step.Length
                    );
            }
            distances[y * width + x] = distance;
        }
    }
}
