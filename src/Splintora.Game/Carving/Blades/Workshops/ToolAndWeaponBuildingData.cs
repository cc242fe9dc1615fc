namespace Splintora.Carving;

/// <summary>How many blades may lie at a workshop, and where they land.</summary>
public sealed class ToolAndWeaponBuildingData : DataAsset
{
    [Authored]
    internal UpgradeableData ProductionCapacity = null!;

    [Authored]
    internal float SpawnRadius;

    [Authored]
    internal float MinSpawnDistance;

    [Authored]
    internal float NoOverlapRadius;
}
