namespace Splintora.Content.Screens;

/// <summary>The look of drawn icons: chunky pieces with an ink outline, a lit top and a darker lip.</summary>
internal static class Sticker
{
    public const float OutlineWidth = 4f;

    private const float Lip = 4.5f;

    /// <summary>An icon drawn from -50 to 50 each way. Keep pieces within 45, to leave room for the outline.</summary>
    public static Sprite Icon(string name, Action<Painter> paint) =>
        Sprite.Paint(name, Sprite.IconSize, Sprite.IconSize, paint);

    public static Sprite Icon(string name, Shape shape, Color color) =>
        Icon(name, painter => painter.Piece(shape, color));

    extension(Painter painter)
    {
        public Painter Piece(Shape shape, Color color)
        {
            var shade = color * Color.Hex(0xD2C0C0);
            var face = shape.Grown(-2f);
            return painter
                .Outlined(shape, shade, Palette.Ink, OutlineWidth)
                .Fill(shape & shape.Moved(0f, Lip), Brush.Vertical(color.Lighter(0.22f), color))
                .Fill(face - face.Moved(0.8f, -3f), Color.White.WithAlpha(0.5f));
        }

        /// <summary>A flat dark detail on a piece.</summary>
        public Painter Mark(Shape shape) => painter.Fill(shape, Palette.Ink);

        /// <summary>A small badge at the bottom right, such as a plus or an arrow.</summary>
        public Painter Badge(Sprite badge) => painter.Draw(badge, new Rect(-2f, -50f, 52f, 52f));
    }
}
