using System.Text.Json.Serialization;

namespace Splintora.Kit;

public enum StatType
{
    Undefined,
    MovementSpeed,
    Health,
    IncomeMultiplier,
}

/// <summary>A stat's value before any modifier.</summary>
public sealed record BaseStat(
    [property: JsonPropertyName("_type")] StatType Type,
    [property: JsonPropertyName("_value")] float Value = 0f
);

/// <summary>One read of a stat, which each modifier rewrites in turn.</summary>
public sealed class Query(StatType statType, float value)
{
    public StatType StatType { get; } = statType;
    public float Value { get; set; } = value;
}
