/*
 * Checks how carved wood grows back, by timer or by a request on BusSystem.Reset. A save sets how
 * much wood is gone, the timer or request starts the regrow, and IsResetting shows when it runs.
 * Tests that expect a regrow end in AssertPlayableAt, which compares level, open node, ring fill
 * and the player's freedom to move. Waits come in pairs, first for the start and then for the end,
 * since waiting only for the end would pass before the regrow begins.
 */
namespace Splintora.Tests.Scenarios;

public sealed class DiskRegrowScenarios
{
    private const int Period = 600;

    private static Saves Timed(int wood, bool entire = false, bool acrossLevels = false) =>
        Saves
            .AfterTutorial.AtWood(wood, fill: 0.5f)
            .WithRegrowTimer(
                new()
                {
                    Duration = Period,
                    ResetRewards = true,
                    ResetEntireDisk = entire,
                    ResetMultipleLevels = acrossLevels,
                }
            );

    /// <summary>
    /// Only whole periods count, so 2.5 regrows twice. With wood 4, single steps end at node 4,
    /// while a reset of the entire disk ends at 5. With wood 7, the entire reset stays on level 1
    /// unless acrossLevels lets it go back to level 0.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, 2.5, 0, 4)]
    [InlineData(4, true, false, 2.5, 0, 5)]
    [InlineData(7, true, false, 1.1, 1, 5)]
    [InlineData(7, true, true, 1.1, 0, 5)]
    [InlineData(8, false, true, 1.1, 1, 4)]
    [InlineData(7, false, true, 3.1, 1, 1)]
    [InlineData(6, false, true, 1.1, 1, 4)]
    public void Wood_grows_back_for_each_period_spent_away(
        int wood,
        bool entire,
        bool acrossLevels,
        double periods,
        int level,
        int openNode
    )
    {
        using var game = TestGame.Start(Timed(wood, entire, acrossLevels));
        game.Run(1f);

        game.Restart(after: TimeSpan.FromSeconds(periods * Period));
        game.WaitUntil(() => game.Disk.IsResetting).WaitUntil(() => !game.Disk.IsResetting);

        AssertPlayableAt(game, level, openNode);
    }

    [Fact]
    public void The_countdown_regrows_during_play_but_stands_still_at_the_lock_node()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.AtWood(5, 0.5f).WithRegrowTimer(new() { Duration = 5 })
        );
        // One 5-second countdown fits into the 6-second wait and brings back one ring.
        game.WaitUntil(() => game.Disk.IsResetting, seconds: 6f).WaitUntil(() => !game.Disk.IsResetting);
        AssertPlayableAt(game, level: 0, openNode: 2);

        // Wearing two rings from node 2 leads to the lock node. The 10 seconds that follow would
        // hold two more countdowns, so an unchanged node shows that the timer stands still.
        game.WearRingTo(0f).WearRingTo(0f).Run(10f);

        Assert.Equal(CarveNodeBase.LockNode, game.Disk.ActiveNode);
    }

    /// <summary>
    /// The three times stop the regrow at different stages; the check on IsResetting makes sure
    /// that each one still falls inside it.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.2f)]
    [InlineData(6f)]
    public void A_regrow_that_was_closed_half_way_is_finished_at_the_next_start(float seconds)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(12, 0.5f));
        BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
        game.Run(seconds);
        Assert.True(game.Disk.IsResetting);

        game.Restart().Run(1f).WaitUntil(() => !game.Disk.IsResetting);

        AssertPlayableAt(game, level: 0, openNode: 5);
        Assert.Equal(1f, game.Disk.ActiveNodePercentage, 0.001f);
    }

    [Fact]
    public void Neither_a_second_request_nor_another_camera_shot_upsets_a_regrow()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(4));
        game.TeleportTo(new(0f, 0f, -3.5f));
        var completions = 0;
        BusSystem.Reset.ResetCompleted += () => completions++;

        // This shot competes with the regrow for the camera. The second reset request follows a
        // second later, while the first is under way, and must not add a second completion.
        BusSystem.Camera.CallObjectCameraEvent(
            game.Disk.Transform,
            Vector3.One * 20f,
            delay: 0.2f,
            duration: 0.5f
        );
        BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
        game.Run(1f);
        BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
        game.Run(6f);

        AssertPlayableAt(game, level: 0, openNode: 5);
        Assert.Equal(1, completions);
        Assert.True(game.Disk._bestImage.Object.IsActiveInTree);
        // The player was placed close to the middle beforehand, so this shows that the regrown
        // wood did not close over them.
        Assert.True(game.DistanceTo(Vector3.Zero) > game.Disk.ActiveCarveNode.StartSize);
    }

    [Fact]
    public void A_request_during_a_level_change_waits_for_its_end()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLockNode(0).With("0_ChestCollected", 1));
        game.WearRingTo(0f).Run(1f);

        BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
        // The request is held back while the level change runs. IsBusy must stay true through the
        // change and the regrow after it, since the disk is expected back on level 0 as soon as it
        // clears.
        Assert.False(game.Disk.IsResetting);
        game.WaitUntil(() => !game.Disk.IsBusy);

        AssertPlayableAt(game, level: 0, openNode: 5);
    }

    /// <summary>
    /// Nodes above the open one must be gone from the scene, and those below it full. For openNode
    /// 4, nodes 0 to 4 exist and 0 to 3 are at 1; the open ring's own fill is left to the caller.
    /// </summary>
    private static void AssertPlayableAt(TestGame game, int level, int openNode)
    {
        var disk = game.Disk;
        Assert.Equal((level, openNode), (disk.CurrentLevel, disk.ActiveNode));
        Assert.Equal(disk.Levels[level][..(openNode + 1)], Scene.FindAll<CarveNode>());
        Assert.All(disk.Levels[level][..openNode], node => Assert.Equal(1f, node.FillAmount, 0.001f));
        Assert.True(game.Player.Movement.CanMove.Value);
    }
}
