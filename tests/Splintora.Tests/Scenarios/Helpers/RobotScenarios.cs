/*
 * Follows the robots through purchase, promotion, restart, prestige, blocked paths, lost energy,
 * empty batteries and long idle play. Most tests start from a save that owns all robots and wait
 * for a condition, such as IsWorking or SeeAllWork, because the time that a robot needs to reach
 * its work varies. Group(pad) is asked again after a restart, so that the rank is read from the
 * newly loaded game.
 */
using Splintora.Content;
using Splintora.Content.Scenes;
using Xunit.Abstractions;
using static Splintora.Tests.Helpers.RobotPlay;

namespace Splintora.Tests.Scenarios;

public sealed class RobotScenarios(ITestOutputHelper output)
{
    [Theory]
    [InlineData("CarvingHelper", "Carving Helper")]
    [InlineData("Collector", "Collector Bot")]
    [InlineData("MegaBot", "Mega Bot")]
    [InlineData("Sharpener", "Sharpener")]
    [InlineData("LaserBot", "Laser Bot")]
    [InlineData("CarveDrone", "Carve Drone")]
    [InlineData("ShredDrone", "Shred Drone")]
    public void A_robot_is_bought_on_its_pad_works_and_is_promoted_at_its_merchant(string pad, string title)
    {
        // Takes away just the robot under test, so its pad is for sale while the others are
        // already there.
        var save = Saves.AllRobots.With(pad + "IsPurchased", 0).WithCash(5_000_000);
        using var game = TestGame.Start(
            save.With(CurrencyTypes.Diamond, 5000)
                .With(CurrencyTypes.Parts, 500)
                .With(CurrencyTypes.Orb, 50_000)
        );
        var (rank, helper) = (
            Group(pad).WorkerRankingData,
            Group(pad).RankableWorkers[0].Require<RankedHelper>()
        );
        Assert.False(helper.Object.IsActiveInTree);

        game.Buy(pad).WaitUntil(() => IsWorking(helper), Patience);
        // The paint is read before the promotion, for comparison afterwards.
        var (agent, paint) = (helper.Object.InChildren<NavAgent>()!, Paint(helper));
        // Stops two short of what the rank needs, and the two speed upgrades below supply the
        // rest: if 10 are needed, the loop ends at 8.
        while (rank.GetCurrentUpgradedAmount() < rank.GetUpgradeRequiredForLevel() - 2)
            rank.IncreaseUpgradedAmount();
        game.Visit(title);
        game.BuyUpgrade("Move Speed").Run(0.3f).BuyUpgrade("Move Speed").Run(0.3f);
        // Taken after both upgrades, so the later comparison shows the rank's share alone: a speed
        // of 4 must become 4.4.
        var speed = agent.Speed;
        game.CheckLayout().Click("Rank up").Run(3f);

        // The promotion raises the rank and starts the count of upgrades again at 0.
        Assert.Equal((1, 0), (rank.CurrentRankLevel, rank.GetCurrentUpgradedAmount()));
        Assert.Equal(speed * 1.1f, agent.Speed, 0.001f);
        Assert.NotEqual(paint, Paint(helper));
        game.Restart();
        Assert.Equal(1, Group(pad).WorkerRankingData.CurrentRankLevel);
    }

    [Fact]
    public void Robots_are_back_at_work_after_a_restart_a_level_change_and_a_prestige()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        game.SeeAllWork().Restart().SeeAllWork();

        game.SkipToNextDisk();
        Assert.Equal(1, Disk.CurrentLevel);
        game.SeeAllWork();

