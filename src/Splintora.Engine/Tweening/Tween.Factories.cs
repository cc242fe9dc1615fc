namespace Splintora.Engine.Tweening;

// The ways to make a tween. Unless told otherwise, one eases out.
public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new LerpTween<float>(null, from, to, seconds, set, static (a, b, t) => float.Lerp(a, b, t));

    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) =>
        new LerpTween<float>(get, default, to, seconds, set, static (a, b, t) => float.Lerp(a, b, t));

    public static Tween Value(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new LerpTween<Vector2>(get, default, to, seconds, set, static (a, b, t) => Vector2.Lerp(a, b, t));

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new LerpTween<Vector3>(get, default, to, seconds, set, static (a, b, t) => Vector3.Lerp(a, b, t));

    public static Tween Int(int from, int to, float seconds, Action<int> set) =>
        From(() => (double)from, seconds, (start, t) => set((int)Math.Round(start + (to - start) * t)));

    /// <summary>Any other change: <paramref name="show"/> gets the start value and the eased progress.</summary>
    public static Tween From<T>(Func<T> get, float seconds, Action<T, float> show) =>
        new ValueTween<T>(get, seconds, show);

    /// <summary>Calls back after that much unscaled time.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        Interval(seconds).WithClock(TweenClock.Unscaled).OnComplete(callback);

    /// <summary>Kills every tween with that target or id. A sequence goes with any of its steps.</summary>
    public static void KillAll(object targetOrId, bool complete = false) =>
        TweenRunner.KillAll(targetOrId, complete);

    internal static Tween Interval(float seconds) => From(() => 0, seconds, (_, _) => { });

    /// <summary>From a start, read when it begins unless it is given, to an end: the commonest tween, made lean.</summary>
    private sealed class LerpTween<T>(
        Func<T>? get,
        T from,
        T to,
        float seconds,
        Action<T> set,
        Func<T, T, float, T> lerp
    ) : Tween(seconds, Ease.OutQuad)
    {
        private T _from = from;

        private protected override void Begin()
        {
            if (get is not null)
                _from = get();
        }

        private protected override void Show(float progress) => set(lerp(_from, to, Ease.At(progress)));
    }

    private sealed class ValueTween<T>(Func<T> get, float seconds, Action<T, float> show)
        : Tween(seconds, Ease.OutQuad)
    {
        private T _from = default!;

        private protected override void Begin() => _from = get();

        private protected override void Show(float progress) => show(_from, Ease.At(progress));
    }
}
