/*
 * Builds the remote documents for equipment, giving each entry its name and the functions that
 * read and write it as JSON.
 */
namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<UpgradableEquipment> _upgradeableEquipments = [];

    private RemoteDocument[] EquipmentDocuments =>
        [
            RemoteKeys.Equipment.ForEntries(
                _upgradeableEquipments,
                item => item.Name,
                (item, json) => item.FromJson(json),
                item => Json.Parse(item.ToJson())!
            ),
        ];
}
