/*
 * Checks what a ring pays while it is carved and what a finished wood gives in the progress panel.
 * The tests start a game from a prepared save, wear the active ring down to a remaining fraction
 * (1 is whole, 0 is gone) and compare the balances with the amounts in DiskTuning. A Restart in
 * the middle of a chain shows whether a payment was stored, because a forgotten one would be paid
 * a second time.
 */
using Splintora.Content;

namespace Splintora.Tests.Carving;

public sealed class NodeRewardTests
{
    private const int Wood = 3;

    private static Saves Save => Saves.AfterTutorial.AtWood(Wood);

    [Fact]
    public void A_ring_pays_each_reward_once_even_across_a_restart()
    {
        using var game = TestGame.Start(Save);
        // Taken before any wear, so the final sum spans both sessions: two cash rewards fall
        // before the restart and the third after it, which makes 3 in all.
        var cash = game.Cash;

        game.WearRingTo(0.45f).Restart();
        // The ring's wear has to survive the restart too, or the rest of the test would carve from
        // a whole ring.
        Assert.InRange(game.Disk.ActiveNodePercentage, 0.4f, 0.45f);
        Assert.Equal(
            [false, false, true],
            game.Disk.CarvedElementPanel.GoldRewardImages[..3].Select(marker => marker.Object.IsActive)
        );
        game.WearRingTo(0f).Run(2f);

        Assert.Equal(cash + 3 * DiskTuning.Cash(Wood), game.Cash);
        Assert.Equal(2 * DiskTuning.Diamonds(Wood), game.Balance(CurrencyTypes.Diamond));
        Assert.Equal(DiskTuning.Keys(Wood), game.Balance(CurrencyTypes.Key));
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(4, 1)]
    public void The_last_parts_are_paid_while_the_player_is_away_unless_an_unlock_comes_first(
        int wood,
        int payments
    )
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(wood));
        // With the object rewards gone, wood 5 pays its parts twice while the player is on the
        // island, but wood 4 pays once.
        game.Disk.ActiveCarveNode.ObjectRewards.Clear();
        game.Player.IsOnSphereIsland = true;

        game.WearRingTo(0f).Run(2f);

        Assert.Equal(payments * DiskTuning.Parts(wood), game.Balance(CurrencyTypes.Parts));
    }

    [Fact]
    public void The_last_parts_burst_from_the_parts_marker_of_their_place_in_the_list()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(5));
        var ring = game.Disk.ActiveCarveNode;
        ring.ObjectRewards.Clear();
        var panel = game.Disk.CarvedElementPanel;
        // The index in PartsRewards is used for PartRewardImages as well, so both lists must keep
        // the same order.
        var marker = panel.PartRewardImages[ring.PartsRewards.FindIndex(reward => reward.IsEndReward)];

        game.WearRingTo(0f);

        Assert.Equal(marker.Transform.Position.AsVector2(), panel.GainEffect.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_paid_key_turns_into_cash_once_for_each_regrow()
    {
        using var game = TestGame.Start(Save);
        game.WearRingTo(0.2f);
        BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
        // Two rings are worn through after the regrow before the balances are taken, so the sums
        // below count the payments of the next ring alone.
        game.WaitUntil(() => !game.Disk.IsResetting).WearRingTo(0f).WearRingTo(0f).Run(2f);
        var (cash, keys) = (game.Cash, game.Balance(CurrencyTypes.Key));

        game.WearRingTo(0.2f).Restart().WearRingTo(0.05f).Run(2f);

        // Four cash payments are the ring's usual three plus one in place of the key, whose
        // balance stays as it was.
        Assert.Equal((cash + 4 * DiskTuning.Cash(Wood), keys), (game.Cash, game.Balance(CurrencyTypes.Key)));
    }

    [Fact]
    public void A_key_first_paid_after_a_regrow_is_not_paid_again_as_cash()
    {
        // The save says that the wood was reset although its key was never paid, so the first
        // payment must still be a key.
        using var game = TestGame.Start(Save.With($"Node_Wood{Wood}_didReset", 1));
        game.WearRingTo(0.05f).Run(2f);
        var cash = game.Cash;

        game.Restart().WearRingTo(0f).Run(2f);

        Assert.Equal(cash, game.Cash);
    }

    [Fact]
    public void A_finished_wood_is_claimed_once_in_the_progress_panel()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(2));
        Assert.True(game.Find<CarveNodeInfoPanelManager>().ProgressPanelNotification.IsActive);

        game.Click("Carving bar").Run(1f).CheckLayout().Click("Claim").Escape().Restart();

        // Wood 2 is the open one, so the claim belongs to wood 1.
        Assert.Equal(DiskTuning.Finish(1).Diamonds, game.Balance(CurrencyTypes.Diamond));
        Assert.False(game.Find<CarveNodeInfoPanelManager>().ProgressPanelNotification.IsActive);
    }

    [Fact]
    public void No_two_rewards_share_a_stored_flag()
    {
        using var game = TestGame.Start();
        // Rewards of all levels go into one sequence, since an ID must be unique across the whole
        // disk and not just within its node. The cast gives the collection expression the target
        // type that the lambda lacks.
        var rewards = game
            .Disk.Levels.SelectMany(nodes => nodes)
            .SelectMany(node =>
                (RewardType[])
                    [
                        .. node.GoldRewards,
                        .. node.XpRewards,
                        .. node.PartsRewards,
                        .. node.KeyRewards,
                        .. node.UnlockRewards,
                        .. node.ObjectRewards,
                    ]
            );

        Assert.Distinct(rewards.Select(reward => reward.RewardID));
    }
}
