namespace Splintora.Engine.Audio;

/// <summary>Builds a sound from struck tones and filtered noise. Times are in seconds, pitches in hertz.</summary>
public sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float Strike = 0.004f;

    /// <summary>A struck sound falls by this many factors of e over its length.</summary>
    private const float Decay = 4f;

    // Its own generator: making a sound must not change the game's luck.
    private readonly Random _noise = new(Seed: 1);
    private float[] _samples = [];

    /// <summary>A tone that is struck and dies away, gliding to <paramref name="toHertz"/> if given.</summary>
    public Synth Tone(
        Timbre timbre,
        float hertz,
        float seconds,
        float at = 0f,
        float gain = 1f,
        float? toHertz = null
    )
    {
        var span = Reserve(at, seconds);
        var phase = 0d;
        for (var i = 0; i < span.Length; i++)
        {
            var t = (float)i / span.Length;
            phase += Math.Tau * Glide(hertz, toHertz, t) / Rate;
            var level = gain * Edges(t, Strike / seconds);
            foreach (var (ratio, share, damping) in timbre.Overtones)
                span[i] += level * share * MathF.Exp(-Decay * damping * t) * (float)Math.Sin(phase * ratio);
        }
        return this;
    }

    /// <summary>Tones one after another, <paramref name="step"/> apart.</summary>
    public Synth Melody(
        Timbre timbre,
        float[] notes,
        float step,
        float seconds,
        float at = 0f,
        float gain = 1f
    )
    {
        for (var i = 0; i < notes.Length; i++)
            Tone(timbre, notes[i], seconds, at + i * step, gain);
        return this;
    }

    /// <summary>A burst of noise around a pitch: a tap, a crack, a crunch.</summary>
    public Synth Burst(float hertz, float seconds, float at = 0f, float gain = 1f, float? toHertz = null) =>
        Noise(hertz, seconds, t => gain * Edges(t, Strike / seconds) * MathF.Exp(-Decay * t), at, toHertz);

    /// <summary>Noise that swells and fades: a swish.</summary>
    public Synth Swish(float hertz, float toHertz, float seconds, float at = 0f, float gain = 1f) =>
        Noise(hertz, seconds, t => gain * MathF.Pow(MathF.Sin(MathF.PI * t), 2f), at, toHertz);

    /// <summary>Noise around a pitch, as loud as <paramref name="envelope"/> says for each fraction of its length.</summary>
    /// <param name="width">The band's width as a fraction of its pitch; a narrow one rings.</param>
    public Synth Noise(
        float hertz,
        float seconds,
        Func<float, float> envelope,
        float at = 0f,
        float? toHertz = null,
        float width = 0.7f
    )
    {
        var span = Reserve(at, seconds);
        BandPass first = new(),
            second = new();
        for (var i = 0; i < span.Length; i++)
        {
            var t = (float)i / span.Length;
            var tuning = 2f * MathF.Sin(MathF.PI * Glide(hertz, toHertz, t) / Rate);
            var band = second.Next(first.Next(_noise.NextSingle() * 2f - 1f, tuning, width), tuning, width);
            // A narrow or low band lets little through; this brings it up to about a tone's loudness.
            span[i] += envelope(t) * band * 2f / MathF.Sqrt(tuning * width);
        }
        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        var scale = peak / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * scale);
    }

    /// <summary>Fades the last <paramref name="overlap"/> seconds into the start, so that the sound loops with no seam.</summary>
    public Synth Looped(float overlap)
    {
        var count = Count(overlap);
        var length = _samples.Length - count;
        for (var i = 0; i < count; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2f * i / count);
            _samples[i] = _samples[i] * rising + _samples[length + i] * falling;
        }
        Array.Resize(ref _samples, length);
        return this;
    }

    private static int Count(float seconds) => Scalar.RoundToInt(seconds * Rate);

    private static float Glide(float from, float? to, float t) =>
        to is { } end ? from * MathF.Pow(end / from, t) : from;

    // Exactly silent at both ends, so that nothing clicks.
    private static float Edges(float t, float attack) => Math.Min(1f, t / attack) * (1f - t * t * t * t);

    private Span<float> Reserve(float at, float seconds)
    {
        Array.Resize(ref _samples, Math.Max(_samples.Length, Count(at) + Count(seconds)));
        return _samples.AsSpan(Count(at), Count(seconds));
    }

    /// <summary>A state-variable filter.</summary>
    private struct BandPass
    {
        private float _low;
        private float _band;

        public float Next(float input, float tuning, float width)
        {
            _low += tuning * _band;
            _band += tuning * (input - _low - width * _band);
            return _band * width;
        }
    }
}
