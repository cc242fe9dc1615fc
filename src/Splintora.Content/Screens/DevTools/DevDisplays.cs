/*
 * Builds the developer read-outs in one column at the bottom left, clear of the banner, and stores
 * them in the CheatService and the UI manager. The windows and the playtime row start hidden, so
 * building them shows nothing. Window makes the common backed column, and Stats fills one with
 * labels and with the workers and buildings it reports on. The workers have to be in the scene
 * before Build runs.
 */
using Splintora.DevTools;

namespace Splintora.Content.Screens;

/// <summary>The playtime label, the log window and the stats overlay, stacked at the foot of the screen.</summary>
internal static class DevDisplays
{
    private const float Width = 1000f;

    private static readonly TextStyle Line = TextStyles.HudSmall.Wrapped() with
    {
        Size = 27f,
        Align = TextAlign.Left,
    };

    public static void Build()
    {
        // The column covers the screen, so its group must not block the pointer; otherwise it
        // would catch presses meant for the game below. The bottom inset is the banner's height
        // plus a small gap.
        var stack = Canvases
            .Clear("Developer displays", ScreenLayer.Hud)
            .AddColumn(Gap.Tight, new Insets(Gap.Normal, Hud.BannerHeight + Gap.Tight), Anchor.BottomLeft)
            .Covering()
            .With(new CanvasGroup { BlocksPointer = false });
        var (cheats, panels) = (The<CheatService>(), The<Splintora.Core.Panels.UIManager>());

        cheats._debuggerPanel = Stats(Window(stack, "Stats overlay"));

        // The window comes first because the console is given both it and a label inside it. The
        // console sits on an object of its own, made inactive before the component is added, so
        // hiding the window and switching the console off are separate things.
        var log = Window(stack, "Log");
        cheats._console = SceneObject
            .Create("Console")
            .Inactive()
            .Add(new DebugConsole { _window = log, _text = log.AddText("", Line) });
        // The UI manager gets the console's object, while the cheat service keeps the component.
        panels._debugLogManager = cheats._console.Object;

        // One row, two holders: the UI manager keeps the object, and the component added next
        // keeps its two labels. The version comes before the time because initialisers run in the
        // order written.
        var clock = panels._playtimePanel = stack.AddRow(align: Anchor.Left).Named("Playtime label").Hidden();
        cheats._timerPanel = clock.Add(
            new PlaytimePanel
            {
                _versionText = clock.AddText("", TextStyles.HudSmall),
                _timeText = clock.AddText("", TextStyles.HudSmall),
            }
        );
    }

    private static SceneObject Window(SceneObject stack, string name) =>
        stack.AddColumn(0f, Gap.Normal, Anchor.Left).Named(name).Width(Width).Backed(Skin.Plate).Hidden();

    /// <summary>
    /// Each Text() call adds a label to the window as the initialiser reaches it, so the order of
    /// these assignments is the order of the lines on screen. DistinctBy keeps the first offer
    /// found for each currency type. At least one CarvingWorker must exist, inactive or not,
    /// because carvers[0] fails on an empty result.
    /// </summary>
    private static SceneObject Stats(SceneObject window)
    {
        var carvers = Scene.FindAll<CarvingWorker>(includeInactive: true);
        return window.With(
            new DebugPanel
            {
                PlayerMoveSpeedText = Text(),
                CurrentBladePresicion = Text(),
                CurrentBladeSharpness = Text(),
                CurrentNodeTimeNeededToCarve = Text(),
                PlayerShrinkSpeedOnCurrentNode = Text(),
                CarvingWorkerStats = Text(),
                RobotWorkerStats = Text(),
                CollectingWorkerStats = Text(),
                UpgradedAmount = Text(),
                OfferCycleValues = Text(),
                ShavingCountsText = Text(),
                WeaponCountText = Text(),
                OfferCycleDataList =
                [
                    .. Scene.FindAllLoaded<OfferCycleData>().DistinctBy(offer => offer.CurrencyType),
                ],
                CarvingWorker = carvers[0],
                WeaponUserWorkers = carvers,
                CollectingHelper = Scene.Find<CollectingHelper>(includeInactive: true)!,
                RobotWorker = Scene.Find<RobotWorker>(includeInactive: true)!,
                BladeSharpeners = Scene.FindAll<BladeSharpener>(includeInactive: true),
                ToolsAndWeaponsBuilding = The<ToolsAndWeaponsBuilding>(),
                Player = The<Player>(),
            }
        );

        Label Text() => window.AddText("", Line);
    }
}
