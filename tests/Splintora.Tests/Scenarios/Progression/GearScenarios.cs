/*
 * Plays through gear in a running test game: finding and opening a chest, equipping, levelling and
 * merging items, and the screens that show them. A scenario starts a TestGame from a prepared
 * save, drives it with chained calls that let game time pass, then asserts on the inventory, the
 * scene objects and the panels. Run calls matter because opening, merging and counting up take
 * game time, so asserting sooner would catch a half-finished state. Several scenarios restart the
 * game to prove that what was seen is also stored.
 */
using System.Globalization;
using Splintora.Content;
using static Splintora.Content.GearTuning;

namespace Splintora.Tests.Scenarios;

public sealed class GearScenarios
{
    /// <summary>
    /// Looked up again on each call instead of being cached, so a test can ask for the chest of the
    /// new scene after Restart.
    /// </summary>
    private static EquipmentChest FirstChest(TestGame game) => game.Find<EquipmentChest>("GearChest2");

    /// <summary>
    /// Worn gear is an object under the player named by the item's title, and it must be active
    /// along with its parents. The title must exist there, because a missing object would fail on
    /// the null rather than return false.
    /// </summary>
    private static bool Wears(TestGame game, GearItem item) =>
        game.Player.Object.Find(item.Title)!.IsActiveInTree;

