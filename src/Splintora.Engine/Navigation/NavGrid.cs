/*
 * Answers where one can walk, whether a straight line is free and which open point is nearest.
 * World points become columns and rows counted from the origin, and these index one flat array of
 * region numbers, row after row. Build fills that array; until then the grid has no cells and
 * RegionAt reports all ground as blocked.
 */
namespace Splintora.Engine.Navigation;

/// <summary>The ground in square cells, each blocked or part of a numbered region that hangs together.</summary>
internal sealed partial class NavGrid
{
    public const float CellSize = 0.5f;
    /// <summary>
    /// Cannot clash with a region, since those count from 1.
    /// </summary>
    public const int AnyRegion = -1;

    private const int Blocked = 0;

    private int[] _regions = [];
    private Vector3 _origin;
    private int _depth;

    public int Width { get; private set; }
    public int CellCount => Width * _depth;

    /// <summary>Changes with every build.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int cell) => _regions[cell] != Blocked;

    public bool IsWalkable(Vector3 point) => RegionAt(point) != Blocked;

    public int RegionAt(Vector3 point) => RegionAt(Column(point.X), Row(point.Z));

    /// <summary>
    /// Not range checked: a point beyond the right edge would give a cell of the next row.
    /// </summary>
    public int CellAt(Vector3 point) => Row(point.Z) * Width + Column(point.X);

    public Vector3 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    /// <summary>Whether every cell that a straight line passes through is open.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (x, z, endX, endZ) = (Column(from.X), Row(from.Z), Column(to.X), Row(to.Z));
        var (stepX, stepZ) = (Math.Sign(endX - x), Math.Sign(endZ - z));
        var line = Vector3.Abs(to - from);
        // How far the line must go along each axis to leave its first cell; each step then adds a
        // whole cell.
        var toBorder = Vector3.Abs(CenterOf(x, z) + new Vector3(stepX, 0f, stepZ) * (CellSize / 2f) - from);
        while (RegionAt(x, z) != Blocked)
        {
            if (x == endX && z == endZ)
                return true;

            // Crosses the nearer border first. Multiplying crosswise compares the two shares of
            // the line without dividing by zero when it runs along an axis. On a tie z steps
            // first, so that side cell must be open too.
            if (z == endZ || (x != endX && toBorder.X * line.Z < toBorder.Z * line.X))
                (x, toBorder.X) = (x + stepX, toBorder.X + CellSize);
            else
                (z, toBorder.Z) = (z + stepZ, toBorder.Z + CellSize);
        }
        return false;
    }

    /// <summary>
    /// The nearest open point of a region. Of points about equally near, such as the whole rim of a disk
    /// seen from its middle, the one on the side of <paramref name="favoured"/> wins.
    /// </summary>
    public bool TryFindNearest(
        Vector3 point,
        float maxDistance,
        int region,
        Vector3 favoured,
        out Vector3 nearest
    )
    {
        const float favour = 0.25f;
        const float withinCell = CellSize * 0.49f;

        // A point already in the region is its own answer, whatever maxDistance is. When nothing
        // is found, the point also comes back unchanged.
        nearest = point;
        if (Matches(RegionAt(point), region))
            return true;

        var (column, row) = (Math.Clamp(Column(point.X), 0, Width), Math.Clamp(Row(point.Z), 0, _depth));
        var (best, limit) = (float.MaxValue, maxDistance);
        // Cells of a ring lie at least ring - 1 cells away, so the search ends once that exceeds
        // the limit.
        for (var ring = 0; ring <= Math.Max(Width, _depth) && (ring - 1) * CellSize <= limit; ring++)
        {
            for (var z = Math.Max(0, row - ring); z <= Math.Min(_depth - 1, row + ring); z++)
            {
                // The first and last row of a ring are walked whole, those between only at their
                // two ends. Ring 0 takes the first case, so the stride is never 0.
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if (!Matches(RegionAt(x, z), region))
                        continue;

                    var center = CenterOf(x, z) with { Y = point.Y };
                    // Stays just inside the cell, as a point on its border could round into a
                    // blocked neighbour.
                    var candidate = Vector3.Clamp(
                        point,
                        center - new Vector3(withinCell),
                        center + new Vector3(withinCell)
                    );
                    var distance = Vector3.Distance(candidate, point);
                    // A point 2 away and 8 from the favoured one scores 4; one 2.5 away and 4 from
                    // it scores 3.5 and wins.
                    var score = distance + favour * Vector3.Distance(candidate, favoured);
                    if (distance > limit || score >= best)
                        continue;

                    (best, nearest) = (score, candidate);
                    // Favour can only choose among points up to two cells farther than one already
                    // accepted.
                    limit = MathF.Min(limit, distance + 2f * CellSize);
                }
            }
        }
        return best < float.MaxValue;
    }

    private static bool Matches(int found, int wanted) =>
        wanted == AnyRegion ? found != Blocked : found == wanted;

    /// <summary>
    /// The cast turns negative indices into huge ones, so one comparison checks both ends.
    /// </summary>
    private int RegionAt(int x, int z) =>
        (uint)x < Width && (uint)z < _depth ? _regions[z * Width + x] : Blocked;

    /// <summary>
    /// Rounds down, not towards zero: 0.2 left of the origin is column -1, outside the grid, and
    /// not column 0.
    /// </summary>
    private int Column(float x) => Scalar.FloorToInt((x - _origin.X) / CellSize);

    private int Row(float z) => Scalar.FloorToInt((z - _origin.Z) / CellSize);

    private Vector3 CenterOf(int x, int z) => _origin + new Vector3(x + 0.5f, 0f, z + 0.5f) * CellSize;
}
