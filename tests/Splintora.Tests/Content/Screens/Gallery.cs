/*
 * Fills the HUD and builds two cards with sample content that strains the layout. FillHud adds to
 * the shared Hud areas and returns nothing, so a second call in the same scene adds everything
 * again. Upgrades and Options each return a new card that the caller owns. The odd cases, such as
 * long names, locks and disabled buttons, sit at fixed indexes among plain neighbours.
 */
using Splintora.Content;
using Splintora.Content.Screens;

namespace Splintora.Tests.Content.Screens;

/// <summary>Screens that use every widget, crowded with long texts.</summary>
internal static class Gallery
{
    public static void FillHud()
    {
        var level = Hud.TopLeft.AddRow(Gap.Tight).Width(320f);
        level.AddIcon(Icons.Star, 76f);
        // The text and the fill are set separately and must be kept in step by hand: 120/400 is
        // 0.3.
        level.AddBar(Palette.Video, text: "120/400").Fill.FillAmount = 0.3f;
        Hud.TopLeft.AddPill(Icons.Energy, "25/30");
        foreach (var icon in new[] { Icons.Cash, Icons.Diamond, Icons.Key, Icons.Gem, Icons.Parts })
            Hud.TopRight.AddPill(icon, "128.4K");

        var carving = Hud.Centre.AddPlate();
        carving.AddText("Old Oak", TextStyles.Hud);
        carving.AddBar(Palette.Gold, text: "64%").Fill.FillAmount = 0.64f;
        Hud
            .Centre.AddListRow(Icons.Quest, "Shred 200 shavings in the workshop")
            .Texts.AddBar(text: "9/200")
            .Fill.FillAmount = 0.045f;
        // Nine buttons crowd the left side. Only the first two show their badges, and the third
        // has the longer label.
        for (var i = 0; i < 9; i++)
            Hud.Left.AddHudButton(i == 2 ? "Daily Rewards" : "Shop", i % 2 == 0 ? Icons.Gift : Icons.Shop)
                .AddBadge()
                .Object.SetActive(i < 2);
        Hud.Right.AddHudButton("Settings", Icons.Settings);
        Hud.Right.AddHudButton("Prestige", Icons.Crown, Skin.Purple).AddBadge("12").Object.SetActive(true);
        Hud.Bottom.AddVideoButton("x2 Cash");
        Hud.Bottom.AddRing(text: "12").Fill.FillAmount = 0.7f;
    }

    public static Card Upgrades()
    {
        var card = new Card("Workshop Upgrades").ClosesItself().FullHeight();
        var tabs = card.Top.AddTabs();
        // Both panes go into the same body, and each is handed to a tab below.
        var (list, grid) = (card.Body.AddColumn(), card.Body.AddGrid(3));
        tabs.AddTab("Blades", list, Icons.Sharpness);
        tabs.AddTab("Store", grid).AddBadge().Object.SetActive(true);
        for (var i = 0; i < 12; i++)
        {
            var row = list.AddListRow(
                Icons.Speed,
                i == 1 ? "A very long name for an upgrade that wraps" : "Carving speed"
            );
            row.Texts.AddText("Level 3: 1.2 → <color=green>1.4", TextStyles.Small);
            // The index keeps the names apart, from Buy 0 to Buy 11, so that one row's button can
            // be picked out.
            var buy = row.Object.AddPriceButton(CurrencyTypes.Gem, "1.25K").Named($"Buy {i}");
            // Row 1 joins the name that wraps with a disabled button, so both strains meet in one
            // row.
            buy.Interactable = i != 1;
            buy.AddCaption("Upgrade");

            var tile = grid.AddTile(Icons.Chest, i == 1 ? "Chest of rare treasure" : "Chest");
            tile.Texts.AddAmount(Icons.Gem, "500");
            tile.Object.AddVideoButton().Wide();
            // Tile 2 is locked and tile 3 is lit with a tag across its top edge, which leaves the
            // long title of tile 1 by itself.
            if (i == 2)
                tile.AddLock("Unlocks at level 12");
            if (i == 3)
                tile.Backed(Skin.LitTile).Object.AddTag("Best").Astride(Anchor.Top, -Gap.Tight);
        }
        return card;
    }

    public static Card Options()
    {
        var card = new Card("Options").ClosesItself();
        card.Body.AddSwitchRow("Sound", Icons.Sound, isOn: true);
        card.Body.AddSwitchRow("Music", Icons.Music);
        card.Body.AddSlider(value: 0.4f);
        // Puts three controls of different kinds side by side, where they have to share one row's
        // width.
        var row = card.Body.AddRow();
        row.AddDropdown("Graphics", "Low", "Medium", "High");
        row.AddInput("Amount");
        row.AddInfoButton();
        card.Body.AddDivider();
        var well = card.Body.AddWell();
        well.AddStat("Shavings carved", "12,400");
        well.AddBar(text: "3/4").Fill.FillAmount = 0.75f;
        card.Footer.AddButton("Reset", Skin.Red);
        card.Footer.AddButton("Claim", Skin.Gold);
        return card;
    }
}
