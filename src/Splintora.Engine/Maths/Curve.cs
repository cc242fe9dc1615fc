namespace Splintora.Engine.Maths;

/// <summary>A key of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

/// <summary>A keyframed function of one number. It holds its end values outside its keys.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Linear = Through((0f, 0f), (1f, 1f));

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The straight lines through <paramref name="points"/>.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) =>
            from < 0 || from + 1 >= points.Length
                ? 0f
                : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    // The cubic is written as a line plus a bend, so that a straight segment is exact.
    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;
        var bend = (1f - t) * (from.SlopeOut * span - rise) + t * (rise - to.SlopeIn * span);
        return from.Value + rise * t + t * (1f - t) * bend;
    }
}
