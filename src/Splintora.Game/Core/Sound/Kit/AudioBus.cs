namespace Splintora.Core;

public enum SoundEffect
{
    Coins,
}

/// <summary>How the kit's components ask for a sound. <see cref="AudioManager"/> answers.</summary>
public static class AudioBus
{
    static AudioBus() => StaticState.ClearOnGameEnd(typeof(AudioBus));

    public static event Action<SoundEffect>? OnSoundPlay;
    public static event Action<AudioClip>? OnSoundPlayClip;

    public static void CallSoundPlay(SoundEffect effect) => OnSoundPlay?.Invoke(effect);

    public static void CallSoundPlay(AudioClip audioClip) => OnSoundPlayClip?.Invoke(audioClip);
}
