/*
 * Plays the same landing in separate scenes and demands the same positions at each step, with no
 * tolerance. Play first wears out some bodies far from the landing, puts them away as Spares says,
 * and then drops either those bodies or new ones from the same starts. It returns one array of
 * positions per step, with the landing bodies first and the sleepers after them. Since the runs
 * differ only in what became of the used bodies, a difference in the traces points to state left
 * over from earlier use.
 */
namespace Splintora.Tests.Engine.Physics;

/// <summary>
/// A pooled object keeps its body while it waits, and must then move exactly as a new object would: the seeded game
/// depends on it, step for step.
/// </summary>
public sealed class ReusedBodyTests : PhysicsTest
{
    public enum Landing
    {
        OnTheGround,
        HalfInTheGround,
        OnASleeper,
        TwoTouching,
        SwitchedTwiceInAFrame,
    }

    [Theory]
    [InlineData(Landing.OnTheGround)]
    [InlineData(Landing.HalfInTheGround)]
    [InlineData(Landing.OnASleeper)]
    [InlineData(Landing.TwoTouching)]
    [InlineData(Landing.SwitchedTwiceInAFrame)]
    public void A_body_used_again_moves_as_a_new_one_would(Landing landing)
    {
        // The yardstick: new bodies land while the used ones stay inactive.
        var fresh = Play(landing, Spares.WaitUnused);
        var reused = Play(landing, Spares.ComeBack);
        var inherited = Play(landing, Spares.AreDestroyed);

        Assert.Equal(fresh, reused);
        Assert.Equal(fresh, inherited);
        // Equal traces alone would also pass if the bodies fell through the ground in all three
        // runs.
        Assert.All(reused[^1], position => Assert.InRange(position.Y, 0.1f, 1.5f));
    }

    [Fact]
    public void A_body_used_again_and_again_keeps_landing_on_the_ground()
    {
        var body = Shaving(0f, 1f, 0f);
        for (var round = 0; round < 5; round++)
        {
            Game.Run(1.5f);
            Assert.True(body.IsSleeping);
            // A shaving is 0.3 high, so its centre rests near 0.15.
            Assert.InRange(body.Transform.Position.Y, 0.12f, 0.17f);

            body.SetActive(false);
            // Waits one step or two by turns, so that coming back is tried after both.
            Steps(round % 2 + 1);
            body.Transform.Position = new(round, 0.3f, 0f);
            body.SetActive(true);
            body.Velocity = Vector3.Down * 30f;
        }
    }

    /// <summary>What becomes of the bodies used first: new bodies may take their places in the solver.</summary>
    private enum Spares
    {
        WaitUnused,
        ComeBack,
        AreDestroyed,
    }

    private List<Vector3[]> Play(Landing landing, Spares spares)
    {
        var isReused = spares is Spares.ComeBack;
        Restart();
        // A crate of the scenery's layer lies on shavings, and shavings on the ground.
        bool[] crates = landing switch
        {
            Landing.OnASleeper => [true],
            Landing.TwoTouching => [true, false],
            _ => [false],
        };
        var count = crates.Length;

        // Made first, so that what later lies on the ground is younger than they are.
        var used = Enumerable
            .Range(0, count)
            .Select(i => Make(crates[i], new(20f + 3f * i, 1f, 0f)))
            .ToList();
        // Sets them tumbling away, so they have motion and contacts behind them before they are
        // put away.
        foreach (var body in used)
            body.Velocity = new(1f, 3f, 2f);
        Body[] sleepers =
        [
            Shaving(-0.4f, 0.2f, -0.4f),
            Shaving(0.4f, 0.2f, -0.4f),
            Shaving(-0.4f, 0.2f, 0.4f),
            Shaving(0.4f, 0.2f, 0.4f),
        ];
        // Long enough for the shavings to settle, so the landing meets bodies at rest.
        Game.Run(2f);
        foreach (var body in used)
        {
            if (spares is Spares.AreDestroyed)
                body.Object.Destroy();
            else
                body.SetActive(false);
        }
        Steps(2);

        // The centre at y = 0 sinks a shaving by half its height. For TwoTouching the crate's
        // underside is at 0.4 and the shaving's top at 0.47, so they overlap by 0.07 from the
        // start.
        Vector3[] starts = landing switch
        {
            Landing.HalfInTheGround => [new(3f, 0f, 0f)],
            Landing.OnASleeper => [new(0.1f, 0.8f, 0.1f)],
            Landing.TwoTouching => [new(0f, 0.55f, 0f), new(0.05f, 0.32f, 0f)],
            _ => [new(3f, 0.6f, 0f)],
        };
        var bodies = new List<Body>();
        for (var i = 0; i < count; i++)
        {
            var body = isReused ? used[i] : Make(crates[i], starts[i]);
            if (isReused)
            {
                (body.Transform.Position, body.Transform.Rotation) = (starts[i], Quaternion.Identity);
                // The place and rotation are set before the body is switched on, so it never
                // appears where it was put away. The velocities follow below, for new and reused
                // bodies alike.
                body.SetActive(true);
            }
            body.Velocity = landing is Landing.HalfInTheGround or Landing.TwoTouching
                ? Vector3.Zero
                : new(0.5f, -6f, 0f);
            body.AngularVelocity = new(0f, 0f, 3f);
            bodies.Add(body);
        }
        if (landing is Landing.SwitchedTwiceInAFrame)
        {
            // One step brings the body into play first; the switches then follow each other with
            // no step between them.
            Steps();
            bodies[0].IsKinematic = true;
            bodies[0].IsKinematic = false;
            bodies[0].Enabled = false;
            bodies[0].Enabled = true;
        }
        // The sleepers are traced too, so a difference in how they are pushed also counts.
        bodies.AddRange(sleepers);

        var trace = new List<Vector3[]>();
        // Positions are noted before each step, so the first entry holds the starts.
        for (var step = 0; step < 150; step++, Steps())
            trace.Add([.. bodies.Select(body => body.Transform.Position)]);
        return trace;
    }

    private static Body Make(bool isCrate, Vector3 at) =>
        isCrate ? At(at.X, at.Y, at.Z).WithBox(new(1f, 0.3f, 1f)).Add(new Body()) : Shaving(at.X, at.Y, at.Z);
}
