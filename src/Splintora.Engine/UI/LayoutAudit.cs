namespace Splintora.Engine.UI;

/// <summary>
/// Finds the text on screen that a player could not read. Run it once animations have settled. Text on the
/// screen must fit, show whole and stand clear of other text; text in the world must only be big enough.
/// </summary>
public static class LayoutAudit
{
    /// <summary>The least height of a line's letters, from the top of a tall one to the foot of a low one.</summary>
    public const float SmallestTextPixels = 12f;

    private const float TolerancePixels = 1f;

    // Lines have air above and below their letters, which may overlap unseen.
    private const float AirInEms = 0.2f;

    private sealed record SeenText(Label Label, Rect Area)
    {
        public override string ToString() => $"\"{Label.Text}\" ({Label.Object.Path})";
    }

    /// <summary>One line for each text that is clipped, off screen, too small or under another.</summary>
    public static List<string> Run()
    {
        // Wrapping columns and kept room follow the layout before, so they need a second one.
        UISystem.LayOut();
        UISystem.LayOut();
        var (faults, seen) = (new List<string>(), new List<SeenText>());
        foreach (var canvas in UISystem.Canvases.Where(canvas => canvas.IsOnScreen))
            Visit(canvas.Root, null, seen, faults);
        foreach (var canvas in UISystem.Canvases.Where(canvas => !canvas.IsOnScreen && canvas.IsInView))
        {
            canvas.Rebuild();
            var world = new UISystem.WorldText(canvas);
            if (canvas.ShowsWhole && !world.IsHiddenWhole(canvas))
                VisitWorld(
                    canvas.Root,
                    Matrix3x2.Identity,
                    world,
                    canvas.Space == CanvasSpace.FacingCamera,
                    faults
                );
        }

        foreach (var (index, text) in seen.Index())
        {
            faults.AddRange(
                from other in seen.Skip(index + 1)
                where !text.Area.Intersect(other.Area).IsEmpty
                select $"{text} overlaps {other}"
            );
        }
        return faults;
    }

    private static void Visit(UIRect rect, ScrollView? scroller, List<SeenText> seen, List<string> faults)
    {
        if (rect.Group is { Alpha: <= 0f } || rect.Transform.LocalScale.X == 0f)
            return;

        // A backdrop or a card hides the text that was drawn before it.
        if (rect is { BlocksPointer: true, Graphic: Image })
            seen.RemoveAll(text => rect.ScreenRect.Contains(text.Area.Center));
        if (rect.Graphic is Label { Enabled: true, Alpha: > 0f, Text.Length: > 0 } label)
            Check(label, scroller, seen, faults);
        foreach (var child in rect.Shown)
            Visit(child, rect.Layout as ScrollView ?? scroller, seen, faults);
    }

    private static void Check(Label label, ScrollView? scroller, List<SeenText> seen, List<string> faults)
    {
        var (box, toScreen) = (label.UIRect.Rect, label.UIRect.ToScreen);
        var layout = label.LayOutIn(box);
        var block = new Rect(box.Min + (box.Size - layout.Size) * label.Style.Anchor, layout.Size);
        var area = block.Inset(new Insets(0f, layout.FontSize * AirInEms)).Transformed(toScreen);
        var pixels = Pixels(label, layout, toScreen);
        var window = scroller?.Require<UIRect>().ScreenRect ?? UISystem.ScreenArea;
        var room = scroller?.Content.ScreenRect ?? window;
        var text = new SeenText(label, area.Intersect(window));

        if (layout.Overflows || SpillsOutOfLayout(label.UIRect, area))
            faults.Add($"{text} does not fit its box");
        if (
            !room.Grown(TolerancePixels).Contains(area)
            || !UISystem.ScreenArea.Grown(TolerancePixels).Contains(window)
        )
            faults.Add($"{text} is cut off");
        if (pixels < SmallestTextPixels)
            faults.Add($"{text} is only {pixels:0.#} pixels high");
        if (layout.HasMissingSprite)
            faults.Add($"{text} names a sprite that does not exist");
        seen.Add(text);
    }

    // Text too small to read where its canvas stands is not drawn, so only the text drawn is measured. A bubble
    // that faces the camera must not be drawn without some of its words.
    private static void VisitWorld(
        UIRect rect,
        Matrix3x2 matrix,
        in UISystem.WorldText world,
        bool whole,
        List<string> faults
    )
    {
        if (rect.Group is { Alpha: <= 0f } || rect.Transform.LocalScale.X == 0f)
            return;

        if (
            rect.Graphic is Label { Enabled: true, Alpha: > 0f, Text.Length: > 0 } label
            && !label.UIRect.ScreenRect.Intersect(UISystem.ScreenArea).IsEmpty
        )
        {
            if (UISystem.DrawnText(label, rect.Rect, matrix, world) is { } drawn)
            {
                var pixels = Pixels(label, label.LayOutIn(rect.Rect), drawn * world.ToScreen);
                if (pixels < SmallestTextPixels)
                    faults.Add($"\"{label.Text}\" ({label.Object.Path}) is only {pixels:0.#} pixels high");
            }
            else if (whole)
                faults.Add(
                    $"\"{label.Text}\" ({label.Object.Path}) is left out of a bubble that still shows"
                );
        }
        foreach (var child in rect.Shown)
            VisitWorld(child, child.ToParent * matrix, world, whole, faults);
    }

    private static float Pixels(Label label, TextLayout layout, Matrix3x2 toScreen) =>
        layout.FontSize
        * (label.Style.Font?.LetterHeight ?? 1f)
        * new Vector2(toScreen.M21, toScreen.M22).Length();

    private static bool SpillsOutOfLayout(UIRect rect, Rect area)
    {
        while (rect is { IgnoresLayout: false, AnchoredPosition: { X: 0f, Y: 0f } })
        {
            if (rect.Object.Parent?.Get<UIRect>() is not { Layout.Clips: false } parent)
                return false;
            if (
                parent.Transform.LocalScale == Vector3.One
                && !parent.ScreenRect.Grown(TolerancePixels).Contains(area)
            )
                return true;
            rect = parent;
        }
        return false;
    }
}
