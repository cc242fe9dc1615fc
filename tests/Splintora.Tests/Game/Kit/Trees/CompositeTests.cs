/*
 * Checks how composite nodes combine their children's results and how a running tree is refused,
 * stopped and started again. Tree assembles a Runner with one composite on top and a Leaf for each
 * child, and each Leaf notes its sibling index in _started before it waits and reports its result.
 * Runs are started without awaiting and advance only while the scene runs, so tests can look at a
 * tree before, during and after its work. The count in _started tells which children were reached,
 * which the final result alone would not show.
 */
using Splintora.Kit;
using static Splintora.Kit.CompositeResult;
using Parallel = Splintora.Kit.Parallel;

namespace Splintora.Tests.Kit.Trees;

public sealed class CompositeTests : IDisposable
{
    private readonly TestScene _scene = new();
    /// <summary>
    /// Shared by all leaves that Tree places under the composite. xUnit creates a new instance of
    /// this class for each case, so the list starts empty.
    /// </summary>
    private readonly List<int> _started = [];

    public void Dispose() => _scene.Dispose();

    // A child is written as its result's initial; x is one that has been destroyed.
    [Theory]
    [InlineData(typeof(Sequence), "", Succeed, 0)]
    [InlineData(typeof(Sequence), "SCxS", Succeed, 3)]
    [InlineData(typeof(Sequence), "SFS", Failed, 2)]
    [InlineData(typeof(SequenceSelector), "", Succeed, 0)]
    [InlineData(typeof(SequenceSelector), "x", Failed, 0)]
    [InlineData(typeof(SequenceSelector), "FSF", Succeed, 2)]
    [InlineData(typeof(RandomSequence), "SSS", Succeed, 1)]
    [InlineData(typeof(RandomSequence), "FFF", Failed, 3)]
    [InlineData(typeof(Parallel), "SxS", Succeed, 2)]
    [InlineData(typeof(Parallel), "SFS", Failed, 3)]
    [InlineData(typeof(ParallelSelector), "", Succeed, 0)]
    [InlineData(typeof(ParallelSelector), "FF", Failed, 2)]
    [InlineData(typeof(ParallelSelector), "FSF", Succeed, 3)]
    public void A_composite_combines_the_results_of_its_children(
        Type kind,
        string children,
        CompositeResult expected,
        int started
    )
    {
        var leaves = children
            .Select(c => new Leaf
            {
                Result = c switch
                {
                    'S' => Succeed,
                    'F' => Failed,
                    _ => Cancelled,
                },
            })
            .ToArray();
        var runner = Tree((CompositeObject)Activator.CreateInstance(kind)!, leaves);
        // At most one child per case is destroyed. It falls under the default result like C, but
        // that result is never used because the leaf does not run.
        if (children.Contains('x'))
            leaves[children.IndexOf('x')].Object.Destroy();
        // Gives the destruction a frame to take effect before the tree starts.
        _scene.Frames();

        runner.StartRunning().Forget();
        _scene.Run(1f);

        // A Sequence passes over cancelled and destroyed children, so SCxS starts 3 and succeeds,
        // but it stops at a failure, so SFS starts 2. The selector stops at its first success, so
        // FSF starts 2. RandomSequence also stops at a success, and its cases use equal children
        // because their order is not fixed. The parallel kinds start every child that is left.
        Assert.Equal((expected, started), (runner.CurrentState, _started.Count));
    }

    [Fact]
    public void A_deciding_child_cancels_its_parallel_siblings()
    {
        // The slow leaf needs 9 seconds and its sibling 0.1, so after 0.3 seconds it can only have
        // ended by being cancelled.
        var slow = new Leaf { Seconds = 9f };
        var runner = Tree(new ParallelSelector(), slow, new Leaf());

        runner.StartRunning().Forget();
        _scene.Run(0.3f);

        Assert.Equal((Succeed, Cancelled), (runner.CurrentState, slow.CurrentState));
    }

    [Theory]
    [InlineData(typeof(Sequence))]
    [InlineData(typeof(Parallel))]
    public void A_running_tree_refuses_a_second_start_but_can_be_stopped_and_started_at_once(Type kind)
    {
        var leaf = new Leaf();
        var runner = Tree((CompositeObject)Activator.CreateInstance(kind)!, leaf);
        var first = runner.StartRunning();

        // The refusal must already be in the returned task, as no frame runs before it is read. A
        // task wraps its exception in an AggregateException, so the real one is the inner
        // exception.
        var refusal = runner.StartRunning().Exception!.InnerException!;
        Assert.Equal($"Root - {typeof(Runner).FullName} was already running!", refusal.Message);
        // The leaf is running as well by now, because starting the runner reaches it without
        // waiting for a frame. Running it directly is refused in the same way.
        Assert.IsType<CompositeAlreadyRunningException>(leaf.Run(default).Exception!.InnerException);

        runner.StopRunning();
        // Stopping marks the nodes as cancelled at once, which is what allows the new start below
        // to follow without a frame in between.
        Assert.All(runner.Object.AllInChildren<CompositeObject>(), node =>
            Assert.Equal(Cancelled, node.CurrentState)
        );

        runner.StartRunning().Forget();
        _scene.Run(0.3f);
        // The first task stays cancelled even though the same runner has since succeeded in its
        // second run.
        Assert.Equal((true, Succeed), (first.IsCanceled, runner.CurrentState));
    }

