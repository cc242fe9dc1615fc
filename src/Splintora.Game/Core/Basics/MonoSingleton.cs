namespace Splintora.Core;

/// <summary>A manager that is always there: when the scene has none, asking for it makes one.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    private static T? _instance;

    static MonoSingleton() => StaticState.ClearOnGameEnd(typeof(MonoSingleton<T>));

    /// <summary>While the game quits nothing is made, since a blank manager could not start: the last one answers.</summary>
    public static T Instance => Existing ?? (App.IsQuitting ? _instance! : Create());

    /// <summary>The one on an active object, or null; never makes one.</summary>
    public static T? Existing
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            return Scene.Find<T>() is { } found ? _instance = found : null;
        }
    }

    private static T Create()
    {
        _instance = new T();
        return SceneObject.Create($"{typeof(T).FullName} (Singleton)").Add(_instance);
    }
}