    [Fact]
    public void While_the_gear_screen_shows_the_sun_leaves_the_player_to_its_own_light()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear([WorkGloves.AtTier(0)])).Run(1f);
        var (player, disk) = (game.Player.Object, GameManager.Instance.CarveNodeBase.Object);
        // True only when every material of every renderer, hidden ones included, carries a light
        // of its own. One material without it makes the result false, which is all the disk
        // assertion needs.
        static bool OutOfSun(SceneObject root) =>
            root.AllInChildren<MeshRenderer>(includeInactive: true)
                .TrueForAll(renderer => Array.TrueForAll(renderer.Materials, m => m.OwnLight is not null));

        game.OpenGear();
        Assert.True(OutOfSun(player));
        Assert.False(OutOfSun(disk));

        game.Escape().Run(0.5f);
        // Negating OutOfSun would pass as soon as a single material had lost its own light. Here
        // each material must have given it up.
        Assert.True(
            player
                .AllInChildren<MeshRenderer>(includeInactive: true)
                .TrueForAll(renderer => Array.TrueForAll(renderer.Materials, m => m.OwnLight is null))
        );
    }

    [Fact]
    public void A_carved_wood_reveals_a_chest_whose_gear_is_worn_levelled_and_kept()
    {
        using var game = TestGame
            .Start(
                Saves.AfterTutorial.AtWood(2, fill: 0.01f).With(CurrencyTypes.Diamond, 50).WithInstantVideos()
            )
            .Run(2f);
        Assert.False(FirstChest(game).Object.IsActive);
        game.GiveBlades(3).Carve(until: () => FirstChest(game).Object.IsActive).LetGo().Run(4f);

        game.OpenChest(FirstChest(game)).Run(1.5f).CheckLayout().Click("Get x2").Run(1f).Click("Take it");
        // One more than the two items that the quitting scenario ends with, where "Get x2" is
        // never pressed.
        Assert.Equal(3, game.Gear.InventoryEquipments.Count);
        Assert.False(game.NewGearPanel._rvButton.IsActive);

        var diamonds = game.Balance(CurrencyTypes.Diamond);
        var heard = new List<string>();
        // Listening starts after the chest has been emptied, so the sounds of taking its items
        // cannot end up in the list checked below.
        AudioMixer.Main.Played += voice => heard.Add(voice.Clip.Name);
        game.OpenGear()
            .CheckLayout()
            .SelectGear(WorkGloves.AtTier(0))
            .Run(0.5f)
            .CheckLayout()
            .Click("Equip")
            .Run(1f);
        game.LevelGear(EquipmentType.Gloves, levels: 2).Escape();
        // The first two glove levels cost 4 diamonds together. The balance was read after the
        // chest, so nothing the chest did to it counts here.
        Assert.Equal(diamonds - 4, game.Balance(CurrencyTypes.Diamond));
        Assert.True(Wears(game, WorkGloves));
        // Wearing and levelling gear make no sound of their own: those belong to pick-ups and bought upgrades.
        var sounds = GameManager.Instance.SoundManager;
        Assert.DoesNotContain(sounds.PickUpSound.Require<AudioSource>().Clip!.Name, heard);
        Assert.DoesNotContain(sounds.UpgradeSound.Require<AudioSource>().Clip!.Name, heard);

        // The restart drops everything held in memory, so the worn gloves and the emptied chest
        // can only come back from what was saved.
        game.Restart().Run(2f);
        Assert.True(game.Shows("15<sprite index=0>"));
        Assert.True(Wears(game, WorkGloves));
        Assert.False(FirstChest(game).Object.IsActive);
    }

    [Fact]
    public void The_back_key_on_the_pop_up_lets_the_player_move_again()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(3)).Run(2f);
        game.OpenChest(FirstChest(game)).Run(0.5f);
        // Opening the chest locks movement. Without this check the final assertion would also pass
        // if the lock had never been set.
        Assert.False(game.Player.Movement.CanMove.Value);

        Assert.True(game.Escape().Player.Movement.CanMove.Value);
    }

    [Fact]
    public void The_lid_swings_a_quarter_turn_back_on_its_hinge_and_no_further()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(3)).Run(2f);
        var lid = FirstChest(game)._chestLid;
        // The closed rotation is the reference for both measurements: widest keeps the largest
        // angle reached in any frame, and last keeps the final pose.
        var (closed, widest, last) = (lid.LocalRotation, 0f, lid.LocalRotation);
        game.FrameEnded += () =>
        {
            // Frames in which the lid is hidden are skipped, so last stays at the final pose that
            // could be seen.
            if (!lid.Object.IsActiveInTree)
                return;
            widest = MathF.Max(widest, Quaternion.Angle(closed, lid.LocalRotation));
            last = lid.LocalRotation;
        };

        game.OpenChest(FirstChest(game));

        // Checks the direction as well as the amount: a lid swung 90 degrees the other way would
        // pass the range check on widest but be 180 degrees off here.
        Assert.Equal(0f, Quaternion.Angle(closed * Quaternion.Euler(-90f, 0f, 0f), last), 0.5f);
        // Quaternion.Angle has no sign, so the maximum over the frames exposes an overshoot even
        // if the lid settles back to 90 degrees afterwards.
        Assert.InRange(widest, 89.5f, 90.5f);
    }

    [Fact]
    public void A_chest_opens_without_the_sound_of_a_passed_reward()
    {
        var heard = new List<string>();
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(3)).Run(2f);
        AudioMixer.Main.Played += voice => heard.Add(voice.Clip.Name);

        game.OpenChest(FirstChest(game)).Run(1f);

        // Proves that the chest really was opened. If it had stayed shut, the missing sound would
        // mean nothing.
        Assert.False(FirstChest(game).Object.IsActive);
        Assert.DoesNotContain(
            GameManager
                .Instance.SoundManager.ProgressRewardAndBuyOfferSound.Require<AudioSource>()
                .Clip!.Name,
            heard
        );
    }

    [Fact]
    public void Quitting_while_the_lid_opens_loses_nothing()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(3)).Run(2f);
        var chest = FirstChest(game);

        // Stops walking as soon as the opening effect shows and restarts at once, so the items
        // must already be stored at that moment and not when the pop-up is closed.
        game.WalkTo(chest, until: () => chest._openFx.IsActive).Restart().Run(2f);

        Assert.Equal(2, game.Gear.InventoryEquipments.Count);
        Assert.False(FirstChest(game).Object.IsActive);
    }

    [Fact]
    public void A_player_with_the_shredder_leaves_a_chest_shut()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(3)).Run(2f);

        // Teleporting puts the player right at the chest, so distance cannot be why it stays shut.
        game.TakeShredder().TeleportTo(FirstChest(game).Transform.Position).Run(2f);

        Assert.False(game.Gear.IsEquipmentAvailable());
    }

    [Fact]
    public void Merging_a_worn_item_wears_the_result_and_shows_its_own_figures()
    {
        var boots = WorkBoots.AtTier(0);
        // The worn boots are given apart from the list. Two loose boots and the worn pair make
        // three equal items, the number that the scenario with nothing selected merges into one.
        using var game = TestGame
            .Start(Saves.AfterTutorial.WithGear([boots, boots, RocketBoots.AtTier(0)], 7, boots))
            .OpenGear();

        game.Click("Merge").Run(NewEquipmentPanel.MergeSeconds + 1.5f).CheckLayout();
        Assert.Equal("+5.0%", game.NewGearPanel._abilityMultiplierText.Text);
        game.Click("Take it");
        // The merged boots are worn at once and keep level 7. The rocket boots below show 7 as
        // well, so the level stays with the slot and not with the item.
        Assert.Equal((WorkBoots.AtTier(1), 7), (game.Gear.Boot.Record, game.Gear.Boot.GetCurrentLevel()));
        // What is left is one tier 1 pair and one tier 0 pair of another kind, so nothing more can
        // be merged.
        Assert.False(game.GearPanel._mergeButton.Interactable);

        game.EquipGear(RocketBoots.AtTier(0));
        Assert.Equal((true, false), (Wears(game, RocketBoots), Wears(game, WorkBoots)));
        Assert.Equal(7, game.Gear.Boot.GetCurrentLevel());
    }

    [Fact]
    public void A_wide_window_puts_the_card_beside_the_character_with_room_for_every_item()
    {
        var items = GearTuning.Catalogue.Select(item => item.AtTier(0)).ToArray();
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear(items)).Run(1f);
        Screen.Resize(1280, 720);

        game.OpenGear().CheckLayout().Run(1f);
        var (stand, card) = (
            game.GearPanel._standPlace!.ScreenRect,
            game.GearPanel._inventoryParent.Require<UIRect>().ScreenRect
        );
        Assert.True(card.Left > stand.Right, $"The card at {card} is not beside the character at {stand}.");
        // The tiles are compared with the visible area of the scroll view around them, so the
        // whole catalogue must fit without scrolling.
        var view = game.GearPanel._inventoryParent.InParents<ScrollView>()!.Require<UIRect>().ScreenRect;
        Assert.All(game.GearPanel.InventoryElements, tile =>
            Assert.True(view.Contains(tile.Require<UIRect>().ScreenRect))
        );
        Assert.Equal(stand.Center.X, Camera.Current!.WorldToScreen(game.Player.Position).X, tolerance: 60f);

        // The window changes shape while the panel stays open, so the layout has to rearrange in
        // place and not only when it is opened.
        Screen.Resize(540, 960);
        game.Run(1f).CheckLayout();
        Assert.True(
            game.GearPanel._standPlace!.ScreenRect.Bottom
                > game.GearPanel._inventoryParent.Require<UIRect>().ScreenRect.Top
        );
    }

    [Fact]
    public void An_item_merged_away_while_shown_leaves_nothing_selected()
    {
        var boots = WorkBoots.AtTier(0);
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear([boots, boots, boots])).OpenGear();

        game.SelectGear(boots).Run(0.5f);
        Assert.True(game.GearPanel._selectedElementPanel.IsActive);
        var heard = new List<string>();
        AudioMixer.Main.Played += voice => heard.Add(voice.Clip.Name);
        // The details cover the button; only a merge started from elsewhere meets them open.
        game.GearPanel.HandleMergeButton();
        game.Run(NewEquipmentPanel.MergeSeconds + 1.5f).Click("Take it").Run(0.5f);

        Assert.False(game.GearPanel._selectedElementPanel.IsActive);
        // Three tier 0 boots went in and exactly one tier 1 pair is left.
        Assert.Equal(WorkBoots.AtTier(1), Assert.Single(game.Gear.InventoryEquipments).Record);
        // The level-up fanfare is the player's own; a merged item shows itself without it.
        Assert.DoesNotContain(
            GameManager.Instance.SoundManager.LevelUpSound.Require<AudioSource>().Clip!.Name,
            heard
        );
    }

    [Fact]
    public void The_last_levels_cost_orbs_and_then_nothing_is_left_to_buy()
    {
        // Starting one below the top level makes a single purchase the last one, after which the
        // button must show "MAX" and refuse further clicks.
        using var game = TestGame
            .Start(
                Saves
                    .AfterTutorial.WithGear([], Levels - 1, FlannelShirt.AtTier(0))
                    .With(CurrencyTypes.Orb, 10_000)
            )
            .OpenGear();

        game.Click("Worn Shirt").Click(game.GearPanel._upgradeButton).Run(0.5f).CheckLayout();

        Assert.True(game.Shows("MAX"));
        Assert.False(game.GearPanel._upgradeButton.Interactable);
        // The price is not written down here: whatever left the balance must equal the amount
        // reported, in exactly one event.
        Assert.Equal(
            10_000 - game.Balance(CurrencyTypes.Orb),
            Assert.Single(game.Analytics.Named("orb_spend")).Parameters["amount"]
        );
    }

    [Fact]
    public void A_pop_up_kept_waiting_by_a_higher_card_counts_up_once_it_is_seen()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear([WorkGloves.AtTier(0)])).Run(1f);
        var (popUp, item) = (game.NewGearPanel, game.Gear.CreateItem(WorkGloves.AtTier(0)));
        // Cut to a whole number because that is how the finished count is compared with the text
        // below.
        var power = (int)item.EquipmentData!.CurrentValue;
        // Raised before the screen opens, so the gear screen outranks the pop-up and keeps it
        // waiting.
        game.GearPanel._sortOrder = popUp.SortOrder + 1;
        game.OpenGear();

        popUp.ActivatePanel(item, rvActive: false);
        game.Run(2f);
        Assert.False(popUp.IsActiveAndEnabled);

        game.Escape().Run(0.3f);
        Assert.True(popUp.IsActiveAndEnabled);
        // A count that had run during the two hidden seconds would already be at full power.
        // Reading at most half after 0.3 seconds shows that it began when the pop-up appeared.
        Assert.InRange(
            float.Parse(popUp._gearPowerText.Text, CultureInfo.InvariantCulture),
            0f,
            power * 0.5f
        );
        game.Run(1f);
        Assert.Equal($"{power}", popUp._gearPowerText.Text);
    }

    [Fact]
    public void An_item_won_while_the_gear_screen_is_open_is_still_marked_new_after_a_restart()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGear([WorkGloves.AtTier(0)])).Run(1f);
        var mark = GameUI.Instance.EquipmentPanelButton.NewItemIndicator;
        game.OpenGear();
        Assert.False(mark.IsActive);

        // Added as new while the gear screen is open, which leaves the indicator dark for this
        // session. Only the restart may bring it up.
        game.Gear.AddInventory(WorkBoots.AtTier(0).EquipmentId, 0, switchItem: false, newItem: true);
        game.Escape().Run(0.5f);
        Assert.False(mark.IsActive);

        game.Restart().Run(2f);
        // Read through GameUI again because the mark held above belongs to the scene before the
        // restart.
        Assert.True(GameUI.Instance.EquipmentPanelButton.NewItemIndicator.IsActive);
    }
}
