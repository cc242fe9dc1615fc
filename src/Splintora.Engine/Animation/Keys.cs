using System.Collections;
using System.Runtime.CompilerServices;

namespace Splintora.Engine.Animation;

/// <summary>The keys of one channel: evenly spaced values, or those of <see cref="At"/> or <see cref="Linear"/>.</summary>
[CollectionBuilder(typeof(Keys), nameof(Even))]
public sealed class Keys : IEnumerable<float>
{
    private readonly float[] _values;
    private readonly float[]? _times;
    private readonly bool _isLinear;

    private Keys(float[] values, float[]? times, bool isLinear) =>
        (_values, _times, _isLinear) = (values, times, isLinear);

    public static Keys Even(ReadOnlySpan<float> values) => new([.. values], null, isLinear: false);

    /// <summary>Smooth keys at fractions of the clip. In a loop, begin at 0 and the first is repeated at 1.</summary>
    public static Keys At(params (float Time, float Value)[] keys) =>
        new([.. keys.Select(key => key.Value)], [.. keys.Select(key => key.Time)], isLinear: false);

    /// <summary>Straight lines from the clip's start to its end, even in a loop: a wheel is (0, 360).</summary>
    public static Keys Linear(params float[] values) => new(values, null, isLinear: true);

    public IEnumerator<float> GetEnumerator() => _values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Curve ToCurve(bool isLooping)
    {
        var wraps = isLooping && !_isLinear;
        var spans = Math.Max(1, wraps ? _values.Length : _values.Length - 1);
        var points = _values
            .Select((value, i) => (Time: _times?[i] ?? (float)i / spans, Value: value))
            .ToList();
        if (wraps && points[^1].Time < 1f)
            points.Add((1f, _values[0]));

        return _isLinear ? Curve.Through([.. points]) : Smooth(points, wraps);
    }

    private static Curve Smooth(List<(float Time, float Value)> points, bool wraps)
    {
        var spans = points.Count - 1;
        return new([
            .. points.Select((point, i) => new CurveKey(point.Time, point.Value, Tangent(i), Tangent(i))),
        ]);

        // Level at every turning point, so that a limb never swings past its keys.
        float Tangent(int key)
        {
            var (before, after) = (Slope(key - 1), Slope(key));
            return before * after > 0f ? 2f * before * after / (before + after) : 0f;
        }

        float Slope(int span)
        {
            if (spans == 0 || (!wraps && (span < 0 || span >= spans)))
                return 0f;

            var from = (span + spans) % spans;
            return (points[from + 1].Value - points[from].Value)
                / (points[from + 1].Time - points[from].Time);
        }
    }
}
