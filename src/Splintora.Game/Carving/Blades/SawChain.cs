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

    /// <summary>The chain starts with the bend, so both saws bend alike.</summary>
    public void BendStart(List<MeshRenderer> renderers, Action bend)
    {
        Run(renderers);
        bend();
    }

    /// <summary>The chain stops before the blade straightens.</summary>
    public void BendEnd(Action straighten)
    {
        Stop();
        straighten();
    }
}
