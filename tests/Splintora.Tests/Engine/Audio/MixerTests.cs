/*
 * Pulls samples from the main mixer by hand, in place of an audio device, and checks their level
 * and shape. Level makes clips of constant value that last a tenth of a second, so a gain or a
 * step can be read straight from the output. Render asks for a number of samples and thereby moves
 * the playing sounds on by that much time.
 */
namespace Splintora.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int TenthOfASecond = AudioClip.SampleRate / 10;

    private readonly TestScene _scene = new();
    /// <summary>
    /// Initializers run in the order they are written, so the scene exists before the speaker is
    /// created.
    /// </summary>
    private readonly AudioSource _source = SceneObject
        .Create("Speaker")
        .Add(new AudioSource { Clip = Level(0.5f), Loops = true });

    public MixerTests() => AudioMixer.Main.HasOutput = true;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_loop_outlasts_its_clip_and_starts_and_stops_without_a_click()
    {
        _source.Play();
        var playing = Render(3 * TenthOfASecond);
        _source.Stop();
        // The leading zero puts the step from silence to the first sample under the same check.
        // With at most 0.002 from one sample to the next, reaching 0.5 takes some 250 samples.
        float[] all = [0f, .. playing, .. Render(TenthOfASecond)];

        Assert.Equal((0.5f, 0f), (playing[^1], all[^1]));
        Assert.All(all.Zip(all.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
    }

    [Fact]
    public void Pitch_shortens_a_one_shot_and_a_heap_of_sounds_neither_stacks_nor_clips()
    {
        Render(TenthOfASecond);
        _source.Pitch = 2f;
        for (var i = 0; i < 50; i++)
            _source.PlayOneShot(_source.Clip!, 0.5f);
        var heard = Render(TenthOfASecond);
        // Fifty plays of one clip sound as loud as a single play, 0.5 * 0.5 = 0.25, and at double
        // pitch they last half as long.
        Assert.Equal((0.25f, TenthOfASecond / 2), (heard.Max(), heard.Count(sample => sample != 0f)));

        // Level returns a new clip at each call, so these five do add up. Their plain sum would be
        // 2.5, yet the mix must stay within 1.
        for (var i = 0; i < 5; i++)
            _source.PlayOneShot(Level(0.5f));
        Assert.InRange(Render(TenthOfASecond).Max(), 0.9f, 1f);
    }

    [Theory]
    [InlineData(-20f, 0.5f, false, 0.025f)]
    [InlineData(-80f, 1f, false, 0f)]
    [InlineData(0f, 1f, true, 0f)]
    public void Master_listener_and_being_away_scale_the_mix(
        float decibels,
        float listener,
        bool isAway,
        float heard
    )
    {
        // A level of -20 dB is a factor of 0.1, so the first case gives 0.5 * 0.1 * 0.5 = 0.025.
        // The factor for -80 dB would still leave 0.00005, above the tolerance, so that level has
        // to count as silence.
        _source.Play();
        AudioMixer.Main.MasterDecibels = decibels;
        AudioMixer.Main.ListenerVolume = listener;
        _scene.Loop.SetAway(isAway);

        Assert.Equal(heard, Render(TenthOfASecond).Max(), 1e-6f);
    }

    [Fact]
    public void Without_a_device_a_sound_is_reported_but_never_synthesised()
    {
        var played = new List<string>();
        AudioMixer.Main.HasOutput = false;
        AudioMixer.Main.Played += voice => played.Add(voice.Clip.Name);

        // The clip throws as soon as its samples are asked for, so the test passes only if they
        // are not.
        _source.PlayOneShot(new("Costly", () => throw new InvalidOperationException()));

        Assert.Equal(["Costly"], played);
    }

    private static AudioClip Level(float value) =>
        new("Level", () => [.. Enumerable.Repeat(value, TenthOfASecond)]);

    private static float[] Render(int count)
    {
        var samples = new float[count];
        AudioMixer.Main.Render(samples);
        return samples;
    }
}
