/*
 * Reports upgrades, naming what was upgraded by searching the asset's name for known keys. Order
 * in the table matters, because a later match beats an earlier one.
 */
namespace Splintora.Core;

public sealed partial class EventManager
{
    /// <summary>Of the keys that occur in an upgrade's asset name, the last one here decides.</summary>
    private static readonly (string Key, string Target)[] UpgradeTargets =
    [
        ("Collecting", "helper_collecting"),
        ("CarvingHelper", "helper_carving"),
        ("LaserHelper", "laser_helper"),
        ("Blade", "blade"),
        ("Player", "player"),
        ("Sharpener", "sharpener"),
        ("Prestige", "prestige"),
        ("MegaBot", "mega_bot"),
        ("Factory", "factory"),
        ("CarvingDrone", "carving_drone"),
        ("DroneCollecting", "collecting_drone"),
        ("Shredder", "shredder"),
        ("FuelLayer", "fuel_layer"),
        ("Hourly", "hourly_upgrades"),
        ("RockLayer", "rock_layer"),
        ("Spinner", "spinner"),
    ];

    /// <summary>
    /// The level is sent plus one, so a CurrentLevel of 0 goes out as 1.
    /// </summary>
    private void HandleUpgrade(UpgradeableData data) =>
        Send(
            "upgrade_made",
            Values
                .Add("upgrade_target", TargetOf(data))
                .Add("upgrade_type", data.UpgradeName)
                .Add("upgrade_level", data.CurrentLevel + 1)
        );

    /// <summary>
    /// A name with "DroneCollecting" also contains "Collecting", but the later entry wins and gives
    /// "collecting_drone". Without a match LastOrDefault returns an empty tuple whose Target is
    /// null, so the type of the data decides.
    /// </summary>
    private static string TargetOf(UpgradeableData data) =>
        UpgradeTargets
            .LastOrDefault(each => data.Name.Contains(each.Key, StringComparison.OrdinalIgnoreCase))
            .Target
        ?? (data is UpgradableEquipment ? "equipment" : "undefined");
}
