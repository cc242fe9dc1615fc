/*
 * Plays the sphere site through a running game: buying it, carving, taking chests, restarting and
 * going through a prestige. A test starts from a built save, drives the game with chained player
 * actions, and then reads the site's state, the balances or the objects in the scene. Spheres are
 * counted down from index 4 to 0 while their saved sizes are keyed upwards from Sphere1 to
 * Sphere5, and the fill falls from 1 to 0 as one is carved. A finished sphere leaves a chest
 * pending, and only taking that chest brings the next sphere, so the order of the calls matters.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class SphereScenarios
{
    /// <summary>
    /// These keys are written straight into a save, so they must match what the game reads;
    /// otherwise a test would run on the values that WithSpheres gives.
    /// </summary>
    private const string IndexKey = "Sphere Site_ActiveNodeSphere";
    private const string PendingKey = "Sphere Site_NodeBaseFinishedState";

    private static Saves WithSpheres => Saves.AfterTutorial.WithSpheres();

    /// <summary>
    /// Counts afresh at each read, and includes a chest that is not pending, so IsChestPending is
    /// needed to tell whether one waits.
    /// </summary>
    private static int Chests => Scene.FindAll<SphereEquipmentChest>().Count;

    private static TestGame Arrive(Saves save) => TestGame.Start(save).CrossToSphereIsland();

    [Fact]
    public void A_sphere_is_opened_cracked_and_paid_for_and_its_chest_brings_the_next()
    {
        using var game = Arrive(
            Saves.AfterTutorial.WithOpenBridge().WithCash(PadTuning.SphereWorkshop.Price)
        );
        var first = game.Buy("SphereWorkshop").WaitForSphere().SphereSite.ActiveNodeSphere!;
        // A set, since the event may come many times within one stage; its size is then the number
        // of different stages seen.
        HashSet<int> stages = [];
        BusSystem.SphereNodePercentage += (_, _) => stages.Add(first.CrackStage);

        game.FinishSphere().Run(2f);
        Assert.Equal(first._crackedSphereMaterials.Count, stages.Count);
        Assert.Equal(
            first.PartsRewards.Sum(reward => reward.RewardAmount),
            game.Balance(CurrencyTypes.Parts)
        );
        Assert.Equal(4, Assert.Single(game.Analytics.Named("sphere_carved")).Parameters["sphere_index"]);

        game.TakeSphereChest().Run(1f).Escape().WaitForSphere();
        Assert.True(game.Find<EquipmentManager>().IsEquipmentAvailable());
        Assert.True(game.Shows(SphereTuning.Spheres[1].Name));

        // The list itself is kept, to be found empty after the shredding, so its worth has to be
        // summed before that.
        var lying = game.Find<CollectibleManager>().SphereCollectibles;
        var worth = lying.Sum(shaving => shaving.CurrentGainedCurrency);
        game.Shred().Run(2f);
        Assert.Empty(lying);
        Assert.Equal(worth, game.Balance(CurrencyTypes.Orb));

        game.FetchBlades().Carve(2f);
        Assert.InRange(game.SphereSite.ActiveNodePercentage, 0.9f, 0.999f);
    }

    [Theory]
    [InlineData(0.625f, "% 62.5")]
    [InlineData(0f, "% 0.0")]
    [InlineData(-0.0001f, "% -0.0")]
    public void The_panel_reads_the_fill_to_a_tenth_of_a_percent_with_its_sign(float fill, string text)
    {
        using var game = TestGame.Start(WithSpheres);
        var panel = game.Find<SphereCarvingPanel>();
        // Writes another text first, so that no case can pass on what the panel already showed.
        panel.UpdateFillAmount(0.5f);

        panel.UpdateFillAmount(fill);
        Assert.Equal(text, panel._percentageText.Text);
    }

    [Fact]
    public void A_half_carved_sphere_keeps_its_size_and_pays_no_threshold_twice()
    {
        using var game = Arrive(WithSpheres.ReadyToPrestige().With("Sphere1_CarveSphereSize", 2.6f));
        game.GiveBlades().Carve(4f).Run(2f);
        var (fill, parts) = (game.SphereSite.ActiveNodePercentage, game.Balance(CurrencyTypes.Parts));
        Assert.True(parts > 0);

        game.Restart(after: TimeSpan.FromDays(1)).WaitForSphere();
        Assert.Equal(fill, game.SphereSite.ActiveNodePercentage, 0.001f);

        BusSystem.Prestige.CallLevelUp();
        // The upper bound lies just under the earlier fill, so the sphere must end up smaller than
        // it was before the prestige.
        game.Run(5f).WaitForControls().LoseEnergy().CrossToSphereIsland().GiveBlades().Carve(2f).Run(2f);
        Assert.InRange(game.SphereSite.ActiveNodePercentage, 0.6f, fill - 0.001f);
        Assert.True(game.Balance(CurrencyTypes.Parts) <= parts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_chest_waits_across_a_restart_and_then_the_cycle_begins_again(bool quitsAfterTakingIt)
    {
        // Index 0 is the last sphere, whose size is kept under Sphere5; the small size leaves
        // little to carve.
        using var game = Arrive(WithSpheres.With(IndexKey, 0).With("Sphere5_CarveSphereSize", 1.305f));
        game.GiveBlades().FinishSphere().Restart().CrossToSphereIsland();
        Assert.Equal(
            (null, 0f, 1),
            (game.SphereSite.ActiveNodeSphere, game.SphereSite.ActiveNodePercentage, Chests)
        );

        game.TakeSphereChest();
        // Restarting before the next sphere is waited for shows that a taken chest still counts as
        // taken.
        if (quitsAfterTakingIt)
            game.Restart();

        game.WaitForSphere();
        // The index wraps from 0 back to 4, with a whole sphere and no chest pending.
        Assert.Equal(
            (4, 1f, false),
            (game.SphereSite.ActiveNode, game.SphereSite.ActiveNodePercentage, game.SphereSite.IsChestPending)
        );
    }

    [Fact]
    public void A_chest_left_waiting_through_a_prestige_is_still_there_to_be_taken_once()
    {
        using var game = Arrive(WithSpheres.ReadyToPrestige().With("Sphere1_CarveSphereSize", 1.305f));
        game.GiveBlades().FinishSphere().CrossToMainIsland();
        // Read after the sphere has paid, so that the later comparison shows the parts neither
        // lost nor paid again.
        var parts = game.Balance(CurrencyTypes.Parts);

        PrestigeManager.Instance.ForcePrestige(1);
        game.Run(5f).WaitForControls().Restart().CrossToSphereIsland();
        Assert.Equal(
            (true, 1, parts),
            (game.SphereSite.IsChestPending, Chests, game.Balance(CurrencyTypes.Parts))
        );

        game.TakeSphereChest().Run(1f).Escape().WaitForSphere();
        Assert.Equal((false, 1, 3), (game.SphereSite.IsChestPending, Chests, game.SphereSite.ActiveNode));
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 0)]
    public void Opening_the_site_a_second_time_leaves_it_as_it_was(int index, int isPending)
    {
        using var game = TestGame
            .Start(WithSpheres.With(IndexKey, index).With(PendingKey, isPending))
            .Run(1f);

        // The save has already opened the site, so this is the second opening.
        game.SphereSite.Unlock();
        game.Run(3f);

        Assert.Equal((index, 1), (game.SphereSite.ActiveNode, Chests));
        // A pending chest means that no sphere is left to carve: 1 - 1 gives 0, while 1 - 0 gives
        // the one active sphere.
        Assert.Equal(1 - isPending, Scene.FindAll<CarveSphere>().Count(sphere => !sphere.IsDepleted));
    }

    [Fact]
    public void Carvers_add_their_first_speeds_and_never_go_below_the_least()
    {
        using var game = TestGame.Start(WithSpheres).WaitForSphere();
        var sphere = game.SphereSite.ActiveNodeSphere!;
        var (one, other) = (SceneObject.Create("One"), SceneObject.Create("Other"));
        sphere.StartShrink();
        Assert.Equal(0f, Speed());

        sphere.AddShrinkSpeed(0.001f, one);
        // The same carver's second speed is ignored: had 9 counted, the speed would be far from
        // the least, which 0.001 is raised to.
        sphere.AddShrinkSpeed(9f, one);
        Assert.Equal(SphereTuning.LeastShrinkSpeed, Speed(), 0.005f);

        // The sum is 0.001 + 1 = 1.001, which the tolerance accepts as 1.
        sphere.AddShrinkSpeed(1f, other);
        Assert.Equal(1f, Speed(), 0.05f);

        // Each call plays a second of the game and so shrinks the sphere further. The factor
        // brings the lost size to the unit of AddShrinkSpeed: a loss of about 0.0385 reads as 1.
        float Speed()
        {
            var size = sphere.Size;
            game.Run(1f);
            return (size - sphere.Size) * 26f;
        }
    }

    [Fact]
    public void A_new_shaving_is_worth_the_income_bonus_and_does_not_land_once_pooled()
    {
        using var game = TestGame.Start(
            WithSpheres.WithConfig(
                "sphere_shavings",
                """{"Copper Burl Shaving":{"CurrencyType":"Orb","MaxCurrency":100}}"""
            )
        );
        var shaving = game.Find<PoolingManager>()
            .GetObjectById(PoolID.SphereResource1, Map.Sphere.Site.Center)!
            .Require<SphereCarvedElement>();
        // Halfway through the animation the shaving is worth half of the configured 100, so 50
        // before the bonus; a bonus of 0.2 would make it 60.
        shaving.Animator.Play(shaving.CarveAnimName, 0.5f);

        shaving.StopAnimation(Vector3.Back);
        var bonus = game.Player.PlayerPassiveSkills.ShreddingIncome.CurrentValue;
        Assert.True(bonus > 0f);
        Assert.Equal(50f + 50f * bonus, shaving.CurrentGainedCurrency, 0.5f);

        // No frame runs between the stop and this event; the two seconds after it give a late
        // landing time to show up in the list.
        BusSystem.Analytics.CallDiskCompleted(0);
        game.Run(2f);
        Assert.Empty(game.Find<CollectibleManager>().SphereCollectibles);
        Assert.Equal(50f + 50f * bonus, game.Balance(CurrencyTypes.Orb), 0.5f);
    }
}
