/*
 * Plays the blade sharpener as a station that takes plain blades in, works on one at a time and
 * puts sharper ones on an output tray. Start gives each test a game with the station built and the
 * carving helper stopped, and the tests then wait on the station's stacks, its worker's state or
 * its display. They cover use by the player and by the robot, loss of energy, time spent away, a
 * prestige and the reuse of pooled blades.
 */
using Splintora.Content;
using static Splintora.Tests.Helpers.RobotPlay;

namespace Splintora.Tests.Helpers;

public sealed class SharpenerTests
{
    /// <summary>
    /// The time one blade takes; waits and absences are measured in it, so the tests follow a
    /// change of the tuning.
    /// </summary>
    private const float Period = BladeTuning.SharpeningSeconds;

    [Fact]
    public void The_player_puts_plain_blades_in_and_takes_better_ones_out()
    {
        using var game = Start().GiveBlades(1);
        var station = game.Find<BladeSharpener>();
        // Read before the blade is handed in, as the result is compared with it.
        var plain = game.Player.PlayerBackpack.GetFirstWeapon()!.Sharpness;

        game.WalkTo(station._inputEvents).WaitUntil(() => game.BladesCarried == 0);
        game.WaitUntil(() => station.OutputStack.GetElementsCount() > 0, Patience);
        game.WalkTo(station._outputEvents).WaitUntil(() => game.BladesCarried > 0);

        var sharp = Assert.IsType<SharpWeapon>(game.Player.PlayerBackpack.GetFirstWeapon());
        Assert.Equal(plain * RobotTuning.Sharpener.Sharpness.From, sharp.Sharpness, 0.001f);
        Assert.NotEmpty(game.Analytics.Named("sharpener_blade_put"));
        Assert.NotEmpty(game.Analytics.Named("sharpener_blade_took"));
    }

    [Fact]
    public void The_robot_fetches_blades_and_carries_to_the_workshop_what_the_tray_cannot_hold()
    {
        using var game = Start();
        var station = game.Find<BladeSharpener>();

        game.WaitUntil(() => station.Worker.CurrentState == SharpenerState.Dropping, Patience);
        // The robot has to be back before counting, so that the blade it carried has been set
        // down.
        game.WaitUntil(() => !station.Worker.IsAway);

        // In order: room for 3 blades going in, room for 4 coming out, and all 4 places taken.
        Assert.Equal(
            (3, 4, 4),
            (station.InputStack.MaxSize, station.OutputStack.MaxSize, station.OutputStack.GetElementsCount())
        );
        // The blade that found no place on the full tray is the one lying free to be collected.
        Assert.Single(Scene.FindAll<SharpWeapon>(), blade => blade.CanCollected);
    }

    [Fact]
    public void Asleep_the_station_keeps_its_countdown_in_sight_and_puts_out_its_sparks()
    {
        using var game = Start();
        var station = game.Find<BladeSharpener>();
        // Both must be showing first, or the sparks found out later would prove nothing.
        game.WaitUntil(() => station._container.IsActive && station._effect.IsActive, Patience);

        game.LoseEnergy().Run(3f);

        Assert.True(station._container.IsActive);
        Assert.False(station._effect.IsActive);
    }

    [Fact]
    public void Out_of_energy_it_falls_asleep_once_and_not_before_it_has_restored_its_countdown()
    {
        using var game = Start().LoseEnergy();
        // This log text is counted as the sign of falling asleep, and the text "Timer is null" as
        // the sign that the countdown was not restored yet.
        const string Asleep = "Timer is not null";
        Assert.Equal(1, game.Logged.Count(LogLevel.Info, "Timer is null"));
        Assert.Equal(0, game.Logged.Count(LogLevel.Info, Asleep));

        // Restored after a second, then asleep both by itself and at the retry.
        game.Run(1.5f);
        Assert.Equal(2, game.Logged.Count(LogLevel.Info, Asleep));

        // A further notice of no energy finds the station already asleep, so neither count may
        // grow.
        BusSystem.Currencies.CallNoEnergy();
        game.Run(2f);
        Assert.Equal(2, game.Logged.Count(LogLevel.Info, Asleep));
        Assert.Equal(1, game.Logged.Count(LogLevel.Info, "Timer is null"));
    }

