namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    private RemoteDocument[] PadDocuments =>
        [
            RemoteKeys.SpendAreas.ForEntries(
                Scene.FindAll<PayPad>(includeInactive: true),
                pad => pad.AreaName,
                (pad, json) => pad.FromJson(json),
                pad => pad.GetRemoteData()
            ),
        ];
}
