/*
 * Turns tagged text into a flat list of items that TextLayout breaks into lines. Parse walks the
 * characters and offers what stands between angle brackets to TryApply, which changes the colour
 * stack, adds a sprite or refuses the tag. Each item takes the colour on top of the stack when it
 * is added, so colours nest. Parse starts by clearing the items, the colours and the
 * missing-sprite flag, so an instance can be reused.
 */
using System.Globalization;

namespace Splintora.Engine.UI;

/// <summary>A character or an inline sprite, with the colour that a tag gave it.</summary>
/// <param name="Advance">Its width in ems.</param>
internal readonly record struct TextItem(
    char Character,
    float Advance,
    Color? Color,
    Glyph? Glyph,
    Sprite? Sprite
);

/// <summary>Reads colour and sprite tags. Anything else between angle brackets is plain text.</summary>
internal sealed class RichText
{
    public const float SpriteHeight = 1.2f;

    /// <summary>
    /// Neither a space nor a line break, so TextLayout treats a sprite as part of a word.
    /// </summary>
    private const char SpriteCharacter = '\uFFFC';

    private readonly Stack<Color> _colors = new();

    public List<TextItem> Items { get; } = [];
    public bool HasMissingSprite { get; private set; }

    private Color? CurrentColor => _colors.Count > 0 ? _colors.Peek() : null;

    public void Parse(ReadOnlySpan<char> text, in TextStyle style)
    {
        Items.Clear();
        _colors.Clear();
        HasMissingSprite = false;
        if (style.Font is not { } font)
            return;

        for (var i = 0; i < text.Length; i++)
        {
            // In "<color=red>" the length is 10, the offset of '>', and the tag is the 9
            // characters between. Skipping 10 lands on '>', which the loop then steps over. A
            // refused tag adds only its '<' and reading resumes right after it, so "<<color=red>"
            // still sets the colour.
            var tagLength = style.IsRich && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength - 1), style))
                i += tagLength;
            else if (text[i] != '\r')
                Items.Add(new TextItem(text[i], font[text[i]].Advance, CurrentColor, font[text[i]], null));
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag, in TextStyle style)
    {
        var equals = tag.IndexOf('=');
        // Without '=' the value is the whole tag, so a bare "<color>" fails to parse and stays
        // plain text.
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "sprite name":
                AddSprite(style.Sprites?.Find(value) ?? style.Font!.Sprites?.Find(value));
                return true;
            case "sprite" or "sprite index" when int.TryParse(value, out var index):
                AddSprite(style.Sprites?.Find(index) ?? style.Font!.Sprites?.Find(index));
                return true;
            default:
                return false;
        }
    }

    private void AddSprite(Sprite? sprite)
    {
        if (sprite is null)
            HasMissingSprite = true;
        else
            Items.Add(
                new(SpriteCharacter, SpriteHeight * sprite.Size.X / sprite.Size.Y, CurrentColor, null, sprite)
            );
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xF0503C),
            "green" => Color.Hex(0x4CE044),
            "blue" => Color.Hex(0x3A9BF0),
            "yellow" => Color.Hex(0xFFD931),
            ['#', .. var hex] when uint.TryParse(hex, NumberStyles.HexNumber, null, out var bits) =>
                hex.Length switch
                {
                    6 => Color.Hex((int)bits),
                    8 => Color.Hex((int)(bits >> 8)).WithAlpha((byte)bits / 255f),
                    _ => null,
                },
            _ => null,
        };
}
