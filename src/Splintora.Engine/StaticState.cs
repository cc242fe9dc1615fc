using System.Reflection;

namespace Splintora.Engine;

/// <summary>
/// The one way static state is cleared when a game ends, so that a process can start another game
/// as if it were the first.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Runs <paramref name="reset"/> at the end of every game. Call it from a static constructor.</summary>
    public static void OnGameEnd(Action reset) => Resets.Add(reset);

    /// <summary>Empties every writable static field and event of <paramref name="type"/> at each game's end.</summary>
    public static void ClearOnGameEnd(Type type)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var field in type.GetFields(statics).Where(f => !f.IsInitOnly && !f.IsLiteral))
            OnGameEnd(() => field.SetValue(null, null));
    }

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}

/// <summary>A static value that is made on first use and forgotten (and disposed) when the game ends.</summary>
public sealed class PerGame<T>
    where T : class
{
    private readonly Func<T> _create;
    private T? _value;

    public PerGame(Func<T> create)
    {
        _create = create;
        StaticState.OnGameEnd(() =>
        {
            (_value as IDisposable)?.Dispose();
            _value = null;
        });
    }

    public T Value => _value ??= _create();
}
