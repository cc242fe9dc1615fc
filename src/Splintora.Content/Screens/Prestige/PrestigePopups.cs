/*
 * Builds the three popups around a prestige under the host it is given. The confirmation and the
 * celebration are handed to the PrestigePanel through its fields, while the forced prestige gets a
 * ForcedPrestigePanel component on its own card. Nothing is shown here: the panels receive the
 * objects, labels and buttons they need to do that.
 */
namespace Splintora.Content.Screens;

/// <summary>What comes up around a prestige: the question, the celebration, and the forced prestige.</summary>
internal static class PrestigePopups
{
    private const float Width = 820f;
    private const float CrownSize = 320f;
    private const string WhatIsLost =
        "The disk regrows. Your cash, cash upgrades, carving helpers, collectors and mega bot start over. You keep everything else.";

    public static void Build(PrestigePanel panel, SceneObject host)
    {
        AddConfirmation(panel, host);
        AddCelebration(panel, host);
        AddForced(host);
    }

    private static void AddConfirmation(PrestigePanel panel, SceneObject host)
    {
        var card = new Card("Start over?", ScreenLayer.Popup, host, Width).ClosesItself();
        card.Body.AddPrize(Icons.Crown, CrownSize);
        panel._confirmationPopUp = card.Object;
        panel._confirmationReward = card.Body.AddReward();
        panel._confirmationLabel = card.Body.AddText();
        // The panel gets both wordings, one for each variant of prestige; only the second lists
        // what starts over, and the forced popup uses that same text.
        panel._confirmationTextV1 = "The disk regrows from its first wood. You keep everything else.";
        panel._confirmationTextV2 = WhatIsLost;
        panel._confirmButton = card.Footer.AddButton("Confirm").Does(panel.OnClickConfirm);
    }

    private static void AddCelebration(PrestigePanel panel, SceneObject host)
    {
        panel._levelUpScreen = Canvases.Dimmed("Prestige celebration", ScreenLayer.Popup, host);
        var show = Canvases.AddStage(panel._levelUpScreen, ScreenLayer.Popup).AddColumn();
        // The crown is 800 units here, against 320 on the two cards.
        show.AddPrize(Icons.Crown, CrownSize * 2.5f);
        show.AddText("Prestige up!", TextStyles.Banner);
        panel._levelUpAnim = show.Add(TweenAnimation.PopIn(seconds: 1.6f));
    }

    private static void AddForced(SceneObject host)
    {
        // Has no close button, so Confirm is the only button the card offers.
        var card = new Card("A fresh start", ScreenLayer.Popup, host, Width).WithoutClose();
        var panel = card.Object.Add(The<ForcedPrestigePanel>());
        card.Body.AddPrize(Icons.Crown, CrownSize);
        panel._reward = card.Body.AddReward();
        card.Body.AddText(WhatIsLost);
        // Unlike the confirmation's button, this one gets no click handler here; the panel
        // receives the button itself.
        panel._confirmButton = card.Footer.AddButton("Confirm");
        panel._prestigeSettings = The<PrestigeSettings>();
    }
}
