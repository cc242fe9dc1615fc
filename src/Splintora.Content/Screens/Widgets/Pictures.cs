namespace Splintora.Content.Screens;

/// <summary>Text, icons and the small marks that sit on other widgets.</summary>
internal static class Pictures
{
    public const float IconSize = 96f;

    private const float BadgeSize = 50f;
    private const float DividerHeight = 5f;
    private const float PrizePart = 0.62f;

    extension(SceneObject parent)
    {
        /// <summary>Body text unless told otherwise, aligned as the column around it is.</summary>
        public Label AddText(string text = "", TextStyle? style = null)
        {
            var look = style ?? TextStyles.Body;
            if (look.Align == TextAlign.Center && parent.Get<LayoutGroup>() is { Alignment.X: 0f })
                look = look with { Align = TextAlign.Left };
            return parent.AddBox("Text").AtLeast(0f).Add(new Label { Text = text, Style = look });
        }

        public Image AddIcon(Sprite? sprite, float size = IconSize) =>
            parent.AddBox("Icon", size, size).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>A skin or colour that covers its parent, under whatever is added after it.</summary>
        public Image AddBackground(Sprite skin, Color? tint = null, float inset = 0f) =>
            parent.AddBox(skin.Name).Covering(inset).Backed(skin, tint).Require<Image>();

        /// <summary>A large picture on turning beams of light.</summary>
        public Image AddPrize(Sprite? sprite, float size = 400f)
        {
            var stage = parent.AddBox("Prize", size, size);
            stage.AddIcon(Skin.Rays, size).Tinted(Palette.Gold).Spinning();
            return stage.AddIcon(sprite, size * PrizePart);
        }

        public SceneObject AddDivider() =>
            parent
                .AddBox("Divider", height: DividerHeight)
                .Wide()
                .Backed(Skin.Pill, Palette.Bark.WithAlpha(0.18f));

        /// <summary>A short word on a coloured ribbon.</summary>
        public Captioned AddTag(string text, Color? color = null)
        {
            var tag = parent.AddRow(padding: new Insets(Gap.Normal, Gap.Tight)).Named("Tag").AtLeast(0f);
            return new(tag.Backed(Skin.Gloss, color ?? Palette.Warn), tag.AddText(text, TextStyles.HudSmall));
        }

        /// <summary>An inactive emitter of flying icons, to be played or copied.</summary>
        public UIParticles AddParticles(Sprite? sprite, int count = 6) =>
            parent
                .AddBox("Particles")
                .Pinned(Anchor.Center)
                .Hidden()
                .Add(new UIParticles { Sprite = sprite, Count = count });
    }

    /// <summary>A red mark on the top right corner, hidden until the game shows it.</summary>
    public static Captioned AddBadge(this IOnObject widget, string text = "!")
    {
        var badge = widget.Object.AddRow(padding: new Insets(Gap.Tight * 2f, 0f)).Named("Badge").Hidden();
        badge
            .AtLeast(BadgeSize, BadgeSize)
            .Astride(Anchor.TopRight, Gap.Normal + Gap.Tight)
            .Backed(Skin.Pill)
            .Pulsing();
        badge.AddBackground(Skin.Gloss, Palette.Warn, inset: 4f);
        return new(
            badge,
            badge.AddText(text, TextStyles.HudSmall with { Outline = Color.Clear, Size = 34f })
        );
    }

    /// <summary>Dark glass over a tile or row, with a padlock and a reason. It stops the pointer.</summary>
    public static Captioned AddLock(this IOnObject widget, string reason = "")
    {
        var cover = widget.Object.AddColumn(0f, Gap.Tight).Named("Lock").Covering().Blocking();
        cover.Backed(Skin.Rounded, Palette.Ink.WithAlpha(0.9f)).AddIcon(Icons.Lock, 64f);
        return new(cover, cover.AddText(reason, TextStyles.HudSmall.Wrapped()));
    }
}
