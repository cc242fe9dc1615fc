namespace Splintora.Content.Screens;

/// <summary>
/// The regions of the game's HUD. They share the screen by layout, so whatever is added to one pushes the
/// rest aside instead of covering it.
/// </summary>
internal static class Hud
{
    /// <summary>The strip along the bottom edge that belongs to the banner advert.</summary>
    public const float BannerHeight = 56f;

    /// <summary>Between the banner and the HUD's lowest row, whose timers would otherwise seem to sit on it.</summary>
    private const float BannerClearance = Gap.Wide;

    private const float CentreWidth = 680f;

    /// <summary>As many currencies as fit beside the level in a tall window.</summary>
    private const int TopRightPerLine = 3;

    private static readonly PerGame<Regions> Current = new(() => new());

    /// <summary>Everything but the top bar; hiding it hides the HUD.</summary>
    public static SceneObject Main => Current.Value.Main;

    /// <summary>The screen of the top bar, which stays in sight over panels.</summary>
    public static SceneObject TopBar => Current.Value.TopBar;

    /// <summary>A column at the left of the top bar, for the level and energy.</summary>
    public static SceneObject TopLeft => Current.Value.TopLeft;

    /// <summary>A wrapping row at the right of the top bar, for currencies.</summary>
    public static SceneObject TopRight => Current.Value.TopRight;

    /// <summary>A column under the top bar, between the buttons: carving progress, the quest.</summary>
    public static SceneObject Centre => Current.Value.Centre;

    /// <summary>A column of HUD buttons that wraps when the window is low.</summary>
    public static SceneObject Left => Current.Value.Left;

    public static SceneObject Right => Current.Value.Right;

    /// <summary>A wrapping row above the banner, for offers and actions that come and go.</summary>
    public static SceneObject Bottom => Current.Value.Bottom;

    /// <summary>A clear screen over panels and popups, for flying icons.</summary>
    public static SceneObject Effects => Current.Value.Effects;

    public static Joystick Joystick => Current.Value.Joystick;

    /// <summary>Makes the regions, unless a builder has asked for one already.</summary>
    public static void Build() => _ = Current.Value;

    /// <summary>A hidden message that pops up over everything when it is shown. Several at once stack.</summary>
    /// <param name="isLow">In the lower half of the window, clear of a card's header and tabs.</param>
    public static Captioned AddToast(string text = "", Sprite? icon = null, bool isLow = false)
    {
        var regions = Current.Value;
        var toast = (isLow ? regions.LowToasts : regions.Toasts)
            .AddRow(padding: new Insets(Gap.Wide, Gap.Normal + Gap.Tight))
            .Named("Toast");
        toast.AtLeast(0f).Hidden().Backed(Skin.Pill, Palette.Ink.WithAlpha(0.94f)).Blocking().PoppingIn();
        if (icon is not null)
            toast.AddIcon(icon, 72f);
        return new(toast, toast.AddText(text, TextStyles.Hud.Wrapped()));
    }

    /// <summary>Begins a column with as much empty height as the top bar takes.</summary>
    public static void KeepTopBarFree(SceneObject column) => Current.Value.KeepBarFree(column);

    private sealed class Regions
    {
        public readonly SceneObject Main,
            TopBar,
            Bar,
            TopLeft,
            TopRight,
            Centre,
            Left,
            Right,
            Bottom,
            Effects,
            Toasts,
            LowToasts;
        public readonly Joystick Joystick;

        public Regions()
        {
            var root = SceneObject.Create("Hud");
            Joystick = JoystickScreen.Build(root);

            TopBar = Canvases.Clear("Top bar", ScreenLayer.TopBar, root);
            var safeArea = TopBar.AddBox("Safe area").Covering().With(new CanvasSafeArea());
            Bar = safeArea.AddRow(padding: Gap.Normal, align: Anchor.TopLeft).Pinned(Anchor.Top).Wide();
            TopLeft = Bar.AddColumn(Gap.Tight, align: Anchor.TopLeft).Named("Top left");
            TopRight = Bar.AddFlow(Gap.Tight, align: Anchor.Right).Named("Top right").Wide();

            // In a wide window a long row of currencies would reach the middle and push the disk's panel down.
            TopRight.Require<FlowLayout>().MostPerLine = TopRightPerLine;

            Main = Canvases.Clear("Main", ScreenLayer.Hud, root);
            var whole = Main.AddColumn(
                    Gap.Tight,
                    new Insets(Gap.Tight * 2f, BannerHeight + BannerClearance, Gap.Tight * 2f, 0f)
                )
                .Covering();
            var middle = whole.AddRow(Gap.Tight * 2f).Tall();
            Left = AddSide(middle, "Left", Anchor.TopLeft);
            Centre = BelowBar(middle.AddColumn(align: Anchor.Top).Wide().Tall())
                .Preferring(CentreWidth)
                .AddColumn(Gap.Tight * 2f)
                .Named("Centre")
                .Wide();
            Right = AddSide(middle, "Right", Anchor.TopRight);
            Bottom = whole.AddFlow(align: Anchor.Bottom).Named("Bottom");

            Effects = Canvases.Clear("Effects", ScreenLayer.Effects, root);
            Toasts = Canvases
                .Clear("Toasts", ScreenLayer.Toast, root)
                .AddColumn(padding: Buttons.HudWidth + Gap.Normal)
                .Covering()
                .With(new CanvasGroup { BlocksPointer = false });
            Toasts.UIRect.AnchorMin = Anchor.Left with { Y = 0.3f };
            LowToasts = Toasts
                .Parent!.AddColumn(padding: Buttons.HudWidth + Gap.Normal)
                .Covering()
                .Named("Low toasts")
                .With(new CanvasGroup { BlocksPointer = false });
            LowToasts.UIRect.AnchorMax = Anchor.Right with { Y = 0.5f };
            root.Add(
                new HudEdges
                {
                    _top = [TopLeft.UIRect, TopRight.UIRect, Centre.UIRect, Left.UIRect, Right.UIRect],
                    _bottom = [Bottom.UIRect],
                }
            );
        }

        public void KeepBarFree(SceneObject column, bool fillsGaps = false) =>
            column
                .AddBox("Top bar room")
                .AtLeast(0f)
                .Wide()
                .Add(new RoomKeeper { For = Bar.UIRect, FillsGaps = fillsGaps });

        /// <summary>A column that begins as high as the top bar's widgets let it: in a wide window, between them.</summary>
        private SceneObject BelowBar(SceneObject parent)
        {
            var column = parent.AddColumn(Gap.Normal, align: Anchor.Top).AtLeast(0f);
            KeepBarFree(column, fillsGaps: true);
            return column;
        }

        // A side keeps its width while it is empty, so that the centre does not shift when a button appears.
        private SceneObject AddSide(SceneObject middle, string name, Vector2 corner) =>
            BelowBar(middle)
                .Tall()
                .AddLayout(name, new WrappingColumn(), Gap.Tight * 2f, default, corner)
                .AtLeast(Buttons.HudWidth)
                .Tall();
    }
}
