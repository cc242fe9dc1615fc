/*
 * Checks the rings of the disk: how they shrink, what locks them, what is reported about them and
 * how they survive bad data. Tests start a game from a prepared save, then either let it play or
 * add carvers to the active ring by hand with AddShrinkSpeed and StartShrink. Progress is read
 * from the ring's scale or from the disk's ActiveNodePercentage.
 */
namespace Splintora.Tests.Carving;

public sealed class CarveNodeTests
{
    /// <summary>
    /// Woods are numbered from 1 with five to a level, so wood 12 is 2 * 5 + 2: level 3, place 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(12, 3, 2)]
    [InlineData(16, 4, 1)]
    [InlineData(35, 7, 5)]
    public void Leaving_the_window_reports_the_open_wood_by_its_place_in_its_level(
        int wood,
        int level,
        int place
    )
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(wood, fill: 0.5f));
        List<(int, int, float)> reports = [];
        // Listens before the window is minimised, and Single then insists on exactly one report.
        BusSystem.Analytics.onGameUnfocused += (disk, node, fill) => reports.Add((disk, node, fill));

        game.Minimise(TimeSpan.FromSeconds(1));

        var (disk, node, fill) = Assert.Single(reports);
        Assert.Equal((level, place), (disk, node));
        Assert.Equal(0.5f, fill, 0.001f);
    }

    [Fact]
    public void Carvers_add_up_and_keep_their_first_speed()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var node = game.Disk.ActiveCarveNode;
        node.AddShrinkSpeed(2f, game.Player.Object);
        node.AddShrinkSpeed(0.6f, game.Disk.Object);
        // A second speed from the same carver is ignored. The total stays 2.6, and 2.6 / 26 is 0.1
        // a second, or 0.2 over the run.
        node.AddShrinkSpeed(50f, game.Disk.Object);
        node.StartShrink();

        game.Run(2f);

        Assert.Equal(node.StartSize - 0.2f, node.Transform.LocalScale.X, 0.003f);
    }

    [Fact]
    public void A_carver_that_comes_to_a_ring_locked_by_gear_stops_it_shrinking()
    {
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithOutfit()
                .WithConfig("gear_lock_settings", """{"ImpossibleToCarve": true}""")
        );
        var node = game.Disk.ActiveCarveNode;
        // Having exactly the required power is enough, so the ring shrinks during the first half
        // second.
        node._gearPowerRequirementToCarve = game.Gear.TotalGearPower;
        node.AddShrinkSpeed(2f, game.Player.Object);
        node.StartShrink();
        game.Run(0.5f);

        // Power now falls short, and the arrival of a second carver is what makes the ring notice.
        game.Gear.RemoveEquipedItem(EquipmentType.Boots);
        node.AddShrinkSpeed(2f, game.Disk.Object);
        node.StartShrink();
        var size = node.Transform.LocalScale.X;
        game.Run(1f);

        // A size below StartSize shows that the ring had been shrinking, so standing still
        // afterwards means it was stopped.
        Assert.True(node.IsLockedByGear && size < node.StartSize);
        Assert.Equal(size, node.Transform.LocalScale.X);
    }

    [Fact]
    public void Each_carving_step_on_a_ring_locked_by_gear_names_its_requirement_and_hides_the_rewards()
    {
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithOutfit()
                .WithConfig("gear_lock_settings", """{"ImpossibleToCarve": true}""")
        );
        var (node, panel) = (game.Disk.ActiveCarveNode, game.Disk.CarvedElementPanel);
        node._gearPowerRequirementToCarve = game.Gear.TotalGearPower;
        game.Gear.RemoveEquipedItem(EquipmentType.Boots);

        // The requirement rises and a reward is switched on by hand, so the panel passes only if
        // this update rewrites the text and hides the image itself.
        node._gearPowerRequirementToCarve += 40;
        panel.GoldRewardImages[0].SetActive(true);
        panel.UpdatePanel(node, 0.5f);

        Assert.True(node.IsLockedByGear && panel.GearLockPanel.IsActive);
        // The angle brackets belong to the markup around the number, so they pin the whole figure
        // and not just its last digits.
        Assert.Contains($">{node.GearPowerRequirementToCarve} Gear Power<", panel.GearUpgradeText.Text);
        Assert.False(panel.GoldRewardImages[0].Object.IsActive);
    }

    [Fact]
    public void A_wood_beyond_the_prestige_skill_does_not_shrink_and_says_why()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(14));
        game.GiveBlades().Carve(seconds: 1f).CheckLayout();

        // A share of 1 means that the ring is still whole after a second of carving.
        Assert.Equal(1f, game.Disk.ActiveNodePercentage, 0.0001f);
        Assert.True(game.Disk.CarvedElementPanel.PrestigeLockPanel.IsActiveInTree);
        Assert.Equal(CarvedElementPanel.Impossible, game.Disk.CarvedElementPanel.DifficultyText.Text);
    }

    [Fact]
    public void A_zeroed_remote_record_and_a_wild_stored_index_still_give_a_playable_disk()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.With("Disk_ActiveNode", 99).WithConfig("main_disk_layers", ZeroedRing)
        );
        var ring = game.Disk.ActiveCarveNode;
        // The stored 99 is brought down to ring 5, the one that the zeroed record describes. A
        // resistance of zero is usable and is taken as given.
        Assert.Equal(
            (5, 1f, 0f),
            (game.Disk.ActiveNode, game.Disk.ActiveNodePercentage, ring.ShrinkResistance)
        );
        // A ring of no size or speed could not be carved, so those keep theirs, each with a warning.
        Assert.True(ring.StartSize > ring._minShrinkValue && ring._baseShrinkSpeed > 0f);
        Assert.All(["StartSize", "MinShrinkValue", "BaseShrinkSpeed"], member =>
            Assert.True(
                game.Logged.Has(LogLevel.Warning, $"Disk_0_5 in main_disk_layers gives no usable {member}")
            )
        );

        // Rings are worn from the highest index down, so moving on to 4 proves that the disk can
        // be played.
        game.WearRingTo(0f);

        Assert.Equal(4, game.Disk.ActiveNode);
    }

    private const string ZeroedRing = """
        {"Disk_0_5": {"Damage": 0, "ShrinkResistance": 0, "PrecisionDebuff": 0, "SharpnessDebuff": 0,
            "BaseShrinkSpeed": 0, "ShredderIncome": 0}}
        """;
}
