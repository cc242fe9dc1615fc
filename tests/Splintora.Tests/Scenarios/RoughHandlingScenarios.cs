/*
 * Feeds the game random input, damaged saves, mangled remote documents and absurd stored values,
 * and checks that it reports them where a report is due and can still be played. Most scenarios
 * plant the bad data in a save before the start, look for the logged error and finish in
 * AssertPlayable. Those that work on the game's own documents first start a short-lived game to
 * read them from RemoteConfigManager, then start another with the altered text.
 */
using System.Text.RegularExpressions;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class RoughHandlingScenarios
{
    /// <summary>
    /// Each seed is a case of its own, so a failure names the seed that led to it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => Monkey.Play(seed, minutes: 2);

    /// <summary>
    /// The cases are an empty file, JSON that breaks off, a word where a number belongs, and a null
    /// section.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"Cash":12""")]
    [InlineData("""{"version":1,"ints":{"Cash":"plenty"},"floats":[],"strings":{}}""")]
    [InlineData("""{"version":1,"ints":null}""")]
    public void A_damaged_save_is_reported_and_the_game_can_be_played(string text)
    {
        // Declared before the game, so it is disposed after it and the folder outlasts the running
        // game.
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), text);

        // The file must be in place before this start, since the damage has to be met while
        // loading.
        using var game = TestGame.StartIn(folder.Path);
        Assert.True(game.Run(1f).Shows("Save damaged"));
        game.ExpectError("preferences.json could not be read");

        AssertPlayable(game.Escape());
    }

    /// <summary>
    /// The first text is cut off in the middle; the second is valid JSON but an array where an
    /// object is expected.
    /// </summary>
    [Theory]
    [InlineData("""{"cut": [1, """)]
    [InlineData("[1, 2]")]
    public void Each_mangled_document_is_reported_and_the_game_can_be_played(string text)
    {
        // The list is filled inside the using block, while the game that owns the documents is
        // still alive.
        List<RemoteKey> keys;
        using (TestGame.Start())
            keys =
            [
                .. RemoteConfigManager.Instance.Documents.Where(d => d.Apply is not null).Select(d => d.Key),
            ];

        // Each key gets a fresh game, so one document's error cannot stand in for another's.
        Assert.All(keys, key =>
        {
            using var game = TestGame.Start(Saves.AfterTutorial.WithConfig(key.Name, text));
            game.ExpectError(key.Failure);
            AssertPlayable(game);
        });
    }

    [Fact]
    public void Each_document_with_words_for_numbers_is_reported_and_the_game_can_be_played()
    {
        // Numbers that directly follow a property name become the word "many": {"Damage": 2,
        // "Steps": [1, 2]} turns into {"Damage": "many", "Steps": [1, 2]}, as array elements have
        // no colon before them. A document that exports a string is used as it is, others are
        // written as JSON first. Documents the pattern leaves unchanged are dropped, because they
        // would cause no error.
        List<(RemoteKey Key, string Text)> documents;
        using (TestGame.Start())
            documents =
            [
                .. from document in RemoteConfigManager.Instance.Documents
                where document.Apply is not null
                let exported = document.Export()
                let sound = exported as string ?? Json.Write(exported)
                let mangled = Regex.Replace(sound, @"(?<="":\s*)-?\d[\d.E+-]*", "\"many\"")
                where mangled != sound
                select (document.Key, mangled),
            ];

        // Assert.All passes on an empty list, so this stops the scenario from succeeding without
        // testing anything.
        Assert.NotEmpty(documents);
        Assert.All(documents, document => AssertSurvived(document.Key, document.Text));
    }

    [Fact]
    public void Tiredness_that_a_document_sets_below_nothing_is_refused_with_its_line_and_the_game_plays_on()
    {
        string energy;
        using (TestGame.Start())
            energy = Json.Write(
                RemoteConfigManager.Instance.Documents.Single(d => d.Key == RemoteKeys.Energy).Export()
            );
        // Only this one value changes; the rest of the exported document stays valid, so the
        // refusal can only be due to the -1.
        var mangled = Regex.Replace(energy, @"(?<=""PlayerShrinkSpeedDebuff"":\s*)[\d.E+-]+", "-1");

        // One unit of energy with a burn time of 1 is gone within the three seconds played below,
        // so movement is then tested without energy, the state in which the debuff matters.
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithoutEnergy()
                .With(EnergyPanel.CountKey, 1)
                .With(EnergyPanel.BurnTimeKey, 1f)
                .WithConfig(RemoteKeys.Energy.Name, mangled)
        );

        // Fails if the pattern matched nothing, in which case the game would have been given a
        // sound document.
        Assert.NotEqual(energy, mangled);
        Assert.False(game.Run(3f).Find<EnergyPanel>().HasEnergy());
        AssertPlayable(game.Escape());
        game.ExpectError(RemoteKeys.Energy.Failure + "PlayerShrinkSpeedDebuff -1 is not between 0");
    }

    /// <summary>
    /// Keys are plain strings because attribute arguments must be constants; the document is looked
    /// up by that name in the body.
    /// </summary>
    [Theory]
    [InlineData("main_disk_layers", """{"Disk_0_0": {"Damage": 2, "StartSize": 2147483647}}""")]
    [InlineData("main_disk_layers", """{"Disk_0_0": {"MinShrinkValue": -1}}""")]
    [InlineData("sphere_node_settings", """{"Copper Burl": {"StartSize": 2147483647}}""")]
    [InlineData(
        "main_disk_layers",
        """{"Disk_0_0": {"GoldRewards": [{"RewardThreshold": 0.9, "RewardAmount": -2066, "RewardID": 1}]}}"""
    )]
    [InlineData("passive_income_settings", """{"PassiveIncomeSettings": {"MaxHours": -8}}""")]
    [InlineData("shop_scale_settings", """{"StoreCashScale": {"BaseValue": -1}}""")]
    [InlineData("upgrades", """{"BladeChiselDurability": {"MinValue": 0.5, "MaxValue": 0.5}}""")]
    [InlineData("carve_machines_skip", """{"Soap Timer": {"GemSkipCost": -20}}""")]
    [InlineData("energy_settings", """{"EnergyData": {"MaxEnergyCount": -10}}""")]
    [InlineData("hourly_upgrades_settings", """{"UpgradeCountToBonus": -25}""")]
    [InlineData("player_experience", """{"MaxLevel": -50}""")]
    [InlineData("prestige_settings", """{"MaxRvSkips": -3}""")]
    [InlineData(
        "rewarded_offer_panel_settings",
        """{"RewardedOfferPanel": {"RewardedVideoOffers": [{"Weight": -3}]}}"""
    )]
    [InlineData("shop_free_gems_settings", """{"DailyFreeGems": [{"gemAmount": -5}]}""")]
    [InlineData("wood_factory_settings", """{"BaseDiamondValue": -2}""")]
    public void A_document_number_that_would_trap_the_player_or_sink_a_balance_is_refused(
        string key,
        string text
    )
    {
        // Goes through Instance at each call, so the same function reads the baseline from the
        // first game and the result from the second.
        string Tuning() =>
            Json.Write(RemoteConfigManager.Instance.Documents.Single(d => d.Key.Name == key).Export());
        string before;
        using (TestGame.Start(Saves.AfterTutorial))
            before = Tuning();

        using var game = TestGame.Start(Saves.AfterTutorial.WithConfig(key, text));

        game.ExpectError(RemoteConfigManager.Instance.Documents.Single(d => d.Key.Name == key).Key.Failure);
        // Compares the whole document, not just the bad field: in the first case Damage must match
        // the baseline as well as StartSize.
        Assert.Equal(before, Tuning());
        AssertPlayable(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_keeps_what_was_carved(bool isSphere)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithSpheres());
        // Looks the node up on every call, so after the crash it reads the reloaded one instead of
        // a reference from before.
        float Fill() =>
            isSphere ? game.SphereSite.ActiveNodePercentage : game.Find<CarveNodeBase>().ActiveNodePercentage;
        if (isSphere)
            game.CrossToSphereIsland().WaitForSphere();
        // Carving stops once more than 1% is gone. A node that came back whole would then differ
        // by over 0.01, well outside the tolerance of 0.002 used below.
        game.FetchBlades().Carve(until: () => Fill() < 0.99f).LetGo();
        var carved = Fill();

        game.Crash().WaitForSphere();

        Assert.True(carved < 1f);
        Assert.Equal(carved, Fill(), tolerance: 0.002f);
    }

    /// <summary>
    /// The last argument is the number of blades expected on the rig after loading: a single blade
    /// at -40 is kept, one at 1e30 is not, and a list of three leaves two.
    /// </summary>
    [Theory]
    [InlineData("UncollectedLayerPrizesDiamond", "-40", 0)]
    [InlineData("UncollectedLayerPrizesDiamond", "2147483647", 0)]
    [InlineData("UncollectedLayerPrizesGem", "plenty", 0)]
    [InlineData("SoapLeftToVacuum1", "-40", 0)]
    [InlineData("SoapLeftToVacuum1", "2147483647", 0)]
    [InlineData("SoapLeftToVacuum1", "plenty", 0)]
    [InlineData("SoapRigBlades1", "7", 0)]
    [InlineData("SoapRigBlades1", """[{"Kind":"BladeChisel","Durability":-40}]""", 1)]
    [InlineData("SoapRigBlades1", """[{"Kind":7,"Durability":"sharp"}]""", 0)]
    [InlineData("SoapRigBlades1", """[{"Kind":"BladeChisel","Durability":1e30}]""", 0)]
    [InlineData(
        "SoapRigBlades1",
        """[{"Kind":"BladeChisel","Durability":2147483647},{"Kind":"BladeChisel"},{"Kind":"BladeChisel","Durability":9}]""",
        2
    )]
    public void Work_left_at_a_site_that_is_stored_absurdly_pays_nothing_absurd_and_the_sites_go_on(
        string key,
        string value,
        int bladesOnRig
    )
    {
        var save = Saves.AfterTutorial.WithSoap().WithDiamondFloor();
        // Text that parses as an int is stored as an int and the rest as a string, so "7" puts a
        // number under the key that otherwise holds a blade list.
        using var game = TestGame.Start(
            int.TryParse(value, out var number) ? save.With(key, number) : save.With(key, value)
        );
        // Standing at the pad for 2.5 seconds gives anything left there time to be paid out before
        // the balances are read.
        game.TeleportTo(Map.Soap.Pad.Center).Run(2.5f);
        var (soap, shredder) = (game.Soap, game.DiskShredder);

        Assert.All([CurrencyTypes.Diamond, CurrencyTypes.Gem], currency =>
            Assert.InRange(game.Balance(currency), 0, 1_000)
        );
        Assert.InRange(shredder.CurrentFuel, 0f, shredder.machineFuelCapacity.CurrentValue);
        Assert.InRange(soap.CurrentCuttingLayerIndex, 0, soap.StackSize - 1);
        Assert.Equal(bladesOnRig, soap.CutterBlades.AreaWeapons.Count);
        Assert.All(soap.CutterBlades.AreaWeapons, blade =>
            Assert.InRange(blade.CurrentDurability, 1, blade.MaxDurability)
        );
        // Arming the rig with new blades shows that the site still works, and the restart after it
        // that the state also loads a second time.
        Assert.True(game.GiveBlades(2).ArmSoapRig().Soap.CutterBlades.IsReadyToCut);
        AssertPlayable(game.Restart());
    }

    /// <summary>
    /// Looks for the document's own failure text if it was logged, and otherwise for the general
    /// "Failed to process".
    /// </summary>
    private static void AssertSurvived(RemoteKey key, string text)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithConfig(key.Name, text));
        // A document of several sections reports each in words of its own.
        game.ExpectError(game.Logged.Has(LogLevel.Error, key.Failure) ? key.Failure : "Failed to process");
        AssertPlayable(game);
    }

    /// <summary>
    /// Playable means that half a second of stick moves the player more than 0.5 units. The start
    /// position is read only once the controls are free, so earlier movement does not count.
    /// </summary>
    private static void AssertPlayable(TestGame game)
    {
        var start = game.WaitForControls().Player.Position;
        Assert.True(game.Stick(Vector2.UnitY, seconds: 0.5f).DistanceTo(start) > 0.5f);
    }
}
