namespace Splintora.Helpers;

/// <summary>Holds every helper group's rank, and what ranks are worth.</summary>
public sealed class WorkerRankingManager : Component
{
    [Authored]
    internal List<WorkerRankingSystem> WorkerRankingSystems = [];

    [Authored]
    public WorkerRankingSettings WorkerRankingSettings { get; internal set; } = null!;

    public void Initialize() => WorkerRankingSystems.ForEach(system => system.Initialize());
}
