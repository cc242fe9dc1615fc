namespace Splintora.Engine.Maths;

/// <summary>Single-precision helpers. Angles are in degrees throughout the engine.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxDelta) =>
        MathF.Abs(to - from) <= maxDelta ? to : from + MathF.CopySign(maxDelta, to - from);

    /// <summary>Wraps a value into 0..<paramref name="length"/>, negative ones too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * Math.Max(MathF.Abs(a), MathF.Abs(b));
}
