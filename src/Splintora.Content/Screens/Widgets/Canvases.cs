namespace Splintora.Content.Screens;

/// <summary>The surfaces that widgets go on: whole screens, and signs and pads in the world.</summary>
internal static class Canvases
{
    private const float UnitsPerMetre = 100f;
    private const float GroundClearance = 0.04f;
    private const float BubbleScale = 0.8f;
    private const float PadRim = 14f;
    private const float PadIconPart = 0.44f;
    private const float LoneIconPart = 0.68f;
    private const float PadTextPart = 0.26f;

    private static readonly Color Dim = Color.Hex(0x1B1208).WithAlpha(0.62f);

    /// <summary>A clear screen that lets the pointer through.</summary>
    public static SceneObject Clear(string name, ScreenLayer layer, SceneObject? parent = null) =>
        (parent?.AddChild(name) ?? SceneObject.Create(name))
            .With(new UIRect())
            .With(new Canvas { SortOrder = (int)layer });

    /// <summary>A hidden screen that darkens the game and stops the pointer.</summary>
    public static SceneObject Dimmed(string name, ScreenLayer layer, SceneObject? parent = null) =>
        Clear(name, layer, parent).Hidden().Backed(Sprite.White, Dim).Blocking();

    /// <summary>A centred column over the part of a screen that the top bar and the banner leave free.</summary>
    public static SceneObject AddStage(SceneObject screen, ScreenLayer layer)
    {
        var whole = screen
            .AddColumn(0f, new Insets(Gap.Wide, Gap.Normal + Hud.BannerHeight, Gap.Wide, Gap.Wide))
            .Covering();
        if (layer < ScreenLayer.TopBar)
            Hud.KeepTopBarFree(whole);
        return whole.AddColumn().Named("Stage").Tall();
    }

    extension(SceneObject parent)
    {
        /// <summary>A column that floats with its foot at a place and faces the camera. A metre is 100 units.</summary>
        public SceneObject AddSign(Vector3 at, string name = "Sign") =>
            parent
                .AddChild(name, at)
                .With(new UIRect { Fits = Axes.Both, Pivot = Anchor.Bottom })
                .With(new StackLayout { IsVertical = true, Spacing = Gap.Tight })
                .With(new Canvas { Space = CanvasSpace.FacingCamera, IsOnTop = true });

        /// <summary>One floating text. The label's own object is the canvas, so it can be hidden, moved and scaled.</summary>
        public Label AddWorldText(string text, Vector3 at, TextStyle? style = null) =>
            parent
                .AddChild("Text", at)
                .With(new UIRect { Fits = Axes.Both })
                .With(
                    new Canvas
                    {
                        Space = CanvasSpace.FacingCamera,
                        IsOnTop = true,
                        StaysInView = true,
                    }
                )
                .Add(new Label { Text = text, Style = style ?? TextStyles.Hud });

        /// <summary>A floating cream bubble with a row inside.</summary>
        public SceneObject AddBubble(Vector3 at)
        {
            var bubble = parent.AddSign(at, "Bubble").Backed(Skin.Cream).StayingInView();
            bubble.Require<Canvas>().MetresPerUnit = BubbleScale / UnitsPerMetre;
            var row = bubble.Require<StackLayout>();
            (row.IsVertical, row.Padding) = (
                false,
                new Insets(Gap.Normal, Gap.Normal + Skin.Lip, Gap.Normal, Gap.Normal)
            );
            return bubble;
        }

        /// <summary>Keeps this sign or floating text from being cut by the window's sides.</summary>
        public SceneObject StayingInView()
        {
            parent.Require<Canvas>().StaysInView = true;
            return parent;
        }

        /// <summary>A rectangle that lies on the ground; its size is in metres.</summary>
        public SceneObject AddGroundCanvas(float width, float depth, Vector3 at = default) =>
            parent
                .AddChild("Ground canvas", at + Vector3.Up * GroundClearance)
                .With(new UIRect { Size = new Vector2(width, depth) * UnitsPerMetre })
                .With(new Canvas { Space = CanvasSpace.Ground });

        /// <summary>A white-rimmed square with an icon over a price or a word; its size is in metres.</summary>
        public GroundPad AddGroundPad(
            Sprite? icon,
            string text = "",
            float size = 2.4f,
            Color? color = null,
            Vector3 at = default
        )
        {
            var pad = parent
                .AddGroundCanvas(size, size, at)
                .Named("Pad")
                .Backed(Skin.Plate, Color.White.WithAlpha(0.6f));
            pad.Require<Canvas>().GivesWayToHud = true;
            var fill = pad.AddBackground(Skin.Rounded, color ?? Palette.Buy, PadRim / 2f).Named("Fill");
            (fill.Fill, fill.FillAmount) = (FillMethod.Vertical, 0f);
            pad.AddBackground(Skin.Frame).BorderScale = 1.2f;

            var (column, side) = (pad.AddColumn(0f, PadRim).Covering(), size * UnitsPerMetre);
            var picture = column.AddIcon(icon, side * (text == "" ? LoneIconPart : PadIconPart));
            var label = column.AddText(text, TextStyles.Banner with { Size = side * PadTextPart });
            picture.SetActive(icon is not null);
            label.SetActive(text != "");
            return new(pad, fill, picture, label);
        }
    }
}
