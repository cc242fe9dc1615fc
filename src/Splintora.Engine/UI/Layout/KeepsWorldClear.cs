namespace Splintora.Engine.UI;

/// <summary>
/// A strip along the window's bottom edge, such as an advert, that nothing of the world may lie under: while it is
/// shown, the world's view and the signs in it end at its top.
/// </summary>
public sealed class KeepsWorldClear : Component
{
    protected override void OnLateFrame() => Screen.KeptFromWorld = Require<UIRect>().ScreenRect.Top;

    protected override void OnDisable() => Screen.KeptFromWorld = 0f;
}
