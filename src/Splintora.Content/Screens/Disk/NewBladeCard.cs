namespace Splintora.Content.Screens;

/// <summary>The card that shows the blade found in a level's chest.</summary>
internal static class NewBladeCard
{
    // The disk waits for its button, so the back key must not close it.
    public static void Build()
    {
        var card = new Card("New Blade!", ScreenLayer.Popup, width: 800f).WithoutClose();
        var panel = card.Object.Add(The<NewBladeUI>());
        panel._icon = card.Body.AddPrize(Icons.Sharpness, size: 520f);
        panel._nameLabel = card.Body.AddText("", TextStyles.Figure);
        card.Body.AddText("Your workshop makes it from now on.", TextStyles.Small);
        panel._unlockButton = card.Footer.AddButton("Take it!");
    }
}
