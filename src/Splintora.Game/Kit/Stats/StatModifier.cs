/*
 * Changes a stat at the moment it is read: a StatsMediator passes each Query to Handle, and a
 * modifier of the same stat type replaces the query's value with what its Apply makes of it. A
 * timed modifier marks itself when its countdown ends. The mediator's Update ticks it and disposes
 * of marked ones, and Dispose raises the event by which the mediator drops it.
 */
namespace Splintora.Kit;

/// <summary>Rewrites the reads of one stat: for a while, or for good when its duration is not above 0.</summary>
public abstract class StatModifier : IDisposable
{
    private readonly StatType _type;
    private readonly CountdownTimer? _timer;

    protected StatModifier(StatType type, float duration)
    {
        _type = type;
        // Without a timer, Update does nothing, and the modifier stays until something else marks
        // or disposes of it.
        if (duration <= 0f)
            return;

        _timer = new CountdownTimer(Guid.NewGuid().ToString(), duration);
        _timer.Finished += () => MarkedForRemoval = true;
        _timer.Start();
    }

    public event Action<StatModifier>? OnDispose;

    public bool MarkedForRemoval { get; set; }

    public void Update(float deltaTime) => _timer?.Tick(deltaTime);

    public void Handle(object? sender, Query query)
    {
        if (query.StatType == _type)
            query.Value = Apply(query.Value);
    }

    public virtual void Dispose() => OnDispose?.Invoke(this);

    protected abstract float Apply(float current);
}

public sealed class FlatChange(StatType type, float value, float duration) : StatModifier(type, duration)
{
    protected override float Apply(float current) => current + value;
}

/// <param name="percentage">A fraction: 0.2 adds a fifth.</param>
public sealed class PercentageBoost(StatType type, float percentage, float duration)
    : StatModifier(type, duration)
{
    /// <summary>
    /// Works on the value as earlier modifiers left it, so order counts: a base of 100 with a flat
    /// 10 and then 0.2 gives 132, the other way round 130.
    /// </summary>
    private readonly Func<float, float> _operation = value => value * (1f + percentage);

    protected override float Apply(float current) => _operation(current);
}

/// <param name="percentage">A fraction: 0.2 takes a fifth.</param>
public sealed class PercentageReduction(StatType type, float percentage, float duration)
    : StatModifier(type, duration)
{
    private readonly Func<float, float> _operation = value => value * (1f - percentage);

    protected override float Apply(float current) => _operation(current);
}
