namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal WorkerRankingManager _workerRankingManager = null!;

    public WorkerRankingManager WorkerRankingManager => _workerRankingManager;
}
