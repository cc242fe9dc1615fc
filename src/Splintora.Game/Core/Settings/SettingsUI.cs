/*
 * Connects the pop-up's four buttons once, on creation, and redraws the two switch icons whenever
 * it is enabled. Each switch changes its setting through SoundManager and then redraws its icon
 * from the result, so SoundManager holds the state and the icons follow it. Privacy and support
 * are handed to the platform's own views after being reported to analytics.
 */
namespace Splintora.Core;

/// <summary>The settings pop-up: the sound and vibration switches, and the ways to privacy and support.</summary>
public sealed class SettingsUI : Component
{
    private const string OpenedBy = "button";
    private const string ReportSubject = "Bug Report";
    private const string ReportBody =
        "Issue Description: Please describe the issue you are facing in detail. Include steps to reproduce if possible.";

    [Authored]
    internal SoundManager _soundManager = null!;

    [Authored]
    internal Sprite _onSprite = null!;

    [Authored]
    internal Sprite _offSprite = null!;

    [Authored]
    internal Button _soundSwitch = null!;

    [Authored]
    internal Button _vibrationSwitch = null!;

    [Authored]
    internal Image _soundIcon = null!;

    [Authored]
    internal Image _vibrateIcon = null!;

    [Authored]
    internal Button _privacyButton = null!;

    [Authored]
    internal Button _contactUsButton = null!;

    protected override void OnCreate()
    {
        _soundSwitch.Clicked += OnSoundStateChanged;
        _vibrationSwitch.Clicked += OnVibrationStateChangeed;
        _privacyButton.Clicked += OnPrivacyClicked;
        _contactUsButton.Clicked += OnContactUsClicked;
    }

    /// <summary>
    /// The icons are drawn before any click can arrive, which matters because the sound switch
    /// reads its current state from its icon.
    /// </summary>
    protected override void OnEnable()
    {
        IntSoundState();
        IntVibrateState();
        BusSystem.Analytics.CallPopUp("settings", OpenedBy);
    }

    private static void OnPrivacyClicked()
    {
        BusSystem.Analytics.CallPopUp("privacy", OpenedBy);
        Platform.Views.ShowSettings();
    }

    private static void OnContactUsClicked()
    {
        BusSystem.Analytics.CallPopUp("contactus", OpenedBy);
        Platform.Views.ShowSupport(ReportSubject, ReportBody);
    }

    private void OnSoundStateChanged()
    {
        // An icon showing the on sprite means that sound is on, so the new state is off, and the
        // other way round.
        SoundManager.SetSoundOn(_soundIcon.Sprite != _onSprite);
        IntSoundState();
    }

    private void OnVibrationStateChangeed()
    {
        _soundManager.ToggleVibration();
        IntVibrateState();
    }

    private void IntSoundState() => _soundIcon.Sprite = SoundManager.IsSoundOn ? _onSprite : _offSprite;

    /// <summary>
    /// The stored number is inverted: 0 shows the on sprite.
    /// </summary>
    private void IntVibrateState() =>
        _vibrateIcon.Sprite = _soundManager.isVibration == 0 ? _onSprite : _offSprite;
}
