/*
 * Follows the disk through a whole level: rings, lock node, chest, new blade and the next level.
 * Saves place a game just before the moment of interest, WearRingTo(0f) finishes the open ring,
 * and waits on IsBusy or on a shown card mark the stages. Several tests restart or crash in the
 * middle to check that the saved state leads to the same end. AssertAtStartOfSecondLevel holds the
 * shared end state.
 */
namespace Splintora.Tests.Scenarios;

public sealed class DiskLevelScenarios
{
    private const string TakeBlade = "Take it!";

    private static Saves Save => Saves.AfterTutorial;

    [Fact]
    public void A_level_is_played_from_its_first_ring_through_the_lock_and_the_chest_to_the_next()
    {
        using var game = TestGame.Start(Save);
        game.GiveBlades().Carve(seconds: 2f);
        Assert.InRange(game.Disk.ActiveNodePercentage, 0.9f, 0.99f);

        game.TeleportTo(new(0f, 0f, -7f));
        // Wears down the rings one by one until only the lock node is left, which helpers do not
        // get; hence five carved nodes.
        while (game.Disk.HasNodeForHelpers())
            game.WearRingTo(0f);
        Assert.Equal(5, game.Disk.TotalCarvedNodes);
        game.Run(4f);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, game.Disk.Transform.Rotation), 0.1f);

        game.GiveBlades(3).Carve(until: () => game.Disk.IsCompletionActive);
        game.WaitUntil(() => game.Shows(TakeBlade)).Run(0.5f).CheckLayout();
        Assert.False(game.Player.Movement.CanMove.Value);
        game.Click(TakeBlade).WaitUntil(() => !game.Disk.IsBusy);

        AssertAtStartOfSecondLevel(game);
        // The new level brings back a full-size ring, so the player must stand outside its start
        // size and not inside the wood.
        Assert.True(game.DistanceTo(Vector3.Zero) > game.Disk.ActiveCarveNode.StartSize);
        Assert.Empty(game.Find<CollectibleManager>().Collectibles);
        game.GiveBlades().Carve(seconds: 1f);
        Assert.True(game.Disk.ActiveNodePercentage < 1f);
    }

    /// <summary>
    /// Up to 3 seconds run before the card is answered, the rest after. For 6, that is 3 seconds,
    /// the click, then 3 more; 0.5 and 3 stop with the card unanswered.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3f, true)]
    [InlineData(6f, false)]
    [InlineData(6f, true)]
    public void A_restart_during_the_level_change_loses_nothing_and_gives_one_blade(
        float seconds,
        bool crashes
    )
    {
        using var game = TestGame.Start(Save.AtLockNode(0));
        game.WearRingTo(0f).Run(MathF.Min(seconds, 3f));
        if (seconds > 3f)
            game.Click(TakeBlade).Run(seconds - 3f);
        Assert.True(game.Disk.IsCompletionActive);

        (crashes ? game.Crash() : game.Restart()).Run(1f);

        AssertAtStartOfSecondLevel(game);
    }

    [Fact]
    public void A_save_made_just_as_the_lock_broke_goes_on_with_the_chest()
    {
        // Fill 0 with active node -1 is the state between the broken lock and the level change.
        // The game must resume from there without any carving.
        using var game = TestGame.Start(Save.AtLockNode(0, fill: 0f).With("Disk_ActiveNode", -1));

        game.WaitUntil(() => game.Shows(TakeBlade)).Click(TakeBlade).WaitUntil(() => !game.Disk.IsBusy);

        AssertAtStartOfSecondLevel(game);
    }

    [Fact]
    public void The_end_reward_waits_across_a_restart_and_is_paid_once()
    {
        using var game = TestGame.Start(Save.AtLockNode(Saves.LastLevel));
        game.WearRingTo(0f);
        // The balance is read before the claim. The first restart comes with the card unanswered
        // and must bring it back; the second follows the claim and must neither show the card nor
        // pay again.
        var gems = game.Balance(CurrencyTypes.Gem);
        game.WaitUntil(() => game.Shows("Master Carver!"))
            .Restart()
            .WaitUntil(() => game.Shows("Master Carver!"));

        game.Click("Claim").Restart().Run(5f);

        Assert.False(game.Shows("Master Carver!"));
        Assert.Equal(gems + game.Find<EndGamePanel>()._currencyAmount, game.Balance(CurrencyTypes.Gem));
        Assert.Equal(
            (Saves.LastLevel, 5, 1f),
            (game.Disk.CurrentLevel, game.Disk.ActiveNode, game.Disk.ActiveNodePercentage)
        );
    }

    [Fact]
    public void Reaching_the_last_level_raises_the_flag_in_the_chests_place_before_the_blade_is_shown()
    {
        // Starts one level before the last, so the finished lock leads into the last level. The
        // flag is checked at three points: when the level number changes, when the blade card
        // shows and when the change has ended.
        using var game = TestGame.Start(Save.AtLockNode(Saves.LastLevel - 1));
        game.WearRingTo(0f).WaitUntil(() => game.Disk.CurrentLevel == Saves.LastLevel).Frames();
        Assert.Equal((false, true), (game.Disk._chestTransform.Object.IsActive, game.Disk._flag.IsActive));

        game.WaitUntil(() => game.Shows(TakeBlade));
        Assert.Equal((false, true), (game.Disk._chestTransform.Object.IsActive, game.Disk._flag.IsActive));
        game.Click(TakeBlade).WaitUntil(() => !game.Disk.IsBusy);

        Assert.Equal((false, true), (game.Disk._chestTransform.Object.IsActive, game.Disk._flag.IsActive));
    }

    /// <summary>
    /// Levels count from zero, so 1 is the second. The blade index must be exactly 1: a lost blade
    /// would leave it lower and a second one would move it on.
    /// </summary>
    private static void AssertAtStartOfSecondLevel(TestGame game)
    {
        Assert.Equal((1, 5), (game.Disk.CurrentLevel, game.Disk.ActiveNode));
        Assert.All(game.Disk.Levels[1], node => Assert.Equal(1f, node.FillAmount, 0.001f));
        Assert.Equal(1, game.Find<BladeManager>().CurrentWeaponIndex);
        Assert.True(game.Player.Movement.CanMove.Value);
    }
}
