/*
 * Builds the carving bar in the HUD's centre and fills in the fields of CarvedElementPanel, which
 * drives it. Build makes the holder, the plate and the info column first, since Heading, Bar and
 * Footing append to that column from top to bottom. Locks and RegrowTimer then add hidden chips to
 * the root, under the plate. The panel is attached to the root only once its widgets are in place.
 * The plate also serves as the button that CarveNodeInfoPanelManager uses to open the progress
 * panel.
 */
namespace Splintora.Content.Screens;

/// <summary>The bar at the top of the HUD that shows the open ring. Pressing it opens the progress panel.</summary>
internal static class CarvingBar
{
    /// <summary>
    /// Markers are made up front, not when a ring needs them. Six kinds of six make 36, plus three
    /// end markers. A ring with more than six rewards of one kind has no further marker to use.
    /// </summary>
    private const int MarkersOfAKind = 6;
    private const float MarkerSize = 50f;
    private const float EndMarkerSize = 66f;
    private const float BarHeight = 44f;
    private const float SmallIcon = 44f;

    private static readonly TextStyle Fine = TextStyles.HudSmall with { Size = 27f };

    public static void Build()
    {
        // The bar shows and hides itself, so the tutorial hides its holder.
        var holder = The<TutorialManager>()._carveUIparent = Hud.Centre.AddColumn();
        // Moves the holder to the front of the centre column, whatever was added there earlier.
        holder.SiblingIndex = 0;
        var root = holder.AddColumn(Gap.Tight).Named("Carving");
        var panel = The<UIManager>().CarvedElementPanel = The<CarvedElementPanel>();

        var plate = root.AddRow(Gap.Wide, new Insets(Gap.Normal, Gap.Normal - Gap.Tight))
            .Named("Carving bar")
            .AtLeast(0f)
            .Backed(Skin.Plate);
        // Shrinks the whole root to nine tenths in 0.3 seconds. It does not play on enable, or the
        // bar would shrink each time it appeared.
        panel.PanelHideAnimation = root.Add(
            new TweenAnimation
            {
                Property = TweenProperty.Scale,
                To = new Vector3(0.9f),
                Duration = 0.3f,
                PlaysOnEnable = false,
            }
        );
        panel.CurrencyImage = plate.AddIcon(WoodIcons.OfWood(1), 104f);
        panel.PercentageText2 = plate.AddText("", TextStyles.Hud).Hidden();
        // Wider than the bar by one normal gap. Heading, Bar and Footing all write into this
        // column, so it must be set before they are called.
        panel.CarveInfoPanel = plate.AddColumn(Gap.Tight).Width(CarvedElementPanel.BarWidth + Gap.Normal);
        Heading(panel);
        Bar(panel);
        Footing(panel);
        Locks(root, panel);
        RegrowTimer(root);
        panel.GainEffect = Hud.Effects.AddParticles(Icons.Star, count: 8);
        (panel.GainEffect.ParticleSize, panel.GainEffect.Spread) = (36f, 80f);
        // Attached last, when the fields above already point at real widgets.
        root.Add(panel);

        var progress = The<CarveNodeInfoPanelManager>();
        var bump = plate.Add(new ClickAnimation { _animatedParent = panel.CurrencyImage.Transform });
        // The press action wired here only punches the wood's icon. Opening the progress panel is
        // left to the manager, which receives the button; the badge on the icon goes to it as
        // well.
        progress.CarvedElementPanelOpenButton = plate.AsButton().Does(bump.PunchAnimation);
        progress.ProgressPanelNotification = panel.CurrencyImage.AddBadge().Object;
    }

    private static void Heading(CarvedElementPanel panel)
    {
        var row = panel.CarveInfoPanel.AddRow(Gap.Tight * 2f, align: Anchor.Left);
        panel.TitleText = row.AddText("", TextStyles.Hud with { Size = 38f }).Wide();
        panel.SecondTitleText = row.AddText("", Fine);
        panel.PercentageText = row.AddText("", Fine).Width(104f);
    }

    private static void Bar(CarvedElementPanel panel)
    {
        var bar = panel.CarveInfoPanel.AddBar(Palette.Wood, BarHeight).Width(CarvedElementPanel.BarWidth);
        panel.FillImage = bar.Fill;

        // Returns the rectangle rather than the image, because the panel has to place each marker
        // along the bar. Markers start hidden.
        UIRect Marker(Sprite? icon) => bar.Object.AddIcon(icon, MarkerSize).Hidden().UIRect;
        UIRect EndMarker(Sprite? icon) =>
            bar.Object.AddIcon(icon, EndMarkerSize).Astride(Anchor.Left, -Gap.Tight).Hidden().UIRect;
        // The collection expression builds the list at once. Kept as a lazy query, it would add
        // six new icons to the bar each time it was enumerated.
        List<UIRect> Markers(Sprite? icon) =>
            [.. Enumerable.Range(0, MarkersOfAKind).Select(_ => Marker(icon))];

        panel.GoldRewardImages = Markers(Icons.Cash);
        panel.XpRewardImages = Markers(Icons.Diamond);
        panel.PartRewardImages = Markers(Icons.Parts);
        panel.KeyRewardImages = Markers(Icons.Key);
        panel.UnlockRewardImages = Markers(Icons.Gift);
        // Object rewards need more than a rectangle, so each chest marker is wrapped in an
        // ObjectRewardImage.
        panel.ObjectRewardImages = [.. Markers(Icons.Chest).Select(ObjectMarker)];
        panel.UnlockEndRewardImage = EndMarker(Icons.Gift);
        panel.PartsEndRewardImage = EndMarker(Icons.Parts);
        panel.ObjectEndRewardImage = ObjectMarker(EndMarker(Icons.Chest));
    }

