/*
 * Builds two offers that appear on the HUD: a currency paid for with a video, and a card for when
 * energy has run out. Both HUD buttons start hidden and pop in when shown. The currency offer has
 * no card, since its button starts the video directly; the energy button opens a card with
 * products and a countdown.
 */
namespace Splintora.Content.Screens;

/// <summary>The offers that come to the player: a currency for a video, and energy when it has run out.</summary>
internal static class OfferScreens
{
    private const float EnergyCardWidth = 800f;
    private const float OfferIcon = 96f;
    private const float VideoMark = 52f;
    private const float TimerWidth = 170f;

    public static void Build()
    {
        BuildCurrencyOffer();
        BuildEnergyOffer();
    }

    private static void BuildCurrencyOffer()
    {
        var button = Hud.Bottom.AddBlankButton("Currency offer", Skin.Blue).Hidden().PoppingIn();
        // The view is added before the click is bound, because the handler is the view's own
        // ShowRewarded.
        var view = button.Object.Add(The<OfferRewardedButton>());
        view._currencyImage = button.Does(view.ShowRewarded).Face.AddIcon(sprite: null, OfferIcon);
        // The minimum width stops the button from shrinking around texts that start empty or
        // change length.
        var texts = button.Face.AddColumn(0f).AtLeast(TimerWidth);
        view._currencyAmountText = texts.AddText("", TextStyles.Hud);
        var timer = texts.AddBar(Palette.Gold, height: 40f);
        (view._durationfillImage, view._durationTimeText) = (timer.Fill, timer.Label);
        button.Face.AddIcon(Icons.Video, VideoMark);

        // The panel holds the rhythm of the offers as a whole and the list of single offers, and
        // shares one view for whichever is on show.
        var panel = The<GameManager>()._rewardedOfferPanel = SceneObject
            .Create("RewardedOfferPanel")
            .Add(The<RewardedOfferPanel>());
        (panel.OfferRewardedButton, panel.RewardedOfferPanelData, panel.RewardedVideoOffers) = (
            view,
            OfferTuning.Rhythm(),
            OfferTuning.Offers()
        );
        // This replaces the list instead of adding to it. The panel's own rhythm comes first, then
        // the cycle data of each offer, so four offers give five entries.
        The<RemoteConfigManager>()._rewardedPopUps =
        [
            panel.RewardedOfferPanelData,
            .. panel.RewardedVideoOffers.Select(offer => offer.OfferCycleData),
        ];
    }

    private static void BuildEnergyOffer()
    {
        var card = new Card("Out of Energy!", width: EnergyCardWidth);
        var offer = card.Host.Add(The<EnergyOfferPopUp>());
        var panel = offer.EnergyOfferPanelVisual = card.Object.Add(
            new OfferPanel { _sortOrder = ShopParts.OfferOrder }
        );
        offer.PopUpTimer = card.Host.Add(new TimerUtility { TimerName = "EnergyOffer" });

        // Closing goes through the pop-up's Hide, whereas the HUD button below calls Show on the
        // panel inside it.
        var ends = card.ClosedBy(offer.Hide).Body.AddRow();
        ends.AddText("Offer ends in", TextStyles.Small with { Wrap = false });
        offer.PopupDurationText = ends.AddCountdown();
        card.Body.AddProductShelf(StoreTuning.EnergyOffer);
        // Separate from the offer's countdown: this line is for the wait until the next energy and
        // starts empty.
        offer.NextEnergyText = card.Body.AddText();

        var button = Hud
            .Bottom.AddHudButton("Energy offer", Icons.Energy, Skin.Purple)
            .Hidden()
            .PoppingIn()
            .Does(panel.Show);
        (offer.PopUpHudButton, offer.EnergyButtonDurationText) = (button.Object, button.Label!);
    }
}
