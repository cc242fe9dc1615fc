/*
 * Checks single nodes at work inside small trees: saved and repeated branches, camera and
 * movement, animation, tutorial steps and highlighted buttons. The trees are put together with
 * Node, which returns the new child, so nested calls go one level deeper and repeated calls on one
 * variable add siblings. Where order matters, Say or a step's callback adds words to _calls, and
 * the test compares the whole list. Tests about saved progress use Restartable, the others a plain
 * TestScene.
 */
using Splintora.Kit;

namespace Splintora.Tests.Kit.Trees;

public sealed class NodeTests
{
    /// <summary>
    /// Lives in the test and not in the scene, so it keeps collecting across a restart.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_that_starts_with_the_scene_runs_its_once_only_branch_in_the_first_run_alone()
    {
        using var game = new Restartable(() =>
        {
            var steps = Node(SceneObject.Create("Tree").With(new RunnerAtAwake()), new Sequence());
            // The id belongs to the once-only node and identifies it in the save, so the rebuilt
            // tree recognises that this branch has already run.
            Node(
                Node(steps, new OnlyOnce()).With(new CompositeUniqueId { _shortHash = "hello" }),
                Say("once")
            );
            Node(Node(steps, new Repeater { RepeatCount = 2 }), Say("twice"));
            // The inverter turns the failure below it into a success, so the sequence carries on
            // to the next child.
            Node(Node(Node(steps, new Inverter()), new ReturnFailure()), Say("inverted"));
            // The failure ends the sequence, so the last child is never reached.
            Node(Node(steps, new ReturnFailure()), Say("last"));
            Node(steps, Say("never"));
        });
        game.Restart();

        // The first run gives once, twice, twice, inverted, last. The run after the restart gives
        // the same words without once.
        Assert.Equal("once twice twice inverted last twice twice inverted last", string.Join(' ', _calls));
    }

    [Fact]
    public void Stopping_a_runner_from_another_tree_gives_the_camera_back_and_ends_its_tweens()
    {
        // Created outside the build callback so that the second tree and the assertions can refer
        // to them.
        var (camera, runner) = (new VirtualCamera(), new RunnerManual());
        Transform cart = null!;
        using var scene = new TestScene(() =>
        {
            SceneObject.Create("Camera").With(camera).Inactive();
            cart = SceneObject.Create("Cart").Transform;
            var show = Node(SceneObject.Create("Show").With(runner), new Splintora.Kit.Parallel());
            Node(
                show,
                new PlayCamera
                {
                    Camera = camera,
                    Target = cart,
                    Duration = 9f,
                }
            );
            // Moves 10 units in 10 seconds, so the distance covered shows for how many seconds the
            // tween ran.
            Node(
                show,
                new TMove
                {
                    Target = cart,
                    Position = new(10, 0, 0),
                    Duration = 10f,
                    WaitTillComplete = true,
                }
            );

            // The director starts with the scene, starts the show, waits 2 seconds and stops it.
            // The show has no start of its own, as its runner is a manual one.
            var director = Node(SceneObject.Create("Director").With(new RunnerAtStart()), new Sequence());
            Node(director, new StartRunner { Runner = runner });
            Node(director, new WaitForSeconds { WaitSeconds = 2f });
            Node(director, new TerminateRunner { Runner = runner });
        });
        scene.Run(1f);
        Assert.True(camera.Object.IsActive && camera.Follow == cart);

        scene.Run(3f);
        // Four seconds have passed, 2 of them after the stop. The camera must be inactive again
        // with both of its targets cleared.
        Assert.True(camera is { Object.IsActive: false, Follow: null, LookAt: null });
        // A tween that outlived its runner would have brought the cart to about 4 by now.
        Assert.Equal(2f, cart.Position.X, 0.1f);
        Assert.Equal(CompositeResult.Cancelled, runner.CurrentState);
    }

    [Theory]
    [InlineData("Wave", 0, false, CompositeResult.Running, CompositeResult.Succeed)]
    [InlineData("Juggle", 0, false, CompositeResult.Succeed, CompositeResult.Succeed)]
    [InlineData("Juggle", 0, true, CompositeResult.Failed, CompositeResult.Failed)]
    [InlineData("Wave", 1, true, CompositeResult.Failed, CompositeResult.Failed)]
    public void An_animation_node_waits_for_one_run_of_a_state_that_exists(
        string state,
        int layer,
        bool failIfNotFound,
        CompositeResult early,
        CompositeResult late
    )
    {
        using var scene = new TestScene();
        // Both clips last one second, so Wave is still running at 0.8 seconds and has finished at
        // 1.2. Because they loop, the node has to count a single pass and not wait for the clip to
        // end.
        var graph = new AnimationGraph()
            .State("Idle", AnimationClip.Loop(1f))
            .State("Wave", AnimationClip.Loop(1f));
        var node = SceneObject
            .Create("Node")
            .Add(
                new CrossFade
                {
                    Animator = SceneObject.Create("Doll").Add(new Animator { Graph = graph }),
                    LayerIndex = layer,
                    StateName = state,
                    FailIfNotFound = failIfNotFound,
                    WaitComplete = true,
                }
            );

        // Juggle is not in the graph, so the node ends at once: as a success by default, as a
        // failure with FailIfNotFound. Layer 1 counts as not found too, even though Wave exists on
        // layer 0.
        node.Run(default).Forget();
        scene.Run(0.8f);
        Assert.Equal(early, node.CurrentState);
        scene.Run(0.4f);
        Assert.Equal(late, node.CurrentState);
    }

