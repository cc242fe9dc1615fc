namespace Splintora.Engine.UI;

/// <summary>A typeface: its glyphs, measured in ems, and the sprites that stand among them.</summary>
public sealed class Font
{
    private const char Replacement = '?';

    private readonly TrueTypeFile _file;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public Font(byte[] trueType) => _file = new TrueTypeFile(trueType);

    /// <summary>The sheet for sprite tags that a label's own sheet does not answer.</summary>
    public SpriteSheet? Sprites { get; init; }

    /// <summary>White pictures that stand in for characters the typeface lacks; they take the colour of the text.</summary>
    public IReadOnlyDictionary<char, Sprite> Symbols { get; init; } = new Dictionary<char, Sprite>();

    public float CapHeight => this['H'].Bounds.Top;

    public Glyph this[char character]
    {
        get
        {
            if (_glyphs.TryGetValue(character, out var glyph))
                return glyph;

            var index = _file.IndexOf(char.IsWhiteSpace(character) ? ' ' : character);
            return _glyphs[character] = new Glyph(_file, index > 0 ? index : _file.IndexOf(Replacement));
        }
    }
}
