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

    private WorldTarget FitTarget()
    {
        var size = new WindowSize(Screen.Width, Screen.Height);
        if (_target?.Size != size || _targetQuality != Quality.Level)
        {
            _target?.Dispose();
            (_target, _targetQuality) = (WorldTarget.For(Quality.Level, size), Quality.Level);
        }
        return _target;
    }
}
