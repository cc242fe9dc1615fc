namespace Splintora.Engine.Physics;

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static readonly CellRange None = new(0, 0, -1, -1);
}

/// <summary>Where one grid has filed a collider, and when it last looked at it.</summary>
internal struct GridPlace
{
    public CellRange Cells;
    public long LastVisit;

    public static GridPlace Nowhere => new() { Cells = CellRange.None };
}

/// <summary>
/// Finds colliders by place. The world is flat and full of small things that move, so a grid over the
/// ground beats a tree. It wraps around, and so has no edge.
/// </summary>
/// <param name="slot">Which of a collider's places this grid keeps; each grid of a world has its own.</param>
internal sealed class ColliderGrid(int slot)
{
    /// <summary>The grids of a world: every enabled collider, and those that listen for contacts.</summary>
    public const int Slots = 2;

    private const float CellSize = 2f;
    private const int Side = 128;
    private const float Limit = 1e6f;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];
    private long _visit;

    public void Place(Collider collider) => Move(collider, RangeOf(collider.IndexedBounds));

    public void Remove(Collider collider) => Move(collider, CellRange.None);

    /// <summary>Lists the colliders on the given layers whose boxes meet <paramref name="bounds"/>, oldest first.</summary>
    public void Find(Bounds bounds, int layerMask, List<Collider> found)
    {
        found.Clear();
        _visit++;
        var range = RangeOf(bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (Cell(x, z) is { } cell)
                    Collect(cell, bounds, layerMask, found);
            }
        }
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    /// <summary>Whether a solid on the given layers, not of the given body, has a box that meets <paramref name="bounds"/>.</summary>
    public bool IsSolidNear(Bounds bounds, int layerMask, Body except)
    {
        var range = RangeOf(bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (Cell(x, z) is not { } cell)
                    continue;

                foreach (var collider in cell)
                {
                    var role = collider.Role;
                    if (
                        !role.IsTrigger
                        && role.Body != except
                        && LayerMask.Contains(layerMask, role.Layer)
                        && collider.IndexedBounds.Intersects(bounds)
                    )
                        return true;
                }
            }
        }
        return false;
    }

    private static CellRange RangeOf(Bounds bounds)
    {
        var (x, z) = (Index(bounds.Min.X), Index(bounds.Min.Z));
        return new(
            x,
            z,
            Math.Min(Index(bounds.Max.X), x + Side - 1),
            Math.Min(Index(bounds.Max.Z), z + Side - 1)
        );
    }

    private static int Index(float position) =>
        Scalar.FloorToInt(Math.Clamp(position, -Limit, Limit) / CellSize);

    private ref List<Collider>? Cell(int x, int z) => ref _cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private void Collect(List<Collider> cell, Bounds bounds, int layerMask, List<Collider> found)
    {
        foreach (var collider in cell)
        {
            ref var place = ref collider.GridPlaces[slot];
            if (place.LastVisit == _visit || !LayerMask.Contains(layerMask, collider.Role.Layer))
                continue;

            place.LastVisit = _visit;
            if (collider.IndexedBounds.Intersects(bounds))
                found.Add(collider);
        }
    }

    /// <summary>A cell keeps no order, since <see cref="Find"/> sorts what it finds: the last entry fills the gap.</summary>
    private static void RemoveFrom(List<Collider> cell, Collider collider)
    {
        var last = cell.Count - 1;
        var index = cell.LastIndexOf(collider);
        cell[index] = cell[last];
        cell.RemoveAt(last);
    }

    private void Move(Collider collider, CellRange to)
    {
        ref var place = ref collider.GridPlaces[slot];
        var from = place.Cells;
        if (from == to)
            return;

        place.Cells = to;
        for (var z = from.MinZ; z <= from.MaxZ; z++)
        {
            for (var x = from.MinX; x <= from.MaxX; x++)
                RemoveFrom(Cell(x, z)!, collider);
        }
        for (var z = to.MinZ; z <= to.MaxZ; z++)
        {
            for (var x = to.MinX; x <= to.MaxX; x++)
                (Cell(x, z) ??= []).Add(collider);
        }
    }
}
