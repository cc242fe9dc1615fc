/*
 * Links the stations with their upgrade panels: one event prepares a panel, one opens it, one
 * closes them all, and one reports an upgrade. The first two identify the panel by index and carry
 * its data and an optional timer.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The stations' upgrade panels.</summary>
    public static partial class WeaponUpgrade
    {
        static WeaponUpgrade() => StaticState.ClearOnGameEnd(typeof(WeaponUpgrade));

        public static event Action? OnUpgradeableUpgrade;
        /// <summary>
        /// The timer may be null, so handlers must check it. The list is passed by reference, so a
        /// handler that changes it changes the caller's list too.
        /// </summary>
        public static event Action<int, List<UpgradeableData>, BaseTimer?>? InitializeUpgradeUI;
        public static event Action<int, List<UpgradeableData>, BaseTimer?>? OpenUpgradeUI;
        public static event Action? CloseAllUpgradeUI;

        public static void CallUpgradeableUpgrade() => OnUpgradeableUpgrade?.Invoke();

        public static void CallInitializeUpgradeUI(
            int uiIndex,
            List<UpgradeableData> datas,
            BaseTimer? timer
        ) => InitializeUpgradeUI?.Invoke(uiIndex, datas, timer);

        /// <summary>
        /// Has the same parameters as CallInitializeUpgradeUI but does not raise that event.
        /// </summary>
        public static void CallOpenUpgradeUI(int uiIndex, List<UpgradeableData> datas, BaseTimer? timer) =>
            OpenUpgradeUI?.Invoke(uiIndex, datas, timer);

        public static void CallCloseAllUpgradeUI() => CloseAllUpgradeUI?.Invoke();

        public static bool HasOnUpgradeableUpgrade(Action handler) => Holds(OnUpgradeableUpgrade, handler);

        public static bool HasInitializeUpgradeUI(Action<int, List<UpgradeableData>, BaseTimer?> handler) =>
            Holds(InitializeUpgradeUI, handler);

        public static bool HasOpenUpgradeUI(Action<int, List<UpgradeableData>, BaseTimer?> handler) =>
            Holds(OpenUpgradeUI, handler);

        public static bool HasCloseAllUpgradeUI(Action handler) => Holds(CloseAllUpgradeUI, handler);
    }
}
