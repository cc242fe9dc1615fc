namespace Splintora.Engine.Maths;

/// <summary>The game's random numbers (SplitMix64): one seed gives one game.</summary>
public static class Rng
{
    private const int FractionBits = 24;

    /// <summary>The whole state; set it to seed the sequence or to resume one.</summary>
    public static ulong State { get; set; }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The second end is excluded, unless the two are equal.</summary>
    public static int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            var y = Range(-1f, 1f);
            var radius = MathF.Sqrt(1f - y * y);
            return new Vector3(radius * cos, y, radius * sin);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    private static ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
