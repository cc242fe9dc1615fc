/*
 * Checks the packing of rectangles into an atlas page, once with a recorded load and once with
 * random sizes. The recorded sizes go onto one page of 1024 by 1024, where none may be refused.
 * The random ones fill a page that is enlarged twice, and the rectangles that were accepted are
 * then checked for bounds, overlap and how much of the page they cover.
 */
using Splintora.Desktop.Drawing;

namespace Splintora.Tests.Desktop;

public sealed class SkylineTests
{
    /// <summary>What one frame of the busy HUD asked the atlas for, padding included, in the order it asked.</summary>
    private static readonly (int Width, int Height)[] BusyFrame =
    [
        (47, 47),
        (47, 47),
        (52, 52),
        (52, 52),
        (52, 52),
        (93, 93),
        (93, 93),
        (183, 183),
        (183, 183),
        (202, 202),
        (52, 52),
        (93, 93),
        (73, 73),
        (50, 50),
        (51, 65),
        (52, 52),
        (47, 47),
        (47, 47),
        (32, 64),
        (73, 73),
        (52, 65),
        (51, 53),
        (45, 62),
        (31, 66),
        (51, 52),
        (51, 64),
        (46, 53),
        (73, 73),
        (53, 53),
        (44, 52),
        (73, 73),
        (52, 52),
        (55, 64),
        (66, 53),
        (52, 52),
        (52, 66),
        (73, 73),
        (54, 64),
        (37, 66),
        (54, 66),
        (93, 93),
        (63, 65),
        (52, 66),
        (45, 66),
        (51, 52),
        (52, 52),
        (31, 64),
        (6, 6),
        (64, 65),
        (54, 53),
        (52, 64),
        (32, 51),
        (49, 52),
        (32, 39),
        (51, 66),
        (53, 65),
        (51, 70),
        (52, 64),
        (73, 73),
        (53, 65),
        (47, 47),
        (42, 64),
        (52, 52),
        (52, 52),
        (47, 47),
        (52, 52),
        (52, 52),
        (52, 64),
        (32, 32),
        (52, 65),
        (49, 66),
        (52, 52),
        (51, 65),
        (52, 52),
        (52, 52),
        (52, 52),
        (93, 93),
        (455, 101),
        (58, 64),
        (55, 64),
        (364, 364),
        (202, 202),
        (58, 65),
        (59, 65),
        (59, 65),
        (65, 52),
        (93, 93),
    ];

    [Fact]
    public void A_busy_frame_of_the_hud_fits_the_smallest_page()
    {
        var page = new Skyline(1024, 1024);

        // The same page takes the sizes one after another in list order, so the result depends on
        // that order: the piece of 364 by 364 comes near the end, when many small ones already lie
        // on the page.
        Assert.All(BusyFrame, size => Assert.NotNull(page.Place(size.Width, size.Height)));
    }

    [Fact]
    public void Places_never_overlap_and_stay_on_the_page_as_it_grows()
    {
        // The fixed seed repeats the same sizes on a given runtime, so a failure can be
        // reproduced.
        var random = new Random(7);
        var page = new Skyline(256, 256);
        // Rectangles from before a growth stay in this list, so later places are also checked
        // against them.
        List<(int X, int Y, int Width, int Height)> placed = [];
        foreach (var (width, height) in new[] { (256, 256), (512, 256), (512, 512) })
        {
            page.Enlarge(width, height);
            // A stage ends after 20 refusals, when the page is nearly full, or after 2000 tries,
            // which keeps the loop finite if nothing is ever refused.
            for (var (tries, misses) = (0, 0); misses < 20 && tries < 2000; tries++)
            {
                var (w, h) = (random.Next(1, 90), random.Next(1, 90));
                if (page.Place(w, h) is var (x, y))
                    placed.Add((x, y, w, h));
                else
                    misses++;
            }
        }

        Assert.All(placed, a =>
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= 512 && a.Y + a.Height <= 512)
        );
        for (var i = 0; i < placed.Count; i++)
        for (var j = i + 1; j < placed.Count; j++)
            Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} overlaps {placed[j]}");
        // At least three quarters of the final page, 196608 of 262144 pixels, must be covered; a
        // packer that avoids overlap by wasting room fails here.
        Assert.True(placed.Sum(a => a.Width * a.Height) > 0.75 * 512 * 512);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one at X 0 with
    /// width 10 and one at X 10 are neighbours.
    /// </summary>
    private static bool Overlap(
        (int X, int Y, int Width, int Height) a,
        (int X, int Y, int Width, int Height) b
    ) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
