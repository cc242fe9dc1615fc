/*
 * Checks how bodies fall, rest, collide and wake, on the ground that PhysicsTest provides. A test
 * places shavings or other solids, changes them, lets steps or seconds pass and then reads
 * positions and sleep. Several of them first let things fall asleep, because a change made to a
 * sleeper or to its support has to wake it. Expected heights follow from the ground's top at 0 and
 * from the size of what rests on it.
 */
namespace Splintora.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Thrown_shavings_come_to_rest_on_the_ground_and_the_same_way_in_every_game()
    {
        var first = Scatter();
        Restart();

        // Compared exactly, not within a tolerance. The throws are drawn from Rng, so Restart must
        // begin its sequence anew as well.
        Assert.Equal(first, Scatter());
        Assert.All(first, position => Assert.InRange(position.Y, 0.12f, 0.26f));

        List<Vector3> Scatter()
        {
            At(0f, 0f, 6f).WithBlock(new(30f, 9f, 1f));
            // ToList makes the hundred bodies once; a lazy query would make another hundred at
            // each pass over it.
            var bodies = Enumerable.Range(0, 100).Select(_ => Shaving(0f, 1f, 3f)).ToList();
            foreach (var body in bodies)
            {
                body.AddImpulse(Rng.OnUnitSphere * 5f + Vector3.Up * 5f);
                body.AngularVelocity = Rng.OnUnitSphere * 5f;
            }
            Game.Run(7f);
            Assert.All(bodies, body => Assert.True(body.IsSleeping && body.Velocity == Vector3.Zero));
            return [.. bodies.Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void A_dropped_body_bounces()
    {
        var body = Shaving(0f, 3f, 0f);
        body.Bounciness = 0.5f;

        var fastestRise = Enumerable
            .Range(0, 60)
            .Max(_ =>
            {
                Steps();
                return body.Velocity.Y;
            });

        Assert.InRange(fastestRise, 1.5f, 4.5f);
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(60f)]
    [InlineData(200f)]
    public void A_fast_body_does_not_pass_through_a_thin_wall(float speed)
    {
        At(0f, 0f, 5f).WithBlock(new(40f, 20f, 0.05f));
        // The wall is 0.05 thick, while at 200 units a second a body covers 100 in the half second
        // of the test, so looking just at its place after each step could miss the wall.
        var bodies = Enumerable.Range(0, 200).Select(_ => Shaving(0f, 2f, Rng.Range(0f, 4f))).ToList();
        foreach (var body in bodies)
        {
            body.Transform.EulerAngles = Rng.OnUnitSphere * 180f;
            body.Velocity = (Vector3.Forward + Rng.InsideUnitSphere / 2f) * speed;
        }

        Game.Run(0.5f);

        // Y is checked too, as a fast body could just as well be driven through the ground.
        Assert.All(bodies, body =>
            Assert.True(body.Transform.Position is { Z: < 5f, Y: > 0f }, $"{body.Transform.Position}")
        );
    }

    [Fact]
    public void A_pooled_body_can_be_carried_thrown_shrunk_and_used_again()
    {
        var blade = At(5f, 2f, 5f).Scaled(2f).Turned(40f);
        var body = Shaving(0f, 1f, 0f);
        // The same body goes through all three rounds, so state left over from one would show in
        // the next.
        for (var round = 0; round < 3; round++)
        {
            body.IsKinematic = true;
            body.Object.SetParent(blade, keepWorldPose: false);
            (body.Transform.LocalPosition, body.Transform.LocalScale) = (Vector3.Zero, Vector3.Zero);
            body.SetActive(true);
            // The body is kinematic here, so the impulse must not move it away from the blade.
            body.AddImpulse(Vector3.Up);
            Steps(3);
            AssertNear(blade.Transform.Position, body.Transform.Position);

            body.Object.SetParent(null);
            body.IsKinematic = false;
            // Two steps pass with the body free but still of no size, a state it must survive
            // before it grows back.
            Steps(2);
            body.Transform.LocalScale = Vector3.One;
            Game.Run(1f);
            body.Object.Layer = Layers.Collectible;
            Game.Run(2f);
            // Released at the blade, it falls to the ground straight below, as nothing of the
            // earlier impulse may be left.
            AssertNear(new(5f, 0.15f, 5f), body.Transform.Position, 0.3f);

            body.Transform.LocalScale = Vector3.Zero;
            Steps(3);
            body.SetActive(false);
        }
    }

    [Fact]
    public void A_sleeper_wakes_when_it_is_moved_or_switched_or_loses_its_support()
    {
        var disk = At(0f, 0f, 0f).OnLayer(Layers.Carvable).WithCylinder(5f, 1f);
        var table = At(20f, 0f, 0f).WithBlock(Vector3.One);
        Body[] bodies =
        [
            Shaving(4f, 1.2f, 0f),
            Shaving(20f, 1.2f, 0f),
            Shaving(10f, 0.2f, 0f),
            Shaving(12f, 0.2f, 0f),
        ];
        // The disk goes on turning beneath the first shaving, which must fall asleep nonetheless.
        Streams.EveryStep.Subscribe(_ => disk.Transform.Rotate(Vector3.Up));
        Game.Run(2f);
        Assert.All(bodies, body => Assert.True(body.IsSleeping));

        // The disk's radius falls from 5 to 2.5 and leaves the shaving at X 4 without support; the
        // table's end does the same to the second one.
        disk.Transform.LocalScale = new(0.5f, 1f, 0.5f);
        table.Destroy();
        bodies[2].Transform.Position = new(30f, 3f, 0f);
        // Switching to kinematic and back leaves the body on the ground, where it must neither
        // sink nor rise.
        bodies[3].IsKinematic = true;
        bodies[3].IsKinematic = false;
        Game.Run(3f);

        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, 0.12f, 0.17f));
        Assert.Equal(30f, bodies[2].Transform.Position.X, 0.3f);
    }

    /// <summary>A crate of the scenery's layer is stopped by shavings, whichever of them came to rest first.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sleeper_still_stops_a_free_body_that_it_blocks(bool isCrateFirst)
    {
        var crate = At(0f, 1.5f, 0f).WithBox(new(1.2f, 0.3f, 1.2f)).Add(new Body());
        // Either the crate falls while the shavings settle, or it appears above them when they
        // already sleep. In the first case the later SetActive changes nothing.
        crate.SetActive(isCrateFirst);
        Body[] bodies =
        [
            Shaving(-0.4f, 0.2f, -0.4f),
            Shaving(0.4f, 0.2f, -0.4f),
            Shaving(-0.4f, 0.2f, 0.4f),
            Shaving(0.4f, 0.2f, 0.4f),
        ];
        Game.Run(2f);
        Assert.All(bodies, body => Assert.True(body.IsSleeping));

        crate.SetActive(true);
        Game.Run(3f);

        // Lying on the bare ground, the crate's centre would be at 0.15, half its height; from 0.3
        // on it is held up by the shavings.
        Assert.InRange(crate.Transform.Position.Y, 0.3f, 0.6f);
    }

    [Fact]
    public void A_growing_solid_pushes_a_sleeper_out_of_its_way()
    {
        var disk = At(0f, 0f, 0f).WithCylinder(1f, 2f);
        var body = Shaving(2f, 0.2f, 0f);
        Game.Run(1f);

        // A hundred steps of 0.02 take the radius from 1 to 3, past the shaving that sleeps at 2.
        // The growth is spread over the steps so that the solid pushes and does not jump over it.
        for (var i = 0; i < 100; i++, Steps())
            disk.Transform.LocalScale += new Vector3(0.02f, 0f, 0.02f);
        Game.Run(1f);

        Assert.True(body.Transform.Position.Flat.Length() > 3f);
    }

    [Fact]
    public void A_body_added_at_run_time_carries_the_colliders_below_it_until_it_is_removed()
    {
        var piece = At(0f, 3f, 0f).OnLayer(Layers.PoppedSoapPiece);
        // The collider sits on a child, one above the piece, so the body has to gather shapes from
        // below its own object.
        piece.AddChild("Shape", Vector3.Up).WithBox(Vector3.One);
        Steps(2);

        var body = piece.Add(new Body { Bounciness = 0f });
        Game.Run(3f);
        Assert.True(body.IsSleeping);
        // The box reaches from 0.5 to 1.5 above the piece, so when it stands on the ground the
        // piece itself is at -0.5.
        AssertNear(new(0f, -0.5f, 0f), piece.Transform.Position, 0.1f);

        body.Remove();
        Game.Frames();
        piece.Transform.Position = Vector3.Up * 3f;
        Game.Run(1f);
        // Without its body the piece no longer falls and keeps exactly the height it was given.
        Assert.Equal(3f, piece.Transform.Position.Y);
    }

    [Fact]
    public void Any_mix_of_changes_leaves_the_world_sound()
    {
        // Makes all layers block one another, so that the random layer changes below do not simply
        // switch contacts off.
        LayerMatrix.Set(LayerMask.All, LayerMask.All, LayerRelation.Block);
        var things = Enumerable
            .Range(0, 30)
            .Select(i => Shaving(i / 10f, 1f, 0f).Object.With(new ContactLog()))
            .ToList();
        // Scales of zero and a negative Z are among the changes on purpose. When the picked parent
        // lies within the thing itself, the thing goes to the top level, since a loop of parents
        // would be no tree.
        Action<SceneObject>[] changes =
        [
            thing => thing.SetActive(!thing.IsActive),
            thing => thing.Require<Body>().IsKinematic ^= true,
            thing => thing.Require<Body>().Enabled ^= true,
            thing => thing.Require<Body>().AddImpulse(Rng.OnUnitSphere * 9f),
            thing => thing.Require<Collider>().Enabled ^= true,
            thing => thing.Require<Collider>().IsTrigger ^= true,
            thing => thing.Layer = Rng.Range(0, 32),
            thing => thing.Transform.Position = Rng.InsideUnitSphere + Vector3.Up,
            thing => thing.Transform.LocalScale = new(Rng.Range(0, 3), Rng.Range(0, 3), Rng.Range(-1, 3)),
            thing =>
                thing.SetParent(
                    Rng.Pick(things) is var other && other.IsWithin(thing) ? null : other,
                    keepWorldPose: false
                ),
            thing => thing.SetParent(null, keepWorldPose: false),
        ];

        // Three random changes before each of 1500 steps make 4500, often several to the same
        // thing.
        for (var i = 0; i < 1500; i++, Steps())
        {
            for (var j = 0; j < 3; j++)
                Rng.Pick(changes)(Rng.Pick(things));
        }

        // The length is not finite if any coordinate is NaN or infinite, so one test covers all
        // three.
        Assert.All(things, thing => Assert.True(float.IsFinite(thing.Transform.Position.Length())));
    }

    [Fact]
    public void What_falls_off_the_world_goes_to_sleep()
    {
        // Nothing lies beneath this body to bring it to rest, so it has to be put to sleep while
        // it falls.
        var body = Shaving(100f, 0f, 0f);
        Game.Run(5f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void A_slider_presses_against_a_shrinking_disk_and_retracts()
    {
        var disk = At(0f, 0f, 0f).OnLayer(Layers.Carvable).WithCylinder(4f, 2f);
        var head = At(0f, 1f, 7f).OnLayer(Layers.Tool).WithBox(Vector3.One).WithKinematicBody();
        var heard = head.Add(new ContactLog()).Heard;
        // The target is relative to where the head starts, so the joint aims for Z 0.5, deep
        // inside the disk, and presses until the disk stops it.
        var joint = head.Add(
            new SliderJoint { TargetPosition = Vector3.Back * 6.5f, StoppedBy = Layers.Mask(Layers.Carvable) }
        );

        foreach (var scale in new[] { 1f, 0.5f, 1.2f })
        {
            disk.Transform.LocalScale = new(scale, 1f, scale);
            Game.Run(1f);
            // The head's centre stays half its box, 0.5, outside the rim: 4.5, then 2.5 as it
            // follows the shrinking disk, then 5.3 as the growing one pushes it back.
            Assert.Equal(4f * scale + 0.5f, head.Transform.Position.Z, 0.05f);
            Assert.Equal("collision stay", heard[^1]);
        }

        joint.TargetPosition = Vector3.Zero;
        Game.Run(1f);
        // At target zero the head is back at exactly 7, and the end of the contact is the last
        // thing heard.
        Assert.Equal((7f, "collision exit"), (head.Transform.Position.Z, heard[^1]));
    }
}
