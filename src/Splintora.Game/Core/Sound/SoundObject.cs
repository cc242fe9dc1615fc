namespace Splintora.Core;

/// <summary>One named sound, played on the audio source of its object. Quick replays of it can rise in pitch.</summary>
public sealed class SoundObject : Component
{
    /// <summary>A replay within this many seconds counts as quick.</summary>
    private const float MIN_TIME = 0.5f;

    [Authored]
    internal float minPitch = 1f;

    [Authored]
    internal float maxPitch = 1f;

    /// <summary>The fraction of the range climbed by each quick replay.</summary>
    [Authored]
    internal float pitchIncrementValue;

    [Authored]
    internal float volume = 1f;

    [Authored]
    internal bool picthIncreaseMode;

    private AudioSource source = null!;
    private AudioClip clip = null!;
    private float currentPitch;
    private float lastTime;

    public void Initialize()
    {
        source = Require<AudioSource>();
        clip = source.Clip ?? throw new InvalidOperationException($"{this} has no clip.");
        source.Volume = volume;
        lastTime = Time.Now;
        Reset();
    }

    public void PlaySound()
    {
        if (picthIncreaseMode)
        {
            if (Time.Now - lastTime < MIN_TIME)
                Climb(pitchIncrementValue);
            else
                Reset();
            lastTime = Time.Now;
        }
        source.PlayOneShot(clip, volume);
    }

    /// <summary>Starts the source's own playback, at whatever pitch the plays left it.</summary>
    public void PlayLoopSound() => source.Play();

    public void StopLoopSound() => source.Stop();

    public void Reset()
    {
        currentPitch = 0f;
        source.Pitch = minPitch;
    }

    private void Climb(float fraction)
    {
        currentPitch += fraction;
        source.Pitch = Scalar.Lerp(minPitch, maxPitch, currentPitch);
    }
}
