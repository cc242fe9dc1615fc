/*
 * Builds the details card for one item and stores its widgets in the EquipmentsPanel, which fills
 * them in and handles the buttons. GearScreen calls Build with its own card's host and must do so
 * before it reads _equipButton. AddBonus supplies the rows for the tier bonuses.
 */
namespace Splintora.Content.Screens;

/// <summary>The card that opens over the gear screen for one item.</summary>
internal static class GearDetails
{
    private const float PreviewSize = 230f;
    private const float BonusIcon = 48f;

    public static void Build(EquipmentsPanel panel, SceneObject host)
    {
        var card = new Card("Gear details", ScreenLayer.Popup, host, width: 860f).ClosedBy(
            panel.CloseDetails
        );
        panel._selectedElementPanel = card.Object;
        panel._selectedElementNameText = card.Title;
        panel._rarities = The<Rarities>();

        var summary = card.Body.AddRow(Gap.Wide);
        panel._selectedElement = summary.AddGearTile(PreviewSize);
        var facts = summary.AddColumn(Gap.Tight, align: Anchor.Left).Wide();
        panel._rarityText = facts.AddText("", TextStyles.Heading);
        panel._elementTypeText = facts.AddText("", TextStyles.Small);
        panel._gearPowerText = facts.AddAmount(Icons.GearPower).Label;
        panel._levelText = facts.AddText();

        var ability = card.Body.AddWell().AddRow(align: Anchor.Left);
        panel._selectedElementDescriptionText = ability.AddText().Wide();
        // Does not wrap, so the value stays on one line while the wide description beside it takes
        // the remaining space.
        panel._valueText = ability.AddText("", TextStyles.Body with { Wrap = false });
        // The first tier gets no bonus row, so positions are shifted by one: the tier at index 1
        // has its row at index 0. Code that matches a tier to its row has to subtract one.
        panel._tierBonusElements =
        [
            .. GearTuning.Tiers.Skip(1).Select(tier => AddBonus(card.Body, tier.Name, tier.Color)),
        ];

        // Stored as an object, whereas the upgrade button below is stored as a button.
        panel._equipButton = card.Footer.AddButton("Equip").Does(panel.HandleEquipButton).Object;
        panel._upgradeButton = card.Footer.AddButton("Level up").Does(panel.HandleUpgradeButton);
        // The caption carries the words "Level up", which frees the button's main label for the
        // cost.
        panel._upgradeButton.AddCaption("Level up");
        panel._upgradeCostText = panel._upgradeButton.Label!;
    }

    /// <summary>
    /// The tag with the tier's name and colour is fixed here. The description and the lock are left
    /// to the returned component, as they depend on the item shown.
    /// </summary>
    private static TierBonusElement AddBonus(SceneObject list, string rarity, Color color)
    {
        var row = list.AddRow(align: Anchor.Left);
        row.AddTag(rarity, color).Width(200f);
        return row.Add(
            new TierBonusElement
            {
                _tierDescriptionText = row.AddText("", TextStyles.Small.In(Palette.Ink)).Wide(),
                _lockedObject = row.AddIcon(Icons.Lock, BonusIcon).Object,
            }
        );
    }
}
