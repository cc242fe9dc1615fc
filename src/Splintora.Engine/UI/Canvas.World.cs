namespace Splintora.Engine.UI;

/// <summary>
/// Where a canvas in the world stands, and how it stays legible: one that faces the camera grows as it goes
/// away until its smallest letters read, and text too small to read, however it stands, is not drawn. A bubble
/// that faces the camera is read whole or not at all, so that it never floats there with its words gone.
/// </summary>
public sealed partial class Canvas
{
    // In metres: the gap that a sign keeps from the window's edges, and how far beyond one the sign is gone.
    private const float SideGap = 0.1f;
    private const float VanishDistance = 0.6f;

    // A sign grows to put its smallest letters a little over the least, so that their corners stay legible too.
    private const float GrowToPixels = LayoutAudit.SmallestTextPixels + 1f;

    // Beyond this a far sign would crowd the view; its text goes instead.
    private const float MostGrowth = 2.2f;

    private static readonly Matrix4x4 LieFlat = Matrix4x4.CreateRotationX(MathF.PI / 2f);

    // In canvas units, the height of the letters of its smallest shown text, from the last layout.
    private float _smallestLetters;

    /// <summary>In canvas units: letters lower than this would be too small to read where the canvas stands.</summary>
    internal float LeastLetters =>
        IsOnScreen ? 0f : LayoutAudit.SmallestTextPixels / new Vector2(ToScreen.M21, ToScreen.M22).Length();

    /// <summary>In canvas units, how wide a text too small to read may grow: on the ground, to the canvas's width.</summary>
    internal float RoomToGrow => Space == CanvasSpace.Ground ? Root.Rect.Width : 0f;

    /// <summary>Whether the canvas is drawn at all: a bubble facing the camera goes once any of its words would.</summary>
    internal bool ShowsWhole => Space != CanvasSpace.FacingCamera || _smallestLetters >= LeastLetters;

    private float Growth
    {
        get
        {
            if (Space != CanvasSpace.FacingCamera || _smallestLetters <= 0f)
                return 1f;
            var camera = Camera.Main;
            var depth = camera.WorldToViewport(Transform.DrawnPosition).Z;
            if (depth <= 0f)
                return 1f;
            var metresPerPixel = 2f * depth * camera.HalfView.Y / Screen.WorldView.Height;
            var pixels =
                _smallestLetters * MetresPerUnit * MathF.Abs(Transform.WorldScale.Y) / metresPerPixel;
            return Math.Clamp(GrowToPixels / pixels, 1f, MostGrowth);
        }
    }

    /// <summary>From canvas units to the world.</summary>
    internal Matrix4x4 Plane =>
        Matrix4x4.CreateScale(MetresPerUnit)
        * Space switch
        {
            CanvasSpace.Ground => LieFlat * Transform.DrawnMatrix,
            CanvasSpace.FacingCamera => Matrix4x4.CreateScale(Vector3.Abs(Transform.WorldScale) * Growth)
                * (StaysInView ? IntoView() : Matrix4x4.Identity)
                * Matrix4x4.CreateFromQuaternion(Camera.Main.Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.DrawnPosition),
            _ => Transform.DrawnMatrix,
        };

    private Matrix4x4 IntoView()
    {
        var (camera, place) = (Camera.Main, Transform.DrawnPosition);
        var (seen, view) = (camera.WorldToViewport(place), Screen.WorldView);
        var halfView = camera.HalfView * seen.Z;
        var halfHeight = halfView.Y;
        var offset = (2f * new Vector2(seen.X, seen.Y) - Vector2.One) * halfView;
        var rect = Root.Rect;
        var metres =
            MetresPerUnit * Growth * Vector2.Abs(new Vector2(Transform.WorldScale.X, Transform.WorldScale.Y));

        // Beyond the top or the bottom, a sign goes only once none of it would show where it stands.
        var aside = MathF.Abs(offset.X) - halfView.X;
        var above = offset.Y + rect.Bottom * metres.Y - halfHeight;
        var below = -halfHeight - offset.Y - rect.Top * metres.Y;
        var scale = Scalar.Clamp01(1f - MathF.Max(aside, MathF.Max(above, below)) / VanishDistance);

        metres *= scale;
        var halfWidth = rect.Width / 2f * metres.X;
        var room = MathF.Max(0f, halfView.X - SideGap - halfWidth);
        var x = Math.Clamp(offset.X, -room, room);

        var perPixel = 2f * halfHeight / view.Height;
        var centre = view.X + (x / halfView.X + 1f) / 2f * view.Width;
        var span = (centre - halfWidth / perPixel, centre + halfWidth / perPixel);
        var lowest = -halfHeight + SideGap + Reach(CoveredAtBottom, span, view, fromTop: false) * perPixel;
        var highest = halfHeight - SideGap - Reach(CoveredAtTop, span, view, fromTop: true) * perPixel;
        lowest -= rect.Bottom * metres.Y;
        highest -= rect.Top * metres.Y;
        var y = Math.Clamp(offset.Y, lowest, MathF.Max(lowest, highest));
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(x - offset.X, y - offset.Y, 0f);
    }

    /// <summary>How far in from the view's edge the bars reach over a span of pixels across it.</summary>
    private static float Reach(List<Rect> bars, (float Left, float Right) span, Rect view, bool fromTop)
    {
        var reach = 0f;
        foreach (var bar in bars)
        {
            if (bar.Left < span.Right && bar.Right > span.Left)
                reach = MathF.Max(reach, fromTop ? view.Top - bar.Bottom : bar.Top - view.Bottom);
        }
        return Math.Min(reach, view.Height / 2f);
    }

    private static float SmallestLetters(UIRect rect)
    {
        if (rect.Group is { Alpha: <= 0f } || rect.Transform.LocalScale.X == 0f)
            return float.MaxValue;
        var smallest = rect.Graphic is Label { Enabled: true, Text.Length: > 0 } label
            ? label.LetterHeightIn(rect.Rect)
            : float.MaxValue;
        foreach (var child in rect.Shown)
            smallest = MathF.Min(smallest, SmallestLetters(child));
        return smallest;
    }
}
