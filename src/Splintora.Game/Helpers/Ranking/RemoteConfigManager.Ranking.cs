namespace Splintora.Core;

// The document of the helpers' ranks. It tunes requirements and prices, never a player's progress.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<WorkerRankingData> _workerRankingDatas = [];

    private RemoteDocument[] RankingDocuments =>
        [
            RemoteKeys.WorkerRanking.ForMembers<WorkerRankingData, WorkerRankingData.RemoteData>(
                _workerRankingDatas,
                ranks => ranks.Name
            ),
        ];
}
