/*
 * Walks a character into walls, a growing disk, a wedge and the edge of walkable land, and checks
 * where it comes to rest. Most tests write the wanted move straight into the walker's position and
 * then run a step, which corrects that position against what stands around it. The expected values
 * follow from geometry, mainly a collider's near face less the walker's radius of 0.4.
 */
namespace Splintora.Tests.Engine.Physics;

public sealed class CharacterTests : PhysicsTest
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void A_walker_slides_evenly_along_a_thin_wall_built_of_pieces(float pace)
    {
        for (var x = 0; x < 45; x++)
            At(x, 0f, 0.45f).WithBlock(new(1f, 1f, 0.1f));
        // The near face of the wall is at 0.45 - 0.05 = 0.4, exactly one radius away, so the
        // walker touches it from the start and z has to stay 0.
        var walker = Walker(0f, 0f);
        Steps();

        for (var i = 1; i <= 20; i++)
        {
            walker.Transform.Position += new Vector3(pace, 0f, pace);
            Steps();
            AssertNear(new(i * pace, 0f, 0f), walker.Transform.Position, 0.01f * i * pace);
        }
    }

    [Fact]
    public void A_walker_stands_still_against_a_turning_disk_and_is_pushed_out_when_it_grows()
    {
        var disk = At(0f, 0f, 0f)
            .OnLayer(Layers.Carvable)
            .WithCylinder(1f, 0.6f)
            .Scaled(new Vector3(10f, 1f, 10f));
        var walker = Walker(0f, -11f);
        for (var i = 0; i < 50; i++, Steps())
        {
            disk.Transform.Rotate(Vector3.Up * 3f);
            walker.Transform.Position += Vector3.Forward * 0.1f;
        }
        // Unhindered, 50 moves of 0.1 would end at z = -6. The disk's scaled radius of 10 plus 0.4
        // holds the walker at -10.4.
        AssertNear(new(0f, 0f, -10.4f), walker.Transform.Position, 0.001f);

        disk.Transform.LocalScale = new(14f, 1f, 14f);
        Game.Frames();
        AssertNear(new(0f, 0f, -14.4f), walker.Transform.Position, 0.001f);
    }

    [Fact]
    public void A_walker_cannot_squeeze_into_a_wedge()
    {
        At(-1f, 0f, 5f).Turned(10f).WithBlock(new(0.1f, 2f, 12f));
        At(1f, 0f, 5f).Turned(-10f).WithBlock(new(0.1f, 2f, 12f));
        var walker = Walker(0f, 0f);

        for (var i = 0; i < 200; i++, Steps())
            walker.Transform.Position += Vector3.Forward * 0.15f;

        // The walls close in by 10 degrees on either side, and the walker's centre is 0.4 from
        // both faces near z = 8.1, although 30 units were asked for.
        AssertNear(new(0f, 0f, 8f), walker.Transform.Position, 0.2f);
    }

    [Fact]
    public void A_shove_dies_away_and_stops_at_walls_but_a_teleport_does_not()
    {
        At(3f, 0f, 0f).WithBlock(new(0.1f, 2f, 9f));
        var walker = Walker(0f, 0f);

        walker.AddImpulse(new(8f, 3f, 0f));
        Game.Run(1.5f);
        AssertNear(Vector3.Right, walker.Transform.Position, 0.2f);
        Assert.Equal(Vector3.Zero, walker.Velocity);

        walker.AddImpulse(Vector3.Right * 100f);
        Game.Run(0.2f);
        // The wall's near face is at 2.95, and 0.4 less is 2.55.
        AssertNear(Vector3.Right * 2.55f, walker.Transform.Position);

        walker.Teleport(Vector3.Right * 4f);
        Game.Run(0.2f);
        AssertNear(Vector3.Right * 4f, walker.Transform.Position);
    }

    [Fact]
    public void A_walker_keeps_to_the_land_and_crosses_a_bridge_once_it_is_there()
    {
        At(0f, 0f, 0f).WithWalkable(10f, 10f);
        var bridge = At(0f, 0f, 8f).WithWalkable(2f, 8f).Inactive();
        var walker = Walker(0f, 0f);

        WalkNorth();
        // Here the centre reaches the edge itself, with no radius taken off. The bridge spans z =
        // 4 to 12, so it overlaps the land by 1 and moves the limit to 12.
        AssertNear(Vector3.Forward * 5f, walker.Transform.Position);

        bridge.SetActive(true);
        WalkNorth();
        AssertNear(Vector3.Forward * 12f, walker.Transform.Position);

        void WalkNorth()
        {
            for (var i = 0; i < 100; i++, Steps())
                walker.Transform.Position += Vector3.Forward * 0.3f;
        }
    }
}
