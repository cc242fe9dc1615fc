namespace Splintora.Core;

// The documents of the disk's rings and of their shavings.
public sealed partial class RemoteConfigManager
{
    private RemoteDocument[] DiskDocuments =>
        [
            RemoteKeys.MainDiskLayers.ForMembers<CarveNode, CarveNode.RemoteData>(
                Scene.FindAll<CarveNodeBase>().SelectMany(disk => disk.Levels).SelectMany(nodes => nodes),
                node => KeyOf(node, node.Object.InParents<CarveNodeBase>()!),
                node => node.FollowRemoteTuning()
            ),
            RemoteKeys.DiskShavings.ForMembers<CarvedElement, Shaving.RemoteData>(
                Scene.FindAllLoaded<CarvedElement>(),
                shaving => shaving.Name
            ),
        ];

    private static string KeyOf(CarveNode node, CarveNodeBase disk) =>
        $"Disk_{disk.GetLevel(node)}_{disk.GetIndex(node)}";
}
