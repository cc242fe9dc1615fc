/*
 * Pins the exact texts for amounts and durations, and how such texts and key-value lists are read
 * back.
 */
namespace Splintora.Tests.Core;

public class TextTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(100, "100")]
    [InlineData(1.999f, "2")]
    [InlineData(1000, "1k")]
    [InlineData(12345, "12.35k")]
    [InlineData(999999, "1,000k")]
    [InlineData(2.5e9f, "2.5b")]
    [InlineData(-1500, "-1,500")]
    [InlineData(float.NaN, "0")]
    public void Amounts_are_shortened(float amount, string text) =>
        Assert.Equal(text, amount.ToCurrencyFormat());

    [Fact]
    public void An_amount_that_still_reads_as_shown_gives_back_the_shown_text()
    {
        var shown = 1_234_567.ToCurrencyFormat();

        // 1,234,567 and 1,231,000 both read "1.23m", so the very same string object comes back
        // instead of a new one.
        Assert.Same(shown, 1_231_000.ToCurrencyFormat(shown));
        Assert.Equal("1.24m", 1_240_000.ToCurrencyFormat(shown));
        Assert.Equal("-1,500", (-1500f).ToCurrencyFormat(""));
    }

    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59.9f, "59s")]
    [InlineData(3600, "1h")]
    [InlineData(3661, "1h 1m 1s")]
    [InlineData(86400, "1d 0m")]
    [InlineData(90000, "1d 1h")]
    [InlineData(93784, "1d 2h 3m")]
    [InlineData(-5, "-5s")]
    public void Durations_leave_out_empty_parts(float seconds, string text) =>
        Assert.Equal(text, seconds.ToTimeFormat());

    [Fact]
    public void Texts_are_read_back_and_spaced()
    {
        Assert.Equal(1e6f, "1,000k".FromCurrencyFormat());
        Assert.Equal("Carve Node", "CarveNode".ToNiceFormat());
        // Spaces around keys and values are trimmed. "c" has no colon and "d:4:5" has two, so both
        // entries are dropped.
        Assert.Equal(new() { ["a"] = "1", ["b"] = "2" }, " a : 1 ,b:2,c,d:4:5".ParseToKeyValue());
    }
}
