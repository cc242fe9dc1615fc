namespace Splintora.Engine.UI;

/// <summary>A typeface: its glyphs, measured in ems, and the sprites that stand among them.</summary>
public sealed class Font(byte[] trueType)
{
    private const char Replacement = '?';

    private readonly TrueTypeFile _file = new(trueType);
    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <summary>The sheet for sprite tags that a label's own sheet does not answer.</summary>
    public SpriteSheet? Sprites { get; init; }

    public float CapHeight => this['H'].Bounds.Top;

    /// <summary>How tall a line of letters stands, in ems: from the top of a tall letter to the foot of a low one.</summary>
    public float LetterHeight => this['d'].Bounds.Top - this['g'].Bounds.Bottom;

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Read(character);

    /// <summary>Adds a character that the typeface lacks, drawn in ems from the pen's position.</summary>
    public Font WithGlyph(char character, Shape shape)
    {
        _glyphs[character] = new Glyph(shape.Bounds.Right + shape.Bounds.Left, shape.Bounds, () => shape);
        return this;
    }

    private Glyph Read(char character)
    {
        var index = _file.IndexOf(char.IsWhiteSpace(character) ? ' ' : character);
        if (index == 0)
            index = _file.IndexOf(Replacement);

        var bounds = _file.BoundsOf(index);
        return new Glyph(_file.AdvanceOf(index), bounds, () =>
            new Shape(bounds, new PolygonField(_file.ContoursOf(index)).DistanceTo)
        );
    }
}
