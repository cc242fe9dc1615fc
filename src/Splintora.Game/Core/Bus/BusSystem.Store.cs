/*
 * Connects the in-app store with the rest of the game through requests to open it and notices of
 * its state and of the no-ads purchase. The Call methods raise, the Has methods search the handler
 * lists, and no store state is kept.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The in-app store.</summary>
    public static partial class Store
    {
        static Store() => StaticState.ClearOnGameEnd(typeof(Store));

        public static event Action? NoAdsPurchased;

        /// <summary>The two values name the section to show.</summary>
        public static event Action<StorePayoutType, string>? OpenInAppStore;
        /// <summary>
        /// A handler added after the raise is not called for it, so subscribe before the store
        /// reports that it is ready.
        /// </summary>
        public static event Action? Initialized;
        public static event Action? StoreOpened;
        public static event Action? StoreClosed;

        public static void CallNoAdsPurchased() => NoAdsPurchased?.Invoke();

        /// <summary>
        /// Only asks for the store; StoreOpened is raised by its own call.
        /// </summary>
        public static void CallOpenInAppStore(StorePayoutType payoutType, string subType) =>
            OpenInAppStore?.Invoke(payoutType, subType);

        public static void CallInitialized() => Initialized?.Invoke();

        public static void CallStoreOpened() => StoreOpened?.Invoke();

        public static void CallStoreClosed() => StoreClosed?.Invoke();

        public static bool HasNoAdsPurchased(Action handler) => Holds(NoAdsPurchased, handler);

        public static bool HasOpenInAppStore(Action<StorePayoutType, string> handler) =>
            Holds(OpenInAppStore, handler);

        public static bool HasInitialized(Action handler) => Holds(Initialized, handler);

        public static bool HasStoreOpened(Action handler) => Holds(StoreOpened, handler);

        public static bool HasStoreClosed(Action handler) => Holds(StoreClosed, handler);
    }
}
