/*
 * Checks the line of quests on the sphere island: choosing, progressing, completing, claiming, and
 * resuming from saved keys. Scenarios fix the quest either by limiting which ones may be drawn or
 * by storing a state for one beforehand. Progress then comes from real play, from events sent on
 * BusSystem, or from messages to QuestManager that complete or claim directly. A quest goes from
 * InProgress to Completed and, once claimed, gives way to the next. Finish and Shop at the end
 * play a quest through by the means its kind calls for.
 */
namespace Splintora.Tests.Scenarios;

public sealed class QuestScenarios
{
    /// <summary>
    /// Balances large enough that no quest stalls for want of money, so a failure points at the
    /// quest itself.
    /// </summary>
    private static Saves OnIsland =>
        Saves
            .AfterTutorial.WithSpheres()
            .With(CurrencyTypes.Orb, 100_000)
            .WithCash(1_000_000)
            .With(CurrencyTypes.Diamond, 10_000)
            .WithLevel(15);

    [Theory]
    [InlineData("UnlockArea")]
    [InlineData("BuyUpgrade")]
    [InlineData("CollectOrbs")]
    [InlineData("CarveDisk")]
    [InlineData("CarveSphere")]
    [InlineData("ReachLevel")]
    public void A_quest_survives_a_restart_before_and_after_it_is_done_and_pays_once(string id)
    {
        // A second quest is allowed as well, because after the claim one of another kind must be
        // there to follow.
        using var game = TestGame.Start(
            OnIsland.WithQuests(id, id == "CarveDisk" ? "ReachLevel" : "CarveDisk")
        );
        // The draw may begin with the companion quest. It is then completed and claimed by message
        // to bring up the wanted one, and its events are cleared so that the single
        // quest_completed below belongs to the tested quest.
        if (game.Run(3f).Quest!.ID != id)
        {
            QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(game.Quest!.ID));
            QuestManager.Instance.UpdateQuest(new ClaimQuestMessage(game.Quest.ID));
            game.Analytics.Events.Clear();
        }
        var text = game.Quest!.Description;
        // Emptying the quest config before the restart means that the running quest must return
        // with its text and state from what was saved.
        game.SetConfig("quests", "{}").Restart().WaitUntil(() => game.Quest is not null);
        Assert.Equal(
            (id, text, QuestState.InProgress),
            (game.Quest!.ID, game.Quest.Description, game.Quest.State)
        );

        Finish(game, game.Quest);
        // This second restart comes between completion and claim, so the finished state and the
        // reward still owed must be stored too.
        game.Restart().WaitUntil(() => game.Quest is not null).CrossToSphereIsland().Run(1f).CheckLayout();
        var (currency, amount) = game.Quest!.Rewards[0];
        // Read before the claim, since claiming replaces game.Quest with the next one.
        var (before, kind) = (game.Balance(currency), game.Quest.Data);
        game.ClaimQuest().Run(1f);

