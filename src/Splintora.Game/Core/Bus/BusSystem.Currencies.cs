/*
 * Carries requests to change currencies, experience and energy, and reports of the results,
 * between code that does not know each other. No balance is held here: a request such as
 * EarnCurrency reaches the subscribers, and the new balance is announced only when some code calls
 * CurrencyUpdatedEvent or CurrencySpendUpdateEvent. Raising one event never raises another, so the
 * plain, world-space, canvas-space and special-animation variants of an earn are separate
 * channels. The Has methods test for a subscribed handler through Holds.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The only way that balances and experience change, and the news that they did.</summary>
    public static partial class Currencies
    {
        /// <summary>
        /// Registers this class on its own account, before the first handler can be added, since
        /// the static constructor of BusSystem covers only BusSystem.
        /// </summary>
        static Currencies() => StaticState.ClearOnGameEnd(typeof(Currencies));

        /// <summary>
        /// A handler added here does not hear the variants that carry a position; code that must
        /// see all earnings has to subscribe to those events as well.
        /// </summary>
        public static event Action<CurrencyTypes, int>? EarnCurrency;
        public static event Action<CurrencyTypes, int>? SpendCurrency;
        /// <summary>
        /// World and canvas positions are both Vector3, so the compiler cannot catch a position
        /// sent through the wrong event; the choice of event is what tells the subscriber which
        /// space is meant.
        /// </summary>
        public static event Action<CurrencyTypes, int, Vector3>? EarnCurrencyFromWorldSpace;
        public static event Action<CurrencyTypes, int, Vector3>? EarnCurrencyFromCanvasSpace;

        /// <summary>Also carries a point in the world, and how many icons fly from it.</summary>
        public static event Action<CurrencyTypes, int, Vector3, int>? EarnCurrencyWithSpecialAnim;

        /// <summary>Carries the balance after an earn.</summary>
        public static event Action<CurrencyTypes, int>? CurrencyUpdated;

        /// <summary>Carries the balance after a spend or a reset.</summary>
        public static event Action<CurrencyTypes, int>? CurrencySpendUpdate;
        /// <summary>
        /// Follows the same split as currency: the plain event and the two with a position are
        /// raised independently, so one gain should go through just one of them to be counted once.
        /// </summary>
        public static event Action<ExperienceTypes, int>? EarnExperience;
        public static event Action<ExperienceTypes, int, Vector3>? EarnExperienceFromWorldSpace;
        public static event Action<ExperienceTypes, int, Vector3>? EarnExperienceFromCanvasSpace;
        public static event Action? ToggleParticles;
        public static event Action? NoEnergy;
        public static event Action<int>? EnergyGained;
        public static event Action<int>? EnergyPurchased;
        public static event Action<int>? IncreaseEnergyCapacity;
        public static event Action<int>? DecreaseEnergyRechargeTime;

        public static void EarnCurrencyEvent(CurrencyTypes currencyType, int amount) =>
            EarnCurrency?.Invoke(currencyType, amount);

        /// <summary>
        /// Returns nothing and does not look at the balance, so a caller cannot learn from this
        /// call whether the spend was accepted.
        /// </summary>
        public static void SpendCurrencyEvent(CurrencyTypes currencyType, int amount) =>
            SpendCurrency?.Invoke(currencyType, amount);

        /// <summary>
        /// Raises EarnCurrencyFromWorldSpace, though the method name does not mention the space;
        /// the position must be a point in the world.
        /// </summary>
        public static void EarnCurrencyFromEvent(CurrencyTypes currencyType, int amount, Vector3 position) =>
            EarnCurrencyFromWorldSpace?.Invoke(currencyType, amount, position);

        public static void EarnCurrencyFromCanvasSpaceEvent(
            CurrencyTypes currencyType,
            int amount,
            Vector3 position
        ) => EarnCurrencyFromCanvasSpace?.Invoke(currencyType, amount, position);

        /// <summary>
        /// The amount and the icon count are independent: an amount of 500 with a count of 10 is
        /// passed on as both numbers, and neither is derived from the other here.
        /// </summary>
        public static void EarnCurrencyWithSpecialAnimEvent(
            CurrencyTypes currencyType,
            int amount,
            Vector3 position,
            int particleCount
        ) => EarnCurrencyWithSpecialAnim?.Invoke(currencyType, amount, position, particleCount);

        /// <summary>
        /// The amount is the resulting balance, not the change: after earning 5 on top of 20, pass
        /// 25.
        /// </summary>
        public static void CurrencyUpdatedEvent(CurrencyTypes currencyType, int amount) =>
            CurrencyUpdated?.Invoke(currencyType, amount);

        /// <summary>
        /// Takes a balance too: after spending 5 out of 25, pass 20. A display of the balance needs
        /// this event and CurrencyUpdated, because neither raises the other.
        /// </summary>
        public static void CurrencySpendUpdateEvent(CurrencyTypes currencyType, int amount) =>
            CurrencySpendUpdate?.Invoke(currencyType, amount);

        public static void EarnExperienceEvent(ExperienceTypes experienceType, int amount) =>
            EarnExperience?.Invoke(experienceType, amount);

        public static void EarnExperienceFromWorldSpaceEvent(
            ExperienceTypes experienceType,
            int amount,
            Vector3 position
        ) => EarnExperienceFromWorldSpace?.Invoke(experienceType, amount, position);

        public static void EarnExperienceFromCanvasSpaceEvent(
            ExperienceTypes experienceType,
            int amount,
            Vector3 position
        ) => EarnExperienceFromCanvasSpace?.Invoke(experienceType, amount, position);

        public static void CallToggleParticles() => ToggleParticles?.Invoke();

        public static void CallNoEnergy() => NoEnergy?.Invoke();

        public static void CallEnergyGained(int amount) => EnergyGained?.Invoke(amount);

        public static void CallEnergyPurchased(int amount) => EnergyPurchased?.Invoke(amount);

        public static void CallIncreaseEnergyCapacity(int increaseEnergy) =>
            IncreaseEnergyCapacity?.Invoke(increaseEnergy);

        public static void CallDecreaseEnergyRechargeTime(int decreaseTime) =>
            DecreaseEnergyRechargeTime?.Invoke(decreaseTime);

        /// <summary>
        /// Compares by method and target object, so pass the method itself or a stored delegate; a
        /// lambda written out again is normally a different method and is not found.
        /// </summary>
        public static bool HasEarnCurrency(Action<CurrencyTypes, int> handler) =>
            Holds(EarnCurrency, handler);

        public static bool HasSpendCurrency(Action<CurrencyTypes, int> handler) =>
            Holds(SpendCurrency, handler);

        public static bool HasEarnCurrencyFromWorldSpace(Action<CurrencyTypes, int, Vector3> handler) =>
            Holds(EarnCurrencyFromWorldSpace, handler);

        public static bool HasEarnCurrencyFromCanvasSpace(Action<CurrencyTypes, int, Vector3> handler) =>
            Holds(EarnCurrencyFromCanvasSpace, handler);

        public static bool HasEarnCurrencyWithSpecialAnim(Action<CurrencyTypes, int, Vector3, int> handler) =>
            Holds(EarnCurrencyWithSpecialAnim, handler);

        public static bool HasCurrencyUpdated(Action<CurrencyTypes, int> handler) =>
            Holds(CurrencyUpdated, handler);

        public static bool HasCurrencySpendUpdate(Action<CurrencyTypes, int> handler) =>
            Holds(CurrencySpendUpdate, handler);

        public static bool HasEarnExperience(Action<ExperienceTypes, int> handler) =>
            Holds(EarnExperience, handler);

        public static bool HasEarnExperienceFromWorldSpace(Action<ExperienceTypes, int, Vector3> handler) =>
            Holds(EarnExperienceFromWorldSpace, handler);

        public static bool HasEarnExperienceFromCanvasSpace(Action<ExperienceTypes, int, Vector3> handler) =>
            Holds(EarnExperienceFromCanvasSpace, handler);

        public static bool HasToggleParticles(Action handler) => Holds(ToggleParticles, handler);

        public static bool HasNoEnergy(Action handler) => Holds(NoEnergy, handler);

        public static bool HasEnergyGained(Action<int> handler) => Holds(EnergyGained, handler);

        public static bool HasEnergyPurchased(Action<int> handler) => Holds(EnergyPurchased, handler);

        public static bool HasIncreaseEnergyCapacity(Action<int> handler) =>
            Holds(IncreaseEnergyCapacity, handler);

        public static bool HasDecreaseEnergyRechargeTime(Action<int> handler) =>
            Holds(DecreaseEnergyRechargeTime, handler);
    }
}
