/*
 * Loads the font embedded in the assembly, lets inline icons stand in its text and adds a drawn
 * arrow glyph.
 */
namespace Splintora.Content.Screens;

/// <summary>The game's one typeface.</summary>
internal static class Typefaces
{
    /// <summary>
    /// Has to match the embedded resource's name exactly, as the lookup gives null otherwise.
    /// </summary>
    private const string Resource = "Fredoka-SemiBold.ttf";

    public static readonly Font Main = new Font(ReadResource()) { Sprites = Icons.Inline }.WithGlyph(
        '→',
        Arrow
    );

    private static Shape Arrow =>
        (Shape.Line(15, (14, 35), (78, 35)) + Shape.Line(15, (58, 57), (80, 35), (58, 13))).Scaled(0.01f);

    private static byte[] ReadResource()
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(Resource)!;
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return data;
    }
}
