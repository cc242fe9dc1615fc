namespace Splintora.Desktop.Drawing;

/// <summary>Draws one whole picture of the running game.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly UIRenderer _ui = new();
    private readonly UIDrawList _uiList = new();
    private SmoothTarget? _smooth;

    public WorldDrawList WorldList { get; } = new();

    public void Draw()
    {
        WorldList.Build();
        UISystem.Draw(_uiList);
        FitSmoothTarget();

        _world.Draw(WorldList, _smooth?.Framebuffer ?? 0);
        _ui.DrawInWorld(_uiList, WorldList.ViewProjection);
        _smooth?.CopyToWindow();
        _ui.DrawOnTop();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _smooth?.Dispose();
    }

    private void FitSmoothTarget()
    {
        WindowSize? wanted = Quality.Level == Quality.High ? new(Screen.Width, Screen.Height) : null;
        if (_smooth?.Size == wanted)
            return;

        _smooth?.Dispose();
        _smooth = wanted is { } size ? new SmoothTarget(size) : null;
    }
}
