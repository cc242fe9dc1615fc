using Splintora.Content.Screens;

namespace Splintora.Tests.Engine.UI;

public sealed class GroundLetteringTests
{
    private static readonly Rect Box = new(0f, 0f, 200f, 60f);

    private static readonly Label Price = new()
    {
        Text = "0/4k",
        Style = new TextStyle { Font = Typefaces.Main, Size = 50f },
    };

    // A far pad's price grows in place to a little over the least that reads, as long as it fits on its pad and does not grow out of measure.
    [Theory]
    [InlineData(0.5f, 200f, 1f)]
    [InlineData(1.5f, 200f, 1.625f)]
    [InlineData(1.5f, 0f, 0f)]
    [InlineData(1.5f, 50f, 0f)]
    [InlineData(2.5f, 1000f, 0f)]
    public void Lettering_too_small_to_read_grows_while_there_is_room(float wanted, float room, float growth)
    {
        var letters = Price.LetterHeightIn(Box);

        Assert.Equal(growth, UISystem.LegibleGrowth(Price, Box, letters * wanted, room), 0.001f);
    }
}
