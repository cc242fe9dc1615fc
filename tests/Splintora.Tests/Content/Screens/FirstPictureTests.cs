using Splintora.Content.Screens;

namespace Splintora.Tests.Content.Screens;

public sealed class FirstPictureTests
{
    /// <summary>The window shows these before the loading screen is painted over them, which must not flash.</summary>
    [Fact]
    public void The_first_picture_runs_from_the_top_to_the_bottom_of_the_loading_skys_gradient()
    {
        var sky = LoadingArt.Sky.Render(1, (int)LoadingArt.Sky.Size.Y);

        // A bitmap holds its bottom row first.
        AssertClose(FirstPicture.Top, sky[0, sky.Height - 1]);
        AssertClose(FirstPicture.Bottom, sky[0, 0]);
    }

    private static void AssertClose(Color expected, Vector4 painted)
    {
        // A pixel's colour is that of its middle, half a pixel inside the edge.
        const float Tolerance = 0.004f;
        Assert.Equal(expected.R, painted.X, Tolerance);
        Assert.Equal(expected.G, painted.Y, Tolerance);
        Assert.Equal(expected.B, painted.Z, Tolerance);
    }
}
