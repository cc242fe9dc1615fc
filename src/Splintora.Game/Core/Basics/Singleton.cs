namespace Splintora.Core;

/// <summary>A component that the scene has one of. It is looked up and remembered, never created.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static T? _instance;

    static Singleton() => StaticState.ClearOnGameEnd(typeof(Singleton<T>));

    /// <summary>For code that only runs in a scene that has one.</summary>
    public static T Instance => Existing!;

    /// <summary>The one on an active object, or null; the scene is searched until one is found.</summary>
    public static T? Existing => _instance.IsAlive() ? _instance : _instance = Scene.Find<T>();
}
