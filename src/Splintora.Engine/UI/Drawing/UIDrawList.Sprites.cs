/*
 * Draws sprites stretched, as nine slices, or filled in part along a side or around the centre.
 * DrawSprite and DrawLinearFill share DrawPart, which lays the sprite over the full rectangle and
 * lets AddPart trim each piece to what is shown, so a fill uncovers the picture and does not
 * squeeze it. DrawRadialFill cuts the rectangle along radii instead and ignores the border. A
 * batch must have begun first, because quads are counted into the last one.
 */
namespace Splintora.Engine.UI;

public sealed partial class UIDrawList
{
    private const float HalfTurn = 180f;

    private static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);

    /// <summary>Stretches a sprite over a rectangle, as nine slices if it has a border. Null is plain colour.</summary>
    /// <param name="borderScale">Scales the border, and so the rounding of corners.</param>
    public void DrawSprite(Sprite? sprite, Rect rect, Color color, float borderScale = 1f) =>
        DrawPart(sprite ?? Sprite.White, rect, rect, color, borderScale);

    /// <summary>Draws the part of a sprite, sliced or not, that lies within <paramref name="amount"/> of a side.</summary>
    public void DrawLinearFill(
        Sprite? sprite,
        Rect rect,
        Color color,
        float amount,
        FillOrigin origin = FillOrigin.Left,
        float borderScale = 1f
    )
    {
        // The hidden strip lies opposite the origin: 0.25 of a width of 200 from the left insets
        // the right side by 150.
        var empty = rect.Size * (1f - Scalar.Clamp01(amount));
        var hidden = origin switch
        {
            FillOrigin.Left => new Insets { Right = empty.X },
            FillOrigin.Right => new Insets { Left = empty.X },
            FillOrigin.Bottom => new Insets { Top = empty.Y },
            _ => new Insets { Bottom = empty.Y },
        };
        DrawPart(sprite ?? Sprite.White, rect, rect.Inset(hidden), color, borderScale);
    }

    /// <summary>Draws a sector of a sprite, from <paramref name="startAngle"/> degrees clockwise of the top.</summary>
    public void DrawRadialFill(
        Sprite? sprite,
        Rect rect,
        Color color,
        float amount,
        bool clockwise = true,
        float startAngle = 0f
    )
    {
        if (rect.IsEmpty || IsHidden(rect))
            return;

        sprite ??= Sprite.White;
        var surface = SurfaceOf(sprite, color, StretchOf(sprite, rect));
        var sweep = 2f * HalfTurn * Scalar.Clamp01(amount);
        // A counterclockwise fill is the same clockwise sweep begun earlier: 90 degrees from the
        // top runs from -90 to 0.
        var from = clockwise ? startAngle : startAngle - sweep;
        Span<UIVertex> corners = stackalloc UIVertex[MaxCorners];

        // A sector is convex only up to half a turn.
        for (var done = 0f; done < sweep; done += HalfTurn)
        {
            // The corners are set anew for each piece, since cutting and adding a polygon
            // overwrite them. A sweep of 270 degrees takes two pieces, 0 to 180 and 180 to 270.
            var count = SetCorners(corners, rect, WholeSprite);
            count = Cut(corners, count, rect.Center, ClockwiseOf(from + done));
            count = Cut(corners, count, rect.Center, -ClockwiseOf(from + MathF.Min(sweep, done + HalfTurn)));
            AddPolygon(corners, count, surface);
        }
    }

    /// <summary>
    /// Gives the direction at right angles to a radius, on its clockwise side: for 0 degrees, where
    /// the radius points up, it is (1, 0).
    /// </summary>
    private static Vector2 ClockwiseOf(float radiusAngle)
    {
        var (sin, cos) = float.SinCosPi(radiusAngle / HalfTurn);
        return new Vector2(cos, -sin);
    }

    /// <summary>
    /// Takes the larger of the two stretches: a 100 by 50 sprite on a 200 by 200 rectangle gives 4,
    /// not 2.
    /// </summary>
    private static float StretchOf(Sprite sprite, Rect rect) =>
        MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);

    private void DrawPart(Sprite sprite, Rect rect, Rect shown, Color color, float borderScale)
    {
        if (shown.IsEmpty || IsHidden(shown))
            return;

        var border = sprite.Border;
        if (border == default)
        {
            AddPart(rect, WholeSprite, shown, SurfaceOf(sprite, color, StretchOf(sprite, rect)));
            return;
        }

        // In a small rectangle the border shrinks evenly, so that round corners stay round.
        var scale = MathF.Min(
            borderScale,
            MathF.Min(rect.Width / border.Horizontal, rect.Height / border.Vertical)
        );
        var surface = SurfaceOf(sprite, color, scale);
        // X and Y of an entry are independent cuts, one for columns and one for rows, both counted
        // from the bottom left.
        ReadOnlySpan<Vector2> cuts =
        [
            rect.Min,
            rect.Min + new Vector2(border.Left, border.Bottom) * scale,
            rect.Max - new Vector2(border.Right, border.Top) * scale,
            rect.Max,
        ];
        // These are fractions of the sprite, so the border's scale plays no part: 10 of 100 units
        // is 0.1 at any size.
        ReadOnlySpan<Vector2> uvCuts =
        [
            Vector2.Zero,
            new Vector2(border.Left, border.Bottom) / sprite.Size,
            Vector2.One - new Vector2(border.Right, border.Top) / sprite.Size,
            Vector2.One,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            AddPart(Slice(cuts, column, row), Slice(uvCuts, column, row), shown, surface);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromMinMax(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private void AddPart(Rect rect, Rect uv, Rect shown, in UISurface surface)
    {
        // The uv shrinks in proportion to the trimmed rectangle: if only the left quarter of a
        // slice is shown, only the left quarter of its uv is used.
        var part = rect.Intersect(shown);
        AddRect(
            part,
            new Rect(uv.PointAt((part.Min - rect.Min) / rect.Size), uv.Size * part.Size / rect.Size),
            surface
        );
    }
}
