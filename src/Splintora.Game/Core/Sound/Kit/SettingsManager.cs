namespace Splintora.Core;

/// <summary>Marks the kit's settings service.</summary>
public interface ISettingsManager;

public interface ISoundSetting
{
    event Action<bool>? OnSoundStateChanged;

    bool IsSoundOn { get; }

    void ToggleSoundOptions();
}

public interface IVibrationSetting
{
    event Action<bool>? OnVibrationStateChanged;

    bool IsVibrationOn { get; }

    void ToggleVibrateOptions();
}

/// <summary>The kit's own switches, apart from those of the settings pop-up. Its vibration is always on.</summary>
public sealed class SettingsManager : Component, ISettingsManager, ISoundSetting, IVibrationSetting
{
    private const string SoundKey = "sound";

    public event Action<bool>? OnVibrationStateChanged;
    public event Action<bool>? OnSoundStateChanged;

    public bool IsVibrationOn => true;
    public bool IsSoundOn => Prefs.GetInt(SoundKey) > 0;

    public void ToggleVibrateOptions() => OnVibrationStateChanged?.Invoke(IsVibrationOn);

    public void ToggleSoundOptions()
    {
        Prefs.SetInt(SoundKey, IsSoundOn ? 0 : 1);
        OnSoundStateChanged?.Invoke(IsSoundOn);
    }
}
