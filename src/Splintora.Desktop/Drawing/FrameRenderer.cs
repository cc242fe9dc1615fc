namespace Splintora.Desktop.Drawing;

/// <summary>Draws one whole picture of the running game.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly UIRenderer _ui = new();
    private readonly UIDrawList _uiList = new();

    public WorldDrawList WorldList { get; } = new();

    public void Draw()
    {
        WorldList.Build();
        _world.Draw(WorldList);
        UISystem.Draw(_uiList);
        _ui.Draw(_uiList, WorldList.ViewProjection);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }
}
