namespace Splintora.Core;

// The pads' prices and requirements: first those of the plain pads, then those of the gear pads.
public sealed partial class RemoteConfigManager
{
    private static readonly RemoteKey GearPads = RemoteKeys.SpendAreas with
    {
        EntryFailure = "Failed to process GearSpendArea {0}: ",
    };

    private RemoteDocument[] PadDocuments => [SpendAreas()];

    private static RemoteDocument SpendAreas()
    {
        var plain = RemoteKeys.SpendAreas.ForRecords(
            Scene.FindAll<SpendArea>(includeInactive: true),
            pad => pad.AreaName,
            pad => pad.GetRemoteData(),
            (pad, data) => pad.FromJson(data)
        );
        var gear = GearPads.ForEntries(
            Scene.FindAll<GearSpendArea>(includeInactive: true),
            pad => pad.AreaName,
            (pad, json) => pad.FromJson(json),
            pad => pad.GetRemoteData()
        );
        return plain with
        {
            Apply = document =>
            {
                plain.Apply!(document);
                gear.Apply!(document);
            },
            Export = () => AddMissing((OrderedDictionary<string, object>)plain.Export()!, gear.Export()!),
        };
    }

    /// <summary>A gear pad is written only under a name that no plain pad has taken.</summary>
    private static OrderedDictionary<string, object> AddMissing(
        OrderedDictionary<string, object> entries,
        object more
    )
    {
        foreach (var (name, entry) in (OrderedDictionary<string, object>)more)
            entries.TryAdd(name, entry);
        return entries;
    }
}
