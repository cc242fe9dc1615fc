namespace Splintora.Core;

/// <summary>Tells signs in the world how far the HUD's bars reach in from the window's top and bottom.</summary>
public sealed class HudEdges : Component
{
    /// <summary>The bars along the top, such as the currencies and the carving progress.</summary>
    [Authored]
    internal UIRect[] _top = [];

    /// <summary>The rows along the bottom, such as the offers and the banner.</summary>
    [Authored]
    internal UIRect[] _bottom = [];

    protected override void OnLateFrame() =>
        Canvas.CoveredEdges = (Reach(_top, fromTop: true), Reach(_bottom, fromTop: false));

    protected override void OnDisable() => Canvas.CoveredEdges = default;

    private static float Reach(UIRect[] bars, bool fromTop)
    {
        var reach = 0f;
        foreach (var bar in bars)
        {
            if (!bar.Object.IsActiveInTree || bar.Rect.Height <= 0f)
                continue;
            var area = bar.ScreenRect;
            reach = MathF.Max(reach, fromTop ? Screen.Height - area.Bottom : area.Top);
        }
        return Math.Clamp(reach, 0f, Screen.Height / 2f);
    }
}
