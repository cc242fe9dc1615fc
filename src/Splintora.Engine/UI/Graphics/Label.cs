namespace Splintora.Engine.UI;

/// <summary>Rich text that wraps or shrinks to its rectangle, as its style allows.</summary>
public sealed class Label : Graphic
{
    private const float NarrowestWrapInEms = 4f;

    // A layout is free while its question stays the same, so each question has its own.
    private TextLayout? _unbroken;
    private TextLayout? _wrapped;
    private TextLayout? _boxed;

    [Authored]
    public string Text
    {
        get;
        set => Reshape(ref field, value ?? "");
    } = "";

    [Authored]
    public TextStyle Style
    {
        get;
        set
        {
            // A colour is only drawn, so a fade lays nothing out again.
            var isReshaped = value with { Color = field.Color } != field;
            field = value;
            if (isReshaped)
                NoteShapeChange();
        }
    } = new();

    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Where the text's sprite tags look first.</summary>
    public SpriteSheet? Sprites
    {
        get => Style.Sprites;
        set => Style = Style with { Sprites = value };
    }

    internal TextLayout LayOutIn(Rect rect)
    {
        (_boxed ??= new()).Set(Text, Style, rect.Size);
        return _boxed;
    }

    /// <summary>In canvas units, how tall the letters stand once the text is fitted to a rectangle.</summary>
    internal float LetterHeightIn(Rect rect) => LayOutIn(rect).FontSize * (Style.Font?.LetterHeight ?? 1f);

    internal override Extent Measure(int axis, float width)
    {
        var style = Style;
        if (axis == Axis.Y && !style.Wrap && _unbroken is not null)
            return Height(_unbroken.Size.Y, style);
        if (axis == Axis.Y)
            return Height((_wrapped ??= new()).Measure(Text, style, width).Y, style);

        var natural = (_unbroken ??= new()).Measure(Text, style).X;
        var least =
            style.Wrap ? style.Size * NarrowestWrapInEms
            : style.MinSize > 0f ? natural * style.MinSize / style.Size
            : natural;
        return new(Math.Min(least, natural), natural);
    }

    internal override void Draw(UIDrawList list, Rect rect) => list.DrawText(LayOutIn(rect), rect);

    // An empty label keeps its line, so that nothing jumps when it gets a text.
    private static Extent Height(float measured, in TextStyle style)
    {
        var height = Math.Max(measured, style.Size * style.LineHeight);
        return new(height, height);
    }
}
