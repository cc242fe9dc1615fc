namespace Splintora.Content.Screens;

/// <summary>The tutorial's text, hands and arrows.</summary>
internal static class TutorialGuides
{
    private const float HandSize = 150f;
    private const float Swipe = 260f;
    private const float TrackWidth = 26f;
    private const float ArrowSize = 110f;
    private const float Nudge = 40f;

    /// <summary>Room for a HUD button's caption, which hangs under it.</summary>
    private const float CaptionHeight = 48f;

    /// <summary>The pointing hand comes from the goal's lower right, where it covers no title or price.</summary>
    private const float PointerTilt = 68f;
    private static readonly Vector2 PointerPlace = new(140f, -195f);

    /// <summary>Where the thumb would rest: under the player, above the banner.</summary>
    private static readonly Vector2 GesturePlace = new(0.5f, 0.15f);

    public static void Build(SceneObject root, TutorialManager tutorial)
    {
        var banner = Hud
            .Centre.AddColumn(padding: new Insets(Gap.Wide, Gap.Normal + Skin.Lip, Gap.Wide, Gap.Normal))
            .AtLeast(0f);
        banner.AddText("", TextStyles.Heading with { Size = 50f });
        tutorial._tutorialText = banner.Named("Tutorial text").Backed(Skin.Cream).PoppingIn().Hidden();
        tutorial._tutorialText.Add(new StepsBackForCards());
        tutorial._tutorialText.Add(new HidesWhenBlank());

        var screen = Canvases.Clear("Gestures", ScreenLayer.Hud, root);
        tutorial._swerveTutorialHand = AddGesture(
            screen,
            "Drag to move\nor use the arrow keys",
            Vector2.UnitX
        );
        tutorial._carvingHand = AddGesture(screen, "Walk into the wood and keep pushing", Vector2.UnitY);

        var pointer = tutorial._worldSpaceTutorialHand = root.AddSign(Vector3.Zero, "Tutorial hand").Hidden();

        // The swipe follows the hand's way to the wood, so that it never points into a wall that stands between.
        tutorial._carvingHand.Add(
            new SwipeTowardHand { _track = tutorial._carvingHand.Find("Track")!.Transform, _hand = pointer }
        );
        var hand = pointer
            .AddBox("Bob", HandSize, HandSize)
            .Sliding(new Vector2(Nudge, -Nudge / 2f) / 2f, 0.4f);
        hand.UIRect.AnchoredPosition = PointerPlace;
        hand.AddIcon(Icons.Hand, HandSize).Transform.LocalEulerAngles = new(0f, 0f, PointerTilt);

        tutorial._edgeArrow = AddEdgeArrow(screen, pointer);

        tutorial._playerUpgradesArrow = AddArrow(tutorial._playerUpgradesButton);
        tutorial._prestigeArrow = AddArrow(tutorial._prestigeButton);
    }

    private static SceneObject AddGesture(SceneObject screen, string caption, Vector2 direction)
    {
        var gesture = screen.AddColumn(HandSize * 0.8f).Named("Gesture").Pinned(GesturePlace).Hidden();
        var size = direction * Swipe + new Vector2(TrackWidth);
        var track = gesture.AddBox("Track", size.X, size.Y).Backed(Skin.Pill, Color.White.WithAlpha(0.75f));
        var hand = track.AddIcon(Icons.Hand, HandSize);
        hand.UIRect.AnchoredPosition = -direction * Swipe / 2f - Vector2.UnitY * HandSize * 0.4f;
        hand.Sliding(direction * Swipe, 0.9f, goesBack: direction.Y == 0f);
        gesture.AddText(caption, TextStyles.Hud);
        return gesture;
    }

    /// <summary>
    /// Gold, as the HUD arrows, and bobbing toward the place it points at: it stands at the window's edge while that
    /// place, the world sign <paramref name="hand"/>, is shown but out of view.
    /// </summary>
    internal static EdgePointer AddEdgeArrow(SceneObject screen, SceneObject hand)
    {
        var arrow = screen.AddBox("Edge arrow", ArrowSize, ArrowSize).Hidden();
        arrow.Add(new StepsBackForCards());
        arrow.AddIcon(Icons.ArrowUp, ArrowSize).Tinted(Palette.Gold).Sliding(Vector2.UnitY * Nudge, 0.4f);
        return screen.Add(new EdgePointer { _arrow = arrow, _hand = hand });
    }

    // Under the button, since the disk's bar reaches close to the buttons on either side.
    private static SceneObject AddArrow(Button button)
    {
        var arrow = button
            .Object.AddIcon(Icons.ArrowUp, ArrowSize)
            .Named("Tutorial arrow")
            .Tinted(Palette.Gold)
            .Beside(Anchor.Bottom, CaptionHeight);
        arrow.Object.Add(new StepsBackForCards());
        return arrow.Sliding(Vector2.UnitY * Nudge, 0.4f).Hidden().Object;
    }

    private static T Sliding<T>(this T widget, Vector2 by, float seconds, bool goesBack = true)
        where T : IOnObject
    {
        widget.Object.Add(
            new TweenAnimation
            {
                Property = TweenProperty.AnchoredPosition,
                To = new Vector3(by, 0f),
                IsRelative = true,
                Duration = seconds,
                Loops = Tween.Forever,
                IsYoyo = goesBack,
                PlaysOnEnable = true,
            }
        );
        return widget;
    }
}