        BusSystem.Prestige.CallLevelUp();
        PrestigeManager.Instance.RegrowDisk();
        game.Run(1f);
        // Pays for the pads that the prestige has taken back. They must be bought again before all
        // the robots can work.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, 50_000);
        foreach (var pad in PrestigeTuning.PadsToReset)
            game.Buy(pad.Name);
        game.SeeAllWork();
    }

    [Fact]
    public void A_prestige_takes_back_the_early_robots_and_cash_upgrades_and_leaves_the_rest()
    {
        using var game = TestGame
            .Start(Saves.AllRobots.WithUpgrade("CarvingHelperCount", 2).WithUpgrade("SharpenerCapacity", 3))
            .Run(20f);
        // There are seven robots, one for each row of the purchase test above. If the prestige
        // resets 3 pads, 4 robots stay.
        var kept = 7 - PrestigeTuning.PadsToReset.Length;

        BusSystem.Prestige.CallLevelUp();
        PrestigeManager.Instance.RegrowDisk();

        Assert.Equal(kept, Scene.FindAll<RankedHelper>().Count);
        // The save had raised this capacity by three levels, so the starting value proves that the
        // upgrade is gone.
        Assert.Equal(RobotTuning.Sharpener.Capacity.From, game.Find<BladeSharpener>().OutputStack.MaxSize);
        // The restart shows that the loss was saved and not only applied to the running scene.
        game.Run(1f).Restart().Run(1f);
        Assert.Equal(kept, Scene.FindAll<RankedHelper>().Count);
    }

    [Fact]
    public void Robots_walk_round_what_stands_in_their_way()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        var walkers = Scene.FindAll<NavAgent>();
        List<Collider> touched = [];
        SceneObject
            .Create("Wall", Map.CarvingHelpers.Station.Center + new Vector3(5f, 0f, -3f))
            .WithBlock(new(1f, 2f, 8f));
        // The wall has to stand before the map is baked, or the robots' paths would not take it
        // into account.
        GameManager.Instance.BakeMap();

        // Checks at the end of every frame, so even a brief passage through something solid is
        // caught.
        game.FrameEnded += () =>
        {
            foreach (var walker in walkers)
            {
                // A small ball one unit above the robot's position stays clear of the ground.
                // Triggers are let through, since they block nobody.
                Colliders.OverlapSphere(
                    walker.Transform.Position + Vector3.Up,
                    0.1f,
                    Layers.Mask(Layers.Default),
                    touched
                );
                Assert.DoesNotContain(touched, solid => !solid.IsTrigger);
            }
        };

        game.SeeAllWork().Run(30f);
    }

    [Fact]
    public void Without_energy_every_robot_rests_at_home_and_wakes_with_it()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        // The dock is read before any frame of this test has run, while the laser robot still
        // stands at its starting place.
        var (laser, dock) = (game.Find<LaserWorker>(), game.Find<LaserWorker>().Transform.Position);
        game.SeeAllWork();
        var laserWasHome = Vector3.Distance(laser.Transform.Position, dock) < 0.2f;
        game.LoseEnergy().AssertNothingShrinks();
        game.Run(15f);

        foreach (var helper in Scene.FindAll<RankedHelper>())
        {
            var state = helper.Object.InChildren<AnimatorController>()!.Animator.State.Name;
            // Drones and the sphere collector have no sleeping pose and rest in Idle. The laser
            // robot has to sleep only if it was away from its dock when the energy ran out.
            if (helper is DroneWorker or SphereCollectingHelper)
                Assert.Equal("Idle", state);
            else if (helper is not LaserWorker || !laserWasHome)
                Assert.EndsWith("Sleep", state);
            Assert.True(helper.Object.Find("No Energy")!.IsActiveInTree, helper.Name);
        }
        game.RefillEnergy().SeeAllWork();
    }

    [Theory]
    [InlineData("MegaBot")]
    [InlineData("LaserBot")]
    [InlineData("CarveDrone")]
    [InlineData("Collector")]
    [InlineData("ShredDrone")]
    public void A_flat_battery_is_recharged_at_home(string pad)
    {
        using var game = TestGame.Start(Saves.AllRobots.WithUpgrade("CarvingDroneSharpness", 30));
        var robot = Group(pad).RankableWorkers[0].Require<HelperRobot>();
        // Home is where the robot stands at the start. The charge image is searched for among
        // inactive objects too, so it is found even while hidden.
        var (home, charge) = (
            robot.Transform.Position,
            robot.Object.Find("Charge")!.InChildren<Image>(includeInactive: true)!
        );

        // Waits for a nearly empty battery and then for a half full one, so the distance below is
        // measured in the middle of recharging.
        game.WaitUntil(() => charge.FillAmount < 0.02f, seconds: 400f);
        game.WaitUntil(() => charge.FillAmount > 0.5f, seconds: 60f);

        Assert.InRange(Vector3.Distance(home, robot.Transform.Position), 0f, 1.5f);
        game.WaitUntil(() => IsWorking(robot), Patience);
    }

    [Fact]
    public void Half_an_idle_hour_keeps_paying_and_piles_nothing_up()
    {
        using var game = TestGame.Start(Saves.AllRobots.WithUpgrade("CarvingHelperCount", 2));
        var helpers = Scene.FindAll<RankedHelper>();
        List<int> liveObjects = [];
        for (var period = 0; period < 6; period++)
        {
            // Only the player can take the last ring, so the disk is regrown for him.
            BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
            // Every helper starts on the idle list and is struck off once it is seen working.
            // Whoever is left has not been caught at work once in the five minutes.
            var (cash, idle) = (game.RefillEnergy().Cash, helpers.ToList());
            // Six periods of 300 seconds make the half hour. Going second by second gives 300
            // looks at each robot.
            for (var second = 0; second < 300; second++)
            {
                game.FastForward(1f);
                idle.RemoveAll(IsWorking);
            }
            liveObjects.Add(Scene.Objects.Sum(root => root.Descendants().Count()));
            output.WriteLine($"{game.Cash - cash} cash, {liveObjects[^1]} objects");
            Assert.True(game.Cash > cash);

            // The drones wait for the player to open a finished sphere's chest.
            if (!GameManager.Instance.CarveSphereController.CanCarvedByWorkers())
                idle.RemoveAll(helper => helper is DroneWorker or SphereCollectingHelper);
            Assert.Empty(idle);
        }
        // Measured against the third period, when the scene has had time to settle. From 1000
        // objects, at most 1020 are allowed at the end.
        Assert.InRange(liveObjects[^1], 0, liveObjects[2] * 1.02);
    }

    [Fact]
    public void A_littered_island_keeps_the_value_of_the_shavings_that_it_has_no_room_for()
    {
        using var game = TestGame.Start(Saves.AllRobots);
        // Without the collector nobody clears the ground, so the shavings pile up to the limit.
        game.Find<CollectingHelper>().Disable();
        var lying = GameManager.Instance.CollectibleManager.Collectibles;
        game.WaitUntil(() => lying.Count == Shaving.MostLying, Patience);
        var value = lying.Sum(shaving => shaving.CurrentGainedCurrency);

        game.Run(30f);

        Assert.Equal(Shaving.MostLying, lying.Count);
        // The count stands still while the value grows by more than a fifth, from 100 to over 120,
        // so new shavings must add their worth to those already lying there.
        Assert.True(lying.Sum(shaving => shaving.CurrentGainedCurrency) > value * 1.2f);
    }

    /// <summary>
    /// Picks the meshes with exactly three materials and flattens them into one list. The lists are
    /// compared item by item, so one exchanged material is enough to tell two paints apart.
    /// </summary>
    private static List<Material> Paint(RankedHelper helper) =>
        [
            .. helper
                .Object.AllInChildren<MeshRenderer>()
                .Where(mesh => mesh.Materials.Length == 3)
                .SelectMany(mesh => mesh.Materials),
        ];
}
