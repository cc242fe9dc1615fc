/*
 * Builds three cards and the object that handles the back key. The cards reach that handler
 * through The<PanelsActivationHandler>(): level-up and quit add themselves to its _otherPanels,
 * and quit is also its _quitPopUp. The end-of-game card is left out of both.
 */
namespace Splintora.Content.Screens;

/// <summary>The level-up, end-of-game and quit pop-ups, and the back key that closes pop-ups.</summary>
internal static class SmallPopups
{
    private const float Width = 800f;
    private const int EndGameGems = 250;

    public static void Build()
    {
        SceneObject
            .Create("BackKey")
            .With(The<PanelsActivationHandler>())
            .With(new RateUsPopup())
            .With(The<CardStack>());
        LevelUp();
        EndGame();
        Quit();
    }

    private static void LevelUp()
    {
        var card = new Card("Level Up!", ScreenLayer.Popup, width: Width).ClosesItself();
        // One shared component is both attached to the card and handed to the UIManager, so the
        // manager drives the card that is on screen.
        var popup = The<UIManager>().LevelUpPopUP = card.Object.Add(The<LevelUpPopUP>());
        // Starts empty and is laid over the star; the pop-up holds the label so that the level can
        // be written into it.
        popup.LevelText = card
            .Body.AddPrize(Icons.Star, size: 460f)
            .Object.AddText("", TextStyles.Banner)
            .Covering();
        card.Body.AddText("Keep upgrading to open up\nmore of the island.");
        card.Footer.AddButton("Continue").Does(card.Hide);
        The<PanelsActivationHandler>()._otherPanels.Add(card.Object);
    }

    // The disk waits for the claim, so the back key must not close this one.
    private static void EndGame()
    {
        // With no close button and no entry in the handler's lists, Claim is the only control that
        // this method gives the card.
        var card = new Card("Master Carver!", ScreenLayer.Popup, width: Width).WithoutClose();
        // The panel holds the currency and amount as well as the empty rewards label, so the
        // figure is not written into the card here.
        var panel = card.Object.Add(The<EndGamePanel>());
        (panel._currencyToGive, panel._currencyAmount) = (CurrencyTypes.Gem, EndGameGems);
        card.Body.AddPrize(Icons.Trophy);
        card.Body.AddText("You have carved the very last disk.\nThis is for you!");
        panel._rewardsText = card.Body.AddWell().AddText("", TextStyles.Figure);
        panel._claimButton = card.Footer.AddButton("Claim").Does(panel.HandleCollectButton).Transform;
    }

    private static void Quit()
    {
        var card = new Card("Quit?", ScreenLayer.Popup, width: Width).ClosesItself();
        var panel = card.Object.Add(The<QuitPanel>());
        card.Body.AddText("Leave the island for now?", TextStyles.Heading);
        card.Body.AddText("Your progress is saved.", TextStyles.Small);
        card.Footer.AddButton("Quit", Skin.Red).Does(panel.HandleQuitButton);
        card.Footer.AddButton("Keep playing").Does(card.Hide);
        // Registered twice on purpose: as the card to use for quitting, and below as one of the
        // panels the handler knows of.
        The<PanelsActivationHandler>()._quitPopUp = card.Object;
        The<PanelsActivationHandler>()._otherPanels.Add(card.Object);
    }
}
