/*
 * Gives an island or a crossing its floor, its walkable area and its walls. WithFooting shrinks
 * the island's outline to a rim, lays floors around any hole, and has AddWalls wall each stretch
 * of the rim. AddWalls leaves gaps as wide as the crossings, and WithDeck lines those crossings
 * with side walls, so the two must agree on width and inset.
 */
namespace Splintora.Content.Scenes;

/// <summary>The unseen side of the terrain: floors, walkable ground, and walls that keep everything out of the sea.</summary>
internal static class TerrainFooting
{
    private const float FloorThickness = 2f;
    private const float WallHeight = 8f;
    private const float WallThickness = 1f;
    private const float ObstacleHeight = 2f;

    /// <summary>The walls stand just inside the fences.</summary>
    private const float WallInset = 0.65f;

    /// <summary>A deck reaches this far inland at each end, to join the walkable ground there.</summary>
    private const float DeckOverlap = 1.5f;

    extension(SceneObject target)
    {
        public SceneObject WithFooting(Landmass island, Landscape landscape)
        {
            var footing = target.AddChild("Footing", island.Center);
            // The points are relative to the island's centre. The walkable area hangs from the
            // footing and takes them as they are, while AddWalls works in map positions and needs
            // the centre added.
            var rim = Outline.Grow(
                Outline.Rounded(island.Width, island.Depth, island.CornerRadius, 3),
                -WallInset
            );
            footing.WithWalkable(rim.Select(point => point.Vector));
            AddFloors(footing, island);
            // The remainder closes the loop: with 12 points, the last stretch runs from point 11
            // back to point 0.
            foreach (var (i, from) in rim.Index())
                AddWalls(
                    footing,
                    island.Center + from.OnGround(),
                    island.Center + rim[(i + 1) % rim.Length].OnGround()
                );
            foreach (var (center, radius) in landscape.Obstacles)
                footing.AddChild("Obstacle", center - island.Center).WithCylinder(radius, ObstacleHeight);
            return target;
        }

        /// <summary>The floor and the side walls of a crossing that runs along the object's z.</summary>
        public SceneObject WithDeck(Plot span)
        {
            // Longer than the deck by WallInset at each end, to reach the island walls that stand
            // back from the edge: a depth of 6 gives 7.3.
            var wall = new Vector3(WallThickness, WallHeight, span.Depth + WallInset * 2f);
            // Half the deck plus half a wall, so the inner face lies on the deck's edge: width 3
            // puts the wall's middle at 2 and its face at 1.5.
            var side = (span.Width + WallThickness) / 2f;
            return target
                .WithWalkable(span.Width, span.Depth + DeckOverlap * 2f)
                .WithBox(new(span.Width, FloorThickness, span.Depth), Vector3.Down * FloorThickness / 2f)
                .WithBox(wall, new(-side, WallHeight / 2f, 0f))
                .WithBox(wall, new(side, WallHeight / 2f, 0f));
        }
    }

    /// <summary>
    /// Without a hole one box is enough. With one, two strips span the full width before and behind
    /// it, and two shorter ones fill its sides. On a 20 by 20 island with a central 4 by 4 hole,
    /// the strips cover z from -10 to -2 and from 2 to 10, and the side pieces only z from -2 to 2.
    /// The hole must lie within the island, or a piece would get a negative size.
    /// </summary>
    private static void AddFloors(SceneObject footing, Landmass island)
    {
        var max = new Vector2(island.Width, island.Depth) / 2f;
        if (island.Hole is not { } hole)
        {
            AddFloor(-max, max);
            return;
        }

        var (middle, half) = (
            new Vector2(hole.X - island.X, hole.Z - island.Z),
            new Vector2(hole.Width, hole.Depth) / 2f
        );
        var (from, to) = (middle - half, middle + half);
        AddFloor(-max, new(max.X, from.Y));
        AddFloor(new(-max.X, to.Y), max);
        AddFloor(new(-max.X, from.Y), new(from.X, to.Y));
        AddFloor(new(to.X, from.Y), new(max.X, to.Y));

        // The box is centred half its thickness down, which puts its top at height zero.
        void AddFloor(Vector2 low, Vector2 high) =>
            footing.WithBox(
                (high - low).OnGround with
                {
                    Y = FloorThickness,
                },
                ((low + high) / 2f).OnGround with
                {
                    Y = -FloorThickness / 2f,
                }
            );
    }

    /// <summary>Walls one stretch of the rim, leaving a gap wherever a crossing meets it.</summary>
    private static void AddWalls(SceneObject footing, Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized;
        // At is how far along the stretch a crossing's centre projects. The distance test is
        // needed because a crossing on the far side of the island can project onto this stretch
        // too.
        var gaps = Map
            .Crossings.Select(way => (way.Width, Plot: way, At: Vector3.Dot(way.Center - from, along)))
            .Where(gap =>
                gap.At > 0f
                && gap.At < Vector3.Distance(from, to)
                && gap.Plot.DistanceTo(from + along * gap.At) < DeckOverlap
            )
            .OrderBy(gap => gap.At);

        // Start only moves forward, so the gaps must come in order. On a stretch of 20 with a
        // crossing 4 wide at 8, the walls run from 0 to 6 and from 10 to 20; with no gap the final
        // call walls it all.
        var start = from;
        foreach (var gap in gaps)
        {
            AddWall(start, from + along * (gap.At - gap.Width / 2f));
            start = from + along * (gap.At + gap.Width / 2f);
        }
        AddWall(start, to);

        // The box is shifted half its thickness along local x, so a face and not the middle lies
        // on the rim line. Reversing the order of the rim's points would put the walls on its
        // other side.
        void AddWall(Vector3 a, Vector3 b) =>
            footing
                .AddChild("Wall", (a + b) / 2f - footing.Transform.Position)
                .Turned(along.Yaw)
                .WithBox(
                    new(WallThickness, WallHeight, Vector3.Distance(a, b)),
                    new(WallThickness / 2f, WallHeight / 2f, 0f)
                );
    }
}