    [Fact]
    public void Tutorial_steps_start_in_order_point_at_their_target_and_stay_done_after_a_restart()
    {
        const TutorialSteps.Steps first = TutorialSteps.Steps.CutWood;
        const TutorialSteps.Steps second = TutorialSteps.Steps.UnlockUpgradeBuilding;
        using var game = new Restartable(() =>
        {
            SceneObject
                .Create("Tutorial")
                .Add(
                    new TutorialSteps
                    {
                        arrowLine = SceneObject.Create("Arrow").Inactive().Add(new ArrowLine()),
                        steps =
                        [
                            new()
                            {
                                index = first,
                                events = () => _calls.Add("cut"),
                                onComplete = () => _calls.Add("well cut"),
                            },
                            new() { index = second, events = () => _calls.Add("build") },
                        ],
                    }
                );
            // The trigger for the second step is created before that of the first. The steps must
            // still start in the order of the list.
            SceneObject.Create("Mill").Add(new OnStartTriggerTutorial { step = second });
            SceneObject.Create("Tree").Add(new OnStartTriggerTutorial { step = first });
        });
        game.Scene.Run(1f);
        Assert.Equal("Tree", Scene.Find<ArrowLine>()!.target!.Object.Name);

        // Completes the first step as soon as it is enabled, which lets the second begin. The
        // stump is not part of the build action, so after the restart only the save can tell that
        // the step is done.
        SceneObject.Create("Stump").Add(new OnEnableComplete { currentStep = first });
        game.Scene.Run(1f);
        game.Restart();
        game.Scene.Run(1f);

        // The second step was started but never completed, so it starts again after the restart.
        // The first adds nothing more.
        Assert.Equal(["cut", "well cut", "build", "build"], _calls);
        Assert.Equal("Mill", Scene.Find<ArrowLine>()!.target!.Object.Name);
    }

    [Fact]
    public void A_tutorial_tree_lifts_a_button_over_the_dimmed_screen_until_the_gesture_is_used()
    {
        // Assigned inside the build callback, which TestScene has run by the time the assertions
        // below read them.
        SceneObject row = null!,
            button = null!,
            background = null!;
        using var scene = new TestScene(() =>
        {
            row = SceneObject.Create("Row");
            // The button is the first child of the row and has an offset of its own, so the test
            // can tell whether both place and position are restored.
            button = row.AddChild("Button", new(3, 4, 0)).With(new UpgradeButtonHighlightItem());
            row.AddChild("Hint").With(new GestureItem());
            background = SceneObject.Create("Background");
            SceneObject
                .Create("Highlights")
                .Add(
                    new HighlightGUIHandler
                    {
                        _background = background,
                        _container = SceneObject.Create("Front"),
                    }
                );

            // The second node holds up the sequence, so the button stays highlighted until the
            // gesture is used, and only then do the last two nodes undo the display.
            var steps = Node(SceneObject.Create("Tree").With(new RunnerAtStart()), new Sequence());
            Node(steps, new ChangeUpgradeButtonHighlightState());
            Node(steps, new WaitUntilGestureIsUsed());
            Node(steps, new ChangeUpgradeButtonHighlightState { Highlight = false });
            Node(steps, new ChangeGestureVisibilityState { State = false });
        });
        scene.Run(1f);
        Assert.Equal(("Front", true), (button.Parent!.Name, background.IsActive));

        // Stands for the player beginning the gesture. The two frames after it are enough for the
        // rest of the sequence to finish.
        Scene.Find<GestureItem>()!.OnStartMoving();
        scene.Frames(2);
        Assert.Equal(
            (row, 0, new Vector3(3, 4, 0), false),
            (button.Parent, button.SiblingIndex, button.Transform.Position, background.IsActive)
        );
        // Find returns nothing once the hint has been hidden, although its object still belongs to
        // the row.
        Assert.Null(Scene.Find<GestureItem>());
    }

    /// <summary>
    /// Returns the object that holds the new node, not the parent, so the result can serve as the
    /// parent of the next call.
    /// </summary>
    private static SceneObject Node(SceneObject parent, CompositeObject node) =>
        parent.AddChild("Node").With(node);

    /// <summary>
    /// The word is added when the node runs and not when the tree is built, so _calls shows the
    /// order of execution.
    /// </summary>
    private ExecuteEventList Say(string word) => new() { EventList = () => _calls.Add(word) };
}
