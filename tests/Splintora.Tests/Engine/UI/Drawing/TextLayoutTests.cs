/*
 * Checks how TextLayout turns a marked-up string into coloured characters, sprites and lines. A
 * test calls Measure or Set on the shared _layout, then reads Items, Lines and the flags that the
 * call left there; a later call replaces them. Shown flattens that result to one string, with a
 * sprite in square brackets and a bar between lines, so expectations stay readable.
 */
using Splintora.Content.Screens;

namespace Splintora.Tests.Engine.UI;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Plain = new() { Font = Typefaces.Main, Size = 40f };

    private readonly TextLayout _layout = new();

    /// <summary>
    /// A tag that is unknown or has a malformed value stays as text, while a stray closing tag
    /// vanishes. A final line break opens no further line, but a blank line in the middle is kept.
    /// </summary>
    [Theory]
    [InlineData("1 > <color=#00F351>2", "1 > 2")]
    [InlineData("a < b > c <b>", "a < b > c <b>")]
    [InlineData("</color>a<color=#12>", "a<color=#12>")]
    [InlineData("<sprite name=Gem> 5", "[Gem] 5")]
    [InlineData(
        "<sprite=0><sprite index=4><sprite index=6><sprite index=9>",
        "[Cash][PrestigeCoin][Gem][Orb]"
    )]
    [InlineData("<sprite name=Key> 1\n<sprite name=Parts> 2\n", "[Key] 1|[Parts] 2")]
    [InlineData("a\r\n\nb", "a||b")]
    public void Tags_are_read_and_all_else_is_plain_text(string text, string shown)
    {
        _layout.Measure(text, Plain);

        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void A_colour_lasts_until_its_closing_tag_or_the_end()
    {
        _layout.Measure("a<color=#FF0000>b<color=#0000ff>c</color>d", Plain);

        // The closing tag uncovers the colour beneath it, so d is red again, not null.
        Color?[] expected = [null, Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.Hex(0xFF0000)];
        Assert.Equal(expected, _layout.Items.Select(item => item.Color));
    }

    [Fact]
    public void A_labels_own_sheet_comes_first_and_a_missing_sprite_is_reported()
    {
        _layout.Measure(
            "<sprite=0><sprite name=Gem><sprite=99>",
            Plain with
            {
                Sprites = new(Icons.GearPower),
            }
        );

        // Index 0 finds the style's own sheet before the shared one, and Gem is still found by
        // name. Index 99 is in neither, so it leaves no item, just the flag.
        Assert.Equal("[GearPower][Gem]", Shown());
        Assert.True(_layout.HasMissingSprite);
    }

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one   two", "two", "one|two")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("ab", "", "a|b")]
    public void Lines_break_between_words_where_they_can(string text, string asWideAs, string shown)
    {
        // The room is measured from sample text, so the cases hold whatever the font's widths are.
        var width = _layout.Measure(asWideAs, Plain).X;

        _layout.Measure(text, Plain with { Wrap = true }, width);

        Assert.Equal(shown, Shown());
    }

    [Theory]
    [InlineData(0.7f, false, false)]
    [InlineData(0.7f, true, false)]
    [InlineData(0.3f, false, true)]
    public void Text_shrinks_to_fit_down_to_its_least_size(float room, bool wraps, bool overflows)
    {
        // The box is five times as high as the text, so width alone decides. A room of 0.7 allows
        // 40 * 0.7 = 28; 0.3 would need 12, which is below MinSize, so the size stops at 20 and
        // the text overflows.
        var box = _layout.Measure("Workshop", Plain) * new Vector2(room, 5f);

        _layout.Set("Workshop", Plain with { MinSize = 20f, Wrap = wraps }, box);

        Assert.Equal("Workshop", Shown());
        Assert.Equal(overflows, _layout.Overflows);
        Assert.InRange(_layout.FontSize, overflows ? 20f : 26f, overflows ? 20f : 28f);
    }

    [Fact]
    public void Changing_and_drawing_a_text_allocates_nothing()
    {
        var list = new UIDrawList();
        var style = Plain with { Outline = Color.Black, Wrap = true, MinSize = 10f };
        // A first, longer text lets the buffers grow before the count starts.
        Show("<color=green>12 <sprite name=Gem> apples");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Show("<color=#00F351>21 <sprite index=0> lap");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Show(string text)
        {
            list.Clear();
            list.BeginScreen();
            _layout.Set(text, style, new Vector2(100f, 50f));
            list.DrawText(_layout, new Rect(0f, 0f, 100f, 50f));
        }
    }

    private string Shown() =>
        string.Join(
            '|',
            _layout.Lines.Select(line =>
                string.Concat(
                    _layout
                        .Items[line.Start..line.End]
                        .Select(item => item.Sprite is { } sprite ? $"[{sprite}]" : $"{item.Character}")
                )
            )
        );
}
