/*
 * Describes how ring and shaving settings are exported to and read from remote documents, with one
 * record per object. Rings are keyed by their place in the disk, shavings by their name.
 */
namespace Splintora.Core;

// The documents of the disk's rings and of their shavings.
public sealed partial class RemoteConfigManager
{
    private RemoteDocument[] DiskDocuments =>
        [
            DiskLayers(),
            RemoteKeys.DiskShavings.ForRecords(
                Scene.FindAllLoaded<CarvedElement>(),
                shaving => shaving.Name,
                shaving => shaving.GetRemoteData(),
                (shaving, data) => shaving.InitializeFromJson(data)
            ),
        ];

    private static RemoteDocument DiskLayers()
    {
        var layers = RemoteKeys.MainDiskLayers.ForRecords(
            Scene.FindAll<CarveNodeBase>().SelectMany(disk => disk.Levels).SelectMany(nodes => nodes),
            node => KeyOf(node, node.Object.InParents<CarveNodeBase>()!),
            node => node.GetRemoteData(),
            (node, data) => node.InitializeFromJson(data)
        );
        // The lambda captures the export from before the copy, so the wrapper calls that one and
        // not itself. Without a disk it logs an error and gives null instead of an empty set of
        // records.
        return layers with { Export = () => WithDisk(layers.Export) };
    }

    private static object? WithDisk(Func<object?> export)
    {
        if (Scene.Find<CarveNodeBase>() is not null)
            return export();

        Log.Error("MainDisk not found");
        return null;
    }

    /// <summary>
    /// The ring at index 4 of level 1 gets Disk_1_4, so reordering the level lists makes existing
    /// records apply to other rings.
    /// </summary>
    private static string KeyOf(CarveNode node, CarveNodeBase disk) =>
        $"Disk_{disk.GetLevel(node)}_{disk.GetIndex(node)}";
}
