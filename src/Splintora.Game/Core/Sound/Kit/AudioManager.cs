/*
 * Answers the AudioBus while enabled: a request by effect is looked up in the authored table and
 * played with its haptic, and a request by clip is played directly. Both end in PlaySoundClip on
 * one source. The injected settings decide on haptics and on the listener's volume.
 */
namespace Splintora.Core;

/// <summary>What a <see cref="SoundEffect"/> sounds and feels like.</summary>
public sealed record SoundKeyValuePair(
    SoundEffect Effect,
    AudioClip Audio,
    HapticPreset VibrationType = HapticPreset.None
);

/// <summary>Plays what is asked for on the <see cref="AudioBus"/>.</summary>
public sealed class AudioManager : Component
{
    [Authored]
    internal SoundKeyValuePair[] _soundEffects = [];

    [Authored]
    internal AudioSource _source = null!;

    private ISoundSetting _soundSetting = null!;
    private IVibrationSetting _vibrationSetting = null!;

    /// <summary>
    /// Must run before OnEnable, which subscribes to the sound setting.
    /// </summary>
    [Inject]
    public void Constructor(ISoundSetting soundSetting, IVibrationSetting vibrationSetting) =>
        (_soundSetting, _vibrationSetting) = (soundSetting, vibrationSetting);

    protected override void OnEnable()
    {
        AudioBus.OnSoundPlay += PlaySound;
        AudioBus.OnSoundPlayClip += PlaySoundClip;
        _soundSetting.OnSoundStateChanged += OnAudioStateChanged;
    }

    protected override void OnDisable()
    {
        AudioBus.OnSoundPlay -= PlaySound;
        AudioBus.OnSoundPlayClip -= PlaySoundClip;
        _soundSetting.OnSoundStateChanged -= OnAudioStateChanged;
    }

    /// <summary>
    /// Silences the listener as a whole, separately from the master decibels that SoundManager
    /// sets.
    /// </summary>
    private static void OnAudioStateChanged(bool isSoundActive) =>
        AudioMixer.Main.ListenerVolume = isSoundActive ? 1f : 0f;

    private void PlaySound(SoundEffect effect)
    {
        // An effect without an entry is ignored, and of two entries for the same effect the first
        // wins.
        if (Array.Find(_soundEffects, pair => pair.Effect == effect) is not { } sound)
            return;

        PlaySoundClip(sound.Audio);
        if (_vibrationSetting.IsVibrationOn && sound.VibrationType != HapticPreset.None)
            Platform.Haptics.Play(sound.VibrationType);
    }

    private void PlaySoundClip(AudioClip clip) => _source.PlayOneShot(clip);
}
