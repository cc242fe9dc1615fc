/*
 * Relays developer commands that carry no arguments to the code that carries them out. A Call
 * method only invokes its event, so the effect of a command lies wholly in its subscribers. The
 * Has methods look a handler up in the matching event's list and change nothing.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>Commands of the developer panel.</summary>
    public static partial class Cheat
    {
        /// <summary>
        /// A nested class has its own static constructor, and running the one in BusSystem does not
        /// run this one, so the class registers itself.
        /// </summary>
        static Cheat() => StaticState.ClearOnGameEnd(typeof(Cheat));

        public static event Action? CarveNextNode;
        public static event Action? ResetSpecialLayer;
        public static event Action? FinishWorkingGears;
        public static event Action? FinishMachineCooldowns;
        public static event Action? ResetPrestigeTimer;
        public static event Action? RefreshHourlyUpgrades;
        public static event Action? RefreshDailyGems;
        public static event Action? SkipTimers1H;

        /// <summary>
        /// With no subscriber the event is null and the command is dropped; it is not kept for a
        /// handler that subscribes later.
        /// </summary>
        public static void CallCarveNextNode() => CarveNextNode?.Invoke();

        public static void CallResetSpecialLayer() => ResetSpecialLayer?.Invoke();

        public static void CallFinishWorkingGears() => FinishWorkingGears?.Invoke();

        public static void CallFinishMachineCooldowns() => FinishMachineCooldowns?.Invoke();

        public static void CallResetPrestigeTimer() => ResetPrestigeTimer?.Invoke();

        public static void CallRefreshHourlyUpgrades() => RefreshHourlyUpgrades?.Invoke();

        public static void CallRefreshDailyGems() => RefreshDailyGems?.Invoke();

        public static void CallSkipTimers1H() => SkipTimers1H?.Invoke();

        /// <summary>
        /// True also when the handler was added more than once, in which case a raise runs it that
        /// many times.
        /// </summary>
        public static bool HasCarveNextNode(Action handler) => Holds(CarveNextNode, handler);

        public static bool HasResetSpecialLayer(Action handler) => Holds(ResetSpecialLayer, handler);

        public static bool HasFinishWorkingGears(Action handler) => Holds(FinishWorkingGears, handler);

        public static bool HasFinishMachineCooldowns(Action handler) =>
            Holds(FinishMachineCooldowns, handler);

        public static bool HasResetPrestigeTimer(Action handler) => Holds(ResetPrestigeTimer, handler);

        public static bool HasRefreshHourlyUpgrades(Action handler) => Holds(RefreshHourlyUpgrades, handler);

        public static bool HasRefreshDailyGems(Action handler) => Holds(RefreshDailyGems, handler);

        public static bool HasSkipTimers1H(Action handler) => Holds(SkipTimers1H, handler);
    }
}
