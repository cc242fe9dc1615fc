namespace Splintora.Engine.UI;

/// <summary>
/// A rich text broken into lines and sized to a box. Keep one per label and <see cref="Set"/> it as
/// often as you like: it works only when something changed, and allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private const float Tolerance = 0.01f;
    private const float ShrinkStep = 0.95f;

    private readonly RichText _content = new();
    private readonly List<Line> _lines = [];
    private string? _text;
    private Vector2 _box;

    /// <summary>A run of items, and its width in ems.</summary>
    internal readonly record struct Line(int Start, int End, float Width);

    public TextStyle Style { get; private set; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }
    public int LineCount => _lines.Count;

    /// <summary>Whether the text is larger than its box even at its smallest.</summary>
    public bool Overflows => Size.X > _box.X + Tolerance || Size.Y > _box.Y + Tolerance;

    /// <summary>Whether a tag named a sprite that no sheet has. Such a tag shows nothing.</summary>
    public bool HasMissingSprite => _content.HasMissingSprite;

    internal List<TextItem> Items => _content.Items;
    internal List<Line> Lines => _lines;

    /// <summary>Lays the text out in a box; either side may be infinite.</summary>
    public void Set(string text, in TextStyle style, Vector2 box)
    {
        var isSameContent = text == _text && style == Style;
        if (isSameContent && box == _box)
            return;

        (_text, Style, _box) = (text, style, box);
        if (!isSameContent)
            _content.Parse(text, style);

        var smallest = style.MinSize > 0f ? style.MinSize : style.Size;
        var splitsWord = BreakLines(style.Size);
        while ((Overflows || splitsWord) && FontSize > smallest)
            splitsWord = BreakLines(MathF.Max(smallest, FontSize * ShrinkStep));
    }

    /// <summary>Lays the text out at full size and returns the room that it wants.</summary>
    public Vector2 Measure(string text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        Set(text, style, new Vector2(style.Wrap ? maxWidth : float.PositiveInfinity, float.PositiveInfinity));
        return Size;
    }

    /// <returns>Whether a word was too long for a line.</returns>
    private bool BreakLines(float fontSize)
    {
        FontSize = fontSize;
        _lines.Clear();
        var limit = Style.Wrap ? (_box.X + Tolerance) / fontSize : float.PositiveInfinity;
        var splitsWord = false;
        var widest = 0f;
        for (var start = 0; start < Items.Count; )
        {
            var line = NextLine(start, limit);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);

            start = line.End;
            while (start < Items.Count && Items[start].Character == ' ')
                start++;
            if (start < Items.Count && Items[start].Character == '\n')
                start++;
            splitsWord |= start == line.End && start < Items.Count;
        }

        Size = new Vector2(widest, _lines.Count * Style.LineHeight) * fontSize;
        return splitsWord;
    }

    private Line NextLine(int start, float limit)
    {
        var line = new Line(start, start, 0f);
        Line? wholeWords = null;
        var width = 0f;
        for (var i = start; i < Items.Count && Items[i].Character != '\n'; i++)
        {
            width += Items[i].Advance;
            if (Items[i].Character == ' ')
                wholeWords = line.End > start ? line : null;
            else if (width > limit && line.End > start)
                return wholeWords ?? line;
            else
                line = new Line(start, i + 1, width);
        }
        return line;
    }
}