        Assert.Equal(before + amount, game.Balance(currency));
        Assert.False(game.Quest!.Data.IsSameKindAs(kind));
        Assert.True(game.Shows(game.Quest.Description));
        Assert.Equal(id, Assert.Single(game.Analytics.Named("quest_completed")).Parameters["quest_name"]);
    }

    [Fact]
    public void The_panel_points_the_way_even_while_hidden_and_shows_the_rewards_only_once_they_are_won()
    {
        using var game = TestGame.Start(OnIsland.WithQuests("CarveDisk", "ReachLevel"));
        var panel = game.WaitUntil(() => game.Quest is not null).Find<QuestPanel>();
        var (currency, amount) = game.Quest!.Rewards[0];
        var rewardLine = $"{amount} <sprite name={currency}>";
        var pointing = panel._compassPin.Rotation;

        game.Run(1f);
        Assert.False(panel.Panel.Object.IsActive);
        // The pin has turned although the panel is inactive, so its updates cannot depend on the
        // panel being shown.
        Assert.NotEqual(pointing, panel._compassPin.Rotation);
        Assert.DoesNotContain(rewardLine, panel._rewardsText.Text);

        QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(game.Quest.ID));
        // No frame runs between the message and this check, so the text has to change as part of
        // completing.
        Assert.Contains(rewardLine, panel._rewardsText.Text);

        panel = game.Restart().WaitUntil(() => game.Quest is not null).Find<QuestPanel>();
        Assert.Contains(rewardLine, panel._rewardsText.Text);
        game.CrossToSphereIsland().Run(1f).Click("Claim quest");
        Assert.False(panel._claimOverlay.IsActive);
    }

    [Fact]
    public void The_compass_points_the_way_in_the_world_however_its_dial_is_turned()
    {
        using var game = TestGame.Start(OnIsland.WithQuests("CarveDisk", "ReachLevel"));
        var pin = game.WaitUntil(() => game.Quest is not null).Find<QuestPanel>()._compassPin;
        // Turns the parent of the pin by a quarter. A pin set by its local rotation would now be
        // 90 degrees off.
        pin.Parent!.LocalRotation = Quaternion.Euler(0f, 0f, 90f);
        game.Run(1f);

        var way = (game.Quest!.Data.GetTargetPosition() - game.Player.Position).Yaw;
        // The angle is negated because yaw runs clockwise seen from above, while a positive turn
        // about z runs anticlockwise on screen. The absolute value is needed since a quaternion
        // and its negative are the same rotation.
        Assert.True(Math.Abs(Quaternion.Dot(Quaternion.Euler(0f, 0f, -way), pin.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_carve_goal_never_lies_beyond_the_end_of_the_wood_and_is_met_there()
    {
        using var game = TestGame.Start(OnIsland.AtWood(1, fill: 0.02f).WithQuests("CarveDisk"));
        game.WaitUntil(() => game.Quest is not null);

        // With only 2 percent of this wood left, a goal set further on could never be met, so it
        // stops at 100.
        Assert.Equal(100f, ((RepeatedActionQuest)game.Quest!).RequiredProgress);
        Finish(game, game.Quest);
    }

    [Theory]
    [InlineData("CarveDisk")]
    [InlineData("CarveSphere")]
    public void Carving_progress_is_the_unrounded_share_carved_at_every_step(string id)
    {
        using var game = TestGame.Start(OnIsland.WithQuests(id));
        var quest = (RepeatedActionQuest)game.WaitUntil(() => game.Quest is not null).Quest!;
        // Sends the remaining fill straight over the bus, so exact values can be tested without
        // real carving.
        Action<float> carve =
            id == "CarveDisk"
                ? fill => BusSystem.CallNodeCarving(GameManager.Instance.CarveNodeBase.ActiveCarveNode, fill)
                : fill =>
                    BusSystem.CallSphereNodePercentage(
                        GameManager.Instance.CarveSphereController.ActiveNode,
                        fill
                    );

        // Select runs lazily, one element at a time, so each fill is sent and its progress read
        // before the next one goes out.
        var shown = new[] { 0.9987f, 0.9981f }.Select(fill =>
        {
            carve(fill);
            return quest.Progress;
        });

        // A fill of 0.9987 means about 0.13 percent carved, and 0.9981 about 0.19. Rounding to
        // whole percents would show 0 for both.
        Assert.Equal([100f - 100f * 0.9987f, 100f - 100f * 0.9981f], shown.ToArray());
    }

    [Fact]
    public void A_quest_to_finish_the_sphere_is_met_as_it_bursts_and_the_line_goes_on()
    {
        using var game = TestGame.Start(
            OnIsland.With(Quest.StateKey("CarveSphere"), 1).With("quest_CarveSphere_required_progress", 100f)
        );
        game.CrossToSphereIsland().WaitForSphere().FinishSphere().WaitForControls();
        Assert.Equal(QuestState.Completed, game.Quest!.State);

        Assert.Equal(QuestState.InProgress, game.ClaimQuest().Quest!.State);
    }

    [Fact]
    public void A_resumed_upgrade_quest_whose_upgrade_is_gone_can_be_claimed()
    {
        // The stored target matches no upgrade, so no purchase could ever finish this quest. It
        // must come back as completed instead of blocking the line.
        using var game = TestGame.Start(
            OnIsland.With(Quest.StateKey("BuyUpgrade"), 1).With("quest_BuyUpgrade_target", "Gone")
        );
        game.WaitUntil(() => game.Quest is not null);

        Assert.Equal(("BuyUpgrade", QuestState.Completed), (game.Quest!.ID, game.Quest.State));
    }

    [Fact]
    public void After_a_reset_the_old_quest_neither_feeds_the_new_one_nor_keeps_its_progress()
    {
        using var game = TestGame.Start(
            OnIsland.With(Quest.StateKey("CollectOrbs"), 1).WithQuests("CarveSphere")
        );
        game.WaitUntil(() => game.Quest is not null);
        // Gives the resumed quest some progress, so there is something for the reset to wipe.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, 5);

        // Two resets in a row with no frame between them must still leave one working quest.
        QuestManager.Instance.ResetQuests();
        QuestManager.Instance.ResetQuests();
        game.Frames(2);
        // If the old quest were still listening, these orbs would write its progress key again.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, 5000);

        Assert.Equal(("CarveSphere", QuestState.InProgress), (game.Quest!.ID, game.Quest.State));
        Assert.False(Prefs.HasKey("quest_CollectOrbs_progress"));
        Assert.Equal(2, game.Analytics.Named("quest_started").Count);
    }

    [Fact]
    public void An_upgrade_raised_to_its_top_shows_that_level_before_its_quest_completes()
    {
        using var game = TestGame.Start(OnIsland.WithQuests("BuyUpgrade"));
        var upgrade = game.WaitUntil(() => game.Quest is not null).Quest!.Data.SelectedUpgradeableData!;
        var seen = new List<string>();
        BusSystem.Quests.ProgressUpdated += quest => seen.Add($"{((RepeatedActionQuest)quest).Progress}");
        BusSystem.Quests.Completed += _ => seen.Add("completed");

        upgrade.MaxOut();
        // Listeners must see the top level once, and before the completion. The other order would
        // show a finished quest with an old number.
        Assert.Equal([$"{upgrade.MaxLevel}", "completed"], seen);
    }

    [Fact]
    public void A_quest_left_stored_goes_on_as_it_was_left_when_it_is_chosen()
    {
        // Both quests have stored states. CollectOrbs is taken up first, and CarveSphere must keep
        // its Completed state until its turn comes.
        using var game = TestGame.Start(
            OnIsland
                .With(Quest.StateKey("CollectOrbs"), (int)QuestState.InProgress)
                .With(Quest.StateKey("CarveSphere"), (int)QuestState.Completed)
                .WithQuests("CollectOrbs", "CarveSphere")
        );
        game.WaitUntil(() => game.Quest is not null);
        QuestManager.Instance.UpdateQuest(new CompleteQuestMessage("CollectOrbs"));
        QuestManager.Instance.UpdateQuest(new ClaimQuestMessage("CollectOrbs"));

        Assert.Equal(("CarveSphere", QuestState.Completed), (game.Quest!.ID, game.Quest.State));
    }

    [Fact]
    public void A_quest_stored_as_claimed_is_followed_by_one_of_another_kind()
    {
        using var game = TestGame.Start(
            OnIsland
                .With(Quest.StateKey("CollectOrbs"), (int)QuestState.Claimed)
                .WithQuests("CollectOrbs", "CarveSphere")
        );
        game.WaitUntil(() => game.Quest is not null);

        Assert.Equal(("CarveSphere", QuestState.InProgress), (game.Quest!.ID, game.Quest.State));
        // The claimed state is cleared, so the quest can be drawn afresh later. GetInt also gives
        // 0 when the key is gone.
        Assert.Equal(0, Prefs.GetInt(Quest.StateKey("CollectOrbs")));
    }

    [Fact]
    public void An_unlock_quest_stops_watching_its_pad_when_the_quest_manager_goes()
    {
        using var game = TestGame.Start(
            OnIsland
                .With(Quest.StateKey("UnlockArea"), 1)
                .With("quest_UnlockArea_target", "Yard")
                .WithQuests("UnlockArea", "CollectOrbs")
        );
        game.WaitUntil(() => game.Quest is not null);
        QuestManager.Instance.Object.Destroy();
        game.Frames(2);

        // Would finish the quest if it still watched the pad. The frames before it let the
        // destruction take effect, and those after it give a leftover watcher time to react.
        Prefs.SetInt("YardIsPurchased", 1);
        game.Frames(2);
        Assert.Null(QuestManager.Existing);
    }

    [Fact]
    public void A_quest_without_an_id_is_never_stored()
    {
        // Blanks the id of CollectOrbs and sets the chance of all others to 0, so the quest
        // without an id is the one drawn. The cast to object gives the two anonymous types a
        // common type.
        var quests = Splintora
            .Content.QuestTuning.Create()
            .ToDictionary(
                quest => quest.Name,
                quest => quest.Name == "CollectOrbs" ? (object)new { ID = "" } : new { Chance = 0 }
            );
        using var game = TestGame.Start(OnIsland.WithConfig("quests", Json.Write(quests)));
        game.WaitUntil(() => game.Quest is not null);
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, 5);

        Assert.Equal(("", 5f), (game.Quest!.ID, ((RepeatedActionQuest)game.Quest).Progress));
        // The quest still counts its 5 orbs in memory, but no key built from the empty id may be
        // written.
        Assert.False(Prefs.HasKey(Quest.StateKey("")) || Prefs.HasKey("quest__progress"));
    }

    [Fact]
    public void The_line_begins_when_the_island_opens()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithConfig("sphere_island_unlock_score", "1"));
        Assert.Null(game.Run(1f).Quest);

        game.Gear.AddInventory(0, 0, switchItem: false, newItem: false);
        // Wearing this item lifts the gear score to the configured 1, which opens the island and
        // starts the first quest.
        game.OpenGear().EquipGear(new(0, 0));
        Assert.Equal(QuestState.InProgress, game.Run(1f).Quest!.State);
    }

    /// <summary>
    /// Completes the quest by playing: an unlock is bought, an upgrade or level goal is shopped
    /// for, and whatever is still open is carved for. It stops at Completed and leaves the claim to
    /// the caller.
    /// </summary>
    private static void Finish(TestGame game, Quest quest)
    {
        bool IsDone() => quest.State == QuestState.Completed;
        var data = quest.Data;
        if (data.ID != "CarveDisk")
            game.CrossToSphereIsland();

        if (data.Type == QuestType.UnlockFeature)
            game.Buy(data.SelectedAreaName);
        else if (data.ActionType is ActionType.Upgrade or ActionType.ReachPlayerLevel)
            Shop(game, data.SelectedUpgradeableData, IsDone);

        game.Frames(2);
        // The limit of 20 trips makes a quest that never completes fail on the assertion below,
        // with its description, instead of looping for ever.
        for (var trip = 0; trip < 20 && !IsDone(); trip++)
        {
            game.FetchBlades().Carve(until: IsDone);
            // Carved material has to go through the shredder before a collecting quest can count
            // it.
            if (data.ActionType == ActionType.Collect)
                game.Shred();
        }
        Assert.True(IsDone(), quest.Description);
    }

    private static void Shop(TestGame game, UpgradeableData? wanted, Func<bool> isDone)
    {
        // A quest to reach a player level may name no upgrade, in which case the one suggested by
        // QuestDataSO is bought.
        var upgrade = wanted ?? QuestDataSO.GetTargetUpgradeableData()!;
        // The upgrade may be in a merchant's regular or extra list. First throws if no merchant
        // sells it.
        var merchant = GameManager.Instance.UpgradeMerchants.First(stall =>
            stall.UpgradeableDatas.Concat(stall.ExtraUpgrades).Contains(upgrade)
        );
        game.StandOn(merchant).WaitUntil(() => game.OpenStation is not null);
        // Buys one level at a time and checks in between, so it stops at the purchase that
        // completes the quest.
        while (!isDone())
            game.BuyUpgrade(upgrade.UpgradeName);
    }
}
