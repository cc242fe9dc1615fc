using Splintora.DevTools;

namespace Splintora.Core.Panels;

// The developer tools' way in: a double tap on the manager's own rectangle, in the top left corner.
public sealed partial class UIManager : IPointerHandler
{
    public const float CornerSize = 350f;

    private const float DoubleTapSeconds = 1f;

    [Authored]
    internal UIPanel? _cheatService = null;

    [Authored]
    internal SceneObject? _playtimePanel = null;

    [Authored]
    internal SceneObject? _debugLogManager = null;

    private double _secondTapDue;

    public UIPanel? CheatService => _cheatService;

    private static bool AreCheatsEnabled => Platform.RemoteConfig.GetBool(RemoteScalars.CheatsEnabled, false);

    public void OnPointerClick()
    {
        if (
            !AreCheatsEnabled
            || Mouse.Position.X >= CornerSize
            || Mouse.Position.Y <= Screen.Height - CornerSize
        )
            return;

        var isSecondTap = Time.Unscaled < _secondTapDue;
        _secondTapDue = isSecondTap ? 0 : Time.Unscaled + DoubleTapSeconds;
        if (isSecondTap)
            _cheatService?.Show();
    }

    protected override void OnStart()
    {
        _playtimePanel?.SetActive(AreCheatsEnabled);
        _debugLogManager?.SetActive(AreCheatsEnabled);
        _debugLogManager?.Get<DebugConsole>()?.Show(AreCheatsEnabled);
    }

    // The corner is measured in screen pixels, so the rectangle that hears the taps follows the scale of the canvas.
    protected override void OnLateFrame()
    {
        var size = new Vector2(CornerSize / Canvas.ScreenScale);
        if (Get<UIRect>() is { } rect && rect.Size != size)
            rect.Size = size;
    }
}
