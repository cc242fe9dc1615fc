/*
 * Works out a stat on demand instead of storing the result: GetValue puts the base value in a
 * Query, lets the mediator's modifiers rewrite it, and returns what is left. The base values are
 * not written here, so a removed modifier leaves no trace. Timed modifiers run out only if the
 * mediator's Update is called.
 */
namespace Splintora.Kit;

public interface IStatUnit
{
    Stats Stats { get; }
}

/// <summary>A unit's base values, read through its modifiers.</summary>
public sealed class Stats
{
    private readonly StatsMediator _mediator = new();
    private readonly BaseStat[] _baseStats;

    private Stats(BaseStat[] baseStats) => _baseStats = baseStats;

    public StatsMediator Mediator => _mediator;

    public float GetValue(StatType type)
    {
        // A type with no base stat starts at 0, so a percentage leaves it at 0 while a flat change
        // still shows. Of duplicates, the first counts.
        var query = new Query(type, Array.Find(_baseStats, stat => stat.Type == type)?.Value ?? 0f);
        Mediator.PerformQuery(this, query);
        return query.Value;
    }

    public override string ToString() =>
        string.Concat(_baseStats.Select(stat => $"{stat.Type}: {GetValue(stat.Type)}\n"));

    public sealed class Builder
    {
        private BaseStat[] _baseStats = [];

        public Builder WithStats(BaseStat[] stats)
        {
            _baseStats = stats;
            return this;
        }

        public Stats Build() => new(_baseStats);
    }
}

public static class StatFactory
{
    public static Stats CreateStats(IStatUnit statUnit, BaseStat[] stats) =>
        new Stats.Builder().WithStats(stats).Build();
}
