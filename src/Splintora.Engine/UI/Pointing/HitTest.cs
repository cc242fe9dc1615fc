namespace Splintora.Engine.UI;

/// <summary>Finds what lies under a screen position, as the canvases were last laid out.</summary>
public static class HitTest
{
    /// <summary>The topmost rectangle that stops the pointer there.</summary>
    public static UIRect? At(Vector2 position)
    {
        var canvases = UISystem.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.TakesPointer && Search(canvas.Root, canvas.ToScreen, position) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a click on the middle of an object would reach it.</summary>
    public static bool Reaches(SceneObject target) =>
        target.IsActiveInTree
        && target.Get<UIRect>() is { } rect
        && UISystem.ScreenArea.Contains(rect.ScreenCenter)
        && At(rect.ScreenCenter) == rect;

    private static UIRect? Search(UIRect rect, Matrix3x2 toOuter, Vector2 outerPoint)
    {
        if (!rect.Object.IsActiveInTree || rect.Group is { BlocksPointer: false } or { Alpha: <= 0f })
            return null;
        // Most rectangles are texts and pictures, which can be hit by nothing.
        if (rect.Shown.Count == 0 && !rect.BlocksPointer && !rect.HasHandler)
            return null;
        if (!Matrix3x2.Invert(toOuter, out var toLocal))
            return null;

        var point = Vector2.Transform(outerPoint, toLocal);
        var isInside = rect.Rect.Contains(point);
        if (!isInside && rect.Layout is { Clips: true })
            return null;

        for (var i = rect.Shown.Count - 1; i >= 0; i--)
        {
            if (Search(rect.Shown[i], rect.Shown[i].ToParent, point) is { } hit)
                return hit;
        }
        return isInside && (rect.BlocksPointer || rect.HasHandler) ? rect : null;
    }
}