    /// <summary>
    /// Adds the component to the marker's own object and points it at that marker's rectangle and
    /// image. The rectangle must belong to an icon, since Require expects an Image on the same
    /// object.
    /// </summary>
    private static ObjectRewardImage ObjectMarker(UIRect rect) =>
        rect.Object.Add(
            new ObjectRewardImage { _rewardImageRectTransform = rect, _rewardImage = rect.Require<Image>() }
        );

    private static void Footing(CarvedElementPanel panel)
    {
        var row = panel.CarveInfoPanel.AddRow(Gap.Tight, align: Anchor.Left);
        panel.DifficultyText = row.AddText("", Fine).Wide();
        row.AddIcon(Icons.Refresh, 30f);
        // A starting text in the shape of the reading, shown until a real speed is written.
        panel.RotationSpeedText = row.AddText("0.0/M", Fine);
    }

    /// <summary>
    /// Adds three hidden chips and an explanation plate to the root: the gear power needed, the
    /// gear lock and the prestige lock. The settings are stored on the panel first because
    /// GearLockInfoPanel takes them from there.
    /// </summary>
    private static void Locks(SceneObject root, CarvedElementPanel panel)
    {
        panel._gearLockSettings = The<GearLockSettingsSO>();
        var gear = panel.GearPowerPanel = Chip(root, "Gear power needed");
        panel.GearPowerText = gear.AddAmount(Icons.GearPower, "", TextStyles.HudSmall).Label;
        panel.GearCheckMark = gear.AddIcon(Icons.Check, SmallIcon).Object;
        panel.GearNegativeMark = gear.AddIcon(Icons.Cross, SmallIcon).Object;
        panel.GearInfoButton = gear.AddIcon(Icons.Info, SmallIcon).Named("Gear power info").AsButton();

        var info = root.AddPlate().Named("About gear power").Hidden();
        panel.GearLockInfoPanel = info.Add(
            new GearLockInfoPanel
            {
                _infoLabel = info.AddText("", TextStyles.HudSmall.Wrapped()),
                _settings = panel._gearLockSettings,
            }
        );

        panel.GearLockPanel = Chip(root, "Gear lock");
        panel.GearUpgradeText = Demand(
            panel.GearLockPanel,
            Icons.GearPower,
            "To carve this wood, reach"
        ).Label;
        // The chip is stored before Demand fills it, so the first part of the returned Counter,
        // the same chip, is discarded. The gear lock above needs only the label, as its picture
        // stays the same.
        panel.PrestigeLockPanel = Chip(root, "Prestige lock");
        (_, panel.PrestigeUpgardeImage, panel.PrestigeUpgradeText) = Demand(
            panel.PrestigeLockPanel,
            Icons.Crown,
            "Too hard! Prestige and upgrade"
        );
    }

    /// <summary>
    /// Puts a large icon beside two lines: the fixed lead text, then an empty label for the caller
    /// to fill. Only that second label is returned, since the lead does not change.
    /// </summary>
    private static Counter Demand(SceneObject chip, Sprite icon, string lead)
    {
        var picture = chip.AddIcon(icon, 72f);
        var lines = chip.AddColumn(0f, align: Anchor.Left);
        lines.AddText(lead, Fine);
        return new(chip, picture, lines.AddText("", TextStyles.HudSmall));
    }

    /// <summary>
    /// The whole chip is a button that turns the camera to the disk, so a player who sees the
    /// countdown can go straight to what is regrowing.
    /// </summary>
    private static void RegrowTimer(SceneObject root)
    {
        var chip = Chip(root, "Regrow timer");
        var look = chip.Add(
            new CameraMoveButtonOnClick
            {
                CameraLookTarget = The<CarveNodeBase>().Transform,
                CameraLookOffset = CameraSetup.DiskView,
            }
        );
        chip.AsButton().Does(look.CallCameraLook);
        chip.AddIcon(Icons.Clock, SmallIcon);
        chip.AddText("Regrows in", Fine);
        // The left side runs first: the timer is attached to the chip, then the label is made and
        // handed to it. The label still ends up after "Regrows in".
        chip.Add(The<ResetTimerUI>())._timerLabel = chip.AddText("", TextStyles.HudSmall);
    }

    private static SceneObject Chip(SceneObject root, string name) =>
        root.AddRow(Gap.Tight * 2f, new Insets(Gap.Normal, Gap.Tight))
            .Named(name)
            .AtLeast(0f)
            .Backed(Skin.Plate)
            .Hidden();
}
