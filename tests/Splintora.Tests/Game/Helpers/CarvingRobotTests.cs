/*
 * Follows the carving robots through whole games started from prepared saves. Most tests wait
 * until a robot has hold of its wood, disturb it by a new hire, a skill upgrade, a prestige or
 * lost energy, and then check what it still does. Waits go by condition because the moment a robot
 * reaches its wood is not fixed, and the short runs after them let the work get going. The last
 * test fits a rack of blades to a robot by hand and drives it directly.
 */
using Splintora.Content;
using static Splintora.Tests.Helpers.RobotPlay;

namespace Splintora.Tests.Helpers;

public sealed class CarvingRobotTests
{
    /// <summary>
    /// Names the carving helper as the one pad, so that once it is stopped no other robot should be
    /// there to shrink the wood.
    /// </summary>
    private static Saves HelperOnly =>
        Saves.AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level).WithPads("CarvingHelper");

    [Fact]
    public void The_efficiency_skill_counts_from_the_start_and_keeps_the_other_factors()
    {
        using var game = TestGame.Start(Saves.AllRobots.WithRank("CarvingHelper", 2).WithRank("LaserBot", 2));
        var unskilled = Multipliers();
        var skill = game.Player.PlayerPassiveSkills.WorkersEfficiency;

        skill.Upgrade();
        var skilled = Multipliers();
        var factor = 1f + skill.CurrentValue;
        // Multipliers looks the workers up at each call, so the reading after the restart comes
        // from the restarted game and shows that the skill counts without a new upgrade.
        game.Restart();

        Assert.Equal(
            RobotTuning.Carver.Power.From * Bonuses.Ranks.CarvingHelperPresicionSharpnessMultipliers[2],
            unskilled.X,
            0.001f
        );
        // With a factor of 1 the next check would pass even if the skill did nothing.
        Assert.True(factor > 1f);
        // X is the carver's value and Y the laser's; both must grow by the same factor, on top of
        // the rank and power already in them.
        Assert.InRange(Vector2.Distance(unskilled * factor, skilled), 0f, 0.001f);
        Assert.Equal(skilled, Multipliers());

        Vector2 Multipliers() =>
            new(
                game.Find<CarvingWorker>().GetPresicionSharpnessValue(),
                game.Find<LaserWorker>().PrecisionAndSharpnessDebuffMultiplier
            );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_helper_taken_from_its_carve_takes_its_speed_along(bool isHiredAgain)
    {
        using var game = TestGame.Start(HelperOnly);
        var helper = game.Find<CarvingWorker>();
        game.WaitUntil(() => helper.Wood is not null, Patience).Run(0.7f);

        // Hiring a helper that is already at work must also let go of its carve, just as disabling
        // it does.
        if (isHiredAgain)
            helper.Unlock();
        else
            helper.Disable();

        game.AssertNothingShrinks();
    }

    [Fact]
    public void A_carve_begun_on_a_ring_that_gives_no_shavings_gives_none_until_the_blade_is_done()
    {
        using var game = TestGame.Start(HelperOnly);
        var helper = game.Find<CarvingWorker>();
        // Set before the helper reaches the wood, so that the carve begins on a ring whose
        // requirement is not met.
        AskForSkill(game, 99);
        game.WaitUntil(() => helper.Wood is not null, Patience).Run(0.7f);
        var blade = helper.CurrentActiveWeapon;

        // The ring now qualifies in the middle of the carve, but the choice made when the blade
        // started has to stand.
        AskForSkill(game, 0);
        game.Run(0.5f);

        // Without the same blade still in use, the missing shavings could belong to a later carve.
        Assert.Same(blade, helper.CurrentActiveWeapon);
        Assert.Empty(helper.Object.AllInChildren<CarvedElement>());
    }

    [Fact]
    public void A_laser_run_begun_on_a_ring_that_gives_no_shavings_gives_none_until_the_run_is_done()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        var laser = game.Find<LaserWorker>();
        AskForSkill(game, 99);
        game.WaitUntil(() => laser.Wood is not null, Patience).Run(0.7f);
        var node = laser.Wood;

        AskForSkill(game, 0);
        game.Run(0.5f);

        // The laser has no blade to compare, so the node it holds shows that the run is still the
        // one begun under the high requirement.
        Assert.Same(node, laser.Wood);
        Assert.Empty(laser.Object.AllInChildren<CarvedElement>());
    }

    // The rings test their prestige requirement again when the skill they watch is upgraded.
    private static void AskForSkill(TestGame game, int level)
    {
        // Inactive rings are included so that those whose turn comes later carry the same
        // requirement.
        foreach (var node in Scene.FindAll<CarveNode>(includeInactive: true))
            node._prestigeLevelRequirementToCarve = level;
        // Has to follow the loop, since this upgrade is what makes the rings read the new level.
        // It also raises the skill by one step at each call, which meets a requirement of 0 but
        // stays far below 99.
        game.Player.PlayerPassiveSkills.WoodResistance.Upgrade();
    }

    [Fact]
    public void A_prestige_takes_the_drone_off_the_sphere()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        var drone = game.Find<DroneWorker>();
        // The transform is kept before the prestige, as the drone is expected to let go of its
        // wood then.
        var sphere = game.WaitUntil(() => drone.Wood is not null).Run(1f).Find<DroneWorker>().Wood!.Transform;

        BusSystem.Prestige.CallEverythingResetted();
        // Read after the reset, so that only shrinking by the drone in the next half second
        // counts.
        var size = sphere.LocalScale;

        game.Run(0.5f);
        Assert.Equal(size, sphere.LocalScale);
    }

    [Fact]
    public void The_laser_bot_keeps_its_home_when_it_is_unlocked_again()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        var laser = game.Find<LaserWorker>();
        // Taken right after the start, before the bot has left for the wood.
        var home = laser.Transform.Position;
        game.WaitUntil(() => laser.Wood is not null);

        // Called while the bot is away: if unlocking recorded the home anew, the bot would later
        // settle beside the wood. Losing energy then sends it back, with 8 s for the way.
        laser.Unlock();
        game.LoseEnergy().Run(8f);

        Assert.InRange(Vector3.Distance(home, laser.Transform.Position), 0f, 0.2f);
    }

    [Fact]
    public void The_laser_bot_caught_at_home_without_energy_shows_its_marker_and_stays_awake()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        var laser = game.Find<LaserWorker>();
        game.WaitUntil(() => laser.State == HelperWorkState.Carving);

        game.LoseEnergy().Run(3f);

        Assert.True(laser.NoEnegryVisual.IsActiveInTree);
        Assert.NotEqual("LaserRobot_Sleep", laser._workerAnimator.Animator.State.Name);
    }

    [Fact]
    public void The_laser_bot_tips_its_head_down_to_the_node_it_carves()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        var laser = game.Find<LaserWorker>();
        game.WaitUntil(() => laser.Wood is not null).Run(0.5f);

        var node = laser.Wood!.Object.InChildren<Collider>()!.Bounds.Center;
        // The expected pitch is that of a straight look from the neck bone to the centre of the
        // node's collider.
        var pitch = Quaternion.LookRotation(node - laser._neckBone.Position).EulerAngles.X;
        Assert.Equal(pitch, laser._neckBone.EulerAngles.X, 1f);
        // Rules out a node level with the neck, where a head that never tips would pass too.
        Assert.True(Math.Abs(pitch) > 1f);
    }

    [Fact]
    public void The_mega_bot_shrinks_the_wood_by_its_upgrades_and_cuts_three_shavings_at_once()
    {
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level)
                .WithPads("CarvingHelper", "Collector", "MegaBot")
        );
        // The helper carves the same disk, so it is stopped to leave the shavings and the
        // shrinking to the mega bot.
        game.Find<CarvingWorker>().Disable();
        var bot = game.Find<RobotWorker>();

        game.WaitUntil(() => bot.Object.InChildren<CarvedElement>() is not null);

        Assert.Equal(3, bot.Object.AllInChildren<CarvedElement>().Count);
        Assert.Equal(
            7f,
            DiskTuning.Carving.OfHelper(precision: 50f, sharpness: 100f, resistance: 2f),
            0.001f
        );
        var fill = Disk.ActiveNodePercentage;
        game.Run(2f);
        Assert.True(Disk.ActiveNodePercentage < fill);
    }

    [Fact]
    public void A_rack_of_blades_cuts_until_the_last_one_breaks()
    {
        using var game = TestGame.Start(Saves.AllRobots).GiveBlades(1);
        var bot = game.Find<RobotWorker>();
        var holder = bot.Object.AddChild("Rack", Vector3.Up);
        // One holder carries both the blade and the shavings, so every search below starts from
        // it.
        var slot = new NewWorkerWeaponSlot
        {
            HolderTransform = holder.Transform,
            CarvedWoodParent = holder.Transform,
            SmokeParticle = holder.Add(new ParticleEmitter()),
            CarvingWorker = bot,
        };
        var rack = holder.Add(new RobotWorkerWeaponary { WeaponSlots = [slot], CarvingWorker = bot });
        var blade = game.Player.PlayerBackpack.GetLastWeapon()!;
        rack.SetWeapon(blade);

        rack.StartProducingElements(Disk.ActiveCarveNode);
        var first = holder.InChildren<CarvedElement>()!;
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);
        // A different shaving has to appear without another call to StartProducingElements, which
        // shows that the rack repeats its cut by itself.
        game.WaitUntil(() => holder.InChildren<CarvedElement>() is { } next && next != first);
        Assert.True(rack.IsFilled());
        // Damage equal to all the durability left breaks the only blade, after which the rack must
        // clear its shaving and stop.
        rack.TakeDamage(blade.CurrentDurability);
        game.Run(0.3f);

        Assert.False(rack.HasWeapon());
        Assert.Null(holder.InChildren<CarvedElement>());
    }
}
