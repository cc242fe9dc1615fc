/*
 * Follows pads and lands from hidden to bought: payment, delays, camera looks, gear demands and
 * what survives a restart. Each test builds a save just past or just short of the state it needs,
 * acts through the game and reads the pad, the cash or the recorded camera looks. The tests on
 * looks subscribe to the camera event before gaining experience, since the looks are asked for
 * during the gain itself.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class PadScenarios
{
    private const string Helper = "CarvingHelper";

    /// <summary>
    /// One level beyond the helper's own, so its pad is already due when the game starts.
    /// </summary>
    private static Saves AtHelperLevel => Saves.AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level + 1);

    [Fact]
    public void A_half_paid_pad_keeps_its_payment_and_its_purchase_reveals_the_next_for_good()
    {
        using var game = TestGame.Start(AtHelperLevel.WithCash(120));
        game.Buy(Helper).Restart();
        // The price is above 120, so the pad takes all the cash and stays unbought, and both facts
        // must survive the restart.
        Assert.Equal((120, 0), (game.Pad(Helper).CurrentAmount, game.Cash));
        Assert.False(game.Run(2f).Pad("Collector").Object.IsActive);

        // Earning the full price on top of the 120 already paid must leave 120: the pad takes only
        // the rest.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, PadTuning.CarvingHelper.Price);
        game.Buy(Helper).Run(3f);
        Assert.Equal(120, game.Cash);
        Assert.Single(game.Analytics.Named("area_unlocked"));
        Assert.True(game.Pad("Collector").Object.IsActive);

        game.Restart().Run(3f);
        Assert.False(game.Pad(Helper).Object.IsActive);
        Assert.True(game.Pad("Collector").Object.IsActive);
    }

    [Fact]
    public void Running_across_a_pad_costs_nothing()
    {
        using var game = TestGame.Start(AtHelperLevel.WithCash(500));
        var pad = game.Run(2f).Pad(Helper).Transform.Position;

        game.TeleportTo(pad + Vector3.Right * 2f).Stick(-Vector2.UnitX, 0.8f).Run(1f);

        // Proves that the player really crossed the pad; stopping short would also have cost
        // nothing.
        Assert.True(game.Player.Position.X < pad.X - 1f);
        Assert.Equal(500, game.Cash);
    }

    [Fact]
    public void A_price_lowered_under_what_was_paid_buys_the_pad_for_nothing_more()
    {
        // The paid amount is saved under the pad's name with CurrentAmount after it. Here 300 is
        // already paid against a price lowered to 200.
        var save = AtHelperLevel.WithCash(7).With(Helper + "CurrentAmount", 300);
        using var game = TestGame.Start(
            save.WithConfig("spend_areas", """{"CarvingHelper":{"RequiredAmount":200}}""")
        );

        game.Buy(Helper);

        Assert.True(game.Pad(Helper).IsPurchased);
        // The 7 is untouched: nothing more is taken, and the 100 paid over the new price does not
        // come back as cash.
        Assert.Equal(7, game.Cash);
    }

    [Fact]
    public void Pads_and_lands_appear_after_their_delay_at_their_level_and_the_land_stays()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var land = Scene
            .FindAll<UnlockableLand>(true)
            .Single(land => land.AreaName == PadTuning.FactoryLand.Name);
        Assert.False(game.Run(1f).Pad(Helper).Object.IsActive || land.IsUnlocked);

        var looks = new List<Transform?>();
        // Held in a variable because the same delegate is needed to unsubscribe.
        Action<Transform, Vector3, float, float> look = (target, _, _, _) => looks.Add(target);
        BusSystem.Camera.OnObjectCamera += look;

        var level = GameManager.Instance.ExperienceDatas[0];
        // All the levels are gained with no frame between them, so the pad and the land both fall
        // due before any delay can run.
        while (level.CurrentLevel < PadTuning.FactoryLand.Level)
            level.GainExperience(level.ExperienceNeeded);
        BusSystem.Camera.OnObjectCamera -= look;
        // Intersect keeps the order of the first list, so this checks that the pad is looked at
        // before the land, whatever else was looked at.
        Assert.Equal(
            [game.Pad(Helper).CameraLookOnUnlock, land.CameraLookOnUnlock],
            looks.Intersect([game.Pad(Helper).CameraLookOnUnlock, land.CameraLookOnUnlock])
        );
        Assert.False(game.Pad(Helper).Object.IsActive || land.IsUnlocked, "Each waits for its delay.");
        game.Run(4f);
        Assert.True(game.Find<LevelUpPopUP>().Object.IsActive, "The level's card is still up.");
        Assert.True(game.Pad(Helper).Object.IsActive && land.IsUnlocked);

        game.Click("Continue").Run(1f).Restart().Run(1f);
        // A path from the start to the factory's pad shows that the land can be walked on after
        // the restart, not merely that it is marked as unlocked.
        Assert.True(NavMap.FindPath(Map.Start.Center, Map.Factory.Pad.Center, []));
    }

    /// <summary>
    /// A level-gated pad looks at once, at its very level, and shows after its delay whatever card is up. A pad
    /// whose level was passed long ago, one that opens on a land that has risen, shows at the next level without a look.
    /// </summary>
    [Fact]
    public void A_level_gated_pad_looks_at_once_and_shows_after_its_delay_whatever_card_is_up()
    {
        var land = PadTuning.FactoryLand;
        using var game = TestGame.Start(Saves.AfterTutorial.WithLands(land.Name).WithLevel(land.Level));
        var pad = game.Run(1f).Pad("LogFactory");
        // This animation is how the pad appears, so its start marks the end of the delay.
        var show = pad.Require<TweenAnimation>();
        var looks = new List<Transform?>();
        Action<Transform, Vector3, float, float> look = (target, _, _, _) => looks.Add(target);
        BusSystem.Camera.OnObjectCamera += look;

        var level = GameManager.Instance.ExperienceDatas[0];
        level.GainExperience(level.ExperienceNeeded);
        Assert.False(show.IsPlaying);
        game.WaitUntil(() => show.IsPlaying, seconds: 3f);
        Assert.True(game.Find<LevelUpPopUP>().Object.IsActive);
        // Looks at other things may be in the list; only this pad's must be missing.
        Assert.DoesNotContain(pad.CameraLookOnUnlock, looks);
        BusSystem.Camera.OnObjectCamera -= look;
    }

    [Fact]
    public void A_gear_pad_takes_nothing_until_the_gear_is_strong_enough()
    {
        var save = AtHelperLevel.WithCash(500).WithPads(Helper, "Collector", "MegaBot", "Sharpener");
        using var game = TestGame.Start(save);
        game.StandOn(game.Pad("LaserBot")).Run(1f);
        Assert.Equal(0, game.Pad("LaserBot").CurrentAmount);

        // The gear demand drops to zero, while "many" is no number and so must leave the tuned
        // price in force.
        game.SetConfig("spend_areas", """{"LaserBot":{"GearRequiredAmount":"0","RequiredAmount":"many"}}""");
        game.Restart().Buy("LaserBot");

        // At least the 500 in cash went in, so the gear no longer blocks the pad. Staying under
        // the tuned price shows that the bad amount did not make it cheap.
        Assert.InRange(game.Pad("LaserBot").CurrentAmount, 500, PadTuning.LaserBot.Price - 1);
    }

    [Fact]
    public void The_stockpile_takes_the_carried_blades()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithPads(Helper, "Collector", "MegaBot", "Sharpener", "Stockpile")
        );
        var pile = game.Run(1f).Find<ItemStockpile>();

        game.TeleportTo(pile.Transform.Position + Vector3.Back * 3f).GiveBlades(3).StandOn(pile).Run(2f);

        Assert.Equal((3, 0), (pile.Items.Count, game.BladesCarried));
        // The third blade lies one depthOffset along Z with no shift sideways or upward.
        Assert.Equal(new Vector3(0f, 0f, pile.depthOffset), pile.Items[2].Transform.LocalPosition);

        // Restoring a purchase leaves the pile as it stands; only a live unlock shows it again.
        pile.Disable();
        pile.InitialUnlock();
        Assert.False(pile.Object.IsActive);
        pile.Unlock();
        Assert.True(pile.Object.IsActive);
    }
}
