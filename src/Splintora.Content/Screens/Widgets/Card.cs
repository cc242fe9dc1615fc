namespace Splintora.Content.Screens;

/// <summary>
/// A cream card under a wooden header, on a dimmed screen of its own. It begins hidden, pops in when shown,
/// is as tall as its contents, and scrolls its body when the window is too low for them.
/// </summary>
internal sealed class Card : IOnObject
{
    public const float DefaultWidth = 960f;

    public const float HeaderHeight = 140f;
    private const float Margin = 40f;

    // The plank is wider than the card, and the title keeps clear of the close button.
    private const float Overhang = 14f;
    private const float TitleMargin = 100f;

    /// <param name="title">Also the name of its objects.</param>
    public Card(
        string title,
        ScreenLayer layer = ScreenLayer.Panel,
        SceneObject? parent = null,
        float width = DefaultWidth
    )
    {
        Host = parent?.AddChild(title) ?? SceneObject.Create(title);
        Object = Canvases.Dimmed($"{title} screen", layer, Host);
        Frame = Canvases
            .AddStage(Object, layer)
            .AddColumn(0f)
            .Named("Card")
            .Width(width)
            .Backed(Skin.Card)
            .Blocking()
            .PoppingIn()
            .With(new CanvasGroup());

        var header = Frame
            .AddRow(padding: new Insets(TitleMargin, Skin.Lip, TitleMargin, 0f))
            .Height(HeaderHeight);
        header.Named("Header").AddBackground(Skin.Plank, inset: -Overhang).UIRect.Size = new(
            2f * Overhang,
            0f
        );
        Title = header.AddText(title, TextStyles.Title);
        Close = header.AddCloseButton().Astride(Anchor.TopRight, Gap.Normal + Gap.Tight);

        Scroll = Frame.AddScrollList(padding: new Insets(Margin, Gap.Normal + Gap.Tight));
        Frame.Require<LayoutGroup>().Padding = new Insets { Bottom = Gap.Normal };

        // Only the top card of a stack shows, and a card that opens by itself waits while any is open.
        The<CardStack>()._cards.Add(new(Object, Frame.Require<CanvasGroup>()));
    }

    /// <summary>Always active: the place for a component that must run while the card is hidden.</summary>
    public SceneObject Host { get; }

    /// <summary>The backdrop with the card on it: what is shown and hidden.</summary>
    public SceneObject Object { get; }

    /// <summary>The card itself.</summary>
    public SceneObject Frame { get; }

    public Label Title { get; }

    /// <summary>It does nothing until something is bound to it.</summary>
    public Button Close { get; }

    public ScrollView Scroll { get; }

    /// <summary>The column of contents.</summary>
    public SceneObject Body => Scroll.Content.Object;

    /// <summary>A column above the body that does not scroll, for tabs or a summary.</summary>
    public SceneObject Top => field ??= AddTop();

    /// <summary>A row under the body that does not scroll, for the main buttons.</summary>
    public SceneObject Footer =>
        field ??= Frame
            .AddRow(Gap.Wide, new Insets(Margin, Gap.Normal + Gap.Tight, Margin, Gap.Normal))
            .Named("Footer");

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public Card ClosedBy(Action close)
    {
        Close.Does(close);
        return this;
    }

    public Card ClosesItself()
    {
        // Capturing the object rather than the card lets a copy of a template close itself.
        var screen = Object;
        return ClosedBy(() => screen.SetActive(false));
    }

    public Card WithoutClose()
    {
        Close.SetActive(false);
        return this;
    }

    /// <summary>Takes all the height there is, so that changing tabs does not make it jump.</summary>
    public Card FullHeight()
    {
        Frame.Tall();
        Scroll.Tall();
        return this;
    }

    private SceneObject AddTop()
    {
        var top = Frame
            .AddColumn(padding: new Insets(Margin, Gap.Tight, Margin, Gap.Normal + Gap.Tight))
            .Named("Top");
        top.SiblingIndex = Scroll.Object.SiblingIndex;
        return top;
    }
}
