/*
 * Passes rewarded video news from the code that shows the videos to its subscribers, with one
 * method to raise each event and one to ask whether a handler is subscribed.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    public static partial class Analytics
    {
        /// <summary>Rewarded videos, each named by its placement.</summary>
        public static partial class Rewarded
        {
            /// <summary>
            /// The enclosing class registers only itself, so this one needs its own registration
            /// for its events to be cleared when a game ends.
            /// </summary>
            static Rewarded() => StaticState.ClearOnGameEnd(typeof(Rewarded));

            public static event Action<string>? AdClicked;
            public static event Action<string>? AdClosed;
            public static event Action<string>? AdClaimed;

            public static void CallAdClicked(string source) => AdClicked?.Invoke(source);

            public static void CallAdClosed(string source) => AdClosed?.Invoke(source);

            public static void CallAdClaimed(string source) => AdClaimed?.Invoke(source);

            public static bool HasAdClicked(Action<string> handler) => Holds(AdClicked, handler);

            public static bool HasAdClosed(Action<string> handler) => Holds(AdClosed, handler);

            public static bool HasAdClaimed(Action<string> handler) => Holds(AdClaimed, handler);
        }
    }
}
