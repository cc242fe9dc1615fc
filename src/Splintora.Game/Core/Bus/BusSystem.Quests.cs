/*
 * Passes the quest concerned to subscribers when it starts, advances or completes, and lets
 * callers check for a subscribed handler.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>What happens to the current quest.</summary>
    public static class Quests
    {
        static Quests() => StaticState.ClearOnGameEnd(typeof(Quests));

        public static event Action<Quest>? Started;
        public static event Action<Quest>? ProgressUpdated;
        public static event Action<Quest>? Completed;

        public static void CallQuestStarted(Quest quest) => Started?.Invoke(quest);

        public static void CallQuestProgressUpdated(Quest quest) => ProgressUpdated?.Invoke(quest);

        /// <summary>
        /// Does not raise ProgressUpdated, so a listener that follows only progress hears of the
        /// last step only if that is raised as well.
        /// </summary>
        public static void CallQuestCompleted(Quest quest) => Completed?.Invoke(quest);

        public static bool HasStarted(Action<Quest> handler) => Holds(Started, handler);

        public static bool HasProgressUpdated(Action<Quest> handler) => Holds(ProgressUpdated, handler);

        public static bool HasCompleted(Action<Quest> handler) => Holds(Completed, handler);
    }
}
