namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The stations' upgrade panels.</summary>
    public static partial class WeaponUpgrade
    {
        static WeaponUpgrade() => StaticState.ClearOnGameEnd(typeof(WeaponUpgrade));

        public static event Action? OnUpgradeableUpgrade;
        public static event Action? CloseAllUpgradeUI;

        public static void CallUpgradeableUpgrade() => OnUpgradeableUpgrade?.Invoke();

        public static void CallCloseAllUpgradeUI() => CloseAllUpgradeUI?.Invoke();
    }
}
