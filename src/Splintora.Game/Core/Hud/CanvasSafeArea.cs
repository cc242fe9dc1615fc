/*
 * Anchors the object's UIRect to Screen.SafeArea on creation and again whenever the screen turns
 * between landscape and portrait.
 */
namespace Splintora.Core;

/// <summary>Keeps a full-screen rectangle inside the part of the screen that nothing covers.</summary>
public sealed class CanvasSafeArea : Component
{
    private static string Orientation => Screen.Width > Screen.Height ? "Landscape" : "Portrait";

    public void ApplySafeArea()
    {
        var (rect, (min, max)) = (Require<UIRect>(), Screen.SafeArea);
        // Anchors are fractions of the screen: an edge at 1900 of 2000 gives 0.95.
        rect.AnchorMin = min / Screen.Size;
        rect.AnchorMax = max / Screen.Size;
    }

    protected override void OnCreate()
    {
        ApplySafeArea();
        // The first value is skipped because the area has just been applied.
        Streams.Watch(() => Orientation).Skip(1).Subscribe(OnTurned).UntilDestroyed(this);
    }

    private void OnTurned(string orientation)
    {
        Log.Info("Screen orientation changed: " + orientation);
        ApplySafeArea();
    }
}
