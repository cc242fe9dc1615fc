/*
 * Checks how remote documents are read into the game's tuning and how that tuning is exported
 * again. RemoteConfigManager.Instance.Documents lists the documents, each with a key, an export
 * and, where it can be read, an Apply. Most tests set documents, restart the game or call Load,
 * and compare an export or the live objects with what was expected. The helpers at the end turn
 * exports into JSON trees and change the numbers in them. Two kinds of document differ in what a
 * missing member means: it is left alone on an overwritten asset, but takes the default in a fresh
 * record.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Splintora.Content;

namespace Splintora.Tests.Core;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// A number under a key with one of these endings picks a thing, as in "SpendType", so raising
    /// it would choose another thing instead of tuning one. The comparison heeds case, which is why
    /// both "Id" and "ID" are here.
    /// </summary>
    private static readonly string[] NamingEndings = ["Type", "Id", "ID", "Tier", "Currency", "Rarity"];

    [Fact]
    public void A_bad_entry_or_section_spoils_no_other_and_names_match_exactly()
    {
        using var scene = new TestScene();
        Price[] prices = [new() { Name = "Oak" }, new() { Name = "Ash" }, new() { Name = "Elm" }];
        // Both sections cover the same three prices, so an amount changed by either would show in
        // the one list.
        var document = RemoteKeys.BlackMarket.ForSections(
            RemoteKeys.Section("chests", "Bad chests: ").ForAssets(prices),
            RemoteKeys.Section("offers", "Bad offer: ").ForAssets(prices)
        );
        Platform.Services.RemoteConfig = new ConfigDocuments().With(
            "black_market",
            """{ "chests": 3, "offers": { "Oak": { "Amount": "x" }, "Ash": { "Amount": 5 }, "elm": { "Amount": 6 } } }"""
        );

        document.Load();

        // Oak keeps 1 because "x" is no number, Ash takes 5 from the same section, and "elm" does
        // not match Elm. The chests section is a number instead of an object and fails alone.
        Assert.Equal([1, 5, 1], prices.Select(price => price.Amount));
        scene.ExpectError("Bad chests: ");
        scene.ExpectError("Bad offer: ");
    }

    [Fact]
    public void A_document_with_nothing_to_tune_is_not_read_and_says_so_where_that_is_the_rule()
    {
        using var scene = new TestScene();
        using var log = new LogRecorder();
        var config = new ConfigDocuments();
        Platform.Services.RemoteConfig = config;

        RemoteKeys
            .Spheres.ForMembers<CarveSphere, CarveSphere.RemoteData>([], sphere => sphere.SphereName)
            .Load();
        RemoteKeys
            .RewardedOffers.ForRecords<RewardedOfferPanel, RewardedOfferPanel.RemoteData>(
                [],
                panel => panel.Name,
                panel => panel.GetRemoteData(),
                (panel, data) => panel.FromJson(data)
            )
            .Load();
        RemoteKeys
            .ShopPrices.ForEntries<Price>([], price => price.Name, Json.Overwrite, price => price)
            .Load();

        // With an empty list the loaders must not even ask for their document. Two of them warn
        // about it; the shop prices stay silent.
        Assert.Empty(config.Asked);
        Assert.True(log.Has(LogLevel.Warning, "No CarveSpheres found in the scene."));
        Assert.True(log.Has(LogLevel.Warning, "No Rewarded Offer Panels in the scene."));
        Assert.False(log.Has(LogLevel.Warning, "Shop Price"));
    }

    [Fact]
    public void A_store_that_is_gone_is_reported_and_a_bad_pad_entry_names_its_pad_and_its_kind()
    {
        using var game = TestGame.Start();
        var pad = Scene.FindAll<SpendArea>(includeInactive: true)[0].AreaName;
        var gearPad = Scene.FindAll<GearSpendArea>(includeInactive: true)[0].AreaName;
        // The first entry names no known currency and the second is no object, so each pad fails
        // in its own way.
        game.SetConfig(
                "spend_areas",
                Json.Write(
                    new Dictionary<string, object> { [pad] = new { SpendType = "Nonsense" }, [gearPad] = 3 }
                )
            )
            .Restart();
        game.ExpectError($"Failed to process SpendArea {pad}: ");
        game.ExpectError($"Failed to process GearSpendArea {gearPad}: ");
        // A pad must be reported under its own kind only, not a second time by the loader of the
        // other.
        Assert.False(game.Logged.Has(LogLevel.Error, $"GearSpendArea {pad}"));

        GameUI.Instance.IAPStore.Object.Destroy();
        // Lets the destruction take effect before the document is loaded again.
        game.Run(0.1f);
        RemoteConfigManager
            .Instance.Documents.Single(document => document.Key == RemoteKeys.ShopPrices)
            .Load();

        game.ExpectError("Shop not found");
    }

    [Fact]
    public void A_document_tunes_the_game_although_the_ones_before_it_are_broken()
    {
        using var game = TestGame.Start();
        // The documents that stand before the player's experience in the manager's list. Each is
        // broken below, and each must log its own failure without stopping the rest.
        var earlier = RemoteConfigManager
            .Instance.Documents.Select(document => document.Key)
            .TakeWhile(key => key != RemoteKeys.PlayerExperience)
            .ToList();

        earlier.ForEach(key => game.SetConfig(key.Name, "{"));
        game.SetConfig("player_experience", """{ "MaxLevel": 7 }""").Restart();

        Assert.Equal(7, GameManager.Instance.ExperienceDatas[0].MaxLevel);
        earlier.ForEach(key => game.ExpectError(key.Failure));
    }

    /// <summary>
    /// The first text is broken JSON and the second valid JSON of the wrong shape; both are errors.
    /// A JSON null is passed over in silence.
    /// </summary>
    [Theory]
    [InlineData("{ not json", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("null", false)]
    public void Unusable_documents_leave_the_whole_game_as_it_is(string text, bool isError)
    {
        using var game = TestGame.Start();
        // A snapshot of the exports of all documents, so a change made by any of the bad texts
        // would show, also in a document that is not its own.
        var expected = Tuning();
        var keys = Loadable().Select(d => d.Key).ToList();

        keys.ForEach(key => game.SetConfig(key.Name, text));
        game.Restart();

        Assert.Equal(expected, Tuning());
        foreach (var key in keys.Where(_ => isError))
            game.ExpectError(key.Failure);
    }

    [Fact]
    public void Exported_documents_load_back_without_error_and_change_nothing()
    {
        using var folder = new TemporaryFolder();
        using var log = new LogRecorder();
        var exports = ConfigExport.Run(folder.Path);
        var first = Texts(exports);

        // The exported texts become the configuration of the second run, which writes to the same
        // place. Equal texts then mean that reading them back lost and altered nothing.
        foreach (var (name, text) in first)
            folder.Write($"config/{name}", text);
        ConfigExport.Run(folder.Path);

        Assert.NotEmpty(first);
        Assert.Equal(first, Texts(exports));
        // An export runs the game without leaving a save behind.
        Assert.False(File.Exists(folder.PathOf(SaveFile.Name)));
    }

    [Fact]
    public void An_export_of_what_the_scene_lacks_writes_nothing_and_says_why()
    {
        using var folder = new TemporaryFolder();
        using var game = TestGame.Start(Saves.AfterTutorial.WithSpheres());
        Scene.FindAll<CarveSphere>(includeInactive: true)[0].SphereName = "";
        game.Disk.Object.Destroy();
        GameUI.Instance.IAPStore.Object.Destroy();
        // The destroyed disk and store must be gone before the export looks for them.
        game.Run(0.1f);

        RemoteConfigManager.Instance.ExportAll(folder.Path);

        game.ExpectError("MainDisk not found");
        game.ExpectError("Shop not found");
        game.ExpectError("Shop catalog not found");
        Assert.True(game.Logged.Has(LogLevel.Warning, "has no SphereName assigned. Skipping JSON export."));
        // The disk's shavings are still exported without the disk, so one missing object costs
        // only the documents that need it.
        Assert.True(File.Exists(folder.PathOf("main_disk_shavings.txt")));
        Assert.All(["main_disk_layers.txt", "shop_price_settings.txt", "shop_catalog.txt"], file =>
            Assert.False(File.Exists(folder.PathOf(file)))
        );
    }

    [Fact]
    public void An_export_copied_whole_into_the_configuration_is_read_and_a_file_that_nothing_reads_is_logged()
    {
        using var folder = new TemporaryFolder();
        var exports = ConfigExport.Run(folder.Path);
        foreach (var file in Directory.GetFiles(exports, "*", SearchOption.AllDirectories))
        {
            // The comma is part of the text sought, so that only a whole 10 is changed. The
            // capacity upgrade read below must then show 12.
            var text = File.ReadAllText(file).Replace("\"MaxLevel\": 10,", "\"MaxLevel\": 12,");
            // Keeps the folders of the export, since the whole tree must be usable as it was
            // written.
            folder.Write(Path.Combine("config", Path.GetRelativePath(exports, file)), text);
        }
        folder.Write("config/typo_settings.json", "{}");

        using var game = TestGame.StartIn(folder.Path);

        Assert.Equal(12, game.Find<UpgradeableData>(PlayerTuning.Capacity.Id).MaxLevel);
        Assert.True(game.Logged.Has(LogLevel.Warning, "typo_settings.json is read by nothing"));
        Assert.False(game.Logged.Has(LogLevel.Warning, "upgrades.txt is read by nothing"));
    }

    /// <summary>
    /// Raises each measuring number by 1, loads all the documents and exports again. A number that
    /// the export writes but the loader ignores would come back with its old value.
    /// </summary>
    [Fact]
    public void Every_number_edited_in_an_exported_document_reaches_the_game()
    {
        using var game = TestGame.Start();
        var edited = Loadable().ToDictionary(document => document.Key.Name, Exported);
        foreach (var (key, document) in edited)
        {
            // The list is made first because ReplaceWith changes the tree that Amounts is walking
            // through. A whole double is written without a fraction, so members that hold integers
            // can still read it.
            Amounts(document).ToList().ForEach(amount => amount.ReplaceWith(Number(amount) + 1));
            game.SetConfig(key, document.ToJsonString());
        }

        game.Restart();

        // Guards the coverage of this test: the orders must run from 1 to 25 without a gap and in
        // sequence, though documents may share one.
        Assert.Equal(Enumerable.Range(1, 25), Loadable().Select(document => document.Key.Order).Distinct());
        Assert.All(Loadable(), document =>
            Assert.Equal(Numbers(edited[document.Key.Name]), Numbers(Exported(document)))
        );
    }

    [Fact]
    public void An_entry_that_overwrites_an_asset_and_names_one_number_changes_that_number_alone()
    {
        using var game = TestGame.Start();
        var before = Overwriting().ToDictionary(document => document.Key.Name, Exported);
        var expected = new Dictionary<string, JsonNode>();
        foreach (var (key, document) in before)
        {
            // FirstNumbersOnly raises numbers in the tree it is given as well as in the one it
            // returns. The clone thus becomes the full expected export while the game is sent only
            // the part.
            expected[key] = document.DeepClone();
            game.SetConfig(key, FirstNumbersOnly(expected[key])?.ToJsonString() ?? "{}");
        }

        game.Restart();

        Assert.NotEmpty(before);
        Assert.All(Overwriting(), document =>
            Assert.Equal(AsFloats(expected[document.Key.Name]), AsFloats(Exported(document)))
        );
    }

    [Fact]
    public void An_entry_read_into_a_fresh_record_gives_what_it_leaves_out_the_records_default()
    {
        using var game = TestGame.Start();
        var cooldown = game.Find<BaseTimer>("Log Factory Cooldown");
        // Gives the timer values that differ from the defaults, so that a default found later
        // cannot be mistaken for a value left as it was.
        cooldown.LoadRemote(
            new()
            {
                RvSkipDuration = 60,
                MaxRvSkips = 9,
                GemSkipCost = 1,
            }
        );
        var ladder = RemoteConfigManager.Instance._shopFreeGemsData;
        var (helperPad, otherPad) = (Pad("CarvingHelper"), Scene.FindAll<SpendArea>(true).Last());
        // Again values other than the defaults, to be replaced by the document's price and by the
        // defaults of the members it omits.
        helperPad.FromJson(new SpendArea.RemoteData(CurrencyTypes.Gem, 7, 100));
        var otherPrice = otherPad.RequiredAmount;
        var level = GameManager.Instance.ExperienceDatas[0];
        var (maxLevel, multiplier) = (level.MaxLevel, level.ExperienceIncrementMultiplier);
        // The level's document leaves out MaxLevel and writes the multiplier as 0. Both count as
        // unusable, so the level keeps its own values for them and takes only the 40.
        Platform.Services.RemoteConfig = new ConfigDocuments()
            .With("player_experience", """{"BaseExperienceNeeded": 40, "ExperienceIncrementMultiplier": 0}""")
            .With("carve_machines_skip", """{"Log Factory Cooldown": {"GemSkipCost": 80}}""")
            .With("shop_free_gems_settings", """{"DailyFreeGems": [{"gemAmount": 5}]}""")
            .With(
                "spend_areas",
                $$$"""{"CarvingHelper": {"RequiredAmount": 900}, "{{{otherPad.AreaName}}}": {"SpendType": "Gem"}}"""
            );

        RemoteKey[] keys =
        [
            RemoteKeys.PlayerExperience,
            RemoteKeys.TimerSkips,
            RemoteKeys.FreeGems,
            RemoteKeys.SpendAreas,
        ];
        // Loads just these documents into the running game; a restart would rebuild the objects
        // that were prepared above.
        foreach (var key in keys)
            RemoteConfigManager.Instance.Documents.Single(document => document.Key == key).Load();

        // A level of no steps, or a threshold that no longer grows, cannot be played either.
        Assert.Equal(
            (maxLevel, 40, multiplier),
            (level.MaxLevel, level.BaseExperienceNeeded, level.ExperienceIncrementMultiplier)
        );
        Assert.All(["MaxLevel", "ExperienceIncrementMultiplier"], member =>
            Assert.True(game.Logged.Has(LogLevel.Warning, $"in player_experience gives no usable {member}"))
        );
        // The entry names only the gem cost of 80. The other two become the record's 3600 and 3
        // and do not stay at the 60 and 9 set before.
        Assert.Equal((3600, 3, 80), (cooldown.RVSkipDuration, cooldown.MaxRVSkips, cooldown.MaxGemSkipCost));
        Assert.Equal([new FreeGemReward { gemAmount = 5 }], ladder.DailyFreeGems);
        Assert.Equal(
            (CurrencyTypes.Cash, 900, 0),
            (helperPad.SpendType, helperPad.RequiredAmount, helperPad.LevelRequirement)
        );
        // A pad whose price were 0 could never be bought, so it keeps its own, and says so.
        Assert.Equal(
            (CurrencyTypes.Gem, otherPrice, 0),
            (otherPad.SpendType, otherPad.RequiredAmount, otherPad.LevelRequirement)
        );
        Assert.True(
            game.Logged.Has(
                LogLevel.Warning,
                $"{otherPad.AreaName} in spend_areas gives no usable RequiredAmount"
            )
        );
    }

    [Fact]
    public void A_layer_zones_entry_is_read_whole_and_the_built_in_one_gives_the_zone_all_it_takes()
    {
        using var game = TestGame.Start();
        var zone = game.DiamondFloor;
        var (speed, grow, scale) = (
            zone.spiralSpeed,
            zone.spiralMaxGrowAmount,
            zone.biggerDiamondScaleMultiplier
        );

        // Shows that the zone already runs on the built-in entry, so the values compared after the
        // next load come from a known start.
        Assert.Equal(
            (DiamondTuning.FinishPercentage, DiamondTuning.Common, DiamondTuning.Rare),
            (zone.finishPercentage, Field(zone.commonField), Field(zone.rareField))
        );
        Assert.Equal((DiamondTuning.SpiralSpeed, DiamondTuning.SpiralMaxGrow), (speed, grow));

        RemoteConfigManager.Instance._layerCarveSettings = $$$"""
            {"LayerZones": {"{{{zone.Name}}}": {"FinishPercentage": 50, "CommonDamage": 7}}, "CarveLayers": {}}
            """;
        // Reads the text set on the line before, without a remote document or a restart.
        RemoteConfigManager.Instance.LoadLayerCarveSettings();

        // Members left out become 0, in the rare field too, which the entry does not mention.
        Assert.Equal(
            (50f, (7, 0, 0), (0, 0, 0)),
            (zone.finishPercentage, Field(zone.commonField), Field(zone.rareField))
        );
        // A spiral that never grows, or a big diamond too small to see, cannot be played, so those keep their own.
        Assert.Equal(
            (speed, grow, scale),
            (zone.spiralSpeed, zone.spiralMaxGrowAmount, zone.biggerDiamondScaleMultiplier)
        );
        // Exactly one warning for each kept value, so the zone is not read twice.
        Assert.All(["SpiralSpeed", "SpiralMaxGrowAmount", "BiggerDiamondScaleMultiplier"], member =>
            Assert.Equal(1, game.Logged.Count(LogLevel.Warning, $"in LayerZones gives no usable {member}"))
        );
        Assert.False(game.Logged.Has(LogLevel.Warning, "gives no usable FinishPercentage"));

        static (int, int, int) Field(FieldData field) =>
            (field.Damage, field.NumberOfPrizes, field.PrizeAmountOfEachPieces);
    }

    /// <summary>
    /// Unlike the spiral's members, a share of 0 is usable. Whether it is written out or results
    /// from leaving the member out, the zone takes it and no warning is logged.
    /// </summary>
    [Theory]
    [InlineData("""{"FinishPercentage": 0}""")]
    [InlineData("""{"CommonDamage": 7}""")]
    public void A_layer_zones_finish_share_of_0_is_taken_as_written(string entry)
    {
        using var game = TestGame.Start();
        var zone = game.DiamondFloor;
        // Three braces open and close a hole, so single ones stay JSON. The entry brings its own
        // braces, and the fourth brace after it closes LayerZones.
        RemoteConfigManager.Instance._layerCarveSettings =
            $$$"""{"LayerZones": {"{{{zone.Name}}}": {{{entry}}}}, "CarveLayers": {}}""";
        RemoteConfigManager.Instance.LoadLayerCarveSettings();

        Assert.Equal(0f, zone.finishPercentage);
        Assert.False(game.Logged.Has(LogLevel.Warning, "gives no usable FinishPercentage"));
    }

    [Fact]
    public void Spheres_without_a_name_are_each_passed_over_with_a_warning_while_the_named_ones_are_tuned()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithSpheres());
        var spheres = Scene.FindAll<CarveSphere>(includeInactive: true);
        // The last sphere keeps its name. The scene needs at least three spheres, or this one
        // would be among the two that lose theirs.
        var named = spheres[^1];
        spheres[0].SphereName = spheres[1].SphereName = "";
        Platform.Services.RemoteConfig = new ConfigDocuments().With(
            "sphere_node_settings",
            $$$"""{"{{{named.SphereName}}}": {"Damage": 7}}"""
        );
        // Starts recording after the game has started, so the count of 2 covers this one load.
        using var log = new LogRecorder();

        RemoteConfigManager.Instance.Documents.Single(document => document.Key == RemoteKeys.Spheres).Load();

        Assert.Equal(
            2,
            log.Count(LogLevel.Warning, "has no SphereName assigned. Skipping remote config loading.")
        );
        Assert.False(log.Has(LogLevel.Warning, "No CarveSpheres found in the scene."));
        // The named sphere is read into a fresh record: Damage is 7 and the resistance it leaves
        // out is 0.
        Assert.Equal((7f, 0f), (named.Damage, named.ShrinkResistance));
    }

    /// <summary>
    /// Rounds each amount to a float, in the given tree itself, and returns its text. Without this,
    /// the last digits of a sum made in double could differ from what a float member exports.
    /// </summary>
    private static string AsFloats(JsonNode document)
    {
        foreach (var amount in Amounts(document).ToList())
            amount.ReplaceWith((float)Number(amount));
        return document.ToJsonString();
    }

    /// <summary>
    /// What is left of a document when each record names only its first amount, raised by one, in
    /// <paramref name="document"/> as well.
    /// </summary>
    private static JsonNode? FirstNumbersOnly(JsonNode? document)
    {
        // An array of records keeps one part for each item, even an empty one, so that positions
        // still match. An empty array, or one holding plain values, gives null and is left out.
        if (document is JsonArray items)
            return items.Count > 0 && items.All(item => item is JsonObject)
                ? new JsonArray([.. items.Select(FirstNumbersOnly)])
                : null;
        if (document is not JsonObject members)
            return null;

        // For {"Type": 1, "A": 2, "B": 3, "C": {"D": 4}} the part is {"A": 3, "C": {"D": 5}}, and
        // the document becomes {"Type": 1, "A": 3, "B": 3, "C": {"D": 5}}.
        var partial = new JsonObject();
        // Without a match this is an empty pair whose Value is null, and the pattern below then
        // skips the step.
        var amount = members.FirstOrDefault(member =>
            !NamingEndings.Any(member.Key.EndsWith) && member.Value?.GetValueKind() == JsonValueKind.Number
        );
        if (amount.Value is { } number)
        {
            number.ReplaceWith(Number(number) + 1);
            // The old node has left the tree, so the new one is read again by its key. It is
            // cloned because a node can have only one parent.
            partial[amount.Key] = members[amount.Key]!.DeepClone();
        }
        foreach (var (name, value) in members.ToList())
        {
            var inner = FirstNumbersOnly(value);
            // Plain values give null and empty parts say nothing, so neither is written. The
            // amount added above therefore stays.
            if (inner is JsonArray or JsonObject { Count: > 0 })
                partial[name] = inner;
        }
        return partial;
    }

    /// <summary>
    /// Documents without an Apply can be exported but not read, so a test that sets texts must not
    /// expect anything of them.
    /// </summary>
    private static IEnumerable<RemoteDocument> Loadable() =>
        RemoteConfigManager.Instance.Documents.Where(document => document.Apply is not null);

    /// <summary>The documents whose entries are laid over assets, rather than read into fresh records.</summary>
    private static IEnumerable<RemoteDocument> Overwriting() =>
        Loadable()
            .Where(document =>
                document.Key.Order is 8 or 9 or 10 or 11 or 14 or 17 or 18 or 19 or 22 or 23 or 24
            );

    /// <summary>
    /// Single makes the test fail if no pad, or more than one, has this name.
    /// </summary>
    private static SpendArea Pad(string name) =>
        Scene.FindAll<SpendArea>(includeInactive: true).Single(pad => pad.AreaName == name);

    /// <summary>
    /// Goes through text to get a tree of its own, which a test can edit without touching the
    /// game's objects.
    /// </summary>
    private static JsonNode Exported(RemoteDocument document) => Json.Parse(Json.Write(document.Export()))!;

    /// <summary>The numbers that measure something, as opposed to those that name something.</summary>
    private static IEnumerable<JsonNode> Amounts(JsonNode? node) =>
        node switch
        {
            JsonObject members => members
                .Where(member => !NamingEndings.Any(member.Key.EndsWith))
                .SelectMany(member => Amounts(member.Value)),
            JsonArray items => items.SelectMany(Amounts),
            JsonValue when node.GetValueKind() == JsonValueKind.Number => [node],
            _ => [],
        };

    /// <summary>
    /// Deserializing works for a number parsed from text and for one put in by ReplaceWith,
    /// whatever number type is behind it.
    /// </summary>
    private static double Number(JsonNode amount) => JsonSerializer.Deserialize<double>(amount);

    /// <summary>
    /// Compared as floats, since members of that type cannot give back all the digits of a double.
    /// </summary>
    private static IEnumerable<float> Numbers(JsonNode document) =>
        Amounts(document).Select(amount => (float)Number(amount));

    /// <summary>
    /// Takes in documents that are only exported too, so side effects on them are noticed.
    /// </summary>
    private static List<string> Tuning() =>
        [.. RemoteConfigManager.Instance.Documents.Select(document => Json.Write(document.Export()))];

    /// <summary>
    /// Keyed by the bare file name, so two exports of the same name in different folders would
    /// throw here.
    /// </summary>
    private static Dictionary<string, string> Texts(string folder) =>
        new DirectoryInfo(folder)
            .GetFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));

    private sealed class Price : DataAsset
    {
        /// <summary>
        /// An amount of 1 marks a price that no entry has changed.
        /// </summary>
        [Authored]
        public int Amount { get; set; } = 1;
    }
}
