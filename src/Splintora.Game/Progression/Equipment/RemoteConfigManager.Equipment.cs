namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<UpgradableEquipment> _equipmentDatas = [];

    private RemoteDocument[] EquipmentDocuments =>
        [
            RemoteKeys.Equipment.ForEntries(
                _equipmentDatas,
                item => item.Name,
                (item, json) => item.FromJson(json),
                item => Json.Parse(item.ToJson())!
            ),
        ];
}
