namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The only way that balances and experience change, and the news that they did.</summary>
    public static partial class Currencies
    {
        static Currencies() => StaticState.ClearOnGameEnd(typeof(Currencies));

        public static event Action<CurrencyTypes, int>? EarnCurrency;
        public static event Action<CurrencyTypes, int>? SpendCurrency;
        public static event Action<CurrencyTypes, int, Vector3>? EarnCurrencyFromWorldSpace;
        public static event Action<CurrencyTypes, int, Vector3>? EarnCurrencyFromCanvasSpace;

        /// <summary>Also carries a point in the world, and how many icons fly from it.</summary>
        public static event Action<CurrencyTypes, int, Vector3, int>? EarnCurrencyWithSpecialAnim;

        /// <summary>Carries the balance after an earn.</summary>
        public static event Action<CurrencyTypes, int>? CurrencyUpdated;

        /// <summary>Carries the balance after a spend or a reset.</summary>
        public static event Action<CurrencyTypes, int>? CurrencySpendUpdate;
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

        public static void SpendCurrencyEvent(CurrencyTypes currencyType, int amount) =>
            SpendCurrency?.Invoke(currencyType, amount);

        public static void EarnCurrencyFromEvent(CurrencyTypes currencyType, int amount, Vector3 position) =>
            EarnCurrencyFromWorldSpace?.Invoke(currencyType, amount, position);

        public static void EarnCurrencyFromCanvasSpaceEvent(
            CurrencyTypes currencyType,
            int amount,
            Vector3 position
        ) => EarnCurrencyFromCanvasSpace?.Invoke(currencyType, amount, position);

        public static void EarnCurrencyWithSpecialAnimEvent(
            CurrencyTypes currencyType,
            int amount,
            Vector3 position,
            int particleCount
        ) => EarnCurrencyWithSpecialAnim?.Invoke(currencyType, amount, position, particleCount);

        public static void CurrencyUpdatedEvent(CurrencyTypes currencyType, int amount) =>
            CurrencyUpdated?.Invoke(currencyType, amount);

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
    }
}
