using System.Runtime.InteropServices;

namespace Splintora.Engine.UI;

/// <summary>Runs the canvases: input at the start of a frame, layout at its end, and drawing on request.</summary>
public static class UISystem
{
    // Beyond this, lettering on the ground that grows to read would crowd what lies round it.
    private const float MostGrowthOnGround = 2f;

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
                Draw(list, canvas.Root, canvas.ToScreen, 1f, 0f, 0f);
            }
            else if (canvas.IsInView)
            {
                // There are many of these, so only those that are seen are laid out.
                canvas.Rebuild();
                if (!canvas.ShowsWhole)
                    continue;
                list.BeginWorld(canvas.Plane, canvas.IsOnTop);
                Draw(list, canvas.Root, Matrix3x2.Identity, 1f, canvas.LeastLetters, canvas.RoomToGrow);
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
        var growth = leastLetters / MathF.Max(letters, float.Epsilon);
        return growth <= MostGrowthOnGround && label.LayOutIn(rect).Size.X * growth <= room ? growth : 0f;
    }

    /// <param name="leastLetters">Text whose letters are lower than this, in canvas units, is too small to draw.</param>
    /// <param name="room">The width that a text may grow to, to read (<see cref="LegibleGrowth"/>).</param>
    private static void Draw(
        UIDrawList list,
        UIRect rect,
        Matrix3x2 matrix,
        float alpha,
        float leastLetters,
        float room
    )
    {
        alpha *= rect.Group?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;

        (list.Transform, list.Alpha) = (matrix, alpha);
        if (rect.Graphic is { Enabled: true } graphic)
        {
            var growth = graphic is Label label ? LegibleGrowth(label, rect.Rect, leastLetters, room) : 1f;
            if (growth != 1f)
                list.Transform = Matrix3x2.CreateScale(growth, rect.Rect.Center) * matrix;
            if (growth > 0f)
                graphic.Draw(list, rect.Rect);
        }

        var outerClip = rect.Layout is { Clips: true } ? list.ClipTo(rect.Rect) : list.Clip;
        foreach (var child in rect.Shown)
            Draw(list, child, child.ToParent * matrix, alpha, leastLetters, room);
        list.Clip = outerClip;
    }
}
