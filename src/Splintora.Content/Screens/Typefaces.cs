namespace Splintora.Content.Screens;

/// <summary>The game's one typeface.</summary>
internal static class Typefaces
{
    private const string Resource = "Fredoka-SemiBold.ttf";

    public static readonly Font Main = new(ReadResource())
    {
        Sprites = Icons.Inline,
        Symbols = new Dictionary<char, Sprite> { ['→'] = Sprite.Paint("Arrow", 100f, 120f, PaintArrow) },
    };

    private static void PaintArrow(Painter painter) =>
        painter.Fill(
            Shape.Line(15f, (-34, 0), (32, 0)) + Shape.Line(15f, (10, 24), (34, 0), (10, -24)),
            Color.White
        );

    private static byte[] ReadResource()
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(Resource)!;
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return data;
    }
}
