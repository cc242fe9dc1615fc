namespace Splintora.Engine.Audio;

/// <summary>Plays its own clip, which it can loop and stop, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public bool Loops { get; set; }

    [Authored]
    public float Volume { get; set; } = 1f;

    /// <summary>The playback rate. A one-shot keeps the pitch it began with; the source's own clip follows.</summary>
    [Authored]
    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice?.Pitch = value;
        }
    } = 1f;

    public bool IsLooping => _voice is { Loops: true };

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) =>
        AudioMixer.Main.Play(new Voice(clip, Volume * volumeScale, Pitch, loops: false));

    /// <summary>Plays the source's own clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            AudioMixer.Main.Play(_voice = new Voice(Clip, Volume, Pitch, Loops));
    }

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
