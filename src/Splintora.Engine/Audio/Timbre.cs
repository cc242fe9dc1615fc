namespace Splintora.Engine.Audio;

/// <summary>One sine of a tone: its multiple of the pitch, its share, and how much faster it dies away.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Damping = 1f);

/// <summary>What a tone of the <see cref="Synth"/> sounds like.</summary>
public sealed record Timbre(params Overtone[] Overtones)
{
    public static readonly Timbre Pure = new(new Overtone(1f, 1f));
    public static readonly Timbre Marimba = new(new(1f, 1f), new(4f, 0.3f, 3f), new(9.2f, 0.05f, 7f));
    public static readonly Timbre WoodBlock = new(new(1f, 1f), new(2.57f, 0.5f, 1.6f), new(4.4f, 0.2f, 2.5f));
    public static readonly Timbre Bell = new(new(1f, 1f), new(2f, 0.3f, 1.5f), new(3.01f, 0.12f, 2.5f));
    public static readonly Timbre Metal = new(new(1f, 1f), new(1.51f, 0.55f, 1.3f), new(2.76f, 0.35f, 1.8f));
    public static readonly Timbre Horn = new(
        new(1f, 1f),
        new(2f, 0.5f),
        new(3f, 0.3f, 1.3f),
        new(4f, 0.12f, 1.6f)
    );
}
