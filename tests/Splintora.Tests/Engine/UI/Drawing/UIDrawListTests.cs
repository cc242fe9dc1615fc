/*
 * Checks the geometry that UIDrawList produces for sprites, clips and fills. The constructor opens
 * a screen, a test draws into _list, and Corners, Area and Extent are worked out afresh from the
 * quads it now holds. xUnit builds a new instance for each case, so no quads carry over.
 */
namespace Splintora.Tests.Engine.UI;

public sealed class UIDrawListTests
{
    private static readonly Rect Square = new(0f, 0f, 100f, 100f);
    private static readonly Sprite Sliced = Sprite.Paint("Sliced", 40f, 40f, _ => { }, border: 10f);

    private readonly UIDrawList _list = new();

    public UIDrawListTests() => _list.BeginScreen();

    private UIVertex[] Corners =>
        [.. _list.Quads.ToArray().SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D })];

    /// <summary>
    /// Half the cross product of the diagonals is a quad's signed area, so one wound the other way
    /// would subtract. For Square it is 20,000 / 2 = 10,000.
    /// </summary>
    private float Area =>
        _list
            .Quads.ToArray()
            .Sum(quad =>
                Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position) / 2f
            );

    /// <summary>
    /// Aggregate throws when nothing was drawn, so an empty list fails the test.
    /// </summary>
    private Rect Extent =>
        Corners.Select(corner => new Rect(corner.Position, default)).Aggregate((a, b) => a.Union(b));

    [Theory]
    [InlineData(0f)]
    [InlineData(0.125f)]
    [InlineData(0.5f)]
    [InlineData(0.875f)]
    [InlineData(1f)]
    public void A_radial_fill_covers_its_share(float amount)
    {
        _list.DrawRadialFill(null, Square, Color.White, amount);

        Assert.Equal(amount * 10_000f, Area, 0.1f);
    }

    [Theory]
    [InlineData(true, 50f)]
    [InlineData(false, 0f)]
    public void A_radial_fill_begins_at_the_top(bool clockwise, float left)
    {
        _list.DrawRadialFill(null, Square, Color.White, 0.25f, clockwise);

        // Y grows upwards: a clockwise quarter fills the upper right, the other way the upper
        // left.
        Assert.Equal(new Rect(left, 50f, 50f, 50f), Extent);
    }

    [Fact]
    public void A_nearly_empty_bar_is_cut_short_rather_than_squeezed_into_a_ball()
    {
        var bar = new Image
        {
            Sprite = Sliced,
            Fill = FillMethod.Bar,
            FillAmount = 0.02f,
        };

        bar.Draw(_list, new Rect(0f, 0f, 400f, 40f));

        // 2% of 400 is 8, less than the border of 10, so the picture is cut at 8 / 40 of its
        // width.
        Assert.Equal(new Rect(0f, 0f, 8f, 40f), Extent);
        Assert.Equal(8f / Sliced.Size.X, Corners.Max(corner => corner.Uv.X), 0.001f);
    }

    [Fact]
    public void Nested_clips_cut_a_sprite_without_moving_its_picture()
    {
        _list.ClipTo(new Rect(25f, 0f, 500f, 500f));
        _list.ClipTo(new Rect(0f, 0f, 500f, 50f));

        _list.DrawSprite(null, Square, Color.White);
        _list.DrawSprite(null, Square.Moved(new Vector2(0f, 200f)), Color.White);

        // The clips intersect, leaving x from 25 and y up to 50; the second sprite lies wholly
        // outside.
        Assert.Equal(new Rect(25f, 0f, 75f, 50f), Extent);
        Assert.All(Corners, corner => Assert.Equal(corner.Position / 100f, corner.Uv));
    }

    [Theory]
    [InlineData(100f, 10f)]
    [InlineData(10f, 5f)]
    public void A_border_keeps_its_size_unless_there_is_no_room(float height, float border)
    {
        _list.DrawSprite(Sliced, Square with { Height = height }, Color.White);

        // Two borders of 10 cannot fit in a height of 10, so both axes drop to 5 while the UV
        // stays 10 / 40.
        Assert.Equal(new UIVertex(new Vector2(border), new Vector2(0.25f)), _list.Quads[0].C);
        Assert.Equal(100f * height, Area, 0.1f);
    }

    [Fact]
    public void A_linear_fill_uncovers_a_sliced_sprite()
    {
        _list.DrawLinearFill(Sliced, Square, Color.White, 0.05f, FillOrigin.Top);

        Assert.Equal(new Rect(0f, 95f, 100f, 5f), Extent);
        Assert.Equal(0.875f, Corners.Min(corner => corner.Uv.Y), 0.001f);
    }
}
