/*
 * Checks pitch, looping, haptics and mute switches by recording what the running game plays and
 * feels. The mixer's Played event fills _heard, and the class poses as the haptics service to fill
 * _felt. xUnit builds a new instance for each test, so both lists start empty. The game starts in
 * a field initializer, before the constructor begins to listen.
 */
namespace Splintora.Tests.Core;

public sealed class SoundTests : IDisposable, IHaptics
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<Voice> _heard = [];
    private readonly List<HapticPreset> _felt = [];

    public SoundTests()
    {
        AudioMixer.Main.Played += _heard.Add;
        Platform.Services.Haptics = this;
    }

    private static SoundManager Sounds => GameManager.Instance.SoundManager;

    public void Dispose() => _game.Dispose();

    void IHaptics.Play(HapticPreset preset) => _felt.Add(preset);

    [Fact]
    public void Quick_replays_climb_to_the_top_pitch_and_a_pause_starts_again_from_the_bottom()
    {
        // Steps of 0.75 from 1 give 1.75, then 2.5, which is held to the maximum of 2. A gap of
        // 0.4 seconds keeps the climb going and one of 0.6 ends it. LevelUp plays in the same
        // rhythm and must stay at 1.
        var sound = Sounds.PickUpSound;
        (sound.minPitch, sound.maxPitch, sound.pitchIncrementValue) = (1f, 2f, 0.75f);

        foreach (var pause in new[] { 0.6f, 0.4f, 0.4f, 0.4f, 0.6f })
        {
            _game.Run(pause);
            sound.PlaySound();
            Sounds.LevelUpSound.PlaySound();
        }

        Assert.Equal([1f, 1.75f, 2f, 2f, 1f], PitchesOf("PickUp"));
        Assert.Equal([1f, 1f, 1f, 1f, 1f], PitchesOf("LevelUp"));
    }

    [Fact]
    public void A_loop_only_starts_its_playback_and_keeps_the_pitch_that_plays_left()
    {
        var rasp = Sounds.ShavingSound;
        var source = rasp.Require<AudioSource>();
        rasp.PlayLoopSound();
        _game.Run(5f);
        Assert.Equal(rasp.minPitch, source.Pitch);

        // The second play follows at once and so raises the pitch. Stopping and restarting the
        // loop must not put it back to minPitch.
        rasp.PlaySound();
        rasp.PlaySound();
        var climbed = source.Pitch;
        rasp.StopLoopSound();
        rasp.PlayLoopSound();
        _game.Run(2f);

        Assert.True(climbed > rasp.minPitch);
        Assert.Equal((climbed, true), (source.Pitch, source.IsLooping));
    }

    [Fact]
    public void The_pop_is_felt_only_while_vibration_is_on()
    {
        Sounds.VibratePop();
        Sounds.ToggleVibration();
        Sounds.VibratePop();

        Assert.Equal([HapticPreset.MediumImpact], _felt);
    }

    [Fact]
    public void The_kit_plays_its_effects_with_their_haptics_while_its_manager_is_enabled()
    {
        AudioBus.CallSoundPlay(SoundEffect.Coins);
        // A clip made on the spot is heard but brings no haptic, so the one LightImpact belongs to
        // the first Coins.
        AudioBus.CallSoundPlay(new AudioClip("Moo", () => []));
        _game.Find<AudioManager>().Enabled = false;
        AudioBus.CallSoundPlay(SoundEffect.Coins);

        Assert.Equal(["Coins", "Moo"], _heard.Select(voice => voice.Clip.Name));
        Assert.Equal([HapticPreset.LightImpact], _felt);
    }

    [Fact]
    public void The_kits_sound_switch_has_its_own_key_and_mutes_the_listener()
    {
        var settings = _game.Find<SettingsManager>();

        settings.ToggleSoundOptions();
        Assert.Equal((1, 1f), (Prefs.GetInt("sound"), AudioMixer.Main.ListenerVolume));

        settings.ToggleSoundOptions();
        Assert.Equal((0, 0f), (Prefs.GetInt("sound"), AudioMixer.Main.ListenerVolume));
        // The game's own switch must stay on although the kit's has just muted the listener.
        Assert.True(SoundManager.IsSoundOn);
    }

    private IEnumerable<float> PitchesOf(string clip) =>
        _heard.Where(voice => voice.Clip.Name == clip).Select(voice => voice.Pitch);
}
