using System.Runtime.InteropServices;

namespace Splintora.Engine.UI;

/// <summary>Runs the canvases: input at the start of a frame, layout at its end, and drawing on request.</summary>
public static class UISystem
{
    // Beyond this, lettering on the ground that grows to read would crowd what lies round it.
    private const float MostGrowthOnGround = 2f;

    // Lettering grows to a little over the least, so that its corners, further from where it is measured, read too.
    private const float GrowthToRead = (LayoutAudit.SmallestTextPixels + 1f) / LayoutAudit.SmallestTextPixels;

    private static readonly PerGame<List<Canvas>> Enabled = new(() => []);
    private static readonly PerGame<PointerRouter> Router = new(() => new());

    static UISystem() => StaticState.ClearOnGameEnd(typeof(UISystem));

    /// <summary>A control was clicked and is about to act: the place for a click sound.</summary>
    public static event Action<Control>? Clicked;

    /// <summary>Whether the pointer is on a control or a panel, the joystick's field aside.</summary>
    public static bool IsPointerOverUI =>
        HitTest.At(Mouse.Position) is { } hit && hit.Object != Joystick?.Object;

    /// <summary>The enabled canvases, back to front.</summary>
    internal static List<Canvas> Canvases => Enabled.Value;

    internal static Joystick? Joystick { get; set; }

    internal static Rect ScreenArea => new(Vector2.Zero, Screen.Size);

    /// <summary>Refills <paramref name="list"/> with everything that shows.</summary>
    public static void Draw(UIDrawList list)
    {
        list.Clear();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            if (canvas.IsOnScreen)
            {
                list.BeginScreen();
                Draw(list, canvas.Root, canvas.ToScreen, 1f, default);
            }
            else if (canvas.IsInView)
            {
                // There are many of these, so only those that are seen are laid out.
                canvas.Rebuild();
                var world = new WorldText(canvas);
                if (!canvas.ShowsWhole || world.IsHiddenWhole(canvas))
                    continue;
                list.BeginWorld(canvas.Plane, canvas.IsOnTop);
                Draw(list, canvas.Root, Matrix3x2.Identity, 1f, world);
            }
        }
    }

    internal static void RouteInput()
    {
        Router.Value.Route();
        Joystick?.Read();
    }

    internal static void LayOut()
    {
        SortCanvases();
        for (var i = 0; i < Canvases.Count; i++)
        {
            if (Canvases[i].TakesPointer)
                Canvases[i].Rebuild();
        }
    }

    internal static void RaiseClicked(Control control) => Clicked?.Invoke(control);

    /// <summary>Runs a listener. A failure is logged, and the frame goes on.</summary>
    internal static void Guard(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // An insertion sort: free on a sorted list, and of two equal canvases the later enabled stays on top.
    private static void SortCanvases()
    {
        var canvases = CollectionsMarshal.AsSpan(Canvases);
        for (var i = 1; i < canvases.Length; i++)
        for (var j = i; j > 0 && canvases[j - 1].Rank > canvases[j].Rank; j--)
            (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }

    /// <summary>
    /// How much a text in the world is drawn larger than laid out so that it reads: 1 when it reads as it is,
    /// 0 when it is too small to draw. Lettering on the ground cannot grow as a sign does, so a text on it that is
    /// too small grows about its own middle while it stays within <paramref name="room"/>.
    /// </summary>
    /// <param name="leastLetters">Text whose letters are lower than this, in canvas units, is too small to read.</param>
    /// <param name="room">The width, in canvas units, that a text may grow to; 0 where it may not grow.</param>
    internal static float LegibleGrowth(Label label, Rect rect, float leastLetters, float room)
    {
        var letters = label.LetterHeightIn(rect);
        if (leastLetters <= 0f || letters >= leastLetters)
            return 1f;
        var growth = leastLetters * GrowthToRead / MathF.Max(letters, float.Epsilon);
        return growth <= MostGrowthOnGround && label.LayOutIn(rect).Size.X * growth <= room ? growth : 0f;
    }

    /// <summary>
    /// The matrix from a text's own units to its canvas's that it is drawn with, or null where it is not drawn:
    /// too small to read, or lettering on the ground that gives way to the HUD under a bar of it, where it would be
    /// read half through it.
    /// </summary>
    internal static Matrix3x2? DrawnText(Label label, Rect rect, Matrix3x2 matrix, in WorldText world)
    {
        if (world.LeastLetters <= 0f)
            return matrix;
        var growth = LegibleGrowth(label, rect, world.LeastLetters, world.Room);
        if (growth <= 0f)
            return null;
        if (growth != 1f)
            matrix = Matrix3x2.CreateScale(growth, rect.Center) * matrix;
        var size = label.LayOutIn(rect).Size;
        var block = new Rect(rect.Min + (rect.Size - size) * label.Style.Anchor, size);
        return world.LeavesOutUnderHud && IsUnderHud(block.Transformed(matrix * world.ToScreen))
            ? null
            : matrix;
    }

    private static bool IsUnderHud(Rect seen)
    {
        foreach (var bar in Canvas.CoveredAtTop)
        {
            if (bar.Overlaps(seen))
                return true;
        }
        foreach (var bar in Canvas.CoveredAtBottom)
        {
            if (bar.Overlaps(seen))
                return true;
        }
        return false;
    }

    private static void Draw(UIDrawList list, UIRect rect, Matrix3x2 matrix, float alpha, in WorldText world)
    {
        alpha *= rect.Group?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;

        (list.Transform, list.Alpha) = (matrix, alpha);
        if (rect.Graphic is Label { Enabled: true } label)
        {
            if (DrawnText(label, rect.Rect, matrix, world) is { } drawn)
            {
                list.Transform = drawn;
                label.Draw(list, rect.Rect);
            }
        }
        else if (rect.Graphic is { Enabled: true } graphic)
            graphic.Draw(list, rect.Rect);

        var outerClip = rect.Layout is { Clips: true } ? list.ClipTo(rect.Rect) : list.Clip;
        foreach (var child in rect.Shown)
            Draw(list, child, child.ToParent * matrix, alpha, world);
        list.Clip = outerClip;
    }

    /// <summary>How the texts of a canvas in the world are kept legible; on the screen, the default.</summary>
    internal readonly struct WorldText(Canvas canvas)
    {
        public readonly bool LeavesOutUnderHud = canvas.GivesWayToHud && canvas.Space == CanvasSpace.Ground;

        /// <summary>Text whose letters are lower than this, in canvas units, is too small to draw.</summary>
        public readonly float LeastLetters = canvas.LeastLetters;

        /// <summary>The width that a text may grow to, to read (<see cref="LegibleGrowth"/>).</summary>
        public readonly float Room = canvas.RoomToGrow;

        public readonly Matrix3x2 ToScreen = canvas.ToScreen;

        /// <summary>A sign that faces the camera is read whole or not at all, so under a bar of the HUD it goes.</summary>
        public bool IsHiddenWhole(Canvas canvas) =>
            canvas is { GivesWayToHud: true, Space: CanvasSpace.FacingCamera }
            && IsUnderHud(canvas.Root.Rect.Transformed(ToScreen));
    }
}
