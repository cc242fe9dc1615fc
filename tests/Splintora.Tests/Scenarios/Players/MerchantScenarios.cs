/*
 * Drives the merchants' panels through visits and clicks, then reads rows, timers and balances to
 * check what was sold, refused or shown. The cooldown tests plant a timer of their own on the
 * factory merchant before visiting it, so that its length is known. The last three tests leave the
 * panels and check that stalls and trees turn see-through only while the player is behind them.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

public sealed class MerchantScenarios
{
    /// <summary>
    /// The same words name the panel to visit and, with "Pad" after them, the merchant's object
    /// that GiveTimer looks up.
    /// </summary>
    private const string Factory = "Factory Upgrades";
    private const string Row = "Production Time";

    [Fact]
    public void A_row_sells_one_level_for_its_price_and_nothing_on_credit()
    {
        // One more than the first price: a single purchase leaves exactly 1, too little for
        // another.
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithCash(BladeTuning.ProductionSpeed.Prices[0].StartPrice + 1)
        );
        var panel = game.Visit(Factory);
        var (row, mark) = (panel.Rows[0], panel._exclamationPoints[0]);
        Assert.True(mark.IsActive);

        game.CheckLayout().BuyUpgrade(Row);
        // This call goes past the button, so the row itself has to refuse. Level, cash, counter
        // and experience below must all show one sale, not two.
        row.Upgrade();

        Assert.Equal((1, 1), (row.BaseData.CurrentLevel, game.Cash));
        Assert.False(row._upgradeButton.Interactable || mark.IsActive);
        Assert.Equal(1, UpgradeCounter.Instance.GetUpgradedTimes(CurrencyTypes.Cash));
        Assert.Equal(
            row.BaseData.ExpAmountOnLevelUp,
            GameManager.Instance.ExperienceDatas[0].CurrentExperience
        );
    }

    [Fact]
    public void A_closed_panel_opens_again_only_on_a_new_visit_and_with_the_same_rows()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Visit("Blade Upgrades");
        // The player still stands on the pad for these two seconds, and that alone must not open
        // the panel again.
        Assert.Null(game.Escape().Run(2f).OpenStation);

        var rows = game.Visit("Blade Upgrades").Object.AllInChildren<UpgradeableUI>();

        // Comparing the whole list also catches rows added twice by the second opening.
        Assert.Equal(["Sharpness", "Precision", "Durability"], rows.Select(row => row.BaseData.UpgradeName));
        Assert.All(rows, row => Assert.True(row.IsActive));
    }

    [Fact]
    public void The_players_panel_shows_locks_and_maxed_rows()
    {
        // With a million in cash, no button can be off for want of money; only the lock and the
        // top level are left as reasons.
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithCash(1_000_000)
                .WithUpgrade("PlayerCapacity", PlayerTuning.Capacity.Levels)
        );
        game.Click("Player").Run(0.5f).CheckLayout();
        var rows = game.OpenStation!.Rows;

        // Single throws unless exactly one row matches, so this also checks that no other row
        // starts maxed.
        var (locked, maxed) = (
            rows.Single(row => row.BaseData == PlayerTuning.SuperCarve.Asset),
            rows.Single(row => row.BaseData.IsMaxed())
        );

        Assert.True(locked._lockedPanel.IsActive && !locked._upgradeButton.Object.IsActive);
        Assert.Equal(("Max", false), (maxed._currentPriceText.Text, maxed._upgradeButton.Interactable));

        // Maxed out from behind its lock, a row keeps the lock that it showed.
        locked.BaseData.MaxOut();
        locked.UpdateUI();
        Assert.Equal("Max", locked._upgradeLevelText.Text);
        Assert.True(locked._lockedPanel.IsActive && !locked._upgradeButton.Object.IsActive);
    }

    [Fact]
    public void Video_skips_run_out_for_the_day_and_come_back_on_the_next()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithInstantVideos());
        var timer = GiveTimer(game, TimeSpan.FromHours(10));
        var panel = game.Visit(Factory);

        for (var i = 0; i < timer.MaxRVSkips; i++)
            game.Click(panel._skipTimeRVButton).Frames(3);
        // Together the skips take three hours off the ten. The 0.1 hour of slack below seven
        // allows for the time that runs while the buttons are clicked.
        Assert.InRange(timer.GetRemainingTime(), 6.9f * 3600f, 7f * 3600f);
        Assert.False(panel._skipTimeRVButton.Interactable);

        // The day changes while the panel is closed, so the next visit has to show the renewed
        // limit.
        game.CheckLayout().Escape().Calendar.Advance(TimeSpan.FromDays(1));
        game.Visit(Factory);
        Assert.True(game.Shows("Daily Limit: 3/3"));
    }

    [Fact]
    public void Gems_finish_a_running_timer_and_are_not_taken_for_one_that_has_ended()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(CurrencyTypes.Gem, 60));
        var timer = GiveTimer(game, TimeSpan.FromHours(10));
        var panel = game.Visit(Factory);
        game.Click(panel._skipTimeHCButton).Frames(2);
        // Finishing the ten hours costs 50 of the 60 gems, and the visit ends with it.
        Assert.Equal((10, false, null), (game.Balance(CurrencyTypes.Gem), timer.IsRunning, game.OpenStation));

        timer.StartTimer(5f);
        game.Visit(Factory);
        // The five-second timer runs out with the panel open. The direct call below then stands
        // for a click that comes too late, and the 10 gems must remain.
        game.Run(5f);
        panel.OnClickGemSkip();

        Assert.False(panel._timerContainer.IsActive);
        Assert.Equal(10, game.Balance(CurrencyTypes.Gem));
    }

    [Fact]
    public void A_stall_fades_while_the_player_stands_behind_it_and_not_in_front()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var stand = Map.BladeMerchant;
        // The stall is found as the see-through object nearest to the stall's centre on the map,
        // not by its name.
        var stall = Scene
            .FindAll<SeeThrough>()
            .MinBy(building => Vector3.Distance(building.Transform.Position, stand.Stall.Center))!;
        // Read afresh on each call, since the tint changes while the game runs.
        float Alpha() => stall.Object.InChildren<MeshRenderer>()!.Tint.A;

        // Larger Z is behind the stall, while the pad in front is where customers stand.
        game.TeleportTo(new(stand.X, 0f, stand.Z + 1.4f)).Run(1f);
        Assert.InRange(Alpha(), 0f, 0.5f);

        game.TeleportTo(new(stand.X, 0f, stand.Pad.Center.Z)).Run(1f);
        Assert.Equal(1f, Alpha());
    }

    [Fact]
    public void A_stall_that_fades_keeps_its_footing_solid_so_that_it_never_looks_open()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(1f).TakeShredder();
        var stand = Map.BladeMerchant;
        var stall = Scene
            .FindAll<SeeThrough>()
            .MinBy(building => Vector3.Distance(building.Transform.Position, stand.Stall.Center))!;

        // Starting four metres behind, the player is pushed toward the stall for two seconds and
        // so ends close against its back.
        game.TeleportTo(new(stand.X, 0f, stand.Z + 4f)).Stick(-Vector2.UnitY, 2f);
        Assert.InRange(stall.Object.InChildren<MeshRenderer>()!.Tint.A, 0f, 0.5f);
        Assert.Equal(1f, stall._footing!.Tint.A);
    }

    [Fact]
    public void A_tree_fades_while_the_player_stands_behind_it_and_not_in_front()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var tree = Scene
            .FindAll<SeeThrough>()
            .Where(each => each.Name == "Tree")
            .MinBy(each => Vector3.Distance(each.Transform.Position, Map.Start.Center))!;
        float Alpha() => tree.Object.Require<MeshRenderer>().Tint.A;

        game.TeleportTo(tree.Transform.Position + Vector3.Forward * 1.5f).Run(1f);
        Assert.InRange(Alpha(), 0f, 0.5f);

        game.TeleportTo(tree.Transform.Position + Vector3.Back * 1.5f).Run(1f);
        Assert.Equal(1f, Alpha());
    }

    /// <summary>
    /// Puts a running timer of the given length on the factory merchant. Call it before visiting,
    /// so that the panel opens with the timer already in place.
    /// </summary>
    private static GenericTimer GiveTimer(TestGame game, TimeSpan length)
    {
        var timer = SceneObject.Create("Cooldown").Add(new GenericTimer { timerId = "Test" });
        game.Frames().Find<UpgradeMerchant>($"{Factory} Pad")._timer = timer;
        timer.StartTimer((float)length.TotalSeconds);
        return timer;
    }
}
