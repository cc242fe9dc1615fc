/*
 * Drives the log factory from purchase to cooldown: blades are loaded, the cart is pushed along a
 * row of logs, and the ore that falls out is gathered for diamonds. PlainRow fixes the contents of
 * the row so that pay can be counted exactly, and BoosterScenarios uses it and Arm as well. A
 * typical test arms the machine, pushes it to a chosen point, disturbs it with a restart, a
 * prestige or a pause, and finishes the row. Diamonds gathers the ore and reads the balance, so it
 * changes the game as well as measuring it.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class FactoryScenarios
{
    private const int OresOnALog = 8;
    private const int OreValue = 2;

    /// <summary>A row of two plain logs of eight plain ores.</summary>
    internal static Saves PlainRow(float wear = 0.5f) =>
        Enumerable
            .Range(0, 2)
            .Aggregate(
                Saves
                    .AfterTutorial.WithLogFactory()
                    .With("WoodCountCalculated", 1)
                    .WithConfig("wood_factory_settings", """{"BaseDiamondValue":2}""")
                    .WithConfig("upgrades", """{"FactoryLuckyDiamond":{"MinValue":0}}"""),
                (save, log) =>
                    save.With($"WoodLogStatsSetted{log}", 1)
                        .With($"WoodLogDiamonds{log}", OresOnALog)
                        .With($"WoodLogDurability{log}", wear)
            );

    /// <summary>
    /// Leaves the machine full of blades and ready to push. The pause after the teleport gives the
    /// place time to react before the blades are loaded.
    /// </summary>
    internal static TestGame Arm(TestGame game) =>
        game.TeleportTo(Map.Factory.Pad.Center)
            .GiveBlades(FactoryTuning.BladeSeats)
            .Run(2.5f)
            .LoadLogMachine();

    /// <summary>
    /// Waits for the ore to settle, collects it and waits for the payment. With PlainRow a whole
    /// row is worth 2 * 8 * 2 = 32.
    /// </summary>
    private static int Diamonds(TestGame game) =>
        game.Run(3f).GatherOre().Run(2f).Balance(CurrencyTypes.Diamond);

    [Fact]
    public void The_factory_is_bought_run_cooled_down_and_run_again()
    {
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithLevel(PadTuning.FactoryLand.Level)
                .WithCash(PadTuning.LogFactory.Price)
                .WithConfig("carve_machine_cooldown_timer", "60")
        );
        game.Run(10f).Buy("LogFactory");
        for (var run = 1; run <= 2; run++)
        {
            var before = game.Balance(CurrencyTypes.Diamond);
            // The blades may break before the row is done, so the loop reloads whenever the
            // machine has stopped and pushes on until the run is reported.
            while (game.Analytics.Named("cylinder_carved").Count < run)
            {
                if (!game.LogMachine.IsMachineWorking)
                    game.FetchBlades().LoadLogMachine();
                game.PushLogMachine();
            }
            Assert.Equal(run, game.Analytics.Named("cylinder_carved")[^1].Parameters["completion_amount"]);
            // A lower bound, since this save leaves the logs to chance and does not fix them as
            // PlainRow does.
            Assert.True(Diamonds(game) - before >= 2 * OresOnALog * OreValue);
            Assert.True(game.LogMachine.MachineTimerUtility.IsRunning);
            Assert.Equal(FactoryMachineStates.Working, game.LogFactory.CurrentState);

            // The cooldown is set to 60 seconds, so 65 is enough to see it end; the next round
            // needs the new row in place.
            game.WaitUntil(() => !game.LogMachine.MachineTimerUtility.IsRunning, seconds: 65f).Run(5f);
        }
    }

    [Fact]
    public void The_blade_pad_of_an_armed_machine_says_what_the_cart_says()
    {
        using var game = Arm(TestGame.Start(PlainRow()));
        var answer = game.Find<FactoryFillArea>().Require<PadAnswer>();
        game.Run(1f);

        Assert.True(game.LogFactory.MachinePushTutorial.IsActive);
        Assert.Equal("Push the cart to cut", answer.Shown);
    }

    [Fact]
    public void Blades_wear_only_while_pushed_and_new_ones_go_on_from_where_they_broke()
    {
        // A wear of 1.5 for each log is meant to outlast one set of blades, so that they break
        // inside the second log.
        using var game = Arm(TestGame.Start(PlainRow(wear: 1.5f)));
        var log = game.LogMachine.FactoryWoods[1];
        game.PushLogMachine(until: () => log.WoodLog.Dissolve > 0.3f).LetGo();
        var cut = log.WoodLog.Dissolve;

        game.Run(20f);
        // Twenty seconds without pushing must neither cut deeper nor use up a blade.
        Assert.Equal(
            (cut, FactoryTuning.BladeSeats),
            (log.WoodLog.Dissolve, game.LogFactory.ActiveWeaponCount)
        );

        game.PushLogMachine(until: () => game.LogFactory.ActiveWeaponCount == 0).LetGo();
        // The blades are gone with one log finished, and the machine asks to be filled again.
        Assert.Equal(
            (FactoryMachineStates.Fill, 1),
            (game.LogFactory.CurrentState, game.LogMachine.GetCurrentCompletedFromSelected())
        );

        Arm(game).PushLogMachine();
        // Exactly 32: the second log went on from its cut, so no ore was lost or paid twice.
        Assert.Equal(2 * OresOnALog * OreValue, Diamonds(game));
    }

    [Fact]
    public void The_handle_is_taken_by_walking_into_it_and_not_by_pushing_while_on_it()
    {
        using var game = Arm(TestGame.Start(PlainRow()));
        var machine = game.LogMachine;
        game.PushLogMachine(until: () => machine.IsPlayerAttached);
        // The rasp belongs to the player's own blade; the machine's work is heard by its cuts and its ore.
        Assert.False(game.Find<SoundManager>().ShavingSound.Require<AudioSource>().IsLooping);

        // The player lets go and then pushes from where he stands, which must not take the handle
        // again. It takes a new approach, as PushLogMachine makes below.
        game.Stick(Vector2.Zero).Run(0.2f).Stick(Vector2.UnitY).Run(0.5f);
        Assert.False(machine.IsPlayerAttached);

        game.PushLogMachine(until: () => machine.IsPlayerAttached);
        Assert.True(machine.IsPlayerAttached);
    }

    [Fact]
    public void A_restart_in_mid_log_neither_loses_nor_repeats_ore_or_gems()
    {
        using var game = Arm(
            TestGame.Start(PlainRow().With("WoodLogGems0", 4).With("WoodLogGemsCarved0", 4))
        );
        // Read after arming and before the push, so that only gems from the cutting count.
        var gems = game.Balance(CurrencyTypes.Gem);
        // Stops with the first log partly cut, when some of its ore may be out and some still
        // inside.
        game.PushLogMachine(until: () => game.LogMachine.FactoryWoods[0].WoodLog.Dissolve > 0.4f).LetGo();

        Arm(game.Restart()).PushLogMachine();

        Assert.Equal(2 * OresOnALog * OreValue, Diamonds(game));
        Assert.Equal(gems + 4, game.Balance(CurrencyTypes.Gem));
    }

    [Fact]
    public void The_cooldown_runs_while_away_and_can_be_bought_down()
    {
        using var game = Arm(TestGame.Start(PlainRow())).PushLogMachine().Run(5f);

        game.Restart(after: TimeSpan.FromSeconds(200)).Run(1f);
        BusSystem.CallReduceLayerCooldown(300);
        // 200 seconds away, 300 bought off and a few seconds played leave 90 to 100, which fits a
        // cooldown of about 600.
        Assert.InRange(game.LogMachine.MachineTimerUtility.GetRemainingTime(), 90f, 100f);
        Assert.Empty(Scene.FindAll<FactoryMiningOre>());

        // Multiplying by the flag leaves out logs whose contents have not been set, so the sum is
        // the ore that the stored row promises.
        var rolled = game.Restart(after: TimeSpan.FromHours(5))
            .Run(5f)
            .LogMachine.FactoryWoods.Sum(log =>
                Prefs.GetInt($"WoodLogStatsSetted{log.WoodID}") * Prefs.GetInt($"WoodLogDiamonds{log.WoodID}")
            );
        Assert.Equal(rolled, Scene.FindAll<FactoryMiningOre>().Count);
        Assert.Equal((true, FactoryMachineStates.Fill), (rolled > 0, game.LogFactory.CurrentState));
    }

    [Fact]
    public void Upgrades_and_finished_runs_shape_the_next_row()
    {
        using var game = TestGame
            .Start(
                Saves
                    .AfterTutorial.WithLogFactory()
                    .With(FactoryCarvingMachine.CompletedRunsKey, 3)
                    .WithConfig(
                        "upgrades",
                        """{"FactoryTripleLogs":{"MinValue":100},"FactoryRarity":{"MinValue":100},"FactoryDiamondDensity":{"MinValue":50}}"""
                    )
            )
            .Run(4f);
        var settings = game.LogFactory.FactorySettings;

        // The cast cuts the fraction off for each log before the three are added: a sum of 9 would
        // give (int)13.5 = 13 ores a log and 39 in all.
        Assert.Equal(
            3 * (int)((settings.BaseDiamondAmount + settings.IncreaseDiamondAmountPerQuality) * 1.5f),
            Scene.FindAll<FactoryMiningOre>().Count
        );
        // Durability is the upgrade's value plus one step for quality plus one step for each of
        // the 3 stored runs.
        Assert.Equal(
            settings.DurabilityUpgrade.CurrentValue
                + settings.IncreaseDurabilityAmountPerQuality
                + 3 * settings.IncreaseDurabilityValuePerCompletedAmount,
            game.LogMachine.FactoryWoods[2].DurabilityDamage
        );
        Assert.Equal(game.LogMachine.MachineWoodPositions[1], game.LogMachine.Transform.LocalPosition);
    }

    [Fact]
    public void Ore_the_cutter_never_reached_stays_where_its_log_was()
    {
        using var game = TestGame.Start(PlainRow()).Run(3f);
        var log = game.LogMachine.FactoryWoods[0];
        var ores = log.OresParent.Object.AllInChildren<FactoryMiningOre>();
        Assert.Equal(OresOnALog, ores.Count);

        log.SpawnCarvedElements();
        // Sets the log to fully cut without the cutter having touched any ore, and the empty Carve
        // then lets the log notice it.
        log.WoodLog.Dissolve = 1f;
        log.Carve(0f);

        Assert.True(log.IsDepleted);
        // The log is used up, but its ore must neither vanish with it nor turn into pick-ups.
        Assert.All(ores, ore => Assert.True(ore.Object.IsActive && !ore.IsDestroyed));
        Assert.Empty(Scene.FindAll<FactoryCoinCollectible>());
    }

    [Fact]
    public void A_pick_up_touched_twice_pays_once()
    {
        using var game = TestGame.Start(PlainRow()).Run(3f);
        // Knocks a single ore loose, so that exactly one pick-up exists to be collected twice.
        Scene.Find<FactoryMiningOre>()!.OnCarve();
        var pickup = Scene.Find<FactoryCoinCollectible>()!;

        pickup.OnCollect(showParticles: true);
        pickup.OnCollect(showParticles: true);

        // Gathering afterwards finds nothing more to pay: the balance is the value of one ore.
        Assert.Equal(OreValue, Diamonds(game));
    }

    [Fact]
    public void A_prestige_in_mid_push_frees_the_player_and_the_row_can_still_be_finished()
    {
        using var game = Arm(
            TestGame.Start(PlainRow().ReadyToPrestige().With(FactoryCarvingMachine.CompletedRunsKey, 5))
        );
        game.PushLogMachine(until: () => game.LogMachine.FactoryWoods[1].WoodLog.Dissolve > 0.5f);

        // The prestige comes while the player still holds the handle, so the machine has to
        // release him.
        BusSystem.Prestige.CallLevelUp();
        game.LetGo().Run(5f).WaitForControls();
        Assert.False(game.LogMachine.IsPlayerAttached);

        game.PushLogMachine();
        // The count goes from the stored 5 to 0 at the prestige and to 1 with this row.
        Assert.Equal(1, Prefs.GetInt(FactoryCarvingMachine.CompletedRunsKey));
    }

    [Fact]
    public void A_prestige_in_the_cooldown_neither_ends_nor_restarts_it()
    {
        using var game = Arm(TestGame.Start(PlainRow().ReadyToPrestige())).PushLogMachine().Run(5f);
        // Diamonds lets seconds pass, so the time left is read only after it; the other way round
        // the ranges below would be off.
        var (timer, diamonds) = (game.LogMachine.MachineTimerUtility, Diamonds(game));
        var left = timer.GetRemainingTime();
        Assert.True(timer.IsRunning);

        PrestigeManager.Instance.ForcePrestige(1);
        game.Run(5f).WaitForControls();
        // Between 5 and 20 seconds may have passed: the five run here and the wait for the
        // controls.
        Assert.InRange(timer.GetRemainingTime(), left - 20f, left - 5f);
        Assert.Equal(diamonds, game.Balance(CurrencyTypes.Diamond));

        game.Restart().Run(2f);
        // The timer is fetched from the machine again, because the variable still holds the one
        // from before the restart.
        Assert.InRange(game.LogMachine.MachineTimerUtility.GetRemainingTime(), left - 25f, left - 5f);
        // Some of this time has already gone, so skipping the earlier remainder is sure to end the
        // cooldown.
        game.FastForward(left).Run(5f);
        Assert.False(game.LogMachine.MachineTimerUtility.IsRunning);
        Assert.NotEmpty(Scene.FindAll<FactoryMiningOre>());
    }
}
