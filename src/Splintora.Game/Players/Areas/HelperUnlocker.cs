/*
 * Makes the scene's helpers and stations match the levels of their count upgrades. While enabled
 * it listens to each upgrade, and any change runs the same full pass over all contexts, as does
 * the start. Each pass unlocks the entries below the level and switches off the rest, so it works
 * for rising and falling levels alike.
 */
namespace Splintora.Players;

/// <summary>Switches on one helper and its station for each level of a helper-count upgrade.</summary>
public sealed class HelperUnlocker : Component
{
    [Authored]
    internal List<HelperUnlockContext> _unlockContexts = [];

    protected override void OnEnable()
    {
        foreach (var context in _unlockContexts)
            context.IncreaseHelperUpgrade.OnLevelChange += UnlockHelpers;
    }

    protected override void OnDisable()
    {
        foreach (var context in _unlockContexts)
            context.IncreaseHelperUpgrade.OnLevelChange -= UnlockHelpers;
    }

    /// <summary>
    /// Applies the levels already held, for which no change event need come.
    /// </summary>
    protected override void OnStart() => UnlockHelpers();

    private void UnlockHelpers()
    {
        foreach (var context in _unlockContexts)
        {
            var (upgrade, workers, stations) = (
                context.IncreaseHelperUpgrade,
                context.WorkerObjects,
                context.StationObjects
            );
            // With level 2 and three workers, workers 0 and 1 are unlocked here and worker 2 is
            // switched off below. At level 0 this loop does nothing and all are switched off.
            for (var i = 0; i < upgrade.CurrentLevel; i++)
            {
                // A level may exceed the length of either list; the missing entries are skipped.
                workers.ElementAtOrDefault(i)?.Unlock();
                stations.ElementAtOrDefault(i)?.SetActive(true);
            }

            // A prestige may have taken levels away.
            foreach (
                var surplus in workers.Skip(upgrade.CurrentLevel).Concat(stations.Skip(upgrade.CurrentLevel))
            )
                surplus.SetActive(false);
        }
    }

    /// <summary>A count upgrade with its helpers and their stations, in the order of unlocking.</summary>
    [Authored]
    public sealed record HelperUnlockContext
    {
        /// <summary>
        /// Index i in both arrays belongs to level i + 1, so reordering them changes who is
        /// unlocked first.
        /// </summary>
        internal UpgradeableData _increaseHelperUpgrade = null!;
        internal SceneObject[] _workerObjects = [];
        internal SceneObject[] _stationObjects = [];

        public UpgradeableData IncreaseHelperUpgrade => _increaseHelperUpgrade;
        public SceneObject[] WorkerObjects => _workerObjects;
        public SceneObject[] StationObjects => _stationObjects;
    }
}
