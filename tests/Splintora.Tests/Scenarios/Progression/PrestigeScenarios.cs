/*
 * Checks starting over for prestige coins: the unlock, the two variants, the forced kind, the
 * cooldown and the skills the coins buy. A scenario loads a save that is ready or nearly ready,
 * confirms the prestige through its panel, and compares what was reset with what was kept.
 * Regrowing the disk takes time, so scenarios that leave early wait until it is no longer busy.
 * PrestigeManager and the disk are read through properties, which return the current instances
 * after a restart too.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

public sealed class PrestigeScenarios
{
    /// <summary>
    /// Coins paid by one ordinary prestige from the saves used here. The forced one pays 96
    /// instead.
    /// </summary>
    private const int Reward = 74;

    /// <summary>
    /// A player with cash, upgrades, helpers and an outfit, so that each thing a prestige takes or
    /// spares has a value that visibly differs from a fresh start.
    /// </summary>
    private static Saves Established =>
        Saves
            .AfterTutorial.ReadyToPrestige()
            .WithLevel(3)
            .WithCash(9_000)
            .WithPads("CarvingHelper", "Collector")
            .WithUpgrade(PlayerTuning.MoveSpeed.Id, 8)
            .WithUpgrade(PlayerTuning.Capacity.Id, 3)
            .WithUpgrade(PlayerTuning.DoubleCarve.Id, 2)
            .WithUpgrade("CarvingHelperCount", 1)
            .WithOutfit();

    private static PrestigeManager Manager => PrestigeManager.Instance;
    private static CarveNodeBase Disk => GameManager.Instance.CarveNodeBase;

    /// <summary>
    /// Nothing counts as carved any more, and the active node is back at the full number per level.
    /// </summary>
    private static void AssertRegrown() =>
        Assert.Equal((0, Woods.PerLevel), (Disk.TotalCarvedNodes, Disk.ActiveNode));

    [Fact]
    public void The_unlock_leaves_its_faded_cover_for_the_close_button_to_take_away()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige()).OpenPrestige();
        var cover = game.PrestigePanel._lockedPanel;

        game.PrestigePanel.ShowUnlockAnim();
        game.Run(3f);
        // The unlock animation fades the cover but leaves it active. Only the close button
        // switches it off.
        Assert.True(cover.IsActive);
        Assert.True(game.Shows("Start over"));

        game.Click(game.PrestigePanel.Object.Find("Close")!);
        Assert.False(cover.IsActive);
    }

    [Fact]
    public void Carving_the_fifth_wood_lifts_the_lock()
    {
        // Wood five starts almost used up, so a short carve finishes it and lifts the lock during
        // play.
        using var game = TestGame.Start(
            Saves.AfterTutorial.AtWood(5, fill: 0.002f).WithOutfit().With("HasPrestigeLockShown", 1)
        );
        game.Run(1f).OpenPrestige().CheckLayout();
        Assert.True(game.Shows("Carve until Chest Lock\nto Unlock Prestige!"));

        game.Escape()
            .GiveBlades(3)
            .Carve(until: () => Manager.IsUnlocked)
            .LetGo()
            .Run(4f)
            .OpenPrestige()
            .Run(2f)
            .CheckLayout();

        Assert.False(game.PrestigePanel._lockedPanel.IsActive);
        Assert.True(game.PrestigePanel._levelUpButton.Interactable);
    }

    [Fact]
    public void The_second_variant_starts_over_and_leaves_a_way_to_earn()
    {
        using var game = TestGame.Start(Established).Run(1f);
        var speed = game.Player.Movement.GetMovementSpeed();
        Assert.Equal(2, Scene.FindAll<CarvingWorker>().Count);

        game.OpenPrestige().MakePrestige().CheckLayout();

        AssertRegrown();
        // The 9,000 in cash is replaced by a starting sum of 1,000, which is what leaves a way to
        // earn.
        Assert.Equal(
            (1, Reward, 1_000),
            (Manager.CurrentPrestigeLevel, game.Balance(CurrencyTypes.PrestigeCoin), game.Cash)
        );
        // Not every upgrade is reset: movement speed falls from 8 to 0, while double carving keeps
        // its 2 levels.
        Assert.Equal(
            (0, 2),
            (PlayerTuning.MoveSpeed.Asset.CurrentLevel, PlayerTuning.DoubleCarve.Asset.CurrentLevel)
        );
        Assert.True(game.Player.Movement.GetMovementSpeed() < speed);
        Assert.Equal(3, game.Player.PlayerBackpack.GetStackSize());
        Assert.Empty(Scene.FindAll<CarvingWorker>());
        Assert.Equal(6, game.Gear.NumberOfEquipedItems());
        Assert.Single(game.Analytics.Named("prestige_level_up"));

        var skills = game.Player.PlayerPassiveSkills;
        game.BuySkill(skills.WoodResistance).BuySkill(skills.HardAlloy).Escape();
        // The two skills cost 25 coins together. StartCoin stands at level 1 although it is not
        // among the skills bought here.
        Assert.Equal(
            (Reward - 25, 1),
            (game.Balance(CurrencyTypes.PrestigeCoin), skills.StartCoin.CurrentLevel)
        );

        // Plays one full round of carving and shredding to show that the helper pad can be earned
        // again. It brings one worker and not the earlier two, since the extra helper was lost.
        game.FetchBlades().Carve().Run(2f).Shred().PutShredderBack().Buy("CarvingHelper").Run(3f);
        Assert.Single(Scene.FindAll<CarvingWorker>());
    }

    [Fact]
    public void The_first_variant_takes_only_the_disk()
    {
        using var game = TestGame.Start(Established.WithFirstPrestigeVariant()).Run(1f);

        game.OpenPrestige().MakePrestige().BuySkill(game.Player.PlayerPassiveSkills.WoodResistance);

        AssertRegrown();
        Assert.True(game.Cash >= 9_000);
        Assert.Equal(8, PlayerTuning.MoveSpeed.Asset.CurrentLevel);
        Assert.Equal(2, Scene.FindAll<CarvingWorker>().Count);
        // Each variant stores its skills under its own key, so a level bought in the first must
        // not show up in the second.
        Assert.Equal(
            (1, 0),
            (Prefs.GetInt("PrestigeV1WoodResistanceLevel"), Prefs.GetInt("PrestigeV2WoodResistanceLevel"))
        );
        Assert.False(game.PrestigePanel._startCashBlock.IsActive);
    }

    [Fact]
    public void A_forced_prestige_pays_more_resets_in_either_variant_and_has_no_cooldown()
    {
        // Starts in the first variant, which alone would keep cash and workers. The forced
        // prestige must still take both.
        using var game = TestGame.Start(Established.WithFirstPrestigeVariant()).Run(1f);
        game.Find<ForcedPrestigePanel>().SetActive(true);

        game.Run(0.5f).CheckLayout().Click("Confirm").Run(1f).WaitUntil(() => !Disk.IsBusy);

        AssertRegrown();
        Assert.Equal((96, 1_000), (game.Balance(CurrencyTypes.PrestigeCoin), game.Cash));
        Assert.Empty(Scene.FindAll<CarvingWorker>());
        Assert.False(Manager.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_during_the_celebration_does_not_spare_the_disk(bool quits)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige()).Run(1f);
        // Leaves 0.3 seconds after confirming, while the celebration is still running.
        game.OpenPrestige().Click("Start over").Run(0.5f).CheckLayout().Click("Confirm").Run(0.3f);

        (quits ? game.Restart() : game.Escape()).Run(3f).WaitUntil(() => !Disk.IsBusy);

        AssertRegrown();
        // Exactly one reward: leaving early neither loses the coins nor pays them twice.
        Assert.Equal(Reward, game.Balance(CurrencyTypes.PrestigeCoin));
    }

    [Fact]
    public void The_cooldown_is_skipped_by_video_and_gems_and_missing_gems_lead_to_the_store()
    {
        using var game = TestGame
            .Start(Saves.AfterTutorial.ReadyToPrestige().With(CurrencyTypes.Gem, 12).WithInstantVideos())
            .Run(1f);
        // The same 12 gems are too few here and lead to the store. After the video has been
        // watched, the skip goes through for 10 and leaves 2.
        game.OpenPrestige().MakePrestige().Click("Gem skip").Run(4f);
        Assert.True(GameUI.Instance.IAPStore.Object.IsActiveInTree);

        game.Escape().Run(0.5f).OpenPrestige().Click("Video skip").Run(1f);
        Assert.True(game.Shows("Daily Limit: 2/3"));
        game.Click("Gem skip");

        Assert.Equal(2, game.Balance(CurrencyTypes.Gem));
        Assert.True(game.PrestigePanel._levelUpButton.Interactable);
        // The skipped cooldown must not come back from the save.
        game.Restart();
        Assert.False(Manager.IsRunning);
    }

    [Fact]
    public void A_skill_loses_its_lock_once_the_level_is_high_enough()
    {
        using var game = TestGame
            .Start(
                Saves
                    .AfterTutorial.ReadyToPrestige()
                    .WithLevel(6)
                    .WithUpgrade("PrestigeV2WorkersEfficiency", 1)
            )
            .Run(1f)
            .OpenPrestige();
        var row = game.Find<PassiveSkillUIItem>("Teamwork");
        Assert.True(row._buyButtonLock.Object.IsActiveInTree);

        // Lowers the requirement instead of raising the player's level. The panel is then closed
        // and opened again, so the row has to judge its lock afresh.
        row.Data!.MinLevelRequirement = 1;
        game.Escape().OpenPrestige();

        Assert.Equal((false, true), (row._buyButtonLock.Object.IsActive, row._buyButton.Object.IsActive));
    }
}
