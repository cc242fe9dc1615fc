/*
 * Plays the booster through whole-game scenarios that start from the plain two-log row of
 * FactoryScenarios. A finished push of the log machine is what sets the booster going, so Boosted
 * arms the machine, pushes it and lets one second pass before a test looks. Left reads the
 * remaining time and DiskTurn measures the effect on the carved disk. The expected times are built
 * from UpTime with a few seconds of slack, because arming, pushing and running spend game time
 * too.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

public sealed class BoosterScenarios
{
    private static readonly float UpTime = FactoryTuning.BoostTime.From;

    private static TestGame Boosted() =>
        FactoryScenarios.Arm(TestGame.Start(FactoryScenarios.PlainRow())).PushLogMachine().Run(1f);

    private static float Left(TestGame game) => game.Booster.UpTimeUtility.GetRemainingTime();

    /// <summary>
    /// Measures speed as the angle turned in 0.2 seconds. The call itself advances the game, so two
    /// calls compare two different moments.
    /// </summary>
    private static float DiskTurn(TestGame game)
    {
        var disk = game.Find<CarveNodeBase>().ActiveCarveNode.Transform;
        var before = disk.Rotation;
        game.Run(0.2f);
        return Quaternion.Angle(before, disk.Rotation);
    }

    [Fact]
    public void A_run_speeds_up_the_disk_until_the_time_is_over()
    {
        using var game = Boosted();
        var boosted = DiskTurn(game);
        Assert.True(game.Booster.TutorialText.IsActive);

        // The boost has already spent some of its time, so skipping the full UpTime surely passes
        // its end.
        game.FastForward(UpTime).Run(1f);

        Assert.False(game.Booster.IsMachineWorking);
        Assert.True(boosted > DiskTurn(game) * 1.4f);
    }

    [Fact]
    public void The_first_start_looks_at_the_gears_for_two_seconds_whatever_the_camera_field_holds()
    {
        using var game = TestGame.Start(FactoryScenarios.PlainRow());
        // Five differs from the expected two, so the check below can tell that the field has no
        // say.
        game.Booster.CameraDuration = 5f;
        var looks = new List<(Transform At, float Seconds)>();
        BusSystem.Camera.OnObjectCamera += (at, _, _, seconds) => looks.Add((at, seconds));

        FactoryScenarios.Arm(game).PushLogMachine().Run(1f);

        Assert.Contains((game.Booster.CameraPoint2, 2f), looks);
    }

    [Fact]
    public void Without_energy_it_holds_its_time_and_still_takes_a_finished_run()
    {
        using var game = Boosted().LoseEnergy().Run(30f);
        Assert.False(game.Booster.AreGearsTurning);

        // Reports a second finished run by hand while the power is off. Had the 30 seconds without
        // energy counted, the time left would fall below the accepted 2 * UpTime - 5.
        game.Booster.OnWoodsCompleted();
        game.Restart().RefillEnergy().Run(1f);

        Assert.True(game.Booster.AreGearsTurning);
        Assert.InRange(Left(game), 2f * UpTime - 5f, 2f * UpTime);
    }

    [Fact]
    public void A_run_finished_without_energy_waits_for_it_across_a_restart()
    {
        using var game = TestGame.Start(FactoryScenarios.PlainRow());
        // Energy goes before the push, so the run ends with nothing to drive the gears, and the
        // restart shows that the run is remembered.
        FactoryScenarios.Arm(game).LoseEnergy().PushLogMachine().Restart().Run(1f);
        Assert.False(game.Booster.IsMachineWorking);

        game.RefillEnergy().Run(1f);

        Assert.True(game.Booster.AreGearsTurning);
    }

    [Fact]
    public void Time_away_counts_against_it()
    {
        using var game = Boosted().Restart(after: TimeSpan.FromSeconds(60)).Run(1f);
        Assert.True(game.Booster.AreGearsTurning);
        // The 60 seconds away are taken off, with up to 5 more for the time played.
        Assert.InRange(Left(game), UpTime - 65f, UpTime - 60f);

        game.Restart(after: TimeSpan.FromHours(1)).Run(1f);
        Assert.False(game.Booster.IsMachineWorking);
    }
}
