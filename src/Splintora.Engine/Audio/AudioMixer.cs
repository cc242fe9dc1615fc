namespace Splintora.Engine.Audio;

/// <summary>Sums everything that sounds into one stream, which a sound device pulls from its own thread.</summary>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80f;

    private const int MostVoices = 24;

    /// <summary>A clip asked for again this soon is heard once: a heap of pickups must not add up to a bang.</summary>
    private const float ShortestRepeat = 0.04f;

    private const float GainPerSample = 1f / (0.02f * AudioClip.SampleRate);
    private const float LimiterKnee = 0.6f;

    private static readonly PerGame<AudioMixer> Current = new(() => new());

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private float _heardGain;

    /// <summary>Raised for every sound that is asked for, with a device or without.</summary>
    public event Action<Voice>? Played;

    public static AudioMixer Main => Current.Value;

    public float MasterDecibels { get; set; }
    public float ListenerVolume { get; set; } = 1f;

    /// <summary>Set by whoever calls <see cref="Render"/>. Until then no sound is kept or synthesised.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Silences the mix while the player is away.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>What the whole mix is multiplied by.</summary>
    public float Gain =>
        IsSuspended || MasterDecibels <= SilentDecibels
            ? 0f
            : ListenerVolume * MathF.Pow(10f, MasterDecibels / 20f);

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }

        var gain = Gain;
        foreach (ref var sample in output)
        {
            _heardGain = Scalar.MoveTowards(_heardGain, gain, GainPerSample);
            sample = Limit(sample * _heardGain);
        }
    }

    internal void Play(Voice voice)
    {
        Played?.Invoke(voice);
        if (!HasOutput)
            return;

        // Synthesised here if need be, so that the device's thread never waits for it.
        _ = voice.Clip.Samples;
        lock (_lock)
        {
            if (voice.Loops || (_voices.Count < MostVoices && !HasJustBegun(voice.Clip)))
                _voices.Add(voice);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f
            ? sample
            : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private bool HasJustBegun(AudioClip clip)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && !voice.IsReleased && voice.SecondsPlayed < ShortestRepeat)
                return true;
        }
        return false;
    }
}
