/*
 * Carries the request to regrow carved nodes and the separate notice that the regrowing is done.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>The regrowing of the disk.</summary>
    public static partial class Reset
    {
        static Reset() => StaticState.ClearOnGameEnd(typeof(Reset));

        /// <summary>How many carved nodes regrow; <see cref="int.MaxValue"/> means all.</summary>
        public static event Action<int>? ResetNodes;
        public static event Action? ResetCompleted;

        /// <summary>
        /// Returning does not raise ResetCompleted; that takes its own call. Passing 3 asks for
        /// three nodes, int.MaxValue for all.
        /// </summary>
        public static void CallResetNodes(int nodeAmount) => ResetNodes?.Invoke(nodeAmount);

        public static void CallResetCompleted() => ResetCompleted?.Invoke();

        public static bool HasResetNodes(Action<int> handler) => Holds(ResetNodes, handler);

        public static bool HasResetCompleted(Action handler) => Holds(ResetCompleted, handler);
    }
}
