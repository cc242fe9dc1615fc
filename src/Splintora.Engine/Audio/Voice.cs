namespace Splintora.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip, float volume, float pitch, bool loops)
{
    /// <summary>A loop fades in and a stopped voice fades out, since a cut would click.</summary>
    private const float FadePerSample = 1f / (0.03f * AudioClip.SampleRate);

    private float _fade = loops ? 0f : 1f;
    private double _position;

    public AudioClip Clip => clip;
    public bool Loops => loops;
    public float Pitch { get; internal set; } = pitch;

    internal bool IsReleased { get; private set; }
    internal float SecondsPlayed => (float)(_position / AudioClip.SampleRate);

    internal void Release() => IsReleased = true;

    /// <summary>Adds the next samples to <paramref name="output"/>, and tells whether more are to come.</summary>
    internal bool MixInto(Span<float> output)
    {
        var samples = clip.Samples;
        foreach (ref var mixed in output)
        {
            if (loops && _position >= samples.Length)
                _position %= samples.Length;

            _fade = Scalar.MoveTowards(_fade, IsReleased ? 0f : 1f, FadePerSample);
            if (_position >= samples.Length || _fade == 0f)
                return false;

            var index = (int)_position;
            var next = samples[(index + 1) % samples.Length];
            mixed += float.Lerp(samples[index], next, (float)(_position - index)) * volume * _fade;
            _position += Pitch;
        }
        return true;
    }
}
