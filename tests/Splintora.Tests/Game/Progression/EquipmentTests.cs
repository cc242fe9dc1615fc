/*
 * Tests the gear: its catalogue, the bonuses of worn items, merging, slot levels, damaged saves,
 * loot draws and the way to the sphere island. A test describes a save through Saves, often with
 * an "equipment_datas" document that retunes items, starts a TestGame from it and reads the totals
 * from game.Gear. Records are compared by value, and Restart is used where a result must also have
 * been saved. The last test plays through the panels, so it depends on the tuning of chests, gear
 * and prices together.
 */
using Splintora.Content;
using static Splintora.Content.GearTuning;

namespace Splintora.Tests.Progression;

public sealed class EquipmentTests
{
    /// <summary>
    /// Keeps the inventory order, which the merge test relies on.
    /// </summary>
    private static InventoryEquipmentData[] Unworn(TestGame game) =>
        [.. game.Gear.InventoryEquipments.Select(item => item.Record!)];

    [Fact]
    public void The_catalogue_carries_every_ability_and_bonus_and_is_in_the_order_of_its_ids()
    {
        using var game = TestGame.Start();
        var items = game.Gear.Equipments;

        // An item's id must equal its position in the list, so inserting one in the middle shifts
        // the ids of those after it.
        Assert.Equal(Enumerable.Range(0, items.Count), items.Select(item => item.EquipmentId));
        Assert.Equal(
            Enum.GetValues<AbilityType>(),
            items.Select(item => item.AbilityType).Distinct().Order()
        );
        // Equality with the whole enum means that a new bonus type fails here until some item
        // carries it.
        Assert.Equal(
            Enum.GetValues<TierAbilityType>(),
            items
                .SelectMany(item => item.TierAbilities)
                .Select(bonus => bonus.TierAbilityType)
                .Distinct()
                .Order()
        );
        // Tiers count from zero, so the top one is the length less one.
        Assert.All(items, item => Assert.Equal(Tiers.Length - 1, item.MaxTier));
    }

    [Fact]
    public void A_remote_record_retunes_an_item_and_its_tier_unlocks_bonuses_in_order()
    {
        // Names are written in mixed case and one bonus type as a number, so reading must accept
        // both. The third glove bonus of 99 must stay locked, because tier 2 opens the first two.
        const string Document = """
            {"WorkGloves": {"MinValue": 10.9, "maxTier": 3, "maxTierGearMultiplier": 1, "maxTierAbilityMultiplier": 4, "tierAbilities": [
                {"Value": 10, "TierAbilityType": "BladeDurability"}, {"Value": 1.5, "TierAbilityType": 29}, {"Value": 99, "TierAbilityType": "BladeDurability"}]},
             "WorkBoots": {"MinValue": 5.5, "maxTierGearMultiplier": 1, "abilityType": "PlayerSharpness", "tierAbilities": [{"Value": 20, "TierAbilityType": "BladeDurability"}]}}
            """;
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithConfig("equipment_datas", Document)
                .WithGear([], 0, WorkGloves.AtTier(2), WorkBoots.AtTier(4))
        );
        var gear = game.Gear;

