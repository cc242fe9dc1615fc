namespace Splintora.Engine.Timing;

/// <summary>The game's clocks, in seconds. They only move between frames.</summary>
public static class Time
{
    public const float StepDelta = 0.02f;
    public const int FramesPerSecond = 60;

    /// <summary>A longer frame counts as this long, which bounds the steps that one frame catches up.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly PerGame<Clocks> Current = new(() => new());

    /// <summary>Game time since the previous frame; inside a physics step, <see cref="StepDelta"/>.</summary>
    public static float Delta => Current.Value.IsInStep ? StepDelta : Current.Value.Delta;

    public static float UnscaledDelta => Current.Value.UnscaledDelta;

    /// <summary>Game time since the start. It follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Current.Value.Scaled;

    /// <summary><see cref="Now"/> in full precision, for deadlines that must hold after hours of play.</summary>
    public static double PreciseNow => Current.Value.Scaled;

    /// <summary>Time spent in frames, whatever the <see cref="Scale"/>.</summary>
    public static double Unscaled => Current.Value.Unscaled;

    /// <summary>Time since the start, including stalls and time spent minimised.</summary>
    public static double Real => Current.Value.Real;

    public static long FrameCount => Current.Value.Frames;

    /// <summary>How many physics steps have begun.</summary>
    public static long StepCount => Current.Value.Steps;

    /// <summary>How far the frame lies past the last physics step, from 0 to 1, for smooth drawing.</summary>
    public static float StepFraction => (float)(Current.Value.StepDebt / StepDelta);

    public static bool IsInStep => Current.Value.IsInStep;

    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = Math.Max(0f, value);
    }

    internal static void BeginFrame(float seconds)
    {
        var clocks = Current.Value;
        clocks.Real += seconds;
        if (App.IsAway)
            return;

        clocks.Frames++;
        clocks.UnscaledDelta = Math.Min(seconds, LongestFrame);
        clocks.Delta = clocks.UnscaledDelta * clocks.Scale;
        clocks.Unscaled += clocks.UnscaledDelta;
        clocks.Scaled += clocks.Delta;
        clocks.StepDebt += clocks.Delta;
    }

    /// <summary>Enters the next physics step that this frame owes, if there is one.</summary>
    internal static bool BeginStep()
    {
        var clocks = Current.Value;
        clocks.IsInStep = clocks.StepDebt >= StepDelta;
        if (clocks.IsInStep)
        {
            clocks.StepDebt -= StepDelta;
            clocks.Steps++;
        }
        return clocks.IsInStep;
    }

    private sealed class Clocks
    {
        public float Scale = 1f;
        public float Delta;
        public float UnscaledDelta;
        public double Scaled;
        public double Unscaled;
        public double Real;
        public double StepDebt;
        public long Frames;
        public long Steps;
        public bool IsInStep;
    }
}
