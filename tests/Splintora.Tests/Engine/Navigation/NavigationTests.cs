/*
 * Checks paths and walking agents on a ground of 60 by 60 with a disk of radius 10 in its middle.
 * The constructor lays out both, and tests add islands, bridges or obstacles or change the disk's
 * scale. Some ask NavMap for a path directly, while others give an agent a destination and let the
 * game run. The agents walk at 6 units a second, which sets how long the runs have to be.
 */
using Splintora.Tests.Engine.Physics;

namespace Splintora.Tests.Engine.Navigation;

public sealed class NavigationTests : PhysicsTest
{
    private readonly List<Vector3> _path = [];
    private readonly SceneObject _disk;

    public NavigationTests()
    {
        Ground.WithWalkable(60f, 60f);
        _disk = At(0f, 0f, 0f).OnLayer(Layers.Carvable).WithCylinder(10f, 1f);
    }

    [Fact]
    public void An_agent_walks_round_the_disk_by_a_short_way_and_stops_at_its_distance()
    {
        var agent = Agent(0f, -20f);
        var goal = Vector3.Forward * 20f;
        agent.StoppingDistance = 1f;
        agent.SetDestination(goal);
        // The shortest way round a radius of 10 is two tangents of 17.3 and a sixth of the rim,
        // 10.5, about 45.1 in all. The upper bound leaves room for some clearance and for corners
        // in place of the arc.
        Assert.InRange(agent.RemainingDistance, 45f, 48.5f);

        for (var i = 0; i < 600; i++, Game.Frames())
        {
            // Naming the same goal again in each frame must not hold the agent up or push it into
            // the disk.
            agent.SetDestination(goal);
            Assert.True(agent.Transform.Position.Length() > 10.1f);
        }

        Assert.InRange(agent.RemainingDistance, 0.95f, 1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(Vector3.Angle(agent.Transform.Forward, goal - agent.Transform.Position) < 5f);
    }

    [Theory]
    [InlineData(0f, -20f)]
    [InlineData(17f, 17f)]
    [InlineData(-25f, 4f)]
    public void A_destination_in_the_disk_leads_to_the_near_rim_and_follows_it_as_it_shrinks(float x, float z)
    {
        var agent = Agent(x, z);
        // The direction from the centre to the agent, and so to the part of the rim that lies
        // nearest.
        var side = agent.Transform.Position.Normalized;
        agent.SetDestination(Vector3.Zero);
        Game.Run(4f);
        AssertNear(side * 10.4f, agent.Transform.Position, 1.5f);
        // The distance is counted to the rim point that can be reached, not to the centre that was
        // asked for.
        Assert.Equal(0f, agent.RemainingDistance);

        // Halving the scale brings the rim to 5. The agent must follow without a new call to
        // SetDestination, staying about 0.4 outside it.
        _disk.Transform.LocalScale = new(0.5f, 1f, 0.5f);
        Game.Run(3f);
        AssertNear(side * 5.4f, agent.Transform.Position, 1.5f);
    }

    [Fact]
    public void Another_island_is_reached_only_once_a_bridge_joins_it()
    {
        At(0f, 0f, 50f).WithWalkableCircle(8f);
        var (from, to) = (new Vector3(20f, 0f, 20f), Vector3.Forward * 50f);

        // The search fails but still fills the path, which leads to the edge of the ground at Z
        // 30.
        Assert.False(NavMap.FindPath(from, to, _path));
        Assert.Equal(30f, _path[^1].Z, 0.5f);

        // The strip reaches from Z 28 to 44 and so overlaps both the ground, which ends at 30, and
        // the island, which begins at 42.
        At(0f, 0f, 36f).WithWalkable(2f, 16f);
        Assert.True(NavMap.FindPath(from, to, _path));
        Assert.InRange(_path.Count, 2, 4);
    }

    [Fact]
    public void Paths_among_scattered_obstacles_never_cut_through_one()
    {
        for (var i = 0; i < 60; i++)
            At(Rng.Range(-28f, 28f), 0f, Rng.Range(-28f, 28f))
                .Turned(Rng.Range(0f, 360f))
                .WithBlock(new(Rng.Range(0.1f, 9f), 2f, 0.3f));
        var found = new Collider[1];

        for (var i = 0; i < 100; i++)
        {
            // A random point may fall into the disk, into an obstacle or off the ground, so the
            // walk starts from the nearest walkable place.
            Assert.True(NavMap.TryFindNearest((Rng.InsideUnitCircle * 35f).OnGround, 20f, out var at));
            // The result is not checked, since the goal may be out of reach; whatever path comes
            // back must be clear all the same.
            NavMap.FindPath(at, (Rng.InsideUnitCircle * 50f).OnGround, _path);
            foreach (var corner in _path)
            {
                // Walks the path in steps of 0.2 and tests a small sphere at each. MoveTowards
                // lands exactly on the corner, so the loop ends, and the next leg begins there.
                for (; at != corner; at = Vector3.MoveTowards(at, corner, 0.2f))
                    Assert.Equal(
                        0,
                        Colliders.OverlapSphere(at + Vector3.Up * 0.5f, 0.15f, LayerMask.All, found)
                    );
            }
        }
    }

    [Fact]
    public void Triggers_bodies_and_what_is_low_or_overhead_are_no_obstacles()
    {
        At(20f, 0f, 0f).WithTrigger(3f).WithBlock(new(4f, 0.2f, 4f)).WithBox(Vector3.One, Vector3.Up * 4f);
        // This solid block would be in the way if it did not belong to a body.
        At(20f, 0f, 0f).WithBlock(new(2f)).WithKinematicBody();

        Assert.True(NavMap.IsWalkable(Vector3.Right * 20f));
        // From the centre of the disk the nearest free place is more than 10 away, so a search
        // within 9 finds nothing.
        Assert.False(NavMap.TryFindNearest(Vector3.Zero, 9f, out _));
    }

    [Fact]
    public void An_agent_can_be_stopped_shoved_and_moved_by_code_and_then_goes_on()
    {
        var agent = Agent(20f, -20f);
        var goal = new Vector3(20f, 0f, 20f);
        agent.SetDestination(goal);
        Game.Run(1f);

        agent.IsStopped = true;
        var stop = agent.Transform.Position;
        Game.Run(0.5f);
        Assert.Equal(stop, agent.Transform.Position);

        // A shove moves even a stopped agent, but it dies away: at a steady speed of 5 the agent
        // would go 2.5 in this time, not 0.6.
        agent.Velocity = Vector3.Right * 5f;
        Game.Run(0.5f);
        AssertNear(stop + Vector3.Right * 0.6f, agent.Transform.Position, 0.1f);

        agent.Transform.Position = new(-15f, 0f, -15f);
        agent.IsStopped = false;
        // The disk now lies between agent and goal, so the way is longer than the straight line.
        // It is read before any frame has passed, so the jump must already be taken into account.
        Assert.True(agent.RemainingDistance > Vector3.Distance(agent.Transform.Position, goal) + 2f);
        Game.Run(11f);
        AssertNear(goal, agent.Transform.Position);
    }

    [Fact]
    public void An_idle_agent_walks_out_of_a_disk_that_grew_over_it()
    {
        var agent = Agent(12f, 0f);
        Assert.True(agent.IsOnMap);

        _disk.Transform.LocalScale = new(1.5f, 1f, 1.5f);
        // Rebuilt by hand, so that the next check sees the grown disk without a frame in which the
        // agent could walk.
        NavMap.Rebuild();
        Assert.False(agent.IsOnMap);

        Game.Run(2f);
        Assert.True(agent.IsOnMap);
    }

    [Fact]
    public void Without_any_ground_an_agent_stays_where_it_is()
    {
        Ground.SetActive(false);
        var agent = Agent(20f, 0f);
        agent.SetDestination(Vector3.Zero);

        Game.Run(0.1f);

        Assert.Equal((Vector3.Right * 20f, false), (agent.Transform.Position, agent.IsOnMap));
    }

    private static NavAgent Agent(float x, float z) => At(x, 0f, z).Add(new NavAgent { Speed = 6f });
}
