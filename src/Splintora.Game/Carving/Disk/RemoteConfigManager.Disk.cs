namespace Splintora.Core;

// The documents of the disk's rings and of their shavings.
public sealed partial class RemoteConfigManager
{
    private RemoteDocument[] DiskDocuments =>
        [
            RemoteKeys.MainDiskLayers.ForRecords(
                Scene.FindAll<CarveNodeBase>().SelectMany(disk => disk.Levels).SelectMany(nodes => nodes),
                node => KeyOf(node, node.Object.InParents<CarveNodeBase>()!),
                node => node.GetRemoteData(),
                (node, data) => node.InitializeFromJson(data)
            ),
            RemoteKeys.DiskShavings.ForRecords(
                Scene.FindAllLoaded<CarvedElement>(),
                shaving => shaving.Name,
                shaving => shaving.GetRemoteData(),
                (shaving, data) => shaving.InitializeFromJson(data)
            ),
        ];

    private static string KeyOf(CarveNode node, CarveNodeBase disk) =>
        $"Disk_{disk.GetLevel(node)}_{disk.GetIndex(node)}";
}
