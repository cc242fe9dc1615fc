namespace Splintora.Engine.Navigation;

/// <summary>Where walkers can go: the walkable areas, less the solids that have no body. Heights are left as given.</summary>
public static class NavMap
{
    /// <summary>Obstacles that keep changing, like a shrinking disk, are taken in this often.</summary>
    private const float RefreshSeconds = 1f;

    private static readonly PerGame<State> Current = new(() => new());

    /// <summary>The solids that block this layer are the obstacles.</summary>
    public static int WalkerLayer
    {
        get => Current.Value.WalkerLayer;
        set => Current.Value.WalkerLayer = value;
    }

    internal static List<WalkableArea> Areas => Current.Value.Areas;

    internal static NavGrid Grid
    {
        get
        {
            var state = Current.Value;
            if (Time.PreciseNow >= state.RebuildAt)
            {
                state.Grid.Build(
                    Areas,
                    PhysicsWorld.Current.Near(Bounds.Everywhere, LayerMatrix.BlockedBy(WalkerLayer))
                );
                state.RebuildAt = double.MaxValue;
            }
            return state.Grid;
        }
    }

    /// <summary>Has the map built afresh before it is next used, so many calls in a row cost one build.</summary>
    public static void Rebuild() => Current.Value.RebuildAt = 0;

    public static bool IsWalkable(Vector3 point) => Grid.IsWalkable(point);

    /// <summary>The nearest walkable point, when there is one within <paramref name="maxDistance"/>.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest) =>
        Grid.TryFindNearest(point, maxDistance, NavGrid.AnyRegion, point, out nearest);

    /// <summary>The same, of the ground that a walker at <paramref name="from"/> can walk to.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, Vector3 from, out Vector3 nearest)
    {
        var grid = Grid;
        nearest = point;
        return grid.TryFindNearest(from, float.MaxValue, NavGrid.AnyRegion, from, out var start)
            && grid.TryFindNearest(point, maxDistance, grid.RegionAt(start), point, out nearest);
    }

    /// <summary>
    /// Lists the corners to walk through, ending at <paramref name="to"/> or at the nearest point to it
    /// that can be reached. The list is left empty only when nothing at all is walkable.
    /// </summary>
    /// <returns>Whether the path ends at <paramref name="to"/> itself.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) =>
        Current.Value.Finder.Find(Grid, from, to with { Y = from.Y }, corners);

    internal static void NoteChange(Collider collider)
    {
        var (state, role) = (Current.Value, collider.Role);
        if (role.IsScenery && LayerMask.Contains(LayerMatrix.BlockedBy(state.WalkerLayer), role.Layer))
            state.RebuildAt = Math.Min(state.RebuildAt, Time.PreciseNow + RefreshSeconds);
    }

    private sealed class State
    {
        public readonly List<WalkableArea> Areas = [];
        public readonly NavGrid Grid = new();
        public readonly PathFinder Finder = new();
        public int WalkerLayer;
        public double RebuildAt;
    }
}
