/*
 * Draws the warning by resizing a rectangle while the base class keeps the time. Activate stores
 * the line's data and hands over to the base loop, whose hooks show the container at the start,
 * set the height each frame and hide the container on completion or cancellation. Listeners of
 * OnTelegraphUpdate are told after the new height is set.
 */
namespace Splintora.Kit;

/// <summary>A line on the ground that shows, or grows towards, where something will strike.</summary>
public sealed class TelegraphStraightLine : TelegraphObject
{
    [Authored]
    internal bool _lengthenInTime;

    /// <summary>How much shorter than its length the line stays.</summary>
    [Authored]
    internal float _visualDurationOffset;

    [Authored]
    internal SceneObject _container = null!;

    /// <summary>The rectangle of the line's picture; its height is the line's length.</summary>
    [Authored]
    internal UIRect? _spriteRenderer;

    private TelegraphStraightLineActivateData _straightLineData;

    public event Action<TelegraphUpdateData>? OnTelegraphUpdate;

    public float VisualDurationOffset => _visualDurationOffset;

    public Task Activate(TelegraphStraightLineActivateData straightLineData, CancellationToken token)
    {
        // Stored first because the base loop makes its first OnUpdate call before it ever waits,
        // and that call reads the length.
        _straightLineData = straightLineData;
        return base.Activate(straightLineData, token);
    }

    protected override void OnCreate() => _container.SetActive(false);

    protected override void OnStart(ITelegraphActivateData activateData) => _container.SetActive(true);

    protected override void OnUpdate(TelegraphUpdateData update)
    {
        if (_spriteRenderer is null)
            return;

        var length = _straightLineData.Length;
        var target = _lengthenInTime ? update.DurationRatio * length : length;
        // The cap also absorbs a ratio above 1. With a length of 10 and an offset of 2, a growing
        // line is 5 high at ratio 0.5 and stays at 8 from ratio 0.8 on, while a fixed one is 8
        // throughout. An offset beyond the length gives 0, not a negative height.
        var height = Math.Max(0f, Math.Min(target, length - _visualDurationOffset));
        _spriteRenderer.Size = _spriteRenderer.Size with { Y = height };
        OnTelegraphUpdate?.Invoke(update);
    }

    protected override void OnComplete(TelegraphDeactivateData deactivateData) => _container.SetActive(false);

    protected override void OnTerminate() => _container.SetActive(false);

    public readonly record struct TelegraphStraightLineActivateData(
        float DelayActivate,
        float TotalDuration,
        float Length
    ) : ITelegraphActivateData;
}
