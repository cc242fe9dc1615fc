/*
 * Builds scenes without running them and collects what ContentRules finds wrong. FaultsOf opens a
 * fresh TestScene, runs a build action in it and returns the messages. The tests of the two real
 * scenes want that list empty, while the last test plants faults and compares the exact wording.
 * One test instead plays a whole game through a pause and a restart.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Content.Check;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_loading_scene_is_complete() => AssertSound(LoadingScene.Build);

    [Fact]
    public void The_game_scene_is_complete() => AssertSound(GameScene.Build);

    [Fact]
    public void A_normal_start_and_a_restart_log_no_error()
    {
        using var game = TestGame.Start();

        game.Run(3f).Minimise(TimeSpan.FromMinutes(5)).Restart(after: TimeSpan.FromDays(1)).Run(3f);
    }

    [Fact]
    public void The_check_finds_each_kind_of_fault()
    {
        var faults = FaultsOf(() =>
        {
            SceneObject.Create("A").With(new UniqueID { _id = "twin" });
            // Being inactive must not hide B: its id still clashes with A's.
            SceneObject.Create("B").With(new UniqueID { _id = "twin" }).Inactive();
            SceneObject.CreateTemplate("C").With(new Careless());
        });

        // Reflection promises no order for the rules, so the faults are sorted and this list must
        // stay sorted too.
        Assert.Equal(
            [
                "Careless on C: _forgotten is not set",
                "Careless on C: _rows[0].Target is not set",
                "Careless on C: _stray refers to a UniqueID that is on no object",
                "Careless on C: _waveAnimName names the state \"Wave\", which its animator lacks",
                "The id \"twin\" is shared by UniqueID on A: _id and UniqueID on B: _id",
            ],
            faults.Order()
        );
    }

    private static void AssertSound(Action build)
    {
        var faults = FaultsOf(build);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> FaultsOf(Action build)
    {
        using var scene = new TestScene();
        Scene.Root.IsActiveInTree = false;
        build();

        // Posing looks up every joint that the clips name, and logs those that are missing.
        Scene.FindAllLoaded<Animator>().ForEach(animator => animator.Pose());
        return ContentRules.Faults();
    }

    [Authored]
    private sealed class Row
    {
        public SceneObject Target = null!;
    }

    private sealed class Careless : Component
    {
        [Authored]
        internal Transform _forgotten = null!;

        /// <summary>
        /// Differs from _forgotten only in being nullable, and so must yield no fault.
        /// </summary>
        [Authored]
        internal Transform? _optional = null;

        [Authored]
        internal List<Row> _rows = [new()];

        [Authored]
        internal UniqueID _stray = new();

        /// <summary>
        /// The rule reads this name as "waveanimname", whose ending "animname" marks the value as a
        /// state name.
        /// </summary>
        [Authored]
        internal string _waveAnimName = "Wave";
    }
}
