/*
 * Relays camera requests from game code to subscribers: a Call method invokes its event at once,
 * and a Has method asks the shared Holds check whether a given handler is subscribed.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    /// <summary>Every camera move is asked for here.</summary>
    public static partial class Camera
    {
        /// <summary>
        /// Runs before the first use of a static member here, so the class is registered before a
        /// handler can be added to its events.
        /// </summary>
        static Camera() => StaticState.ClearOnGameEnd(typeof(Camera));

        public static event Action<Transform, Vector3, float, float>? OnObjectCamera;
        public static event Action? OnPlayerCamera;
        public static event Action<Transform>? OnChestCamera;

        public static void CallObjectCameraEvent(
            Transform transform,
            Vector3 offset,
            float delay,
            float duration
        ) => OnObjectCamera?.Invoke(transform, offset, delay, duration);

        public static void CallPlayerCamera() => OnPlayerCamera?.Invoke();

        public static void CallChestCamera(Transform chest) => OnChestCamera?.Invoke(chest);

        public static bool HasOnObjectCamera(Action<Transform, Vector3, float, float> handler) =>
            Holds(OnObjectCamera, handler);

        public static bool HasOnPlayerCamera(Action handler) => Holds(OnPlayerCamera, handler);

        public static bool HasOnChestCamera(Action<Transform> handler) => Holds(OnChestCamera, handler);
    }
}
