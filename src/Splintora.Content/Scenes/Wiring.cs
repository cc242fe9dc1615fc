namespace Splintora.Content.Scenes;

/// <summary>
/// The things that a scene has exactly one of: managers, panels, tuning tables. Any builder may refer to
/// one before its own builder has filled it in and attached it, so builders can run in any order.
/// </summary>
internal static class Wiring
{
    private static readonly PerGame<Dictionary<Type, object>> Instances = new(() => []);

    public static T The<T>()
        where T : class, new()
    {
        if (!Instances.Value.TryGetValue(typeof(T), out var instance))
            Instances.Value[typeof(T)] = instance = new T();
        return (T)instance;
    }
}
