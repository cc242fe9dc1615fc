/*
 * Announces prestige level-ups, full resets, passive reward changes and skill upgrades; the Call
 * methods pass their arguments on unchanged, and the Has methods report whether a handler is
 * subscribed.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>Starting over for lasting skills.</summary>
    public static partial class Prestige
    {
        static Prestige() => StaticState.ClearOnGameEnd(typeof(Prestige));

        /// <summary>
        /// Distinct from PlayerLevelledUp in the outer class, which carries a number; this one
        /// carries nothing, and raising either leaves the other silent.
        /// </summary>
        public static event Action? LevelUp;
        public static event Action? EverythingResetted;
        public static event Action<float>? PassiveRewardIncreased;
        public static event Action<PassiveSkillData>? PassiveSkillUpgraded;

        public static void CallPassiveSkillUpgraded(PassiveSkillData skill) =>
            PassiveSkillUpgraded?.Invoke(skill);

        public static void CallLevelUp() => LevelUp?.Invoke();

        /// <summary>
        /// Handlers run before this returns, so call it once the state they will read has been
        /// reset.
        /// </summary>
        public static void CallEverythingResetted() => EverythingResetted?.Invoke();

        public static void CallPassiveRewardIncreased(float newReward) =>
            PassiveRewardIncreased?.Invoke(newReward);

        public static bool HasLevelUp(Action handler) => Holds(LevelUp, handler);

        public static bool HasEverythingResetted(Action handler) => Holds(EverythingResetted, handler);

        public static bool HasPassiveRewardIncreased(Action<float> handler) =>
            Holds(PassiveRewardIncreased, handler);

        public static bool HasPassiveSkillUpgraded(Action<PassiveSkillData> handler) =>
            Holds(PassiveSkillUpgraded, handler);
    }
}
