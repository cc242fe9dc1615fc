namespace Splintora.Engine.Rendering;

/// <summary>How much work goes into the picture.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    static Quality() => StaticState.OnGameEnd(() => Level = High);

    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High"];

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, Low, High);
    } = High;
}
