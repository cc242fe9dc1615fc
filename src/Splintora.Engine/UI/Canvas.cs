namespace Splintora.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Fills the window, wherever its object is in the tree.</summary>
    Screen,

    /// <summary>Stands in the world on its object's x and y axes, like a sign.</summary>
    World,

    /// <summary>Lies flat at its object, with its top towards the object's forward.</summary>
    Ground,

    /// <summary>Floats at its object and always faces the camera.</summary>
    FacingCamera,
}

/// <summary>The root of a tree of rectangles, on the screen or in the world.</summary>
public sealed partial class Canvas : Component
{
    /// <summary>
    /// A screen canvas is never smaller than this. A 9:16 window makes it 1080 by 1920; a wide one gives up
    /// some of that height to keep text legible.
    /// </summary>
    public static readonly Vector2 LeastSize = new(1080f, 1480f);

    // A canvas whose object is this many views from the middle of the picture cannot reach into it.
    private const float ViewReach = 0.9f;

    private static readonly PerGame<HudAreas> Covered = new(() => new());

    // The room that the last layout was given; none before the first.
    private Vector2 _laidOutIn = new(float.NaN);

    [Authored]
    public CanvasSpace Space { get; set; }

    /// <summary>Screen canvases with a higher order are drawn later and reached first by the pointer.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>The length of a canvas unit in the world. The object's own scale applies on top of it.</summary>
    [Authored]
    public float MetresPerUnit { get; set; } = 0.01f;

    /// <summary>In the world, nothing hides the canvas.</summary>
    [Authored]
    public bool IsOnTop { get; set; }

    /// <summary>Facing the camera, it slides in from the window's edges, and shrinks away once its object has left.</summary>
    [Authored]
    public bool StaysInView { get; set; }

    /// <summary>
    /// In the world, it gives way to the HUD: under a bar of it, lettering on the ground is left out, and a sign
    /// that faces the camera goes whole.
    /// </summary>
    [Authored]
    public bool GivesWayToHud { get; set; }

    /// <summary>In the world, the canvas has controls to press. One on the screen always may.</summary>
    [Authored]
    public bool IsPressable { get; set; }

    /// <summary>
    /// The pixels that bars of the HUD cover, those that hang from the window's top and those that stand on its bottom.
    /// Canvases that stay in view keep out from under them as well as out of the window's sides.
    /// </summary>
    public static List<Rect> CoveredAtTop => Covered.Value.Top;

    public static List<Rect> CoveredAtBottom => Covered.Value.Bottom;

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => Math.Min(Screen.Width / LeastSize.X, Screen.Height / LeastSize.Y);

    public UIRect Root => field ??= Get<UIRect>() ?? Object.Add(new UIRect());

    /// <summary>How many times the canvas has been laid out.</summary>
    internal int LayoutCount { get; private set; }

    internal bool IsOnScreen => Space == CanvasSpace.Screen;
    internal bool TakesPointer => IsOnScreen || (IsPressable && IsInView);
    internal int Rank => IsOnScreen ? SortOrder : int.MinValue;

    internal bool IsInView =>
        Camera.Current?.WorldToViewport(Transform.Position) is { Z: > 0f } seen
        && MathF.Abs(seen.X - Anchor.Center.X) < ViewReach
        && MathF.Abs(seen.Y - Anchor.Center.Y) < ViewReach;

    /// <summary>From canvas units to pixels; for a canvas in the world, exact only near its middle.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            if (IsOnScreen || Camera.Current is not { } camera)
                return Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateTranslation(Screen.Size / 2f);

            var (plane, step) = (Plane, 1f / MetresPerUnit);
            var origin = Project(Vector3.Zero);
            var right = (Project(Vector3.Right * step) - origin) / step;
            var up = (Project(Vector3.Up * step) - origin) / step;
            return new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);

            Vector2 Project(Vector3 point) =>
                camera.WorldToScreen(Vector3.Transform(point, plane)).AsVector2();
        }
    }

    internal void Rebuild()
    {
        if (IsOnScreen)
            Transform.SetWorldPose(new(Screen.Size / 2f, 0f), Quaternion.Identity, new(ScreenScale));

        // Most frames change nothing that the layout follows, and it would only come to the same again.
        var size = IsOnScreen ? Screen.Size / ScreenScale : Root.Size;
        if (size != _laidOutIn || Root.HasChangedSinceLayout())
        {
            _laidOutIn = size;
            Root.LayOutAsRoot(size);
            LayoutCount++;
        }
        if (!IsOnScreen)
            _smallestLetters = SmallestLetters(Root);
    }

    protected override void OnEnable() => UISystem.Canvases.Add(this);

    protected override void OnDisable() => UISystem.Canvases.Remove(this);

    private sealed class HudAreas
    {
        public readonly List<Rect> Top = [];
        public readonly List<Rect> Bottom = [];
    }
}
