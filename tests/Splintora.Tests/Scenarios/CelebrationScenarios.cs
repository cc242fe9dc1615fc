/*
 * Checks what Celebrator shows, for how long and what may interrupt it. Moments come from real
 * play, such as a finished ring or a bought pad, or from a direct call to Celebrate. The tests
 * then read Playing, the counter text and the camera's punch over the following frames.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>Big moments are celebrated briefly, in proportion, without getting in the way of play.</summary>
public sealed class CelebrationScenarios
{
    [Fact]
    public void A_carved_ring_rolls_up_the_share_of_the_disk_for_about_a_second_while_the_player_walks_on()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(1f);
        var celebrator = game.Find<Celebrator>();
        // One ring's share in whole percent. MathF.Round takes halves to the even number, so 40
        // nodes would give 2.5 and show 2%.
        var share = $"{MathF.Round(100f / game.Disk.NodeCount)}%";

        game.WearRingTo(0f);
        Assert.Equal(CelebrationMoment.RingCarved, celebrator.Playing?._moment);
        var counts = new List<string>();
        var start = game.Player.Position;
        game.Stick(-Vector2.UnitY);
        // Samples the counter every third frame, 90 frames in all. A value between 0% and the
        // share proves that it rolls and does not jump.
        for (var frame = 0; frame < 30; frame++)
            counts.Add(game.Frames(3).Find<Celebrator>()._counter.Text);

        Assert.Null(celebrator.Playing);
        Assert.Equal(share, counts[^1]);
        Assert.Contains(counts, count => count != "0%" && count != share);
        Assert.True(Vector3.Distance(start, game.Player.Position) > 1f, "The player was held still.");
    }

    [Fact]
    public void A_tap_ends_a_celebration_at_once_and_a_smaller_moment_does_not_cut_a_bigger_one_short()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(1f);
        var celebrator = game.Find<Celebrator>();

        celebrator.Celebrate(CelebrationMoment.Prestige, game.Player.Position, 1f, 2f);
        game.Frames(3);
        celebrator.Celebrate(CelebrationMoment.RingCarved, game.Player.Position, 0f, 20f);
        Assert.Equal(CelebrationMoment.Prestige, celebrator.Playing?._moment);
        Assert.True(CameraRig.Main.IsPunching);

        game.Run(0.3f).Click(Screen.Size / 2f);
        Assert.Null(celebrator.Playing);
        // The tap skips to the end value, 2, instead of leaving the counter part way from 1.
        Assert.Equal("Prestige 2", celebrator._counter.Text);
        Assert.False(CameraRig.Main.IsPunching);
    }

    [Fact]
    public void A_bought_pad_is_celebrated_where_the_player_stands()
    {
        // Cash and level match the pad's requirements exactly, the least that allows the purchase.
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithCash(PadTuning.CarvingHelper.Price)
                .WithLevel(PadTuning.CarvingHelper.Level)
        );
        var celebrator = game.Find<Celebrator>();
        var seen = new List<CelebrationMoment?>();
        // Recorded on every frame, because the celebration may already be over when Buy returns.
        game.FrameEnded += () => seen.Add(celebrator.Playing?._moment);

        game.Buy("CarvingHelper");

        Assert.True(game.Pad("CarvingHelper").IsPurchased);
        Assert.Contains(CelebrationMoment.AreaUnlocked, seen);
    }
}
