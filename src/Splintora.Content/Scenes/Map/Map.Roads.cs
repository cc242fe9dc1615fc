/*
 * Describes the roads as straight strips of one width, each running along a single axis. The
 * helpers take the fixed coordinate first, then the two ends, the smaller one first, as the length
 * is to - from.
 */
namespace Splintora.Content.Scenes;

internal static partial class Map
{
    private const float RoadWidth = 2.6f;

    /// <summary>The sandy ways between places.</summary>
    public static Plot[] Roads =>
        [
            NorthSouth(0f, -27f, -7f),
            NorthSouth(0f, 7f, 18f),
            EastWest(0f, -23f, -7f),
            EastWest(0f, 7f, 23f),
            EastWest(-18.2f, -19.5f, 23f),
            EastWest(0f, -35f, -26f),
            NorthSouth(-33.8f, -10f, 5.6f),
            EastWest(0f, 26f, 33.5f),
            NorthSouth(0f, -36.6f, -30f),
            EastWest(-18.2f, 26f, 31.5f),
            NorthSouth(0f, 30f, 44f),
        ];

    /// <summary>
    /// For example, (0, -27, -7) becomes a strip 20 deep centred on z -17.
    /// </summary>
    private static Plot NorthSouth(float x, float from, float to) =>
        new(x, (from + to) / 2f, RoadWidth, to - from, Plot.North);

    private static Plot EastWest(float z, float from, float to) =>
        new((from + to) / 2f, z, to - from, RoadWidth, Plot.North);
}
