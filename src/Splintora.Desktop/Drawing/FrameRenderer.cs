namespace Splintora.Desktop.Drawing;

/// <summary>Draws one whole picture of the running game.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly UIRenderer _ui = new();
    private readonly UIDrawList _uiList = new();
    private WorldTarget? _target;
    private int _targetQuality;

    public WorldDrawList WorldList { get; } = new();

    public void Draw()
    {
        WorldList.Build();
        UISystem.Draw(_uiList);
        var target = FitTarget();

        var view = Screen.WorldView;
        var keptBelow = Scalar.RoundToInt(view.Y * GameWindow.PixelsPerPoint);
        _world.Draw(WorldList, target.Framebuffer, target.Size, keptBelow);
        target.EndModels();
        _ui.DrawInWorld(_uiList, WorldList.ViewProjection * IntoWindow(view));
        target.CopyToWindow();
        _ui.DrawOnTop();
        NativeHeap.Tend();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _target?.Dispose();
    }

    /// <summary>
    /// From the clip space of the world's view to that of the whole window, where the lettering among the models is
    /// drawn, so that it lands on the same pixels as the models; the strip under the view is the HUD's.
    /// </summary>
    private static Matrix4x4 IntoWindow(Rect view)
    {
        var height = view.Height / Screen.Height;
        return Matrix4x4.Identity with { M22 = height, M42 = 2f * view.Y / Screen.Height + height - 1f };
    }

    /// <summary>In pixels, which on a sharp screen are more than the points that the layout measures.</summary>
    private WorldTarget FitTarget()
    {
        var scale = GameWindow.PixelsPerPoint;
        var size = new WindowSize(
            Scalar.RoundToInt(Screen.Width * scale),
            Scalar.RoundToInt(Screen.Height * scale)
        );
        if (_target?.Size != size || _targetQuality != Quality.Level)
        {
            _target?.Dispose();
            (_target, _targetQuality) = (WorldTarget.For(Quality.Level, size), Quality.Level);
        }
        return _target;
    }
}
