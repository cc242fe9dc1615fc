/*
 * Finds a walking route in two stages: a search over grid cells, then a pass that keeps only the
 * corners needed. Find snaps both ends to walkable ground and skips both stages when the straight
 * line is clear. Otherwise Search leaves links in the shared visit array, which Straighten must
 * read before another search overwrites them.
 */
namespace Splintora.Engine.Navigation;

/// <summary>A* over the grid, with the result pulled straight.</summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating what is left searches far fewer cells, and straightening hides the small detours.</summary>
    private const float Greed = 1.2f;

    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _trail = [];
    private Visit[] _visits = [];
    private int _search;

    public bool Find(NavGrid grid, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!grid.TryFindNearest(from, float.MaxValue, NavGrid.AnyRegion, from, out var start))
            return false;

        // Keeping the end in the start's region gives the search a goal it can reach; Dequeue
        // would throw on an empty queue.
        grid.TryFindNearest(to, float.MaxValue, grid.RegionAt(start), start, out var end);
        if (Vector3.Distance(from, start) > NavGrid.CellSize)
            corners.Add(start);
        if (!grid.IsClear(start, end))
        {
            Search(grid, grid.CellAt(end), grid.CellAt(start));
            Straighten(grid, start, end, corners);
        }
        corners.Add(end);
        return end == to;
    }

    // It runs backwards, so that the links it leaves lead from the walker to the goal.
    private void Search(NavGrid grid, int source, int goal)
    {
        if (_visits.Length < grid.CellCount)
            _visits = new Visit[grid.CellCount];
        _open.Clear();
        // A new search number makes older visits stale without clearing the array. The source
        // links to itself, which tells Straighten where to stop.
        _visits[source] = new Visit(++_search, source, 0f);

        var (width, goalCenter) = (grid.Width, grid.CenterOf(goal));
        for (var cell = source; cell != goal; cell = _open.Dequeue())
        {
            // A cell is queued again whenever a cheaper way to it turns up, so costlier leftovers
            // are dropped here.
            if (_visits[cell].IsClosed)
                continue;

            _visits[cell].IsClosed = true;
            // Offsets are in cell indices: at width 10, cell 25 looks at 14 to 36. Nothing checks
            // bounds, so open cells must not touch the border.
            for (var z = -width; z <= width; z += width)
            {
                for (var x = -1; x <= 1; x++)
                {
                    var next = cell + z + x;
                    var cost = _visits[cell].Cost + (x != 0 && z != 0 ? Diagonal : 1f) * NavGrid.CellSize;
                    var seen = _visits[next];
                    if (seen.Search == _search && (seen.IsClosed || seen.Cost <= cost))
                        continue;
                    // A diagonal step needs both cells beside it open, or it would cut a blocked
                    // corner.
                    if (!grid.IsOpen(next) || !grid.IsOpen(cell + x) || !grid.IsOpen(cell + z))
                        continue;

                    _visits[next] = new Visit(_search, cell, cost);
                    _open.Enqueue(next, cost + Greed * Vector3.Distance(grid.CenterOf(next), goalCenter));
                }
            }
        }
    }

    private void Straighten(NavGrid grid, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        _trail.Clear();
        for (var cell = grid.CellAt(start); ; cell = _visits[cell].Previous)
        {
            _trail.Add(grid.CenterOf(cell) with { Y = start.Y });
            if (_visits[cell].Previous == cell)
                break;
        }
        _trail.Add(end);

        var anchor = start;
        for (var i = 1; i < _trail.Count; i++)
        {
            // When a point is out of sight of the anchor, the one before it becomes a corner and
            // the next anchor.
            if (!grid.IsClear(anchor, _trail[i]))
                corners.Add(anchor = _trail[i - 1]);
        }
    }

    private record struct Visit(int Search, int Previous, float Cost, bool IsClosed = false);
}
