namespace Splintora.Engine.Audio;

/// <summary>A mono sound. It is synthesised when its samples are first needed, which without a device is never.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1. Any thread may ask.</summary>
    public float[] Samples => _samples.Value;

    public override string ToString() => Name;
}
