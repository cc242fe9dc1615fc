/*
 * Builds the remote documents for upgrade groups, player experience and skippable timers, pairing
 * for each how incoming data is applied with how current values are exported.
 */
namespace Splintora.Core;

// The documents of upgrades, the player's level and skippable timers.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<UpgradeableDataGroup> _upgradeableDataGroups = [];

    /// <summary>Upgrades that share a document, whose key is the group's name.</summary>
    [Authored]
    public sealed record UpgradeableDataGroup(string GroupName, List<UpgradeableData> UpgradeableDatas);

    /// <summary>
    /// The array is built anew on each read. Upgrades and timers are matched to entries by name,
    /// whereas the experience document is applied whole to every loaded ExperienceData but exported
    /// from the first one in GameManager's list, which must therefore not be empty on export.
    /// </summary>
    private RemoteDocument[] CoreDocuments =>
        [
            .. _upgradeableDataGroups.Select(group =>
                RemoteKeys
                    .UpgradeGroup(group.GroupName)
                    .ForEntries(
                        group.UpgradeableDatas,
                        data => data.Name,
                        (data, json) => data.FromJson(json),
                        data => data
                    )
            ),
            RemoteKeys.PlayerExperience.ForWhole(
                json => Scene.FindAllLoaded<ExperienceData>().ForEach(level => level.FromJson(json)),
                () => GameManager.Instance.ExperienceDatas[0]
            ),
            RemoteKeys.TimerSkips.ForRecords(
                Scene.FindAll<BaseTimer>(includeInactive: true).Where(timer => timer.IsSkippable),
                timer => timer.Name,
                timer => timer.data,
                (timer, data) => timer.LoadRemote(data)
            ),
        ];
}
