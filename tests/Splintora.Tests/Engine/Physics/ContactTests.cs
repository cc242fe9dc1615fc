/*
 * Checks which contact callbacks triggers, bodies and walkers receive, and in what order. Each
 * test attaches a ContactLog, moves or switches something, lets steps run and compares the words
 * heard. Contacts are worked out in steps, so a change of position, layer or activity shows only
 * after the next one. Where the number of "stay" calls depends on how long two things touch, the
 * tests filter them out.
 */
namespace Splintora.Tests.Engine.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_pad_and_a_motionless_walker_both_hear_enter_stay_and_exit()
    {
        var pad = At(0f, 0f, 0f).WithTrigger(new Vector3(2f)).Add(new ContactLog());
        var walker = Walker(0f, 0f);
        walker.Transform.Position += Vector3.Up * 0.1f;
        var own = walker.Object.Add(new ContactLog());

        Steps(3);
        // Three steps gave one enter and two stays. The pad reaches to x = 1 and the walker's rim
        // is now at 1.6, so the next step brings the exit and the two after it add nothing.
        walker.Transform.Position += Vector3.Right * 2f;
        Steps(3);

        Assert.Equal(["enter", "stay", "stay", "exit"], pad.Heard);
        Assert.Equal(pad.Heard, own.Heard);
    }

    [Fact]
    public void A_carried_trigger_finds_sleepers_and_tells_its_body_but_ignores_other_layers()
    {
        // Both shavings lie in the same spot and differ only in layer, so the layer alone decides
        // which one is met.
        var (lying, ghost) = (Shaving(3f, 0.2f, 0f), Shaving(3f, 0.2f, 0f));
        lying.Object.Layer = Layers.Collectible;
        var carrier = At(0f, 1f, 0f).OnLayer(Layers.Worker).WithKinematicBody();
        carrier.AddChild("Mouth").WithTrigger(0.9f);
        Game.Run(1f);
        var met = new List<Body?>();
        carrier.Add(new ContactLog { Entered = other => met.Add(other.Body) });

        // The mouth ends about 0.85 above the resting shavings, within its 0.9. The log sits on
        // the carrier, so an entry there shows that the child's trigger reports to its body.
        carrier.Transform.Position += Vector3.Right * 3f;
        Steps(3);
        Assert.Equal([lying], met);
        Assert.True(lying.IsSleeping);

        // Nothing moves this time: the change of layer alone must bring the second entry.
        ghost.Object.Layer = Layers.Collectible;
        Steps();
        Assert.Equal([lying, ghost], met);
    }

    [Fact]
    public void A_trigger_that_switches_itself_off_hears_no_more_until_it_is_enabled_again()
    {
        var trigger = At(0f, 0f, 0f).Add(new SphereCollider { Radius = 3f, IsTrigger = true });
        var log = trigger.Object.Add(new ContactLog { Entered = _ => trigger.Enabled = false });
        Walker(1f, 0f);
        Walker(-1f, 0f);

        // Both walkers overlap the trigger in the same step, but the first entry disables it, so
        // the second is not delivered and no exit follows.
        Steps(3);
        Assert.Equal(["enter"], log.Heard);

        (log.Entered, trigger.Enabled) = (null, true);
        // Enabling starts afresh: both walkers enter again, which makes three entries with the
        // earlier one.
        Steps();
        Assert.Equal(["enter", "enter", "enter"], log.Heard);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        var pad = At(0f, 0f, 0f)
            .WithTrigger(1f)
            .With(new ContactLog { Entered = _ => throw new InvalidOperationException("jammed") });
        // Added after the failing log, so it hears its entry only if the exception does not cut
        // the round of callbacks short.
        var second = pad.Add(new ContactLog());
        Walker(0f, 0f);

        Steps();

        Game.ExpectError("jammed");
        Assert.Equal(["enter"], second.Heard);
    }

    [Fact]
    public void A_walker_feels_a_wall_that_stops_it_and_a_coin_that_does_not()
    {
        var coin = At(0f, 0.3f, 2f)
            .OnLayer(Layers.Collectible)
            .WithSphere(0.2f)
            .WithKinematicBody()
            .Add(new ContactLog());
        var wall = At(0f, 0f, 5f).WithBlock(new(4f, 2f, 1f)).Add(new ContactLog());
        var walker = Walker(0f, 0f);

        for (var i = 0; i < 60; i++, Steps())
            walker.Transform.Position += Vector3.Forward * 0.1f;

        // The walker asks for 6 units in all. It passes through the coin at z = 2, which gives an
        // exit, but is held at the wall's face at 4.5 and still touches it at the end.
        Assert.Equal(
            ["collision enter", "collision exit"],
            coin.Heard.Where(heard => heard != "collision stay")
        );
        Assert.Equal(["collision enter"], wall.Heard.Where(heard => heard != "collision stay"));
    }

    [Fact]
    public void A_walker_is_heard_by_the_pads_where_they_are_now_and_not_where_they_were()
    {
        var pads = Enumerable
            .Range(0, 4)
            .Select(i => At(i * 6f, 0f, 0f).WithTrigger(new Vector3(2f)).Add(new ContactLog()))
            .ToList();
        var walker = Walker(-20f, 0f);
        Steps();
        pads[1].Transform.Position = new Vector3(-30f, 0f, 20f);
        Steps();

        // The old place of pads[1], where nothing may be heard. The next move goes to its new
        // place, and the last one leaves it for pads[3].
        walker.Transform.Position = new Vector3(6f, 0.1f, 0f);
        Steps();
        walker.Transform.Position = new Vector3(-30f, 0.1f, 20f);
        Steps();
        walker.Transform.Position = new Vector3(18f, 0.1f, 0f);
        Steps();

        Assert.Equal(
            [
                [],
                ["enter", "exit"],
                [],
                ["enter"],
            ],
            pads.Select(pad => pad.Heard.Where(heard => heard != "stay").ToList())
        );
    }
}
