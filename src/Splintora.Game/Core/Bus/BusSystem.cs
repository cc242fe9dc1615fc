namespace Splintora.Core;

/// <summary>
/// The game-wide event bus. A raise calls the handlers present when it began, in order, before it returns;
/// nothing is queued and nothing is caught.
/// </summary>
public static partial class BusSystem
{
    static BusSystem() => StaticState.ClearOnGameEnd(typeof(BusSystem));

    /// <summary>
    /// Whether an equal handler, the same method on the same object, is in an event's list: a handler made again
    /// from them is found, as unsubscribing finds it.
    /// </summary>
    private static bool Holds(Delegate? list, Delegate handler) =>
        list is not null && Array.IndexOf(list.GetInvocationList(), handler) >= 0;

    public static event Action? NodeBaseInitialized;
    public static event Action? OnLevelStart;

    /// <summary>The open node and its fill, every step while it shrinks.</summary>
    public static event Action<CarveNode, float>? NodeCarving;

    /// <summary>The open node and the fill that it has lost since the last report.</summary>
    public static event Action<CarveNode, float>? NodeCarvedPercent;
    public static event Action<CarveNode>? NodeCarved;
    public static event Action? NodeCarvingStopped;
    public static event Action<int, int>? LayerCarved;
    public static event Action<int>? ReduceLayerCooldown;
    public static event Action? OnLockNode;
    public static event Action? OnFactoryStartedWorking;
    public static event Action? OnFactoryStoppedWorking;

    /// <summary>Raised once per gain of experience, however many levels it passed.</summary>
    public static event Action<int>? PlayerLevelledUp;
    public static event Action? RewardedNotReady;
    public static event Action? SphereIslandUnlocked;

    /// <summary>The active sphere and its fill, every step while it shrinks.</summary>
    public static event Action<int, float>? SphereNodePercentage;
    public static event Action<int>? SphereNodeCarved;

    public static void CallNodeBaseInitialized() => NodeBaseInitialized?.Invoke();

    public static void CallNewLevelStart() => OnLevelStart?.Invoke();

    public static void CallNodeCarving(CarveNode node, float fill) => NodeCarving?.Invoke(node, fill);

    public static void CallNodeCarvedPercent(CarveNode node, float percent) =>
        NodeCarvedPercent?.Invoke(node, percent);

    public static void CallNodeCarved(CarveNode node) => NodeCarved?.Invoke(node);

    public static void CallNodeCarvingStopped() => NodeCarvingStopped?.Invoke();

    public static void CallLayerCarved(int currentCarveLayerIndex, int zoneId) =>
        LayerCarved?.Invoke(currentCarveLayerIndex, zoneId);

    public static void CallReduceLayerCooldown(int timeInSeconds) =>
        ReduceLayerCooldown?.Invoke(timeInSeconds);

    public static void CallOnLockNode() => OnLockNode?.Invoke();

    public static void CallFactoryStartedWorking() => OnFactoryStartedWorking?.Invoke();

    public static void CallFactoryStoppedWorking() => OnFactoryStoppedWorking?.Invoke();

    public static void CallPlayerLevelledUp(int level) => PlayerLevelledUp?.Invoke(level);

    public static void CallRewardedNotReady() => RewardedNotReady?.Invoke();

    public static void CallSphereIslandUnlocked() => SphereIslandUnlocked?.Invoke();

    public static void CallSphereNodePercentage(int index, float amount) =>
        SphereNodePercentage?.Invoke(index, amount);

    public static void CallSphereNodeCarved(int index) => SphereNodeCarved?.Invoke(index);

    public static bool HasNodeBaseInitialized(Action handler) => Holds(NodeBaseInitialized, handler);

    public static bool HasOnLevelStart(Action handler) => Holds(OnLevelStart, handler);

    public static bool HasNodeCarving(Action<CarveNode, float> handler) => Holds(NodeCarving, handler);

    public static bool HasNodeCarvedPercent(Action<CarveNode, float> handler) =>
        Holds(NodeCarvedPercent, handler);

    public static bool HasNodeCarved(Action<CarveNode> handler) => Holds(NodeCarved, handler);

    public static bool HasNodeCarvingStopped(Action handler) => Holds(NodeCarvingStopped, handler);

    public static bool HasLayerCarved(Action<int, int> handler) => Holds(LayerCarved, handler);

    public static bool HasReduceLayerCooldown(Action<int> handler) => Holds(ReduceLayerCooldown, handler);

    public static bool HasOnLockNode(Action handler) => Holds(OnLockNode, handler);

    public static bool HasOnFactoryStartedWorking(Action handler) => Holds(OnFactoryStartedWorking, handler);

    public static bool HasOnFactoryStoppedWorking(Action handler) => Holds(OnFactoryStoppedWorking, handler);

    public static bool HasPlayerLevelledUp(Action<int> handler) => Holds(PlayerLevelledUp, handler);

    public static bool HasRewardedNotReady(Action handler) => Holds(RewardedNotReady, handler);

    public static bool HasSphereIslandUnlocked(Action handler) => Holds(SphereIslandUnlocked, handler);

    public static bool HasSphereNodePercentage(Action<int, float> handler) =>
        Holds(SphereNodePercentage, handler);

    public static bool HasSphereNodeCarved(Action<int> handler) => Holds(SphereNodeCarved, handler);
}
