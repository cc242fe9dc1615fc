namespace Splintora.Carving;

/// <summary>Scrolls the textured second material of a saw's meshes.</summary>
[Authored]
public sealed class SawChain
{
    internal float _sawAnimationSpeed = 1f;

    private IDisposable? _scrolling;

    public void Run(List<MeshRenderer> renderers)
    {
        Stop();
        _scrolling = Streams.EveryFrame.Subscribe(_ =>
        {
            foreach (var renderer in renderers)
                renderer.Scroll += Vector2.UnitX * _sawAnimationSpeed * Time.Delta;
        });
    }

    public void Stop() => _scrolling?.Dispose();
}
