/*
 * Rebuilds the grid from walkable areas and solid colliders. Cover sizes it and blocks all of it,
 * Open marks the cells inside the areas, and Block closes those too near an obstacle. Numbering
 * comes last, because obstacles can cut one area into several regions.
 */
namespace Splintora.Engine.Navigation;

internal sealed partial class NavGrid
{
    /// <summary>How far the middle of an open cell keeps from obstacles.</summary>
    private const float Clearance = 0.55f;
    private const float GroundHeight = 0f;
    /// <summary>
    /// Stands for open but not yet in a region. It differs from Blocked, so IsOpen already holds
    /// while building, and none is left when Build ends.
    /// </summary>
    private const int Unnumbered = int.MaxValue;

    private readonly Footprint _obstacle = new();
    private readonly List<float> _crossings = [];
    private readonly Stack<int> _frontier = new();

    public void Build(List<WalkableArea> areas, List<Collider> solids)
    {
        // NavAgent compares this number with that of its plan and finds a new path when they
        // differ.
        Version++;
        Cover(areas);
        foreach (var area in areas)
            Open(area.Footprint);
        foreach (var solid in solids)
        {
            if (solid.Role.IsScenery && _obstacle.DrawObstacle(solid, GroundHeight))
                Block(_obstacle);
        }

        // Regions count from 1, as 0 means blocked. Each pass numbers at least the cell it found,
        // so the loop ends.
        var regions = 0;
        while (_regions.AsSpan(0, CellCount).IndexOf(Unnumbered) is var cell and >= 0)
            Number(cell, ++regions);
    }

    // A blocked border all round spares the searches their range checks.
    private void Cover(List<WalkableArea> areas)
    {
        var bounds = areas.Count > 0 ? areas[0].Footprint.Bounds : default;
        foreach (var area in areas)
            bounds = bounds.Including(area.Footprint.Bounds.Min).Including(area.Footprint.Bounds.Max);
        bounds = bounds.Grown(2f * CellSize);

        // Snapping to whole cells keeps the cell borders at the same world positions from build to
        // build. Column and Row measure from the origin, so it must be set before the size.
        _origin = Vector3.Round(bounds.Min.Flat / CellSize) * CellSize;
        (Width, _depth) = (Column(bounds.Max.X) + 1, Row(bounds.Max.Z) + 1);
        // The array only grows and may be longer than CellCount, so searches must stop at
        // CellCount.
        if (_regions.Length < CellCount)
            _regions = new int[CellCount];
        Array.Clear(_regions);
    }

    private void Open(Footprint area)
    {
        for (var z = Row(area.Bounds.Min.Z); z <= Row(area.Bounds.Max.Z); z++)
        {
            area.FindCrossings(CenterOf(0, z).Z, _crossings);
            for (var i = 0; i + 1 < _crossings.Count; i += 2)
            {
                // Half a cell is added to pick cells by their centres: from origin 0, crossings at
                // 1.1 and 2.6 give columns 2 up to but not including 5, with centres 1.25 to 2.25.
                var (first, end) = (
                    Column(_crossings[i] + CellSize / 2f),
                    Column(_crossings[i + 1] + CellSize / 2f)
                );
                _regions.AsSpan(z * Width + first, end - first).Fill(Unnumbered);
            }
        }
    }

    private void Block(Footprint obstacle)
    {
        var (min, max) = obstacle.Bounds.Grown(Clearance);
        // Obstacles may reach past the grid, so the rows and columns are cut to it.
        for (var z = Math.Max(0, Row(min.Z)); z <= Math.Min(_depth - 1, Row(max.Z)); z++)
        {
            for (var x = Math.Max(0, Column(min.X)); x <= Math.Min(Width - 1, Column(max.X)); x++)
            {
                if (IsOpen(z * Width + x) && obstacle.SignedDistance(CenterOf(x, z), out _) < Clearance)
                    _regions[z * Width + x] = Blocked;
            }
        }
    }

    /// <summary>
    /// Spreads over the four sides only, so cells that touch just at a corner do not join. The
    /// neighbours are not range checked and rely on the blocked border.
    /// </summary>
    private void Number(int seed, int region)
    {
        Claim(seed, region);
        while (_frontier.TryPop(out var cell))
        {
            Claim(cell - 1, region);
            Claim(cell + 1, region);
            Claim(cell - Width, region);
            Claim(cell + Width, region);
        }
    }

    private void Claim(int cell, int region)
    {
        if (_regions[cell] != Unnumbered)
            return;

        // Numbered before it is pushed, so a cell enters the stack only once.
        _regions[cell] = region;
        _frontier.Push(cell);
    }
}
