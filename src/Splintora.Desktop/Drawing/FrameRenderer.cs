namespace Splintora.Desktop.Drawing;

/// <summary>Draws one whole picture of the running game.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer _world = new();

    public WorldDrawList WorldList { get; } = new();

    public void Draw()
    {
        WorldList.Build();
        _world.Draw(WorldList);
    }

    public void Dispose() => _world.Dispose();
}
