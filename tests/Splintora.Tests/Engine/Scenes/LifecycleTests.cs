/*
 * Drives small scenes through frames and checks which lifecycle callbacks their components get,
 * and in what order. Probes made by Add append "name.callback" to the shared _calls list.
 * AssertCalls compares the whole list with a string and then empties it, so each comparison covers
 * just the calls since the previous one or since an explicit Clear.
 */
namespace Splintora.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_exists_whole_before_creation_and_is_enabled_whole_before_any_start()
    {
        var seenByFirst = 0;
        using var scene = new TestScene(() =>
        {
            Add("a");
            // "early" is added second, but its order of -1 puts its creation first. Its count of 3
            // therefore shows that the later objects are already in the scene, the inactive one
            // included.
            Add("early", order: -1).During["create"] = _ => seenByFirst = Scene.FindAll<Probe>(true).Count;
            Add("asleep").SetActive(false);
        });
        scene.Frames();

        Assert.Equal(3, seenByFirst);
        // Creation and enabling go in pairs, component by component, while starts wait until both
        // are enabled. "asleep" gets no callback at all.
        AssertCalls("early.create early.enable a.create a.enable early.start a.start early.frame a.frame");
    }

    [Fact]
    public void Activation_reaches_children_at_once_and_creates_and_starts_only_the_first_time()
    {
        SceneObject parent = null!;
        using var scene = new TestScene(() =>
            (parent = SceneObject.Create("parent").Inactive()).AddChild("c").Add(new Probe(_calls))
        );

        parent.SetActive(true);
        // No frame has run yet: creating and enabling happen inside SetActive, while the start
        // waits for the next frame.
        AssertCalls("c.create c.enable");
        scene.Frames();
        parent.SetActive(false);
        AssertCalls("c.start c.frame c.disable");
        // Hiding the parent leaves the child's own flag set, which is how the child comes back
        // when the parent is shown again.
        Assert.True(parent.Children[0] is { IsActive: true, IsActiveInTree: false });

        parent.SetActive(true);
        scene.Frames();
        AssertCalls("c.enable c.frame");
    }

    [Fact]
    public void An_object_that_hides_itself_in_creation_is_not_enabled_until_shown()
    {
        Probe probe = null!;
        using var scene = new TestScene(() =>
            (probe = Add("a")).During["create"] = self => self.SetActive(false)
        );
        scene.Frames();
        // Hiding during creation cancels the enabling that would follow, and with it the start and
        // the frames.
        AssertCalls("a.create");

        probe.SetActive(true);
        scene.Frames();
        AssertCalls("a.enable a.start a.frame");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_children_readable_meanwhile()
    {
        using var scene = new TestScene();
        var probe = Add("a");
        var child = probe.Object.AddChild("child");
        var childWasAlive = false;
        probe.During["destroy"] = self => childWasAlive = self.Object.Children[0].IsAlive();
        // Adding to a running scene creates and enables at once. Those two calls are dropped here,
        // so that the list begins with the start.
        _calls.Clear();

        probe.Object.Destroy();
        // The second request must add nothing: one disable and one destroy are expected, even
        // after two frames.
        probe.Object.Destroy();
        Assert.True(probe.IsAlive());
        scene.Frames(2);

        // The object still starts and gets its frame after Destroy was asked for, because it goes
        // only when that frame ends.
        AssertCalls("a.start a.frame a.disable a.destroy");
        Assert.True(childWasAlive);
        Assert.False(probe.IsAlive() || child.IsAlive());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var scene = new TestScene();
        Add("a").During["frame"] = _ => throw new InvalidOperationException("splinter");
        Add("b");
        scene.Frames();

        // "b" was added after "a", so its call shows that the exception did not cut the frame
        // short.
        Assert.Contains("b.frame", _calls);
        scene.ExpectError("splinter");
    }

    [Fact]
    public void Going_away_and_quitting_reach_only_started_components_and_frames_stand_still()
    {
        using var scene = new TestScene(() => Add("a"));
        scene.Frames();
        // No frame runs between this and going away, so "late" is created and enabled but not
        // started.
        Add("late");
        _calls.Clear();

        scene.Loop.SetAway(true);
        scene.Frames(3);
        scene.Loop.SetAway(false);
        // The three frames run while away leave no trace: no frame for "a" and no start for
        // "late".
        AssertCalls("a.blur a.pause a.resume a.focus");

        scene.Loop.Quit();
        // Quitting first goes away again, hence the second blur and pause. Disabling and
        // destroying also reach "late", which never started, and all disables come before the
        // first destroy.
        AssertCalls("a.blur a.pause a.quit a.disable late.disable a.destroy late.destroy");
    }

    [Fact]
    public void A_scene_change_reports_progress_and_keeps_only_the_survivors()
    {
        using var scene = new TestScene(
            () =>
            {
                Add("old");
                SceneDirector.KeepAcrossScenes(Add("kept").Object);
            },
            () => Add("new")
        );
        var load = SceneDirector.LoadAsync(1);
        scene.Frames(2);
        // Two frames must leave the load under way, neither at 0 nor at 1; the second of play
        // after this completes it.
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        scene.Run(1f);

        Assert.True(load.Task.IsCompleted);
        Assert.Equal(["kept", "new"], Scene.FindAll<Probe>().Select(probe => probe.Name));
        Assert.DoesNotContain("kept.disable", _calls);
        Assert.Single(_calls, "new.create");
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        using var scene = new TestScene();
        var parent = SceneObject.Create("parent", new(1, 2, 3)).Turned(yaw: 90).Scaled(2f);
        var child = SceneObject.Create("child", new(5, 2, 3)).Turned(yaw: 30, pitch: 20);

        child.SetParent(parent);

        // The child lies 4 along x from the parent. A yaw of 90 turns the parent's z axis onto
        // world x, and its scale of 2 halves the distance, which gives (0, 0, 2).
        Assert.Equal(0f, Vector3.Distance(new(0, 0, 2), child.Transform.LocalPosition), 0.001f);
        Assert.Equal(0f, Vector3.Distance(new(20, 30, 0), child.Transform.EulerAngles), 0.01f);
        Assert.Equal(Vector3.One, child.Transform.WorldScale);
    }

    private Probe Add(string name, int order = 0) => SceneObject.Create(name).Add(new Probe(_calls, order));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
