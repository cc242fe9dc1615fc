namespace Splintora.Core;

/// <summary>Tells signs in the world what the HUD's bars and buttons cover along the window's top and bottom.</summary>
public sealed class HudEdges : Component
{
    /// <summary>Regions that hang from the top, such as the currencies, the carving progress and the side buttons.</summary>
    [Authored]
    internal UIRect[] _top = [];

    /// <summary>Regions that stand on the bottom, such as the offers.</summary>
    [Authored]
    internal UIRect[] _bottom = [];

    protected override void OnLateFrame()
    {
        Measure(_top, Canvas.CoveredAtTop);
        Measure(_bottom, Canvas.CoveredAtBottom);
    }

    protected override void OnDisable()
    {
        Canvas.CoveredAtTop.Clear();
        Canvas.CoveredAtBottom.Clear();
    }

    /// <summary>A region itself may be as wide or as tall as the window, so what it covers is what it shows.</summary>
    private static void Measure(UIRect[] regions, List<Rect> covered)
    {
        covered.Clear();
        foreach (var region in regions)
        {
            if (!region.Object.IsActiveInTree)
                continue;

            foreach (var child in region.Object.Children)
            {
                if (child.IsActiveInTree && child.Get<UIRect>() is { } rect && rect.Rect.Height > 0f)
                    covered.Add(rect.ScreenRect);
            }
        }
    }
}
