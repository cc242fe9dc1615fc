/*
 * Plays through the moments when cards and panels overlap, with the game's real panels and
 * CardStack. The tests open one card, open or request a second, let some time run, and compare
 * which objects are active and which card is on top. Being active is not the same as being
 * visible: a covered card stays active, so the close button tests look at its CanvasGroup as well.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>
/// Cards that open by themselves come at their moment: a plain card at once, a managed panel by its rank. Stacked
/// cards show only the top one.
/// </summary>
public sealed class CardScenarios
{
    [Fact]
    public void A_level_reached_while_buying_closes_the_merchant_and_shows_at_once()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCash(1_000_000));
        var level = GameManager.Instance.ExperienceDatas[0];
        // The level is noted before buying, so the loop below stops at the very purchase that
        // raises it. The card is then checked before another frame runs.
        var (reached, panel) = (level.CurrentLevel, game.Visit("Blade Upgrades"));
        var card = game.Find<LevelUpPopUP>();

        while (level.CurrentLevel == reached)
            game.BuyUpgrade("Sharpness");
        Assert.True(card.Object.IsActive, "The card shows in the very frame of the level.");
        game.Run(0.5f);
        Assert.False(panel.Object.IsActive, "The merchant is closed.");
        Assert.True(card.Object.IsActive && game.Shows(level.CurrentLevel.ToString()));
        game.Click("Continue").Run(1f);
        Assert.False(card.Object.IsActive);
    }

    [Fact]
    public void A_card_that_opens_over_another_shows_at_once_and_the_one_under_it_comes_back()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var (level, blade) = (game.Find<LevelUpPopUP>(), game.Find<NewBladeUI>());
        game.Run(1f);

        // The level card opens first and the blade card half a second later, so the blade card
        // must be on top. Both stay active; closing the upper one makes the level card the top
        // again.
        level.OnLevelUp(5);
        game.Run(0.5f);
        BusSystem.UI.CallShowNewBlade(game.Find<BladeManager>().Weapons[1]);
        Assert.Equal((true, true), (level.Object.IsActive, blade.Object.IsActive));
        game.Run(0.5f);
        Assert.Same(blade, CardStack.Instance.Top?.InParents<NewBladeUI>());

        game.Click("Take it!").Run(1f);
        Assert.Equal((true, false), (level.Object.IsActive, blade.Object.IsActive));
        Assert.Same(level, CardStack.Instance.Top?.InParents<LevelUpPopUP>());
    }

    [Fact]
    public void A_panel_that_opens_by_itself_shows_once_it_outranks_the_panels_on_screen()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var merchant = game.Visit("Blade Upgrades");
        var earnings = game.Find<PassiveIncomeEarningsPanel>();
        var gear = game.Find<NewEquipmentPanel>();
        // The rest of the test rests on this ranking: the earnings panel must outrank both others
        // to open over the merchant and to hold back the gear panel.
        Assert.True(earnings.SortOrder > merchant.SortOrder && earnings.SortOrder > gear.SortOrder);

        earnings.Initialize(100, 7200f);
        game.Frames(2);
        Assert.True(merchant.Object.IsActive && earnings.Object.IsActive, "Over the merchant, at once.");

        // The request is made while the earnings panel is open. It is kept, not dropped: claiming
        // the earnings lets the gear panel open without a second call.
        gear.ActivatePanel(game.Gear.AddInventory(0, 0, switchItem: false, newItem: true), rvActive: false);
        game.Run(1f);
        Assert.False(gear.Object.IsActive, "The new gear waits behind the panel that outranks it.");
        game.Click("Claim").Run(1f);
        Assert.True(gear.Object.IsActive);
    }

    [Fact]
    public void A_card_over_another_is_the_only_one_with_a_close_button()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Click("Settings").Run(0.5f);
        // Both buttons are looked up before the Message card is opened, which works because the
        // search includes inactive objects.
        var settings = CloseOf("Settings");
        var privacy = CloseOf("Message");
        Assert.True(IsShown(settings));

        game.Click("Privacy").Run(0.5f);
        Assert.Equal((false, true), (IsShown(settings), IsShown(privacy)));
        // Two cards are open here, yet only one may have its dimming image enabled.
        Assert.Single(CardStack.Instance._cards, IsDimming);
        game.CheckLayout();

        game.Click("OK").Run(0.5f);
        Assert.True(IsShown(settings));
    }

    /// <summary>
    /// Finds the card by its screen's name. Single throws if no card or more than one matches, so a
    /// renamed screen fails here and not in a later check.
    /// </summary>
    private static Button CloseOf(string card) =>
        CardStack
            .Instance._cards.Single(stacked => stacked.Screen.Name == $"{card} screen")
            .Card.Object.AllInChildren<Button>(includeInactive: true)
            .First(button => button.Name == "Close");

    /// <summary>
    /// A screen without an Image counts as not dimming, as does one whose Image is disabled.
    /// </summary>
    private static bool IsDimming(StackedCard card) =>
        card.Screen.IsActiveInTree && card.Screen.Get<Image>() is { Enabled: true };

    /// <summary>Drawn and within the pointer's reach: on an open card that nothing hides.</summary>
    private static bool IsShown(Button close) =>
        close.Object.IsActiveInTree && close.Object.InParents<CanvasGroup>() is not { Alpha: <= 0f };
}
