/*
 * Checks how a window size is read from text and how the first window is fitted to a monitor.
 */
using Splintora.Desktop;

namespace Splintora.Tests.Desktop;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData("1280x720", "1280x720")]
    [InlineData("540", null)]
    [InlineData("0x960", null)]
    [InlineData("540x99999", null)]
    [InlineData("540x960x2", null)]
    public void Only_sensible_sizes_are_read(string text, string? expected) =>
        Assert.Equal(expected, WindowSize.Parse(text)?.ToString());

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(3840, 2160)]
    [InlineData(800, 2400)]
    public void The_first_window_is_portrait_and_fits_the_monitor(int width, int height)
    {
        // On the two wide monitors the height sets the limit; at 800 by 2400 it is the width, as a
        // 9:16 window of full height would need 1350.
        var size = WindowSize.FittedTo(width, height);

        Assert.True(size.Width < width && size.Height < height);
        Assert.Equal(9f / 16f, size.Width / (float)size.Height, 0.005f);
    }
}
