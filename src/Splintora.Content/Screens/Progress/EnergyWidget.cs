/*
 * Builds the energy counter at the top left and connects it to an EnergyPanel on a separate
 * "Energy" object. Build first joins the panel, the offer popup, the tuning data and the timer,
 * then creates the drawer: a header that is always visible and two lines that start hidden.
 * AddHeader and AddLine store widgets in the panel's fields, and the panel opens and closes the
 * drawer when the header is clicked. A tip about energy is added last, as it needs the finished
 * panel.
 */
namespace Splintora.Content.Screens;

/// <summary>The energy counter in the top bar, with the drawer that slides out from behind it.</summary>
internal static class EnergyWidget
{
    private const float Width = 330f;
    private const float IconSize = 68f;
    private const float AddButtonSize = 46f;

    private const string TipText =
        "Energy keeps your helpers working and your blade at its best. It comes back by itself.";
    private const float TipSeconds = 6f;

    private static readonly TextStyle Line = TextStyles.HudSmall with { Size = 28f };

    public static void Build()
    {
        var data = EnergyTuning.Create();
        // Set before the data is passed on, so the panel and the offer both receive it complete.
        data.GainParticleEffect = SceneObject.CreateTemplate("Energy gain").AddParticles(Icons.Energy);

        var host = SceneObject.Create("Energy");
        // Two fields share this name: the one on UIManager holds the panel component, the one on
        // the component holds the scene object built below.
        var energy = The<UIManager>()._energyPanel = host.Add(The<EnergyPanel>());
        var offer = energy._energyOfferPopUp = The<EnergyOfferPopUp>();
        offer.EnergyData = energy._energyData = data;
        // The panel and the offer share one timer, so they cannot disagree about when energy
        // recovers.
        offer.EnergyPanelTimer = energy._timerUtility = host.Add(
            new TimerUtility { TimerName = "EnergyRecovery" }
        );
        energy._particleParent = Hud.Effects;

        // The drawer takes its room in the layout, so that opening it pushes the HUD down instead of covering it.
        var overhang = new Insets(0f, (IconSize - EnergyPanel.CollapsedHeight) / 2f);
        // The icon is taller than the closed drawer, and the inset adds half the difference above
        // and below. If the closed height were 56, the 68 unit icon would stick out by 6 on each
        // side and the inset would be 6.
        var widget = energy._energyPanel = Hud
            .TopLeft.AddColumn(0f, overhang, Anchor.TopLeft)
            .Named("Energy");
        // Starts at its closed height. The panel gets this rect separately from the column around
        // it, so it can resize the drawer and let the column follow.
        var drawer = widget
            .AddColumn(0f, align: Anchor.Top)
            .Sized(Width, EnergyPanel.CollapsedHeight)
            .Backed(Skin.Rounded, Palette.Ink)
            .Blocking();
        energy._energyPanelRect = drawer.UIRect;
        AddHeader(drawer, energy);
        (energy._energyCountdownText, energy._energyCountdownUnit) = AddLine(drawer, energy, "Next in");
        (energy._currentEnergyDurationText, energy._currentEnergyDurationUnit) = AddLine(
            drawer,
            energy,
            "Lasts"
        );
        host.Add(
            new EnergyTip
            {
                _energyPanel = energy,
                _tip = Hud.AddToast(TipText, Icons.Energy)
                    .Object.With(new BriefNotice { _seconds = TipSeconds }),
            }
        );
    }

    private static void AddHeader(SceneObject drawer, EnergyPanel energy)
    {
        // The left inset keeps the bar clear of the energy icon, which is pinned to the left edge
        // rather than placed in the row.
        var header = drawer
            .AddRow(Gap.Tight, new Insets(IconSize + Gap.Tight, 0f, Gap.Normal, 0f))
            .Named("Energy header")
            .Height(EnergyPanel.CollapsedHeight);
        // The whole header is the switch, so a click on the bar or the arrow opens the drawer as
        // well.
        header.AsButton().Does(energy.ToggleEnergyPanel);
        var bar = header.AddBar(Palette.Gold, 44f);

        // On the drawer's dark wood the usual dark track would vanish, and a nearly empty bar with it.
        bar.Object.Require<Image>().Color = Palette.Bark;
        energy._durationFillImage = bar.Fill;
        energy._energyCountText = bar.Label;
        energy._toggleArrow = header.AddIcon(Icons.ArrowDown, 36f).Transform;
        energy._energyImage = header.AddIcon(Icons.Energy, IconSize).Pinned(Anchor.Left);

        var icon = energy._energyImage.Object;
        // The warning and the plus button hang from the icon at opposite corners and start hidden;
        // the panel receives the objects to show them.
        energy._energyOffParticle = icon.AddIcon(Icons.Exclamation, 40f)
            .Astride(Anchor.TopLeft, Gap.Normal)
            .Pulsing()
            .Hidden()
            .Object;
        energy._shopNavigatorButton = icon.AddIconButton(Icons.Plus, Skin.Green, AddButtonSize)
            .Named("Add energy")
            .Astride(Anchor.BottomRight, Gap.Normal)
            .Does(energy.NavigateToShop)
            .Hidden()
            .Object;
    }

    /// <returns>The line's value, and its unit beside it.</returns>
    private static (Label Value, Label Unit) AddLine(SceneObject drawer, EnergyPanel energy, string caption)
    {
        // Kept to the left, clear of the carving bar that the open drawer reaches over.
        var row = drawer
            .AddRow(Gap.Tight * 2f, new Insets(Gap.Normal, 0f), Anchor.Left)
            .Named(caption)
            .Tall()
            .Hidden();
        row.AddText(caption, Line);
        // Registers the row with the panel, so that its toggle can show and hide both lines along
        // with the drawer.
        energy._energyToggleObjects.Add(row);
        var value = TextStyles.HudSmall.In(Palette.Gold);
        // The value is created first and so stands left of its unit; the callers unpack the pair
        // in the same order.
        return (row.AddText("", value), row.AddText("", value));
    }
}
