using System.Text.Json.Serialization;

namespace Splintora.Progression;

/// <summary>One entry of a weighted pool of rewards.</summary>
[Authored]
public sealed class RandomEquipment
{
    public InventoryEquipmentData equipment = new();

    /// <summary>A weight relative to the other entries, not a probability.</summary>
    public float chance;

    [JsonIgnore]
    public InventoryEquipmentData Equipment => equipment;

    [JsonIgnore]
    public float Chance => chance;

    /// <returns>Null from an empty pool.</returns>
    public static InventoryEquipmentData? Draw(IReadOnlyList<RandomEquipment> pool) =>
        WeightedDraw.Index([.. pool.Select(entry => entry.Chance)]) is { } index
            ? pool[index].Equipment
            : null;
}
