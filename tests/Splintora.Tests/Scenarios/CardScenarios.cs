using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>Cards that open by themselves wait their turn, and stacked cards show only the top one.</summary>
public sealed class CardScenarios
{
    [Fact]
    public void A_level_reached_while_buying_waits_for_the_merchant_to_close_and_then_shows()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCash(1_000_000));
        var level = GameManager.Instance.ExperienceDatas[0];
        var (reached, panel) = (level.CurrentLevel, game.Visit("Blade Upgrades"));
        var card = game.Find<LevelUpPopUP>();

        while (level.CurrentLevel == reached)
            game.BuyUpgrade("Sharpness").Run(0.3f);
        game.Run(2f);
        Assert.True(panel.Object.IsActive, "The merchant stays open.");
        Assert.False(card.Object.IsActive, "The level waits.");
        game.BuyUpgrade("Sharpness").Run(0.5f);

        game.Escape().Run(1f);
        Assert.True(card.Object.IsActive && game.Shows(level.CurrentLevel.ToString()));
        game.Click("Continue").Run(1f);
        Assert.False(card.Object.IsActive);
    }

    [Fact]
    public void Self_opening_cards_come_one_at_a_time_in_the_order_asked()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var (level, blade) = (game.Find<LevelUpPopUP>(), game.Find<NewBladeUI>());
        game.Run(1f);

        level.OnLevelUp(5);
        BusSystem.UI.CallShowNewBlade(game.Find<BladeManager>().Weapons[1]);
        game.Run(1f);
        Assert.Equal((true, false), (level.Object.IsActive, blade.Object.IsActive));

        game.Click("Continue").Run(1f);
        Assert.Equal((false, true), (level.Object.IsActive, blade.Object.IsActive));
    }

    [Fact]
    public void A_card_over_another_is_the_only_one_with_a_close_button()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Click("Settings").Run(0.5f);
        var settings = CloseOf("Settings");
        var privacy = CloseOf("Message");
        Assert.True(IsShown(settings));

        game.Click("Privacy").Run(0.5f);
        Assert.Equal((false, true), (IsShown(settings), IsShown(privacy)));
        Assert.Single(CardStack.Instance._cards, IsDimming);
        game.CheckLayout();

        game.Click("OK").Run(0.5f);
        Assert.True(IsShown(settings));
    }

    private static Button CloseOf(string card) =>
        CardStack
            .Instance._cards.Single(stacked => stacked.Screen.Name == $"{card} screen")
            .Card.Object.AllInChildren<Button>(includeInactive: true)
            .First(button => button.Name == "Close");

    private static bool IsDimming(StackedCard card) =>
        card.Screen.IsActiveInTree && card.Screen.Get<Image>() is { Enabled: true };

    /// <summary>Drawn and within the pointer's reach: on an open card that nothing hides.</summary>
    private static bool IsShown(Button close) =>
        close.Object.IsActiveInTree && close.Object.InParents<CanvasGroup>() is not { Alpha: <= 0f };
}
