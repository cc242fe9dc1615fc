using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Splintora.Content.Sounds;

namespace Splintora.Desktop.Sound;

/// <summary>Streams the running game's mixer to the sound device.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const uint BitsPerSample = 32;

    // The device's callback carries no state of its own.
    private static AudioMixer? _mixer;

    private readonly AudioStream _stream;

    private SoundOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        mixer.HasOutput = true;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        Task.Run(SynthesiseAhead);
    }

    /// <summary>Null when there is no device, and the game is silent.</summary>
    public static SoundOutput? Open()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput(AudioMixer.Main) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer!.HasOutput = false;
    }

    // So that no frame stalls on a sound's first play.
    private static void SynthesiseAhead()
    {
        foreach (var clip in Clips.All)
            _ = clip.Samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        _mixer!.Render(new Span<float>(buffer, (int)frames));
}
