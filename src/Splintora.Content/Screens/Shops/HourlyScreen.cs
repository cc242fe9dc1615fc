/*
 * Builds the hourly upgrades page and a pop-up that lists every upgrade. Build fills one shared
 * data object and hands it to the game manager, the remote config manager and both panels, so they
 * all read the same upgrades. The page gets a fixed number of offer rows up front, while the
 * pop-up gets a template and a container to list its rows in.
 */
namespace Splintora.Content.Screens;

/// <summary>The store's page of hourly upgrades, and the list of them all.</summary>
internal static class HourlyScreen
{
    private const float StatIcon = 64f;

    public static void Build(SceneObject page, SceneObject store)
    {
        var data = The<GameManager>()._hourlyUpgradesSo = HourlyTuning.Fill(The<HourlyUpgradesSO>());
        The<RemoteConfigManager>()._hourlyUpgradesSO = data;

        var panel = page.Add(The<HourlyUpgradesPanel>());
        panel.upgradesData = data;
        panel.timerText = page.AddSectionHeading(Icons.Upgrade, "Hourly Upgrades").AddCountdown();
        var intro = page.AddRow(align: Anchor.Left);
        intro
            .AddText("Three new offers every hour.\nWhat you buy is yours for good.", TextStyles.Small)
            .Wide();
        panel._partsText = intro.AddPill(Icons.Parts).Label;
        // The row count follows SlotCount, but the "Three" in the text above is plain wording and
        // has to be changed by hand along with it.
        panel.upgradeSlots =
        [
            .. Enumerable.Range(0, HourlyUpgradesModel.SlotCount).Select(_ => AddSlot(page)),
        ];
        panel._progress = AddBonus(page);
        // AddStats runs now, while the page is built; the click is bound only to Show on the
        // finished card, so pressing again does not build another.
        page.AddButton("All upgrades", Skin.Wood).Does(AddStats(store, data).Show);
    }

    private static HourlyUpgradeSlot AddSlot(SceneObject page)
    {
        var row = page.AddListRow(icon: null).Named("Hourly offer");
        // Tuple parts are evaluated from left to right, so the level line is created first and
        // stands above the values.
        var (level, values) = (row.Texts.AddText("", TextStyles.Small), row.Texts.AddText());
        var buy = row.Object.AddPriceButton(CurrencyTypes.Parts);
        return row.Object.Add(
            new HourlyUpgradeSlot
            {
                icon = row.Icon,
                descriptionText = row.Title,
                levelText = level,
                valuesText = values,
                costText = buy.Label!,
                purchaseButton = buy,
            }
        );
    }

    /// <summary>
    /// Each call makes a separate bar, one for the page and one for the pop-up, so both panels have
    /// to update their own.
    /// </summary>
    private static BonusProgressBar AddBonus(SceneObject parent)
    {
        var row = parent.AddListRow(Icons.Trophy, "Bonus: every upgrade counts double");
        // Copies the title's style and changes the size alone, which keeps the list row's other
        // text settings.
        row.Backed(Skin.LitTile).Title.Style = row.Title.Style with { Size = TextStyles.Small.Size };
        var bar = row.Texts.AddBar(Palette.Gold);
        return new(bar.Fill, bar.Label);
    }

    private static Card AddStats(SceneObject store, HourlyUpgradesSO data)
    {
        var card = new Card("All Upgrades", ScreenLayer.Popup, store).ClosesItself();
        // A template outside the card: the panel receives it as its prefab, with the card's body
        // as the container for the rows.
        var row = SceneObject.CreateTemplate("HourlyStat").AddRow(align: Anchor.Left).Wide();
        var template = row.Add(
            new HourlyStatsSlot
            {
                icon = row.AddIcon(sprite: null, StatIcon),
                descriptionText = row.AddText().Wide(),
                levelText = row.AddText("", TextStyles.Small with { Wrap = false }),
            }
        );
        // The bonus bar goes in the card's top, apart from the body that holds the listed rows.
        card.Object.Add(
            new HourlyStatsPanel
            {
                upgradesData = data,
                statsContainer = card.Body,
                hourlyStatSlotPrefab = template,
                _progress = AddBonus(card.Top),
            }
        );
        return card;
    }
}
