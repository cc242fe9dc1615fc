namespace Splintora.Engine.UI;

public sealed partial class UIDrawList
{
    private const float GlyphEdge = 0.5f;

    /// <summary>The outline sits this many ems low, which reads as a shadow.</summary>
    private const float OutlineDrop = 0.025f;

    /// <summary>Dark text stands on a light card, where a tag's colour is legible only up to this brightness.</summary>
    private const float BrightestOnCard = 0.48f;

    /// <summary>Draws a laid-out text, aligned in <paramref name="box"/> and multiplied by <paramref name="tint"/>.</summary>
    public void DrawText(TextLayout text, Rect box, Color? tint = null)
    {
        var block = new Rect(box.Min + (box.Size - text.Size) * text.Style.Anchor, text.Size);
        if (text.LineCount == 0 || IsHidden(block.Grown(text.FontSize)))
            return;

        // All outlines go first, or each would bite into the letter before it.
        if (text.Style.Outline.A > 0f)
            DrawLines(text, block, tint ?? Color.White, isOutline: true);
        DrawLines(text, block, tint ?? Color.White, isOutline: false);
    }

    private void DrawLines(TextLayout text, Rect block, Color tint, bool isOutline)
    {
        var style = text.Style;
        var em = text.FontSize;
        var toBaseline = style.Font!.CapHeight / 2f + (isOutline ? OutlineDrop : 0f);
        var edge = GlyphEdge - (isOutline ? style.OutlineWidth / (2f * Glyph.Spread) : 0f);
        var middle = block.Top - style.LineHeight * em / 2f;
        foreach (var line in text.Lines)
        {
            var x = block.Left + (block.Width - line.Width * em) * style.Anchor.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var item = text.Items[i];
                var color =
                    (
                        isOutline
                            ? style.Outline.WithAlpha(style.Outline.A * style.Color.A)
                            : ColorOf(item, style)
                    ) * tint;
                if (item.Glyph is { Bounds.IsEmpty: false } glyph)
                {
                    var pen = new Vector2(x, middle - toBaseline * em);
                    var rect = new Rect(pen + glyph.FieldBounds.Min * em, glyph.FieldBounds.Size * em);
                    AddRect(rect, WholeSprite, SurfaceOf(glyph.Field, color, em, edge));
                }
                else if (item.Sprite is { } sprite && !isOutline)
                {
                    var height = RichText.SpriteHeight * em;
                    var rect = new Rect(x, middle - height / 2f, item.Advance * em, height);
                    DrawSprite(sprite, rect, Color.White.WithAlpha(color.A));
                }
                x += item.Advance * em;
            }
            middle -= style.LineHeight * em;
        }
    }

    private static Color ColorOf(in TextItem item, in TextStyle style)
    {
        if (item.Color is not { } color)
            return style.Color;

        var isOnCard = style.Outline.A <= 0f && Brightness(style.Color) < BrightestOnCard;
        if (isOnCard && Brightness(color) > BrightestOnCard)
            color = Deepened(color);
        return color.WithAlpha(color.A * style.Color.A);
    }

    private static Color Deepened(Color color)
    {
        // Yellow would darken to olive; with less green it becomes amber.
        const float amberGreen = 0.65f;
        if (color.R >= color.G && color.G > color.B)
            color = color with { G = MathF.Max(color.B, MathF.Min(color.G, color.R * amberGreen)) };
        return color.Darker(1f - BrightestOnCard / Brightness(color));
    }

    private static float Brightness(Color color) => 0.21f * color.R + 0.72f * color.G + 0.07f * color.B;
}
