/*
 * Carries news of progress and purchases from the features that raise it to whoever has
 * subscribed, so that neither side refers to the other. Each event has a Call method that raises
 * it and a Has method that asks about one handler; both sit here because C# lets only the
 * declaring type raise an event or read its delegate. Handlers run synchronously, in the order
 * they subscribed, before the Call method returns. Nothing is queued, so a subscriber that comes
 * late misses what was raised earlier.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>What is worth reporting. Features raise these; only <c>EventManager</c> sends anything.</summary>
    public static partial class Analytics
    {
        /// <summary>
        /// Static events would otherwise keep their subscribers from one game to the next. An
        /// explicit static constructor runs before the first use of any static member, so the type
        /// is registered before anyone can subscribe.
        /// </summary>
        static Analytics() => StaticState.ClearOnGameEnd(typeof(Analytics));

        /// <summary>
        /// The arguments are the source and then the amount, here and for orbs.
        /// </summary>
        public static event Action<string, int>? onGemSpend;
        public static event Action<string, int>? onOrbSpend;
        public static event Action<int>? onCylinderCarved;
        public static event Action? onCylinderPieceCarved;
        public static event Action<int, int>? onCarveNodeCompleted;
        public static event Action<string>? onAreaUnlocked;

        /// <summary>The disk is counted from 1.</summary>
        public static event Action<int>? onDiskCompleted;
        public static event Action<int, int, float>? onGameUnfocused;
        public static event Action<UpgradeableData>? onUpgrade;
        /// <summary>
        /// Level comes first and layer second, while onLayerCarveFinished starts with the layer.
        /// Both take two ints, so the compiler won't notice a mix-up.
        /// </summary>
        public static event Action<int, int>? onFirstTimeLayerComplete;
        public static event Action<int, int>? onLayerCarveFinished;
        public static event Action<int, int, float>? onResetNodes;
        public static event Action<string, string>? onPopUp;
        public static event Action? onSharpenerBladeInput;
        public static event Action? onSharpenerBladeOutput;
        /// <summary>
        /// The arguments are the new prestige level, the points earned, the disk and the node;
        /// EventManager drops the fraction of the points.
        /// </summary>
        public static event Action<int, float, int, int>? onPrestigeLevelUp;
        public static event Action<string>? onIAPitemTapped;
        /// <summary>
        /// Item id, price and source are all strings, so only their order tells them apart.
        /// </summary>
        public static event Action<string, string, string>? onIAPitemPurchased;
        public static event Action<int>? PassiveIncomeClaimed;
        public static event Action<string>? onShopOpened;
        public static event Action<string>? onOfferPopupShown;
        public static event Action<CurrencyTypes, int>? onRewardedOfferShown;
        public static event Action<CurrencyTypes, int>? onRewardedOfferClaimed;
        public static event Action<int, int, int>? onPrestigeRequirementMet;

        /// <summary>
        /// With no subscribers the event is null and the call does nothing. An exception in a
        /// handler reaches the caller and keeps later handlers from running; this holds for the
        /// other Call methods too.
        /// </summary>
        public static void CallGemSpend(string source, int amount) => onGemSpend?.Invoke(source, amount);

        public static void CallOrbSpend(string source, int amount) => onOrbSpend?.Invoke(source, amount);

        /// <summary>
        /// Takes the number of completions, which is reported as completion_amount; single pieces
        /// are raised separately and without a number.
        /// </summary>
        public static void CallCylinderCarved(int completionAmount) =>
            onCylinderCarved?.Invoke(completionAmount);

        public static void CallCylinderPieceCarved() => onCylinderPieceCarved?.Invoke();

        /// <summary>
        /// What is called ring here is reported as node by EventManager.
        /// </summary>
        public static void CallCarveNodeCompleted(int disk, int ring) =>
            onCarveNodeCompleted?.Invoke(disk, ring);

        public static void CallAreaUnlocked(string area) => onAreaUnlocked?.Invoke(area);

        /// <summary>
        /// More than a report hangs on this: ShavingsOut listens as well and tells every shaving
        /// that is out. Raise it only when a disk is really finished, and with the disk counted
        /// from 1.
        /// </summary>
        public static void CallDiskCompleted(int disk) => onDiskCompleted?.Invoke(disk);

        public static void CallGameUnfocused(int disk, int node, float percentage) =>
            onGameUnfocused?.Invoke(disk, node, percentage);

        /// <summary>
        /// EventManager reads the level from the data during this call and reports it plus one, so
        /// moving the call to the other side of a level change shifts the reported number.
        /// </summary>
        public static void CallUpgrade(UpgradeableData upgradeableData) => onUpgrade?.Invoke(upgradeableData);

        public static void CallFirstTimeLayerComplete(int level, int layer) =>
            onFirstTimeLayerComplete?.Invoke(level, layer);

        public static void CallLayerCarveFinished(int layer, int completionAmount) =>
            onLayerCarveFinished?.Invoke(layer, completionAmount);

        /// <summary>
        /// EventManager passes the percentage on unchanged and adds a fixed piece of custom data.
        /// </summary>
        public static void CallResetNodes(int disk, int node, float percentage) =>
            onResetNodes?.Invoke(disk, node, percentage);

        public static void CallPopUp(string type, string source) => onPopUp?.Invoke(type, source);

        /// <summary>
        /// Reported as sharpener_blade_put, and its counterpart below as sharpener_blade_took.
        /// </summary>
        public static void CallSharpenerBladeInput() => onSharpenerBladeInput?.Invoke();

        public static void CallSharpenerBladeOutput() => onSharpenerBladeOutput?.Invoke();

        public static void CallPrestigeLevelUp(
            int prestigeLevel,
            float prestigePointsEarned,
            int currentDiskLevel,
            int currentDiskNode
        ) =>
            onPrestigeLevelUp?.Invoke(prestigeLevel, prestigePointsEarned, currentDiskLevel, currentDiskNode);

        public static void CallIAPitemTapped(string itemId) => onIAPitemTapped?.Invoke(itemId);

        /// <summary>
        /// The price is passed as text and reported as it stands.
        /// </summary>
        public static void CallIAPitemPurchased(string itemId, string price, string source) =>
            onIAPitemPurchased?.Invoke(itemId, price, source);

        public static void CallPassiveIncomeClaimed(int amount) => PassiveIncomeClaimed?.Invoke(amount);

        public static void CallShopOpened(string source) => onShopOpened?.Invoke(source);

        public static void CallOfferPopupShown(string source) => onOfferPopupShown?.Invoke(source);

        /// <summary>
        /// Shown and claimed take the same arguments, so that both reports describe an offer by the
        /// same currency and amount.
        /// </summary>
        public static void CallRewardedOfferShown(CurrencyTypes type, int amount) =>
            onRewardedOfferShown?.Invoke(type, amount);

        public static void CallRewardedOfferClaimed(CurrencyTypes type, int amount) =>
            onRewardedOfferClaimed?.Invoke(type, amount);

        /// <summary>
        /// The arguments go out as disk_level, disk_node and requirement_met_count, in this order.
        /// </summary>
        public static void CallPrestigeRequirementMet(int diskLevel, int nodeIndex, int count) =>
            onPrestigeRequirementMet?.Invoke(diskLevel, nodeIndex, count);

        /// <summary>
        /// Inside this class the event's name reads as its delegate, which is null without
        /// subscribers, so Holds has to accept null. The other Has methods work the same way.
        /// </summary>
        public static bool HasOnGemSpend(Action<string, int> handler) => Holds(onGemSpend, handler);

        public static bool HasOnOrbSpend(Action<string, int> handler) => Holds(onOrbSpend, handler);

        public static bool HasOnCylinderCarved(Action<int> handler) => Holds(onCylinderCarved, handler);

        public static bool HasOnCylinderPieceCarved(Action handler) => Holds(onCylinderPieceCarved, handler);

        public static bool HasOnCarveNodeCompleted(Action<int, int> handler) =>
            Holds(onCarveNodeCompleted, handler);

        public static bool HasOnAreaUnlocked(Action<string> handler) => Holds(onAreaUnlocked, handler);

        public static bool HasOnDiskCompleted(Action<int> handler) => Holds(onDiskCompleted, handler);

        public static bool HasOnGameUnfocused(Action<int, int, float> handler) =>
            Holds(onGameUnfocused, handler);

        public static bool HasOnUpgrade(Action<UpgradeableData> handler) => Holds(onUpgrade, handler);

        public static bool HasOnFirstTimeLayerComplete(Action<int, int> handler) =>
            Holds(onFirstTimeLayerComplete, handler);

        public static bool HasOnLayerCarveFinished(Action<int, int> handler) =>
            Holds(onLayerCarveFinished, handler);

        public static bool HasOnResetNodes(Action<int, int, float> handler) => Holds(onResetNodes, handler);

        public static bool HasOnPopUp(Action<string, string> handler) => Holds(onPopUp, handler);

        public static bool HasOnSharpenerBladeInput(Action handler) => Holds(onSharpenerBladeInput, handler);

        public static bool HasOnSharpenerBladeOutput(Action handler) =>
            Holds(onSharpenerBladeOutput, handler);

        /// <summary>
        /// The handler's type must match the event's argument list exactly, so changing an event's
        /// arguments means changing its Call and Has methods and its subscribers together.
        /// </summary>
        public static bool HasOnPrestigeLevelUp(Action<int, float, int, int> handler) =>
            Holds(onPrestigeLevelUp, handler);

        public static bool HasOnIAPitemTapped(Action<string> handler) => Holds(onIAPitemTapped, handler);

        public static bool HasOnIAPitemPurchased(Action<string, string, string> handler) =>
            Holds(onIAPitemPurchased, handler);

        public static bool HasPassiveIncomeClaimed(Action<int> handler) =>
            Holds(PassiveIncomeClaimed, handler);

        public static bool HasOnShopOpened(Action<string> handler) => Holds(onShopOpened, handler);

        public static bool HasOnOfferPopupShown(Action<string> handler) => Holds(onOfferPopupShown, handler);

        public static bool HasOnRewardedOfferShown(Action<CurrencyTypes, int> handler) =>
            Holds(onRewardedOfferShown, handler);

        public static bool HasOnRewardedOfferClaimed(Action<CurrencyTypes, int> handler) =>
            Holds(onRewardedOfferClaimed, handler);

        public static bool HasOnPrestigeRequirementMet(Action<int, int, int> handler) =>
            Holds(onPrestigeRequirementMet, handler);
    }
}
