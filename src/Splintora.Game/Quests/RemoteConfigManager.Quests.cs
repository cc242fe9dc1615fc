/*
 * Builds, anew at each read, one remote document over the authored quest assets, named by
 * quest.Name, with OverwriteIfUsable as callback.
 */
namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<QuestDataSO> _questDataSettings = [];

    private RemoteDocument[] QuestDocuments =>
        [
            RemoteKeys.Quests.ForEntries(
                _questDataSettings,
                quest => quest.Name,
                OverwriteIfUsable,
                quest => quest
            ),
        ];
}
