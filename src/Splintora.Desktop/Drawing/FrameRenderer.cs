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

        _world.Draw(WorldList, target.Framebuffer);
        target.EndModels();
        _ui.DrawInWorld(_uiList, WorldList.ViewProjection);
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
