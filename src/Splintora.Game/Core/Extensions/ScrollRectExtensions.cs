namespace Splintora.Core;

/// <summary>Scrolling to an item.</summary>
public static class ScrollRectExtensions
{
    /// <summary>The anchored position of the content that puts <paramref name="child"/> in the middle of the view.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, UIRect child)
    {
        var viewport = view.Require<UIRect>();
        viewport.RebuildLayout();
        var offset = viewport.ToLocalPoint(child.ScreenCenter) - viewport.Rect.Center;
        return view.Content.AnchoredPosition - offset * (view.IsVertical ? Vector2.UnitY : Vector2.UnitX);
    }
}
