/*
 * Carries equipment, purchase, exchange and money-drop messages for an economy keyed by
 * CurrencyCode and string ids. A change is asked for through CallCurrencyUpdate or its variant
 * with a position, and the resulting balance is announced separately through CallCurrencyUpdated.
 * The class stores no balances or items, only the handler lists, which the Has methods search.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The behaviour kit's own economy, apart from the game's currencies.</summary>
    public static partial class Economy
    {
        /// <summary>
        /// Runs once, before the first subscription or raise, so the handler lists cannot be filled
        /// while the class is still unregistered.
        /// </summary>
        static Economy() => StaticState.ClearOnGameEnd(typeof(Economy));

        public static event Action<string, bool>? OnEquipItem;

        /// <summary>Carries the balance after a change.</summary>
        public static event Action<CurrencyCode, int>? OnCurrencyUpdated;

        /// <summary>Carries a signed change, negative to pay.</summary>
        public static event Action<CurrencyCode, int>? OnCurrencyUpdate;
        /// <summary>
        /// Separate from OnCurrencyUpdate: a change sent with a position does not reach handlers of
        /// the plain event.
        /// </summary>
        public static event Action<CurrencyCode, int, Vector3>? OnCurrencyUpdateWithPosition;
        public static event Action<string, int>? OnCurrencyExchange;
        public static event Action<string>? OnItemPurchased;
        /// <summary>
        /// Not replayed: a handler added after the raise does not learn from this event that it has
        /// happened.
        /// </summary>
        public static event Action? OnEconomyInitialized;
        public static event Action? OnStopDropMoney;
        public static event Action? OnLevelChange;
        public static event Action<Vector3, CurrencyCode>? OnStartDropMoney;

        public static void CallEquipItem(string virtualItemId, bool equip) =>
            OnEquipItem?.Invoke(virtualItemId, equip);

        /// <summary>
        /// Differs by one letter from CallCurrencyUpdate, and both take the same types, so the
        /// compiler accepts either. With a balance of 100, paying 30 is a CallCurrencyUpdate of
        /// -30, and the report that follows is a CallCurrencyUpdated of 70.
        /// </summary>
        public static void CallCurrencyUpdated(CurrencyCode currencyCode, int amount) =>
            OnCurrencyUpdated?.Invoke(currencyCode, amount);

        public static void CallCurrencyUpdate(CurrencyCode currencyCode, int amount) =>
            OnCurrencyUpdate?.Invoke(currencyCode, amount);

        public static void CallCurrencyUpdateWithPosition(
            CurrencyCode currencyCode,
            int amount,
            Vector3 position
        ) => OnCurrencyUpdateWithPosition?.Invoke(currencyCode, amount, position);

        public static void CallCurrencyExchange(string exchangeId, int amount) =>
            OnCurrencyExchange?.Invoke(exchangeId, amount);

        public static void CallItemPurchased(string itemId) => OnItemPurchased?.Invoke(itemId);

        public static void CallEconomyInitialize() => OnEconomyInitialized?.Invoke();

        public static void CallOnStopDropMoney() => OnStopDropMoney?.Invoke();

        public static void CallOnLevelChange() => OnLevelChange?.Invoke();

        /// <summary>
        /// Raises OnStartDropMoney, the counterpart of OnStopDropMoney. The position comes before
        /// the currency here, the reverse of CallCurrencyUpdateWithPosition.
        /// </summary>
        public static void CallOnDropMoney(Vector3 position, CurrencyCode currencyCode) =>
            OnStartDropMoney?.Invoke(position, currencyCode);

        public static bool HasOnEquipItem(Action<string, bool> handler) => Holds(OnEquipItem, handler);

        public static bool HasOnCurrencyUpdated(Action<CurrencyCode, int> handler) =>
            Holds(OnCurrencyUpdated, handler);

        public static bool HasOnCurrencyUpdate(Action<CurrencyCode, int> handler) =>
            Holds(OnCurrencyUpdate, handler);

        public static bool HasOnCurrencyUpdateWithPosition(Action<CurrencyCode, int, Vector3> handler) =>
            Holds(OnCurrencyUpdateWithPosition, handler);

        public static bool HasOnCurrencyExchange(Action<string, int> handler) =>
            Holds(OnCurrencyExchange, handler);

        public static bool HasOnItemPurchased(Action<string> handler) => Holds(OnItemPurchased, handler);

        public static bool HasOnEconomyInitialized(Action handler) => Holds(OnEconomyInitialized, handler);

        public static bool HasOnStopDropMoney(Action handler) => Holds(OnStopDropMoney, handler);

        public static bool HasOnLevelChange(Action handler) => Holds(OnLevelChange, handler);

        public static bool HasOnStartDropMoney(Action<Vector3, CurrencyCode> handler) =>
            Holds(OnStartDropMoney, handler);
    }
}
