namespace Splintora.Content.Screens;

/// <summary>Small things that the shops' screens share.</summary>
internal static class ShopParts
{
    /// <summary>The store opens over every other shop and offer.</summary>
    public const int ShopOrder = 10;
    public const int OfferOrder = 15;
    public const int StoreOrder = 20;

    private const float HeadingIcon = 64f;

    /// <summary>A heading with a rule after it; what is added to the row comes at its end.</summary>
    public static SceneObject AddSectionHeading(this SceneObject page, Sprite icon, string text)
    {
        var row = page.AddRow(Gap.Tight * 2f, align: Anchor.Left).Named(text);
        row.AddIcon(icon, HeadingIcon);
        row.AddText(text, TextStyles.Heading with { Wrap = false });
        row.AddDivider();
        return row;
    }

    public static Label AddCountdown(this SceneObject parent) =>
        parent.AddAmount(Icons.Clock, "", TextStyles.Small).Label;

    /// <summary>A toast that goes away by itself.</summary>
    public static SceneObject Notice(string text, Sprite icon) =>
        Hud.AddToast(text, icon).Object.With(new BriefNotice());
}
