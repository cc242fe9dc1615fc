/*
 * Builds one upgrade row as a template and connects its parts to an UpgradeableUI. UpgradeScreen
 * hands Template to each panel as the prefab for its rows. The left side shows icon, name and
 * figures; the right side is a column that holds the price button and two locks.
 */
namespace Splintora.Content.Screens;

/// <summary>The row that every upgrade panel copies.</summary>
internal sealed class UpgradeRow
{
    private const float OfferWidth = 250f;
    private const float GlowReach = 9f;

    private static readonly TextStyle Line = TextStyles.Body with { Wrap = false };

    public UpgradeRow()
    {
        var list = SceneObject.CreateTemplate("Upgrade rows").AddColumn();
        var entry = list.AddListRow(icon: null).Named("Upgrade row");
        var row = Template = entry.Object.Add(new UpgradeableUI());
        row._canvasGroup = entry.Object.Add(new CanvasGroup());
        row._upgradeIcon = entry.Icon;
        row._upgradeNameText = entry.Title;
        row._upgradeDescription = entry.Texts.AddText("", TextStyles.Small with { Align = TextAlign.Left });
        var figures = entry.Texts.AddRow(align: Anchor.Left);
        row._upgradeLevelText = figures.AddTag("", Palette.Video).Label;
        row._upgradeValue = figures.AddText("", Line);
        row._completedPanel = entry
            .Icon.Object.AddIcon(Icons.Crown, 60f)
            .Astride(Anchor.TopLeft, Gap.Normal)
            .Object;

        // The price button and both locks share this column. The locks start hidden, so a fresh
        // row shows the button.
        var offer = entry.Object.AddColumn(Gap.Tight).Width(OfferWidth);
        row._permanentLook = offer.AddText("Permanent", TextStyles.Small.In(Palette.Purple)).Object;
        row._upgradeButton = offer.AddPriceButton(CurrencyTypes.Cash).Does(row.Upgrade);
        row._currentPriceText = row._upgradeButton.Label!;
        // The negative margin makes the gold reach 9 units beyond the button on each side.
        row._glowEffect = row
            ._upgradeButton.Object.AddBackground(Skin.Rounded, Palette.Gold, -GlowReach)
            .Object;
        // The first child is drawn behind its siblings, so the glow does not cover the button's
        // face.
        row._glowEffect.SiblingIndex = 0;

        row._lockedPanel = AddLock(offer, "Level lock");
        var level = row._lockedPanel.AddRow(Gap.Tight * 2f);
        level.AddText("Level", Line);
        row._levelRequirementText = level.AddText("", Line);
        row._neededPanel = AddLock(offer, "Prestige lock");
        row._prestigeRequirementText = row._neededPanel.AddText("", Line);
    }

    public UpgradeableUI Template { get; }

    /// <summary>
    /// Returns the block hidden, with only its lock icon; the caller adds the requirement under it.
    /// </summary>
    private static SceneObject AddLock(SceneObject offer, string name)
    {
        var block = offer.AddColumn(0f).Named(name).Hidden();
        block.AddIcon(Icons.Lock, 72f);
        return block;
    }
}
