using Splintora.Content.Screens;

namespace Splintora.Tests.Scenarios;

/// <summary>The monkey's check that the player can always walk on fails for a real trap and for nothing else.</summary>
public sealed class FreedomCheckScenarios
{
    private const int Shops = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_card_that_ignores_escape_and_closes_by_its_own_button_is_no_trap(int seed)
    {
        using var game = TestGame.Start();
        var card = OpenCardAmongShops(closesByItsButton: true, game);

        Monkey.CheckFreedom(game, seed);

        Assert.False(card.Object.IsActiveInTree);
    }

    [Fact]
    public void A_card_that_nothing_closes_is_a_trap()
    {
        using var game = TestGame.Start();
        OpenCardAmongShops(closesByItsButton: false, game);

        Assert.Contains(
            "stuck",
            Assert.Throws<PlaytestException>(() => Monkey.CheckFreedom(game, seed: 1)).Message
        );
    }

    /// <summary>
    /// A card that Escape leaves open (it asks whether to quit over it instead), under a top bar of buttons
    /// that each open a card of their own.
    /// </summary>
    private static Card OpenCardAmongShops(bool closesByItsButton, TestGame game)
    {
        var card = new Card("Claim your prize").WithoutClose();
        card.Body.AddText("Only the button below closes this card.");
        card.Footer.AddButton("Claim").Does(closesByItsButton ? card.Hide : () => { });
        card.Show();
        for (var shop = 1; shop <= Shops; shop++)
        {
            var other = new Card($"Shop {shop}").ClosesItself();
            other.Body.AddText("Escape closes this card.");
            Hud.TopRight.AddButton($"Shop {shop}").Does(other.Show);
        }
        Assert.True(game.Run(1f).Escape().Run(1f).Shows("Claim your prize"));
        return card;
    }
}
