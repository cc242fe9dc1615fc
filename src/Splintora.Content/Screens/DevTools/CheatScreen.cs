/*
 * Builds the cheat card and hands its widgets to the CheatService, which does the actual work.
 * Build attaches the service to the card first, gives it the scene objects it acts on, then fills
 * three tabs. Each page method fills the column it is given and returns it, so that AddTab can
 * pair it with its label. Main mostly wires buttons straight to service methods, while Camera and
 * UI mostly store widgets in the service's fields. The HUD and the carving bar have to exist
 * before this runs.
 */
using Splintora.DevTools;

namespace Splintora.Content.Screens;

/// <summary>The developer panel's three pages.</summary>
internal static class CheatScreen
{
    private const int SortOrder = 50;
    private const int Stars = 100;

    /// <summary>
    /// Looked up again at each read. The fields below are set one at a time through it, so the
    /// lookup has to give the same instance each time.
    /// </summary>
    private static CheatService Cheats => The<CheatService>();

    public static void Build()
    {
        var card = new Card("Cheats").ClosedBy(Cheats.Hide).FullHeight();
        // Add returns the component it attached, so this one line both puts the service on the
        // card and tells the UI manager where to find it.
        The<Splintora.Core.Panels.UIManager>()._cheatService = card.Object.Add(Cheats);
        Cheats._sortOrder = SortOrder;
        Cheats._tutorialManager = The<TutorialManager>();
        // Inactive objects are included, so nodes and spheres that are switched off while the
        // screen is built are still found.
        Cheats._carveNodes = Scene.FindAll<CarveNode>(includeInactive: true);
        Cheats._carveSpheres = Scene.FindAll<CarveSphere>(includeInactive: true);

        var tabs = card.Top.AddTabs();
        // The page is built in full before AddTab runs, since it is an argument. This tab alone is
        // kept, in _mainPageTab; the results of the other two calls are dropped.
        Cheats._mainPageTab = tabs.AddTab("Main", MainPage(card.Body.AddColumn()));
        tabs.AddTab("Camera", CameraPage(card.Body.AddColumn()));
        tabs.AddTab("UI", HudPage(card.Body.AddColumn()));
    }

    private static SceneObject MainPage(SceneObject page)
    {
        var money = Section(page, "Currency and gear");
        Cheats._currencyDropDown = money.AddDropdown("Currency").Named("Currency");
        Cheats._currencyAmountInput = money.AddInput("Amount").Named("Amount");
        // A method group such as Cheats.GiveCurrency binds to the service read now, while the
        // lambdas further down look the service up at each press.
        Commands(money, ("Give currency", Cheats.GiveCurrency), ("Reset currency", Cheats.ResetCurrency));
        Cheats._itemIdField = money.AddInput("Item id").Named("Item id");
        Cheats._itemTierField = money.AddInput("Tier").Named("Item tier");
        // Only an action without arguments fits here, so GiveStars needs a lambda. Its label and
        // its amount both come from Stars: the button reads "Give 100 XP" and passes 100.
        Commands(
            money,
            ("Give gear", Cheats.GiveEquipment),
            ($"Give {Stars} XP", () => Cheats.GiveStars(Stars))
        );

        var progress = Section(page, "Progress");
        // Built with Command rather than Commands because the service needs the button itself, and
        // Commands does not return the buttons it makes.
        Cheats._resetDiskButton = Command(progress, "Reset disk").Does(Cheats.OnClickReset);
        Commands(
            progress,
            ("Carve next node", Cheats.CarveNextNode),
            ("Fast carving", Cheats.IncreaseShrinkSpeed),
            ("Normal carving", Cheats.DecreaseShrinkSpeed),
            ("Max upgrades", Cheats.MaxAllUpgrades),
            ("Complete quest", Cheats.OnCompleteQuest),
            ("Unlock shops", Cheats.UnlockShops),
            ("Skip tutorial", Cheats.SkipTutorial),
            ("Use 1 energy", Cheats.DecreaseEnergyCount)
        );
        Commands(
            Section(page, "Time"),
            ("Skip 1 hour", Cheats.OnClickSkipTimers1H),
            ("Prestige timer", Cheats.ResetPrestigeTimer),
            ("Hourly upgrades", Cheats.OnClickSkipHourlyUpgrades),
            ("Daily gems", Cheats.OnClickSkipDailyGems),
            ("Diamond floor", Cheats.ResetSpecialLayer),
            ("Log machine", Cheats.ResetMachineCarve),
            ("Stop booster", Cheats.StopSpinner),
            ("Half speed", () => Cheats.SetTimeScale(0.5f)),
            ("Normal speed", () => Cheats.SetTimeScale(1f)),
            ("Fivefold speed", () => Cheats.SetTimeScale(5f))
        );
        Commands(
            Section(page, "Displays"),
            ("Playtime", Cheats.SetPlaytimeOnOff),
            ("Stats", Cheats.SetDebugPanelOnOff)
        );
        // The three switches get no handler here. They are only stored, so their effect depends on
        // the code that reads these fields.
        Cheats._debuggerToggle = Switch(page, "Log window");
        Cheats._skipRewardedVideosToggle = Switch(page, "Skip videos");
        Cheats._prestigeLevelCapToggle = Switch(page, "Prestige level cap");
        return page;
    }

