namespace Splintora.Content.Screens;

/// <summary>Widgets that show amounts, progress and things on offer.</summary>
internal static class Readouts
{
    private const float PillWidth = 180f;
    private const float PillHeight = 64f;
    private const float PillIcon = 76f;
    private const float BarWidth = 200f;
    private const float BarRim = 5f;
    private const float RowIcon = 116f;
    private const float TileIcon = 150f;

    private static readonly Color Track = Palette.Ink.WithAlpha(0.85f);

    extension(SceneObject parent)
    {
        /// <summary>An amount on dark glass, with its icon over the left end.</summary>
        public Counter AddPill(Sprite? icon, string text = "0")
        {
            var pill = parent
                .AddRow(Gap.Tight, new Insets { Right = Gap.Normal })
                .Named("Pill")
                .AtLeast(PillWidth);
            pill.AddBox("Glass").Covering((PillIcon - PillHeight) / 2f).Backed(Skin.Plate);
            return new(
                pill,
                pill.AddIcon(icon, PillIcon),
                pill.AddText(text, TextStyles.Hud with { Size = 38f }).Wide()
            );
        }

        /// <summary>An icon and an amount side by side, with nothing behind them.</summary>
        public Counter AddAmount(Sprite? icon, string text = "0", TextStyle? style = null)
        {
            var look = (style ?? TextStyles.Heading) with { Wrap = false };
            var row = parent.AddRow(Gap.Tight * 2f).Named("Amount").AtLeast(0f);
            return new(row, row.AddIcon(icon, look.Size * 1.4f), row.AddText(text, look));
        }

        /// <summary>A name on the left and its value on the right.</summary>
        public Captioned AddStat(string name, string value = "")
        {
            var row = parent.AddRow(align: Anchor.Left).Named(name);
            row.AddText(name).Wide();
            return new(row, row.AddText(value, TextStyles.Body with { Wrap = false }));
        }

        /// <summary>A bar that takes the width it is given. Under 36 high it has no room for text.</summary>
        public Gauge AddBar(Color? color = null, float height = 48f, string text = "")
        {
            var bar = parent.AddBox("Bar", BarWidth, height).Backed(Skin.Pill, Track);
            if (parent.Get<LayoutGroup>() is not null)
                bar.Wide().Preferring(BarWidth);
            var fill = bar.AddBackground(Skin.Gloss, color ?? Palette.Buy, BarRim).Named("Fill");
            fill.Fill = FillMethod.Bar;
            return new(bar, fill, bar.AddText(text, TextStyles.HudSmall).Covering());
        }

        /// <summary>A ring that fills clockwise.</summary>
        public Gauge AddRing(Color? color = null, float size = 130f, string text = "")
        {
            var ring = parent.AddBox("Ring", size, size).Backed(Skin.Disc, Track);
            ring.AddBackground(Skin.Ring, Color.White.WithAlpha(0.18f), BarRim);
            var fill = ring.AddBackground(Skin.Ring, color ?? Palette.Buy, BarRim).Named("Fill");
            fill.Fill = FillMethod.Radial;
            return new(ring, fill, ring.AddText(text, TextStyles.Hud).Covering(Gap.Normal));
        }

        /// <summary>An icon, then a title with lines under it, then whatever is added: usually a button.</summary>
        public Entry AddListRow(Sprite? icon, string title = "")
        {
            var row = parent.AddRow(padding: EntryPadding).Named(title).Wide().Backed(Skin.Tile);
            var picture = row.AddIcon(icon, RowIcon);
            var texts = row.AddColumn(Gap.Tight, align: Anchor.Left).Wide();
            return new(row, row.Require<Image>(), picture, texts, texts.AddText(title));
        }

        /// <summary>A title, a picture, lines, then whatever is added, from top to bottom.</summary>
        public Entry AddTile(Sprite? icon, string title = "", float iconSize = TileIcon)
        {
            var tile = parent.AddColumn(Gap.Tight, EntryPadding).Named(title).Tall().Backed(Skin.Tile);
            var heading = tile.AddText(title, TextStyles.Body with { Size = 34f });
            var picture = tile.AddIcon(icon, iconSize);
            return new(tile, tile.Require<Image>(), picture, tile.AddColumn(Gap.Tight).Tall(), heading);
        }
    }

    private static Insets EntryPadding => new(Gap.Normal, Gap.Normal + Gap.Tight, Gap.Normal, Gap.Normal);
}
