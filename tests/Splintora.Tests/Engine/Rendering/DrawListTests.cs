/*
 * Checks what the draw list makes of a scene: which objects are batched together, left out,
 * shadowed, merged or drawn with a lighter mesh. Most tests place balls before a fixed camera,
 * call Build and read the Opaque, Blended and Shadows passes. Others let frames run to check drawn
 * positions and particles, and the last one drives a DrawPass directly to measure its allocations.
 * Build has to be called again after a change, because the passes hold what the last call found.
 */
namespace Splintora.Tests.Engine.Rendering;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Ball = SimpleMeshes.Ball;
    private static readonly int BallTriangles = Ball.Indices.Length / 3;

    /// <summary>
    /// From 20 up and 20 back, a pitch of 45 degrees looks straight at the origin, so things near
    /// it are in view.
    /// </summary>
    private readonly TestScene _scene = new(() =>
        SceneObject.Create("Camera", new Vector3(0f, 20f, -20f)).Turned(0f, pitch: 45f).With(new Camera())
    );
    private readonly WorldDrawList _list = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Equal_looks_share_a_call_and_what_is_hidden_or_out_of_view_is_left_out()
    {
        // Each ball gets a material object of its own with equal content, and a different tint.
        // One batch of four shows that materials are matched by value and that the tint belongs to
        // the instance.
        for (var i = 0; i < 4; i++)
            Place(new(i, 0f, 0f), new Material(Color.Black)).Tint = Color.Hex(i);
        // The four that must be missing: far to the side, behind the camera, inactive, and wholly
        // dissolved.
        Place(new(200f, 0f, 0f));
        Place(new(0f, 40f, -40f));
        Place(default).SetActive(false);
        Place(default).Dissolve = 1f;

        _list.Build();

        var batch = Assert.Single(_list.Opaque.Batches);
        Assert.Equal(4, batch.Instances.DistinctBy(instance => instance.Look.Tint).Count());
        Assert.Equal(4, batch.Instances.Count);
    }

    [Fact]
    public void Something_tall_just_out_of_view_still_casts_its_shadow_unless_quality_is_low()
    {
        // Lies on the line from the origin to the sun, so its shadow falls back to the origin, in
        // view, while the ball itself is out of view.
        Place(Sunlight.ToSun * 15f);
        // This one's shadow falls away from the view.
        Place(new(10f, 0f, 0f));

        _list.Build();
        Assert.Empty(_list.Opaque.Batches);
        Assert.Single(Assert.Single(_list.Shadows.Batches).Instances);

        Quality.Level = Quality.Low;
        _list.Build();
        Assert.Empty(_list.Shadows.Batches);
    }

    [Fact]
    public void What_shows_through_is_drawn_farthest_first_and_casts_no_shadow()
    {
        // The nearer ball is placed first, so keeping the order of placing would fail. One shows
        // through by its tint and the other by its material.
        Place(new(0f, 0f, -3f)).Tint = Color.White.WithAlpha(0.5f);
        Place(new(0f, 0f, 3f), Material.Transparent(Color.Black));

        _list.Build();

        // M43 is the shift along z; the camera stands at z = -20, so 3 is farther away than -3.
        Assert.Equal([3f, -3f], _list.Blended.Batches.Select(batch => batch.Instances[0].Matrix.M43));
        Assert.Equal(2, _list.DrawCalls);
    }

    [Fact]
    public void Sections_take_their_own_materials_and_a_reveal_draws_part_of_each()
    {
        var shiny = Material.Shiny(Color.Black);
        SceneObject.Create("Pair").AddModel(Mesh.FromSections(Ball, Ball), Material.Default, shiny).Reveal =
            0.5f;

        _list.Build();

        Assert.Equal(shiny, _list.Opaque.Batches.Single(batch => batch.Key.Section == 1).Key.Material);
        // Half of each of two balls adds up to one ball's triangles. The shadow needs no
        // materials, so one call covers both halves.
        Assert.Equal(BallTriangles, _list.Opaque.Triangles);
        Assert.Equal(BallTriangles, Assert.Single(_list.Shadows.Batches).Key.Triangles);
    }

    [Fact]
    public void Something_small_on_screen_is_drawn_and_shadowed_by_its_lighter_mesh_unless_partly_revealed()
    {
        var lighter = SimpleMeshes.Chip;
        var detailed = new Mesh(Ball.Vertices, Ball.Indices) { Lighter = lighter, LighterBelow = 200f };
        var camera = Camera.Main.Transform;
        // Near is 4 units from the camera and Far about 28. Growing is about as far away as Far,
        // but its partial reveal must keep it on the detailed mesh.
        SceneObject.Create("Near", camera.Position + camera.Forward * 4f).AddModel(detailed);
        SceneObject.Create("Far").AddModel(detailed);
        SceneObject.Create("Growing", Vector3.Right * 3f).AddModel(detailed).Reveal = 0.5f;

        _list.Build();

        var isLighter = _list.Opaque.Batches.SelectMany(batch =>
            batch.Instances.Select(_ => batch.Key.Mesh == lighter)
        );
        // False sorts before true, so this says that just one of the three uses the lighter mesh,
        // whatever the order of the batches.
        Assert.Equal([false, false, true], isLighter.Order());
        Assert.Contains(_list.Shadows.Batches, batch => batch.Key.Mesh == lighter.ShadowCaster);
    }

    [Fact]
    public void Merged_scenery_follows_its_members_as_they_are_swapped_and_moved()
    {
        var (first, second, spare) = (Scenery(1f), Scenery(2f), Scenery(4f));
        spare.SetActive(false);
        Assert.Equal(2f, MergedRightmost());

        second.SetActive(false);
        spare.SetActive(true);
        Assert.Equal(4f, MergedRightmost());

        first.Transform.Position = new Vector3(5f, 0f, 1f);
        _list.Build();
        // The moved member is drawn by itself for now, so there are two batches, and the triangle
        // count shows that it is not drawn twice.
        Assert.Equal((2, 2 * BallTriangles), (_list.Opaque.Batches.Count, _list.Opaque.Triangles));

        // After as many builds as a second has frames, with nothing moving, the member is merged
        // again. It is the builds that count here, as no frame runs.
        for (var i = 0; i < Time.FramesPerSecond; i++)
            _list.Build();
        Assert.Equal(5f, MergedRightmost());

        static SceneObject Scenery(float x) => Place(new(x, 0f, 1f)).Object.Static();

        float MergedRightmost()
        {
            _list.Build();
            // Taking off the ball's own reach leaves the centre of the rightmost member. Single
            // also demands that all the scenery is in one batch.
            return MathF.Round(Assert.Single(_list.Opaque.Batches).Key.Mesh.Bounds.Max.X - Ball.Bounds.Max.X);
        }
    }

    [Fact]
    public void What_moves_on_steps_is_drawn_moving_evenly_and_a_teleport_is_not_smeared()
    {
        var runner = SceneObject.Create("Runner");
        var hat = runner.AddChild("Hat", Vector3.Up).Transform;
        // Moves per step, while the check below is per frame: 0.12 a step comes to 0.1 a frame if
        // 5 steps fall to 6 frames. The subscription reads this variable anew each time, so
        // changing it later changes the stride.
        var stride = 0.12f;
        using var running = Streams.EveryStep.Subscribe(_ =>
            runner.Transform.Position += Vector3.Right * stride
        );
        _scene.Frames(5);

        for (var i = 0; i < 20; i++)
        {
            // Measured on the hat, a child that is never moved itself, so the smoothing has to
            // reach it through its parent.
            var before = hat.DrawnPosition.X;
            _scene.Frames();
            Assert.Equal(0.1f, hat.DrawnPosition.X - before, 0.001f);
        }

        // A jump of 50 must not be spread over frames, so the drawn and the true position have to
        // agree at once.
        stride = 50f;
        _scene.Frames(2);
        Assert.Equal(hat.Position, hat.DrawnPosition);
    }

    [Fact]
    public void A_burst_leaves_from_where_the_effect_was_placed_and_ends_without_using_the_games_dice()
    {
        // The state of the game's random numbers is noted before the emitter exists, so that any
        // draw by the effect would show at the end.
        var (dice, finishes) = (Rng.State, 0);
        var emitter = SceneObject
            .Create("Chips")
            .Add(new ParticleEmitter { Burst = 12, PlaysOnEnable = true });
        emitter.Finished += () => finishes++;
        // The emitter is placed only after it has been added and enabled, yet the chips must start
        // around x = 3 and not around the origin.
        emitter.Transform.Position = new Vector3(3f, 0f, 0f);

        _scene.Frames(4);
        _list.Build();
        var chips = Assert.Single(_list.Opaque.Batches).Instances;
        Assert.Equal(12, chips.DistinctBy(chip => chip.Matrix.Translation).Count());
        Assert.All(chips, chip => Assert.InRange(chip.Matrix.M41, 2.5f, 3.5f));

        _scene.Run(2f);
        Assert.Equal((false, 1, dice), (emitter.IsPlaying, finishes, Rng.State));
    }

    [Fact]
    public void A_batch_keeps_its_room_while_it_is_drawn_so_that_pictures_in_a_changing_order_allocate_nothing()
    {
        var pass = new DrawPass();
        var particles = Key(triangles: 1);
        // Forty pictures to warm up, so that the batches have grown to their full room before
        // anything is measured.
        for (var picture = 0; picture < 40; picture++)
            Picture(picture);

        // The runtime may compile a hotter copy of a method in the middle of a run, which allocates once on the way;
        // a batch that lost its room would allocate in every run, so the quietest of three tells.
        var allocated = long.MaxValue;
        for (var first = 40; first < 70; first += 10)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var picture = first; picture < first + 10; picture++)
                Picture(picture);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // 101 is the 100 growing things and the one batch of particles.
        Assert.Equal((0, 101), (allocated, pass.Batches.Count));

        // Growing things make new keys every picture, and the particles come among them.
        void Picture(int picture)
        {
            pass.Clear();
            for (var i = 0; i < 100; i++)
            {
                // Shifts the particles' turn from picture to picture: 0, 37, 74, then 11. A batch
                // handed out merely by its turn would meet 200 particles with room for one, and
                // would have to grow.
                if (i == picture * 37 % 100)
                    Particles();
                // Picture 0 uses 10 to 109 triangles and picture 1 uses 110 to 209, so no key
                // returns in a later picture or equals the particles' key of 1.
                pass.Add(Key(triangles: 10 + picture * 100 + i), default, 0f);
            }
        }

        void Particles()
        {
            for (var i = 0; i < 200; i++)
                pass.Add(particles, default, 0f);
        }

        static BatchKey Key(int triangles) => new(Ball, 0, triangles, Material.Default, false, false, false);
    }

    private static MeshRenderer Place(Vector3 at, params Material[] materials) =>
        SceneObject.Create("Ball", at).AddModel(Ball, materials);
}
