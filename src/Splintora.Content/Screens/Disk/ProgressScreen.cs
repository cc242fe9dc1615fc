/*
 * Builds the card that lists levels and their woods, and connects it to CarveNodeInfoPanelManager
 * and NodeProgressUI. Section makes one hidden level block: a heading that folds it, a vertical
 * progress track and a list. Row makes one hidden wood entry inside that list, with its claim
 * button. The components receive these widgets through their fields and decide what is shown.
 */
namespace Splintora.Content.Screens;

/// <summary>The panel that lists the disk's levels and woods, and where finished woods are claimed.</summary>
internal static class ProgressScreen
{
    private const float TrackWidth = 18f;

    public static void Build()
    {
        var card = new Card("Woods").FullHeight();
        // The manager goes on the card's host, whereas NodeProgressUI goes on the card's own
        // object. GameManager keeps the manager under its own field.
        var manager = The<GameManager>()._carveNodeInfoPanelManager = card.Host.Add(
            The<CarveNodeInfoPanelManager>()
        );
        manager.ClosePanelButton = card.Close;
        // Initialisers run in the order written, so the level section enters the body before the
        // "More woods" line and stands above it.
        manager.NodeProgressUI = card.Object.Add(
            new NodeProgressUI
            {
                NodeDiskUI = Section(card.Body),
                ContentParent = card.Body,
                ComingSoonVisual = card
                    .Body.AddText("More woods are still growing...", TextStyles.Small)
                    .Object,
                _progressScroll = card.Scroll,
                AnimSpeed = 1f,
            }
        );
    }

    private static NodeDiskUI Section(SceneObject list)
    {
        var whole = list.AddColumn(Gap.Tight * 2f).Named("Level").Hidden();
        // The component is added while its fields are still empty, because the heading's press
        // action below needs an instance to call.
        var section = whole.Add(new NodeDiskUI());

        var heading = whole
            .AddRow(
                padding: new Insets(Gap.Normal, Gap.Normal + Gap.Tight, Gap.Wide, Gap.Normal),
                align: Anchor.Left
            )
            .Backed(Skin.Wood);
        // The whole heading is the button, not just the arrow. TogglePanel therefore answers a
        // press anywhere along it.
        heading.AsButton().Does(section.TogglePanel);
        // Level 0 is only a starting picture; the image is stored so that it can be replaced for
        // the level shown.
        section.DiskImage = heading.AddIcon(WoodIcons.OfLevel(0));
        section.TitleText = heading.AddText("", TextStyles.Hud).Wide();
        section.NavigationPin = heading.AddIcon(Icons.Compass, 60f).Object;
        section.LockedTitle = heading.AddIcon(Icons.Lock, 64f).Object;
        // Lock, check and pin are stored as objects because they are only shown or hidden. The bar
        // next to them is taken apart into its holder, fill and text, so the three can be changed
        // separately.
        section.CompletedTitle = heading.AddIcon(Icons.Check, 64f).Object;
        (section.ProgressFillParent, section.DiskProgressFill, section.DiskProgressText) = heading
            .AddBar()
            .Width(190f);
        section.ArrowTransform = heading.AddIcon(Icons.ArrowDown, 52f).Transform;

        var fold = whole.AddRow().Named("Woods");
        var track = fold.AddBox("Track", TrackWidth).Tall().Backed(Skin.Pill, Palette.Bark.WithAlpha(0.2f));
        // The three fills cover the same track and differ in colour: purple for prestige, gold for
        // progress and the buy colour for completed. Each is kept separately so that its amount
        // can be set by itself.
        section.PrestigeFill = TrackFill(track, Palette.Purple);
        section.ProgressFill = TrackFill(track, Palette.Gold);
        section.CompletedFill = TrackFill(track, Palette.Buy);
        section.ContentParent = fold.AddColumn(Gap.Tight * 2f).Wide();
        section.NodeWoodUI = Row(section.ContentParent);
        return section;
    }

    /// <summary>
    /// Colours one full-size background and makes it fill along its height.
    /// </summary>
    private static Image TrackFill(SceneObject track, Color color)
    {
        var fill = track.AddBackground(Skin.Pill, color);
        fill.Fill = FillMethod.Vertical;

        // Upside down, so that it fills from the top.
        fill.Transform.LocalEulerAngles = new(0f, 0f, 180f);
        return fill;
    }

    private static NodeWoodUI Row(SceneObject list)
    {
        var entry = list.AddListRow(WoodIcons.OfWood(1), "Wood").Hidden();
        // The row component takes the entry's icon and title at once; the texts, marks, bar and
        // button are added to the same entry afterwards.
        var row = entry.Object.Add(new NodeWoodUI { WoodIcon = entry.Icon, WoodTitleText = entry.Title });
        row.DescriptionText = entry.Texts.AddText("", TextStyles.Small);
        // Shown once the wood is reached, so that the woods ahead keep their rewards to themselves.
        row.CompleteRewardsText = entry.Texts.AddText("", TextStyles.Small);
        row.CompleteRewardsText.SetActive(false);
        // The check, crown and compass all hang on the same corner of the wood's picture, so two
        // shown together would cover each other.
        row.CompletedUI = Mark(entry.Icon, Icons.Check);
        row.PrestigedUI = Mark(entry.Icon, Icons.Crown);
        row.NavigationPin = Mark(entry.Icon, Icons.Compass);
        (row.InProgressUI, row.ProgressFill, row.ProgressText) = entry
            .Object.AddBar(Palette.Wood)
            .Width(190f);
        // Claim calls this row's own OnClaim, so the button needs no index to know which wood it
        // belongs to.
        row.ClaimButton = entry.Object.AddButton("Claim").Does(row.OnClaim);
        return row;
    }

    /// <summary>
    /// Attached to the picture rather than the row, so a mark follows the picture wherever the
    /// layout puts it.
    /// </summary>
    private static SceneObject Mark(Image picture, Sprite icon) =>
        picture.Object.AddIcon(icon, 56f).Astride(Anchor.BottomRight, Gap.Normal).Object;
}
