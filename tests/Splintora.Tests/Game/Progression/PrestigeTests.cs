/*
 * Tests prestige from end to end: the size of the reward, the remote settings, the skills bought
 * with it, the badges and labels that announce it, the cooldown with its video skips, and the
 * unlocking. A save prepared through Saves starts a TestGame, and events raised on BusSystem then
 * stand for carving, earning or levelling up. Handlers are expected to answer within the event
 * call, so many assertions follow without a frame between. Restart, Crash and Minimise move the
 * clock or reload the save to show what is kept.
 */
using Splintora.Content;

namespace Splintora.Tests.Progression;

public sealed class PrestigeTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart the tests talk to the current manager and not
    /// to one held from before.
    /// </summary>
    private static PrestigeManager Manager => PrestigeManager.Instance;

    [Fact]
    public void The_reward_grows_with_each_node_and_with_the_skill_and_the_gear()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear([GearTuning.RoyalCoat.AtTier(4)]));
        var settings = game.Find<PrestigeSettings>(nameof(PrestigeSettings));
        (settings._baseReward, settings._multiplierFactor) = (10f, 2f);
        (int Nodes, float Part, int Coins)[] cases =
        [
            (0, 0f, 0),
            (0, 0.25f, 2),
            (0, 0.35f, 4),
            (1, 0.5f, 15),
            (1, 0.999f, 20),
            (2, 0f, 30),
            (2, 0.5f, 40),
        ];
        Assert.All(cases, each => Assert.Equal(each.Coins, settings.GetReward(each.Nodes, each.Part)));

        game.Player.PlayerPassiveSkills.PrestigePointsIncome.MaxOut();
        game.Gear.Equip(game.Gear.InventoryEquipments[0]);

        // The maxed skill triples the 30 coins and the coat adds three tenths: 30 x 3 x 13 / 10 =
        // 117. The division comes last because 13 / 10 in whole numbers would be 1.
        Assert.Equal(30 * 3 * 13 / 10, settings.GetReward(2, 0f));
    }

    [Fact]
    public void A_remote_document_resets_the_members_that_it_leaves_out_whatever_the_asset_held()
    {
        using var game = TestGame.Start(Saves.Fresh);
        var settings = game.Find<PrestigeSettings>(nameof(PrestigeSettings));
        // Each value differs from the default expected below, so one that survived the load would
        // be noticed.
        settings._remoteData = new()
        {
            RvSkipDuration = 60,
            MaxRvSkips = 9,
            MaxUpgradesUnlockPrestige = false,
            CheckToSkipTimerOnce = false,
        };

        Platform.Services.RemoteConfig = new ConfigDocuments().With(
            "prestige_settings",
            """{"GemSkipCost": 80}"""
        );
        // Reloads the one document from the replaced configuration. GemSkipCost comes from it, and
        // the other four values fall back to their defaults instead of keeping what was there.
        RemoteConfigManager.Instance.Documents.Single(document => document.Key == RemoteKeys.Prestige).Load();

        Assert.Equal(
            (3600, 3, 80, true, true),
            (
                settings.RvSkipDuration,
                settings.MaxRvSkips,
                settings.GemSkipCost,
                settings.Remote.MaxUpgradesUnlockPrestige,
                settings.Remote.CheckToSkipTimerOnce
            )
        );
    }

    [Fact]
    public void Gear_takes_nothing_off_cash_prices_until_the_skill_is_bought()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear([], 0, GearTuning.RoyalCoat.AtTier(4)));
        var upgrade = new UpgradeableData
        {
            Id = "Test",
            _priceDatas = [Price.Cash(1150, 0), Price.In(CurrencyTypes.Gem, 100, 0)],
        };
        // The coat is worn from the start, yet the full price stands, because its discount has no
        // effect while the skill is at level zero.
        Assert.Equal(1150, upgrade.CurrentPrices[CurrencyTypes.Cash]);

        game.Player.PlayerPassiveSkills.CashPricesDiscount.MaxOut();

        // Cash falls from 1150 to 500 while gems stay at 100, so the discount is bound to the
        // currency and not to the upgrade.
        Assert.Equal([500, 100], upgrade.CurrentPrices.Values);
    }

    [Fact]
    public void Skills_form_rows_and_ask_for_the_level_of_the_player()
    {
        // The two numbers are kept apart on purpose: requirements are measured against the
        // player's level of 6. Read against the stored 50, the requirement of 7 below would
        // wrongly be met.
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithLevel(6).With(UpgradeableData.PrestigeLevelKey, 50)
        );
        var skills = game.Player.PlayerPassiveSkills;
        Assert.Equal(
            [0, 1, 3],
            new[] { skills.WoodResistance, skills.BladeHandling, skills.FactoryDoubleProduct }.Select(skill =>
                skill.GetDependencyNodeRow()
            )
        );
        Assert.False(skills.BladeHandling.IsUnlockable);

        skills.HardAlloy.BasePrestigeLevelRequirement = 6;
        skills.BladeHandling.BasePrestigeLevelRequirement = 7;

        Assert.True(skills.HardAlloy.HasPrestigeRequirementMet());
        Assert.False(skills.BladeHandling.HasPrestigeRequirementMet());
    }

    [Fact]
    public void A_skill_below_its_maximum_shows_its_values_as_they_are()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige());
        game.OpenPrestige().Run(0.5f);
        var row = Scene.FindAll<PassiveSkillUIItem>(includeInactive: true).First(row => row.Data is not null);
        // Equal ends make the current and the next value the same number, so one expected string
        // serves both sides of the arrow.
        var skill = row.Data!;
        (skill.MinValue, skill.MaxValue) = (12345.5f, 12345.5f);

        row.UpdateUI();

        // A percentage is multiplied by 100 for display, 12345.5 becoming 1234550. Neither form is
        // shortened or grouped, unlike prices.
        var value = skill.ModifierType == ModifierType.Percentage ? "1234550" : "12345.5";
        var shown = skill.ValuePrefix + value + skill.ValueSuffix;
        Assert.Equal($"{shown} > <color=#00F351>{shown}", row._valueText.Text);
    }

    [Fact]
    public void A_row_shows_its_face_once_it_has_a_skill_and_an_owned_skill_its_next_level_and_price()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige().WithLevel(50));
        game.OpenPrestige().Run(0.5f);
        var row = Scene.FindAll<PassiveSkillUIItem>(includeInactive: true).First(row => row.Data is not null);
        // Both panels are set the wrong way round, so UpdateUI has to switch them itself and
        // cannot pass by leaving them alone.
        row._activePanel.SetActive(false);
        row._inactivePanel.SetActive(true);

        // One purchase makes the skill owned, and the row then offers level 2. The price below is
        // read after the purchase, so it is that of the next level.
        row.Data!.Upgrade();
        row.UpdateUI();

        var price = row.Data.CurrentPrices[CurrencyTypes.PrestigeCoin].ToCurrencyFormat();
        Assert.Equal(
            (true, false, "Lv. 2", $"<sprite name=PrestigeCoin> {price}\n"),
            (row._activePanel.IsActive, row._inactivePanel.IsActive, row._levelText.Text, row._priceText.Text)
        );
    }

    [Fact]
    public void Skills_and_gear_change_their_figures_at_once_and_after_a_restart()
    {
        InventoryEquipmentData[] items = [GearTuning.GripGloves.AtTier(4), GearTuning.RocketBoots.AtTier(0)];
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear(items)).Run(1f);
        // Hands out a new blade on each call and measures the last one, because a blade made
        // earlier may not reflect skills or gear gained since.
        float[] Figures()
        {
            var blade = game.GiveBlades().Player.PlayerBackpack.GetLastWeapon()!;
            return
            [
                blade.Sharpness,
                blade.Precision,
                blade.MaxDurability,
                game.Find<CarveNodeBase>().ActiveCarveNode.ShrinkResistance,
                game.Player.Movement.GetMovementSpeed(),
                game.Player.PlayerBackpack.GetStackSize(),
            ];
        }
        var before = Figures();

        var skills = game.Player.PlayerPassiveSkills;
        Array.ForEach([skills.BladeHandling, skills.HardAlloy, skills.WoodResistance], skill =>
            skill.Upgrade()
        );
        // Equipping takes items out of the inventory, so the loop runs over a copy of the list.
        game.Gear.InventoryEquipments.ToList().ForEach(game.Gear.Equip);

        var after = Figures();
        // Each of the six figures must rise by itself, so a skill or an item that has no effect
        // cannot hide behind the others.
        Assert.All(before.Zip(after), figure => Assert.True(figure.Second > figure.First));
        game.Restart().Run(1f);
        // Compared exactly: the figures are worked out again from the saved levels and gear, and
        // must come to the same numbers.
        Assert.Equal(after, Figures());
    }

    [Fact]
    public void Each_carving_step_lights_the_prestige_badge_when_the_reward_would_buy_a_skill()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige()).Run(4f);
        var (badge, node) = (
            Manager._prestigeNotification,
            GameManager.Instance.CarveNodeBase.ActiveCarveNode
        );
        // Makes sure that the pending reward is enough for a skill, without which the badge would
        // have no reason to light.
        Assert.True(GameUI.Instance.PrestigePanel.CanUpgradeWhenPrestige());
        BusSystem.CallNodeCarving(node, 0f);

        // The reward has not changed since the last step.
        badge.SetActive(false);
        BusSystem.CallNodeCarving(node, 0f);
        Assert.True(badge.IsActive);

        // Levelling up uses up the pending reward, so the next carving step must leave the badge
        // dark.
        BusSystem.Prestige.CallLevelUp();
        badge.SetActive(false);
        BusSystem.CallNodeCarving(node, 0f);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void The_skill_badge_is_looked_at_again_on_a_change_of_any_currency()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige()).Run(4f);
        var badge = Manager._prestigeUpgradeNotification;
        game.Player.PlayerPassiveSkills.WoodResistance.Upgrade();
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.PrestigeCoin, 1_000_000);
        Assert.True(badge.IsActive);

        // Hiding the badge by hand shows that the single unit of cash brings it back. Checking on
        // prestige coins alone would leave it hidden.
        badge.SetActive(false);
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, 1);

        Assert.True(badge.IsActive);
    }

    [Fact]
    public void The_hud_label_turns_to_the_reward_at_the_next_carved_wood_and_a_rise_shows_the_plain_number()
    {
        // The zero overrides the unlocked state of the prepared save, so the label starts out with
        // its plain word.
        using var game = TestGame
            .Start(Saves.AfterTutorial.ReadyToPrestige().With(PrestigeManager.UnlockedKey, 0))
            .Run(1f);
        var label = game.Find<PrestigeButtonUI>()._prestigeRewardText;
        var settings = game.Find<PrestigeSettings>(nameof(PrestigeSettings));
        // The reward must be large enough for its short form to differ from its digits, otherwise
        // the two label formats below could not be told apart. The NotEqual check further down
        // guards this.
        settings._baseReward = 10_000f;
        Assert.Equal("Prestige", label.Text);

        Manager.IsUnlocked = true;
        game.Run(1f);
        // Unlocking alone does not touch the label, not even after a second. It waits for the
        // carved event that follows.
        Assert.Equal("Prestige", label.Text);

        BusSystem.CallNodeCarved(GameManager.Instance.CarveNodeBase.ActiveCarveNode);
        var reward = settings.PendingReward;
        Assert.Equal($"+{reward.ToCurrencyFormat()} <sprite index=4>", label.Text);

        BusSystem.Prestige.CallPassiveRewardIncreased(reward);
        Assert.Equal($"+{reward} <sprite index=4>", label.Text);
        Assert.NotEqual($"{reward}", reward.ToCurrencyFormat());

        game.Restart().Run(1f);
        Assert.Equal(
            $"+{game.Find<PrestigeSettings>(nameof(PrestigeSettings)).PendingReward.ToCurrencyFormat()} <sprite index=4>",
            game.Find<PrestigeButtonUI>()._prestigeRewardText.Text
        );
    }

    [Fact]
    public void The_cooldown_survives_a_crash_and_a_clock_set_backwards_does_not_lengthen_it()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige()).Run(1f);
        BusSystem.Prestige.CallLevelUp();

        // About 105 s pass, 5 in play and 100 while the game is closed. The range allows up to 10
        // s more for starting up.
        game.Run(5f).Crash(after: TimeSpan.FromSeconds(100));
        Assert.InRange(
            Manager.RemainingTime,
            Manager.PrestigeCooldown - 115f,
            Manager.PrestigeCooldown - 100f
        );

        // With the clock two days back, the elapsed time is negative and would add to the wait, so
        // the remainder is held at one full cooldown.
        game.Restart(after: TimeSpan.FromDays(-2));
        Assert.InRange(Manager.RemainingTime, 1f, Manager.PrestigeCooldown);

        // The net shift is now one day forward, which is past the end of the cooldown.
        game.Restart(after: TimeSpan.FromDays(3));
        Assert.False(Manager.IsRunning);
    }

    [Fact]
    public void Video_skips_are_limited_until_the_next_day()
    {
        var save = Saves
            .AfterTutorial.ReadyToPrestige()
            .WithConfig("prestige_settings", """{"RvSkipDuration": 10, "MaxRvSkips": 2}""");
        using var game = TestGame.Start(save).Run(1f);
        BusSystem.Prestige.CallLevelUp();
        // Three requests against a limit of two: the third is ignored, so 2 x 10 = 20 s come off.
        // No frame runs in between, which is why the remaining time can be compared exactly.
        for (var i = 0; i < 3; i++)
            Manager.SkipTimeWithRV();
        Assert.Equal(Manager.PrestigeCooldown - 20f, Manager.RemainingTime);

        game.Restart();
        Assert.Equal(0, Manager.RvSkipsRemaining);
        // The restart keeps the count at zero, and the new day restores it while the game is
        // merely minimised, without a reload.
        game.Minimise(TimeSpan.FromDays(1));
        Assert.Equal(2, Manager.RvSkipsRemaining);
    }

    [Fact]
    public void Switched_off_it_shows_no_button_and_never_unlocks()
    {
        using var game = TestGame
            .Start(
                Saves
                    .AfterTutorial.AtWood(5)
                    .WithRegrowTimer(new() { Duration = 600 })
                    .With("HasPrestigeLockShown", 1)
            )
            .Run(1f);

        // Finishing another wood gives an unlock its opportunity, so the checks below cover the
        // manager, the button and the panel after it.
        BusSystem.Cheat.CallCarveNextNode();

        Assert.False(Manager.IsUnlocked);
        Assert.False(game.Run(1f).Find<PrestigeButtonUI>().IsActiveAndEnabled);
        Assert.False(game.PrestigePanel.CanUpgradeWhenPrestige());
    }

    [Fact]
    public void Maxing_out_every_station_unlocks_it_before_the_wood_does()
    {
        using var game = TestGame
            .Start(Saves.AfterTutorial.WithLevel(30).With("HasPrestigeLockShown", 1))
            .Run(4f);
        // Shows that the stations do not count as maxed out yet, so the unlock below is due to the
        // changes that follow.
        Assert.False(Manager._prestigeUpgradesMaxOutNotification.IsActive);

        foreach (var row in GameManager.Instance.UIManager.UpgradeUIs.SelectMany(panel => panel.Rows))
            row.BaseData.BasePrestigeLevelRequirement = 1;
        // Writing the requirements into the rows announces nothing, so this event has to make the
        // manager look again. The unlock must happen within the call, as no frame follows.
        BusSystem.WeaponUpgrade.CallUpgradeableUpgrade();

        Assert.True(Manager.IsUnlocked);
    }
}
