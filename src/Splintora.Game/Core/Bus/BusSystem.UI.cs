/*
 * Carries messages between game code and screens in both directions: requests to open, close, show
 * or refresh something, and notices that a panel or window has opened or closed. Code that wants a
 * screen changed calls a Call method, and the screen's handler does the work before that call
 * returns. No record is kept of what is visible, so a late subscriber has to find the current
 * state elsewhere. The Has methods let a caller test for a handler before adding or removing it.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>Requests to screens, and news of them.</summary>
    public static partial class UI
    {
        /// <summary>
        /// Registers the handler lists of this class, which are separate from those of BusSystem
        /// and its other nested classes.
        /// </summary>
        static UI() => StaticState.ClearOnGameEnd(typeof(UI));

        public static event Action<PopupType>? OnPopupOpenRequest;
        /// <summary>
        /// Carries no PopupType, unlike the open request, so the subscriber has to decide which
        /// popup it applies to.
        /// </summary>
        public static event Action? OnPopupCloseRequest;
        public static event Action? OnUpgradeObjectRequest;
        public static event Action<WeaponsBaseData>? ShowNewBlade;
        public static event Action? NewBladeUIClosed;
        public static event Action? EndGameUIClosed;
        /// <summary>
        /// One event serves both directions: true asks for the timer to be shown and false for it
        /// to be hidden, so a handler must act on the value and not on the raise alone.
        /// </summary>
        public static event Action<bool>? SetActiveResetTimerUI;
        public static event Action? PrestigeLockShown;
        public static event Action<bool>? SetActivePrestigeButton;
        public static event Action<bool>? SetActivePurchaseOverlay;
        public static event Action? RefreshBlackMarketUI;
        public static event Action<bool>? ShowQuests;
        public static event Action<string>? ShowIslandLockUI;
        public static event Action? HideIslandLockUI;
        public static event Action? UpdateOfferDrawer;
        /// <summary>
        /// Tells neither which panel opened nor how many are open; a listener that needs a count
        /// must pair these raises with those of AnyPanelClosed itself.
        /// </summary>
        public static event Action? AnyPanelOpened;
        public static event Action? AnyPanelClosed;

        /// <summary>
        /// Raises OnPopupOpenRequest; the method name leaves out that it is the opening request.
        /// </summary>
        public static void CallPopupRequest(PopupType type) => OnPopupOpenRequest?.Invoke(type);

        public static void CallPopupCloseRequest() => OnPopupCloseRequest?.Invoke();

        public static void CallUpgradeObjectRequest() => OnUpgradeObjectRequest?.Invoke();

        public static void CallShowNewBlade(WeaponsBaseData blade) => ShowNewBlade?.Invoke(blade);

        public static void CallNewBladeUIClosed() => NewBladeUIClosed?.Invoke();

        public static void CallEndGameUIClosed() => EndGameUIClosed?.Invoke();

        public static void CallSetActiveResetTimerUI(bool isActive) =>
            SetActiveResetTimerUI?.Invoke(isActive);

        public static void CallPrestigeLockShown() => PrestigeLockShown?.Invoke();

        public static void CallSetActivePrestigeButton(bool isActive) =>
            SetActivePrestigeButton?.Invoke(isActive);

        public static void CallSetActivePurchaseOverlay(bool isActive) =>
            SetActivePurchaseOverlay?.Invoke(isActive);

        public static void CallRefreshBlackMarketUI() => RefreshBlackMarketUI?.Invoke();

        /// <summary>
        /// Despite the verb, false is a valid argument and reaches the handlers just as true does.
        /// </summary>
        public static void CallShowQuests(bool isActive) => ShowQuests?.Invoke(isActive);

        /// <summary>
        /// The text is handed over as given, and hiding needs no text, which is why showing and
        /// hiding are two events here and not one with a flag.
        /// </summary>
        public static void CallShowIslandLockUI(string finishDiskDescription) =>
            ShowIslandLockUI?.Invoke(finishDiskDescription);

        public static void CallHideIslandLockUI() => HideIslandLockUI?.Invoke();

        public static void CallUpdateOfferDrawer() => UpdateOfferDrawer?.Invoke();

        public static void CallAnyPanelOpened() => AnyPanelOpened?.Invoke();

        public static void CallAnyPanelClosed() => AnyPanelClosed?.Invoke();

        /// <summary>
        /// A request sent with no subscriber is lost, so this can be used to confirm that the
        /// handler is in place first.
        /// </summary>
        public static bool HasOnPopupOpenRequest(Action<PopupType> handler) =>
            Holds(OnPopupOpenRequest, handler);

        public static bool HasOnPopupCloseRequest(Action handler) => Holds(OnPopupCloseRequest, handler);

        public static bool HasOnUpgradeObjectRequest(Action handler) =>
            Holds(OnUpgradeObjectRequest, handler);

        public static bool HasShowNewBlade(Action<WeaponsBaseData> handler) => Holds(ShowNewBlade, handler);

        public static bool HasNewBladeUIClosed(Action handler) => Holds(NewBladeUIClosed, handler);

        public static bool HasEndGameUIClosed(Action handler) => Holds(EndGameUIClosed, handler);

        public static bool HasSetActiveResetTimerUI(Action<bool> handler) =>
            Holds(SetActiveResetTimerUI, handler);

        public static bool HasPrestigeLockShown(Action handler) => Holds(PrestigeLockShown, handler);

        public static bool HasSetActivePrestigeButton(Action<bool> handler) =>
            Holds(SetActivePrestigeButton, handler);

        public static bool HasSetActivePurchaseOverlay(Action<bool> handler) =>
            Holds(SetActivePurchaseOverlay, handler);

        public static bool HasRefreshBlackMarketUI(Action handler) => Holds(RefreshBlackMarketUI, handler);

        public static bool HasShowQuests(Action<bool> handler) => Holds(ShowQuests, handler);

        public static bool HasShowIslandLockUI(Action<string> handler) => Holds(ShowIslandLockUI, handler);

        public static bool HasHideIslandLockUI(Action handler) => Holds(HideIslandLockUI, handler);

        public static bool HasUpdateOfferDrawer(Action handler) => Holds(UpdateOfferDrawer, handler);

        public static bool HasAnyPanelOpened(Action handler) => Holds(AnyPanelOpened, handler);

        public static bool HasAnyPanelClosed(Action handler) => Holds(AnyPanelClosed, handler);
    }
}