    private static SceneObject CameraPage(SceneObject page)
    {
        var grid = Section(page, "Hold to move");
        // Unlike the commands on the Main page, the camera buttons get no press action. They are
        // handed over as fields, because movement while a button is held cannot be expressed by a
        // single Does call.
        Cheats._pitchUpButton = Command(grid, "Pitch up");
        Cheats._pitchDownButton = Command(grid, "Pitch down");
        Cheats._yawLeftButton = Command(grid, "Turn left");
        Cheats._yawRightButton = Command(grid, "Turn right");
        Cheats._zoomInButton = Command(grid, "Zoom in");
        Cheats._zoomOutButton = Command(grid, "Zoom out");
        Cheats._offsetUpButton = Command(grid, "Shift up");
        Cheats._offsetDownButton = Command(grid, "Shift down");
        Cheats._offsetLeftButton = Command(grid, "Shift left");
        Cheats._offsetRightButton = Command(grid, "Shift right");
        Cheats._focusNodeToggle = Switch(page, "Focus on the disk");
        return page;
    }

    /// <summary>
    /// Reads the HUD as it stands: the carving holder that CarvingBar.Build stores in the tutorial
    /// manager, the sphere panel by its object name, and the settings button as the first child of
    /// Hud.Right. Renaming that panel or putting another child first on the right changes what a
    /// switch controls.
    /// </summary>
    private static SceneObject HudPage(SceneObject page)
    {
        var all = page.AddListRow(Icons.Settings, "Deactivate All");
        (Cheats._allUILabel, Cheats._allUIToggle) = (
            all.Title,
            all.Object.AddSwitch(true).Named("Whole HUD")
        );
        (string Name, SceneObject Target)[] parts =
        [
            ("Currencies", Hud.TopRight),
            ("Sphere bar", Hud.Centre.Find("Sphere Panel")!),
            ("Carving bar", The<TutorialManager>()._carveUIparent),
            ("Left buttons", Hud.Left),
            ("Right buttons", Hud.Right),
            ("Quest", QuestScreen.Holder),
            ("Level bar", The<ExperiencePanel>()._experienceParent),
            ("Settings button", Hud.Right.Children[0]),
        ];
        // The spread runs the query at once, so each part gets one row, in the order listed, tied
        // to its target in a HudSwitch.
        Cheats._hudSwitches = [.. parts.Select(part => new HudSwitch(part.Target, Switch(page, part.Name)))];
        return page;
    }

    /// <summary>
    /// The heading goes on the page itself and only the two-column grid is returned, so what
    /// callers add lands below the title.
    /// </summary>
    private static SceneObject Section(SceneObject page, string title)
    {
        page.AddText(title, TextStyles.Heading);
        return page.AddGrid(2);
    }

    /// <summary>
    /// Adds the buttons in argument order, which is also the order in which they fill the grid.
    /// </summary>
    private static void Commands(SceneObject grid, params (string Text, Action Run)[] commands)
    {
        foreach (var (text, run) in commands)
            Command(grid, text).Does(run);
    }

    private static Button Command(SceneObject grid, string text) => grid.AddButton(text, Skin.Wood).Wide();

    /// <summary>
    /// The suffix keeps the object's name apart from its label: "Log window" gives an object called
    /// "Log window switch". A change of label therefore changes the name too.
    /// </summary>
    private static Toggle Switch(SceneObject page, string text) =>
        page.AddSwitchRow(text).Named($"{text} switch");
}
