/*
 * Carries one argument-free request, that the carving workers stop, to whatever handlers are
 * subscribed, and lets callers check whether a given handler is among them.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The island across the bridge.</summary>
    public static partial class SphereIsland
    {
        static SphereIsland() => StaticState.ClearOnGameEnd(typeof(SphereIsland));

        public static event Action? StopAllTheCarvingWorkers;

        public static void CallStopAllTheCarvingWorkers() => StopAllTheCarvingWorkers?.Invoke();

        public static bool HasStopAllTheCarvingWorkers(Action handler) =>
            Holds(StopAllTheCarvingWorkers, handler);
    }
}
