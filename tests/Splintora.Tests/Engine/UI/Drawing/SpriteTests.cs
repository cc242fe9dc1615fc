/*
 * Renders sprites to pixels and measures them, in place of comparing stored pictures: the average
 * of W is the share of the frame that is covered, and single pixels show which colour lies in
 * front. One test asks the distance field behind the shapes directly.
 */
using Splintora.Content.Models;
using Splintora.Content.Screens;

namespace Splintora.Tests.Engine.UI;

public sealed class SpriteTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(200)]
    public void A_shape_covers_the_same_share_at_any_resolution(int pixels)
    {
        var ring = Sprite.Paint("Ring", 100f, 100f, painter =>
            painter.Fill(Shape.Ring(0f, 0f, 30f, 20f), Color.White)
        );

        var share = ring.Render(pixels, pixels).Pixels.Average(pixel => pixel.W);

        // The ring reaches from radius 20 to 40 in a frame of 100, so its share is π × (0.16 −
        // 0.04), about 0.377, whatever the resolution.
        Assert.Equal(MathF.PI * (0.4f * 0.4f - 0.2f * 0.2f), share, 0.005f);
    }

    [Fact]
    public void Overlapping_strokes_leave_no_seam()
    {
        var field = new PolygonField([
            [new(-9f, -3f), new(9f, -3f), new(9f, 3f), new(-9f, 3f)],
            [new(-3f, -9f), new(3f, -9f), new(3f, 9f), new(-3f, 9f)],
        ]);

        // The point lies on the edge of the upright bar but 3 deep inside the level one. A seam
        // would show as a distance of 0.
        Assert.Equal(-3f, field.DistanceTo(new Vector2(3f, 0f)), 0.001f);
    }

    [Fact]
    public void A_model_is_pictured_unmirrored_with_its_near_side_in_front()
    {
        // The small red box stands nearer and to the right. A mirrored picture would show it at
        // 12, and a wrong depth order would hide it behind the blue one.
        var model = new Model()
            .Box(Color.Hex(0xFF0000), 1f, 1f, 1f)
            .At(0.5f, 0.5f, -2f)
            .Box(Color.Hex(0x0000FF), 2f, 2f, 1f);

        var picture = Sprite.FromModel("Boxes", model, new ModelView()).Render(40, 40);

        Assert.True(picture[28, 28] is { X: > 0.7f, Z: < 0.2f });
        Assert.True(picture[12, 28] is { X: < 0.2f, Z: > 0.7f });
    }

    [Fact]
    public void Every_icon_shows_something_and_stays_inside_its_frame()
    {
        const int size = 100;
        // Found by reflection, so a new icon property is checked without a change here.
        var icons = typeof(Icons)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .OfType<Sprite>();

        Assert.All(icons.Union(Enum.GetValues<CurrencyTypes>().Select(Icons.Currency)), icon =>
        {
            var picture = icon.Render(size, size);
            var rim = Enumerable
                .Range(0, size)
                .SelectMany(i =>
                    new[] { picture[i, 0], picture[i, size - 1], picture[0, i], picture[size - 1, i] }
                );
            Assert.InRange(picture.Pixels.Average(pixel => pixel.W), 0.2f, 0.9f);
            // A shape may touch the frame in a few pixels, but a longer solid run along the rim
            // means it is cut off. Corner pixels are counted twice.
            Assert.InRange(rim.Count(pixel => pixel.W > 0.99f), 0, 4);
        });
    }
}