    [Fact]
    public void A_token_that_is_cancelled_already_leaves_no_node_running()
    {
        var runner = Tree(new Sequence(), new Leaf());

        // The task is checked straight after the call, so cancellation has to be noticed without
        // the scene advancing.
        Assert.True(runner.Run(new CancellationToken(canceled: true)).IsCanceled);

        Assert.All(runner.Object.AllInChildren<CompositeObject>(), node =>
            Assert.Equal(Cancelled, node.CurrentState)
        );
    }

    [Fact]
    public void A_seeded_shuffle_repeats_and_leaves_the_games_random_numbers_alone()
    {
        var state = Rng.State;
        for (var i = 0; i < 2; i++)
        {
            // All six leaves fail, so RandomSequence never finds a success to stop at and visits
            // each of them. That puts the complete shuffled order into _started.
            Leaf[] leaves = [.. Enumerable.Range(0, 6).Select(_ => new Leaf { Result = Failed })];
            Tree(
                    new RandomSequence
                    {
                        UseSeed = true,
                        Seed = 7,
                        ShuffleInEachRun = true,
                    },
                    leaves
                )
                .StartRunning()
                .Forget();
            _scene.Run(1f);
        }

        // The first six entries come from the first tree and the rest from the second. Equal
        // halves show that the seed decides the order, and the next check shows that it was really
        // shuffled.
        Assert.Equal(_started[..6], _started[6..]);
        Assert.NotEqual(Enumerable.Range(0, 6), _started[..6]);
        // The shuffle must not draw from the shared generator, or a seeded tree would alter random
        // results elsewhere in the game.
        Assert.Equal(state, Rng.State);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_feature_sequence_keeps_its_first_answer_and_always_succeeds(bool isActive, int started)
    {
        var feature = new ResetTimer();
        var service = SceneObject.Create("Features").Add(new FeatureService());
        var runner = Tree(new FeatureSequence { _feature = feature }, new Leaf { Result = Failed });

        // The second run is given the opposite answer. With true first, the leaf starts in both
        // runs, giving 2; with false first it starts in neither. The leaf fails, yet the sequence
        // reports success each time.
        foreach (var answer in new[] { isActive, !isActive })
        {
            service._featureRemoteConfigs = [new(new(feature, answer), "key")];
            runner.StartRunning().Forget();
            _scene.Run(0.3f);
            Assert.Equal(Succeed, runner.CurrentState);
        }

        Assert.Equal(started, _started.Count);
    }

    [Fact]
    public void Removing_a_passed_child_keeps_the_next_in_turn()
    {
        var (sequence, second) = (new Sequence(), new Leaf());
        Tree(sequence, new Leaf(), second);

        // NextComposite moves on past the first child, which is then removed. The position must
        // shift back with it, or the second child would be skipped.
        sequence.RemoveComposite(sequence.NextComposite());

        Assert.Same(second, sequence.NextComposite());
        Assert.Throws<ArgumentOutOfRangeException>(sequence.NextComposite);
    }

    [Fact]
    public void Nodes_are_labelled_in_words_and_ids_are_counted_by_hash()
    {
        var node = SceneObject.Create("Node").Add(new SequenceSelector());
        node.Validate();
        // A run of capitals stays together and only its last letter joins the following word, so
        // ABCDef becomes ABC Def.
        Assert.Equal(("[Sequence Selector]", "ABC Def"), (node.Name, "ABCDef".SpaceBeforeUpper()));

        // Each hash has its own counter: the first a gives 1_a, b starts again at 1, and the
        // second a gives 2_a. The manager is a shared instance, so using these hashes elsewhere
        // could shift the numbers.
        Assert.Equal(
            ["1_a", "1_b", "2_a"],
            "aba".Select(hash => CompsoiteIdManager.Instance.GetUniqueId($"{hash}"))
        );
        Assert.Throws<ArgumentException>(() => CompsoiteIdManager.Instance.GetUniqueId(""));
    }

    /// <summary>
    /// Builds the tree while its root is inactive, so the children are in place before the runner
    /// wakes. The composite under test sits below the runner and the leaves below the composite, so
    /// sibling indexes count from 0 in the order given.
    /// </summary>
    private Runner Tree(CompositeObject top, params Leaf[] leaves)
    {
        var runner = SceneObject.Create("Root").Inactive().Add(new Runner());
        // An inactive child that the runner has to ignore. It comes before the composite, so a
        // runner that took it by mistake would not reach the tree under test.
        runner.Object.AddChild("Left out").Inactive().Add(new Leaf());
        var holder = runner.Object.AddChild("Top").With(top);
        foreach (var leaf in leaves)
            holder.AddChild("Leaf").Add(leaf).Started = _started;
        runner.SetActive(true);
        return runner;
    }

    private sealed class Runner : CompositeRunner;

    private sealed class Leaf : CompositeObject
    {
        public CompositeResult Result { get; init; } = Succeed;
        public float Seconds { get; init; } = 0.1f;
        public List<int> Started { get; set; } = [];

        /// <summary>
        /// The base call comes first and throws if the node may not start, so a refused run is not
        /// recorded. If the wait is cancelled it throws as well, and SetState is not reached, which
        /// keeps the leaf's own result from replacing the cancelled state.
        /// </summary>
        public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
        {
            await base.Run(cancellationToken);
            Started.Add(Object.SiblingIndex);
            await Wait.Seconds(Seconds, cancellationToken);
            return SetState(Result);
        }
    }
}