        // Each item's power is cut to a whole number before adding: 10.9 and 5.5 give 10 + 5 = 15,
        // where cutting the sum of 16.4 would give 16.
        Assert.Equal(10 + 5, gear.TotalGearPower);
        // The two factors multiply to 1.242. Adding their bonuses would give 1.23, which the
        // tolerance rejects.
        Assert.Equal(1.15f * 1.08f, gear.GetSharpnessMultiplier(), 0.0001f);
        // The unlocked bonuses of both items add up, 10 from the gloves and 20 from the boots. The
        // next value agrees with 1 + 0.30 x 1.5 = 1.45.
        Assert.Equal(30f, gear.GetTotalTierAbilityDirectValue(TierAbilityType.BladeDurability));
        Assert.Equal(1.45f, gear.GetGloveGroupValue(TierAbilityType.BladeDurability), 0.0001f);
        // A bonus that no worn item has gives the neutral factor 1, so callers can multiply by it
        // without a check.
        Assert.Equal(1f, gear.GetGloveGroupValue(TierAbilityType.BladeSharpness));
        Assert.Equal("%", gear.Boot.EquipmentData!.TierAbilities[0].AbilityValueSuffix);
    }

    /// <summary>However far a glove's bonus takes durability down, a blade still lasts one hit.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-40f)]
    [InlineData(-1e6f)]
    public void A_glove_bonus_below_zero_never_leaves_a_blade_without_durability(float bonus)
    {
        var document = $$$"""
            {"WorkGloves": {"tierAbilities": [{"Value": {{{bonus:R}}}, "TierAbilityType": "BladeDurability"}]}}
            """;
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithConfig("equipment_datas", document).WithGear([], 0, WorkGloves.AtTier(1))
        );
        // Read from the upgrade data and not from a blade, so the glove's effect is not part of
        // it.
        var full = (int)game.Find<BladeManager>().Weapons[0].DurabilityData.CurrentValue;

        var blade = game.GiveBlades().Player.PlayerBackpack.GetFirstWeapon()!;

        // The loss is cut to a whole number before it is subtracted. A durability of 7 would lose
        // (int)2.8 = 2 and keep 5, whereas cutting the remaining 4.2 would keep 4.
        var expected = bonus switch
        {
            0f => full,
            -40f => full - (int)(full * 0.4f),
            _ => 1,
        };
        Assert.Equal((expected, expected), (blade.MaxDurability, blade.CurrentDurability));
    }

    [Fact]
    public void A_merge_takes_the_last_three_copies_and_never_items_of_the_top_tier()
    {
        var (top, plain, other) = (Jeans.AtTier(4), Goggles.AtTier(0), WorkBoots.AtTier(0));
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithGear([top, top, top, plain, other, plain, plain, plain])
        );

        Assert.True(game.Gear.Merge());

        // Of the four plain goggles the first keeps its place, and the merged one goes to the end.
        // The three jeans are a full group but have no higher tier, so the second merge finds
        // nothing.
        Assert.Equal([top, top, top, plain, other, Goggles.AtTier(1)], Unworn(game));
        Assert.False(game.Gear.Merge());
    }

    /// <summary>Worn items that a document makes alike are no group of three, and tiers of nothing are refused.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(", \"minTier\": 0, \"maxTier\": 0")]
    public void A_document_that_makes_worn_items_alike_leaves_nothing_to_merge(string zeroedTiers)
    {
        GearItem[] worn = [WorkBoots, WorkGloves, FlannelShirt, Jeans];
        // Keys are item titles without spaces. Each of the four worn items gets the same id and
        // type, which makes them look like copies of one another.
        var document = Json.Write(
            worn.ToDictionary(
                item => item.Title.Replace(" ", ""),
                _ => Json.Parse($$"""{"equipmentId": 0, "equipmentType": 0{{zeroedTiers}}}""")
            )
        );
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithConfig("equipment_datas", document)
                .WithGear([], 0, [.. worn.Select(item => item.AtTier(0))])
        );

        Assert.False(game.Gear.CanMerge());
        Assert.False(game.Gear.Merge());
        // A refused merge must leave the worn items in place, all four of them.
        Assert.Equal(worn.Length, game.Gear.NumberOfEquipedItems());
        if (zeroedTiers.Length > 0)
            game.ExpectError("maxTier 0 is not between 1");
    }

    [Fact]
    public void A_slot_keeps_its_paid_levels_through_an_item_with_a_lower_maximum()
    {
        var save = Saves.AfterTutorial.WithConfig("equipment_datas", """{"WingedBoots": {"MaxLevel": 3}}""");
        using var game = TestGame.Start(save.WithGear([WingedBoots.AtTier(1)], 9, WorkBoots.AtTier(2)));

        game.Gear.Equip(game.Gear.InventoryEquipments[0]);
        // The winged boots cap the slot at 3, so this upgrade must change nothing. Had the capped
        // level been written back, the work boots would not return to 9 after the restart.
        game.Gear.OnEquipmentUpgrade();
        Assert.Equal(3, game.Gear.GetTotalLevel());
        Assert.Equal([WorkBoots.AtTier(2)], Unworn(game.Restart()));

        game.Gear.Equip(game.Gear.InventoryEquipments[0]);
        Assert.Equal(9, game.Gear.GetTotalLevel());
    }

    [Fact]
    public void The_developer_hooks_add_an_unannounced_item_and_log_a_bonus()
    {
        const string Document = """
            {"WorkGloves": {"tierAbilities": [{"Value": 10, "TierAbilityType": "BladeDurability"}]}}
            """;
        var save = Saves.AfterTutorial.WithConfig("equipment_datas", Document);
        using var game = TestGame.Start(save.WithGear([], 0, WorkGloves.AtTier(1))).Run(1.5f);
        var gear = game.Gear;
        var changes = 0;
        gear.OnEquipmentChange += () => changes++;
        (gear.testEquipmentId, gear.testEquipmentTier) = (Goggles.AtTier(2).EquipmentId, 2);
        gear._testTierAbilityType = TierAbilityType.BladeDurability;

        // The item arrives without OnEquipmentChange being raised, but it is in the save, as the
        // restart shows. The logged 1.1 is 1 + 10 / 100.
        gear.TestAddInventory();
        gear.TestGetTierAbilityValue();

        Assert.True(game.Logged.Has(LogLevel.Info, "TierAbility Value: 1.1"));
        Assert.Equal(0, changes);
        Assert.Equal([Goggles.AtTier(2)], Unworn(game.Restart()));
    }

    /// <summary>
    /// Text that is no JSON and JSON that is no object both load as empty gear. In the third case
    /// two of the five entries count, the gloves despite their tier of 77 and the item with id 2,
    /// while ids 99 and -4 and the bare 7 are dropped.
    /// </summary>
    [Theory]
    [InlineData("{not json", 0)]
    [InlineData("[]", 0)]
    [InlineData(
        """{"Boot":{"EquipmentId":99},"Gloves":{"EquipmentId":1,"EquipmentTier":77},"InventoryEquipments":[{"EquipmentId":-4},7,{"EquipmentId":2}]}""",
        2
    )]
    public void A_damaged_save_is_kept_and_its_valid_records_are_loaded(string text, int items)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(PlayerEquipmentData.Key, text));
        game.Run(1.5f).ExpectError("saved gear is damaged");

        // The text is kept unchanged under a second key, so saving the gear again does not destroy
        // the damaged data.
        Assert.Equal(text, Prefs.GetString(PlayerEquipmentData.DamagedKey));
        Assert.Equal(items, game.Gear.NumberOfEquipedItems() + game.Gear.InventoryEquipments.Count);
    }

    /// <summary>
    /// Weights 1 and 3 give the first item 1 / 4 of the draws. When all weights are zero, the first
    /// item wins each time.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 0.25f)]
    [InlineData(0f, 0f, 1f)]
    public void A_draw_follows_the_weights(float first, float second, float shareOfFirst)
    {
        const int Draws = 2000;
        using var scene = new TestScene(() => { });
        RandomEquipment[] pool =
        [
            new() { equipment = new(0, 0), chance = first },
            new() { equipment = new(1, 0), chance = second },
        ];

        var wins = Enumerable.Range(0, Draws).Count(_ => RandomEquipment.Draw(pool)!.EquipmentId == 0);

        // With 2000 draws at 0.25 the standard deviation is about 0.01, so a tolerance of 0.04
        // rarely fails by chance. An empty pool has nothing to draw and gives null.
        Assert.Equal(shareOfFirst, (float)wins / Draws, 0.04f);
        Assert.Null(RandomEquipment.Draw([]));
    }

    [Fact]
    public void The_fixed_loot_of_twelve_woods_and_a_third_of_the_diamonds_open_the_sphere_island()
    {
        var loot = ChestTuning
            .Island.Where(chest => chest.Wood <= 12)
            .SelectMany(chest => chest.Loot.Items.Select(item => item.AtTier(chest.Loot.Tier)));
        using var game = TestGame
            .Start(Saves.AfterTutorial.WithGear(loot).With(CurrencyTypes.Diamond, 300))
            .OpenGear();
        // Merging replaces records, so it must be finished before the best item of each slot is
        // chosen.
        while (game.Gear.CanMerge())
            game.MergeGear();
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            // MaxBy gives null for a slot without loot, so the test fails at this point if the
            // chests leave a slot empty.
            var best = game
                .Gear.InventoryEquipments.Where(item => item.EquipmentData!.EquipmentType == slot)
                .MaxBy(item => item.GetCurrentGearPower())!;
            game.EquipGear(best.Record!);
        }
        var slots = Enum.GetValues<EquipmentType>();
        // The first slot is held back so that the island can be seen locked just before the final
        // levels.
        foreach (var slot in slots[1..])
            game.LevelGear(slot, levels: 7);
        Assert.False(game.Find<SphereIslandManager>().IsUnlocked);

        game.Click($"Worn {slots[0]}");
        // Stops after 7 levels or as soon as the gear panel is gone, since its button could no
        // longer be clicked.
        for (var level = 0; level < 7 && game.GearPanel.Object.IsActive; level++)
            game.Click(game.GearPanel._upgradeButton);

        Assert.True(game.Find<SphereIslandManager>().IsUnlocked);
    }
}
