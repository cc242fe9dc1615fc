namespace Splintora.Content.Models;

/// <summary>Repeatable scatter for models, which must not draw from the game's random numbers.</summary>
internal static class Noise
{
    /// <summary>Points closer than a cell of this grid move as one, so seams stay closed.</summary>
    private const float CellsPerUnit = 61.7f;

    /// <summary>A number from 0 to 1 that depends only on its arguments.</summary>
    public static float Of(int index, int seed = 0)
    {
        var hash = (uint)index * 0x9E3779B1u + (uint)seed * 0x85EBCA77u + 0x165667B1u;
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }

    public static float Between(float min, float max, int index, int seed = 0) =>
        min + (max - min) * Of(index, seed);

    /// <summary>A vector with each part from -1 to 1 that depends only on the point and the seed.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * CellsPerUnit);
        var key = (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791;
        return new Vector3(Of(key, seed * 3), Of(key, seed * 3 + 1), Of(key, seed * 3 + 2)) * 2f
            - Vector3.One;
    }
}