    [Fact]
    public void The_countdown_reads_the_whole_seconds_left_and_the_sparks_last_until_the_blade_has_landed()
    {
        using var game = Start();
        var station = game.Find<BladeSharpener>();
        game.WaitUntil(() => station._container.IsActive && station._effect.IsActive, Patience);

        // The last second reads 0, as a clock does.
        game.WaitUntil(() => station._timerText.Text == "0s", Period * 2f).Run(0.3f);
        Assert.True(station._container.IsActive);

        // The tray counts the blade before it has landed, so the sparks must still be burning at
        // this moment.
        game.WaitUntil(() => station.OutputStack.GetElementsCount() > 0, Period);
        Assert.True(station._effect.IsActive);
    }

    [Theory]
    [InlineData(0.4f, 0, false)]
    [InlineData(2.5f, 2, false)]
    [InlineData(2.5f, 2, true)]
    [InlineData(500f, 4, false)]
    public void Whole_periods_away_each_sharpen_a_blade(float periods, int sharpened, bool crashes)
    {
        // The unknown id is skipped on loading, which leaves three blades waiting and one in work,
        // four in all.
        const string Full = """
            {"InputItemIds": ["BladeChisel", "Unknown", "BladeChisel", "BladeGouge"], "OutputItemIds": [], "WorkingWeaponId": "BladeChisel"}
            """;
        using var game = Start(save => save.With("BladeSharpener_saveData", Full)).Run(1.2f);
        var away = TimeSpan.FromSeconds(periods * Period);

        // Leaving by a crash after the game was minimised must give the same blades as an orderly
        // restart.
        if (crashes)
            game.Minimise(TimeSpan.Zero).Crash(away);
        else
            game.Restart(away);
        var station = game.Run(1.2f).Find<BladeSharpener>();

        Assert.Equal(sharpened, station.OutputStack.GetElementsCount());
        Assert.All(station.OutputStack.Elements, blade => Assert.IsType<SharpWeapon>(blade));
        // No blade is lost or doubled: what is not sharpened is still waiting or in work. After
        // 2.5 periods that is 4 - 2 = 2.
        Assert.Equal(
            4 - sharpened,
            station.InputStack.GetElementsCount() + (station.WorkingWeapon is null ? 0 : 1)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prestige_empties_the_station_and_it_works_again(bool isRobotAway)
    {
        using var game = Start();
        var station = game.Find<BladeSharpener>();
        // Picks the moment of the prestige: blades are on the tray, and the robot is either out or
        // at the station.
        game.WaitUntil(
            () => station.OutputStack.GetElementsCount() > 0 && station.Worker.IsAway == isRobotAway,
            Patience
        );

        BusSystem.Prestige.CallLevelUp();

        Assert.Empty(station.Object.AllInChildren<WeaponBase>());
        // An emptied station must not stay stuck on the blade or trip it had before.
        game.WaitUntil(() => station.OutputStack.GetElementsCount() > 0, Patience);
    }

    [Fact]
    public void A_blade_pooled_in_a_backpack_can_return_to_the_slot_it_left()
    {
        using var game = Start();
        var backpack = game.Find<BladeSharpener>().Worker.Backpack;
        var (pools, kind) = (
            GameManager.Instance.PoolingManager,
            GameManager.Instance.BladeManager.GetCurrentWeapon().ID
        );

        // Enough rounds to come back to the first blades, however many the pool holds.
        for (var round = 0; round < 20; round++)
        {
            // The first round may find nothing to return. Later ones pool just the last blade, and
            // the loop below fills its place from the pool.
            backpack.GetLastWeapon()?.ReturnToPool();
            while (backpack.CanAdd())
            {
                var blade = pools.GetSharpWeaponById(kind);
                blade.SetActive(true);
                blade.Initialize(1f, 1f, 1f);
                backpack.AddWeapon(blade);
            }
            // A reused blade that did not come back under the backpack would leave fewer blades
            // here than the stack holds.
            Assert.Equal(backpack.GetStackSize(), backpack.Object.AllInChildren<WeaponBase>().Count);
        }
    }

    /// <summary>With no carving helper to take the workshop's blades.</summary>
    private static TestGame Start(Func<Saves, Saves>? adjust = null)
    {
        var save = Saves
            .AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level)
            .WithPads("CarvingHelper", "Collector", "MegaBot", "Sharpener");
        var game = TestGame.Start(adjust?.Invoke(save) ?? save);
        // Done at once after the start, before the helper can take blades that the tests expect to
        // reach the station.
        game.Find<CarvingWorker>().Disable();
        return game;
    }
}
