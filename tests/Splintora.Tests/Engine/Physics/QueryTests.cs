/*
 * Checks ray casts, sphere overlaps and closest points against colliders at known places. The
 * queries are asked straight after a collider is made, scaled or switched, with no step in
 * between, so they must answer for the present state. Results are limited to the Carvable layer,
 * which also keeps the ground out of them.
 */
namespace Splintora.Tests.Engine.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly int Carvable = Layers.Mask(Layers.Carvable);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    public void Every_shape_answers_for_its_present_scale(string shape)
    {
        var thing = At(0f, 0f, 20f).OnLayer(Layers.Carvable).Turned(90f);
        var collider = thing.Add<Collider>(
            shape switch
            {
                "box" => new BoxCollider(),
                "sphere" => new SphereCollider(),
                "capsule" => new CapsuleCollider { Height = 2f },
                _ => new CylinderCollider(),
            }
        );
        var found = new Collider[1];

        // Each shape reaches half its scale towards the origin, so the distances are 5, 20 and 19.
        // Scale 0 leaves a mere point that must still be found.
        foreach (var scale in new[] { 30f, 0f, 2f })
        {
            thing.Transform.LocalScale = new(scale);
            var distance = 20f - scale / 2f;

            Assert.True(Colliders.Raycast(Vector3.Zero, Vector3.Forward * 3f, 25f, Carvable, out var hit));
            AssertNear(Vector3.Forward * distance, hit.Point);
            AssertNear(hit.Point, collider.ClosestPoint(Vector3.Zero));
            Assert.False(Colliders.Raycast(Vector3.Zero, Vector3.Forward, distance - 0.1f, Carvable, out _));
            // Radii 0.1 short of the surface and 0.1 past it pin down its place from both sides.
            Assert.Equal(0, Colliders.OverlapSphere(Vector3.Zero, distance - 0.1f, Carvable, found));
            Assert.Equal(1, Colliders.OverlapSphere(Vector3.Zero, distance + 0.1f, Carvable, found));
        }
    }

    [Fact]
    public void A_ray_takes_the_nearest_solid_of_its_layers_that_it_does_not_start_in()
    {
        At(0f, 1f, 0f).OnLayer(Layers.Carvable).WithSphere(0.5f);
        At(0f, 1f, 2f).OnLayer(Layers.Carvable).WithTrigger(0.5f);
        At(0f, 1f, 3f).WithSphere(0.5f);
        At(0f, 1f, 9f).OnLayer(Layers.Carvable).WithSphere(0.5f);
        // The ray starts inside the first sphere, then meets a trigger and a sphere of another
        // layer, all to be passed over. The sphere at z = 9 was made before this box, so the order
        // of making cannot give the right answer.
        var wanted = At(0f, 1f, 6f).OnLayer(Layers.Carvable).WithBox(Vector3.One);

        Assert.True(
            Colliders.Raycast(Vector3.Up, Vector3.Forward, float.PositiveInfinity, Carvable, out var hit)
        );

        Assert.Same(wanted, hit.Collider.Object);
        AssertNear(Vector3.Back, hit.Normal);
    }

    [Fact]
    public void An_overlap_fills_its_buffer_in_the_order_of_enabling()
    {
        var things = Enumerable
            .Range(0, 6)
            .Select(i => At(5f - 2f * i, 0f, 0f).OnLayer(Layers.Carvable).WithSphere(0.1f))
            .ToList();
        things[1].SetActive(false);
        things[2].Layer = Layers.Ghost;
        var found = new Collider[3];

        Assert.Equal(3, Colliders.OverlapSphere(Vector3.Zero, 9f, Carvable, found));
        // Of the four that qualify, the last finds no room. The one at x = -1 is nearest but comes
        // second, so distance does not set the order.
        Assert.Equal([things[0], things[3], things[4]], found.Select(collider => collider.Object));
    }
}
