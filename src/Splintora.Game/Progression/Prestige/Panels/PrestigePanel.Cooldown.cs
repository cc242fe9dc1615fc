/*
 * Draws the cooldown on the prestige screen: the countdown, the ways to skip it and whether the
 * level-up button can be pressed. While the cooldown runs, OnLateFrame keeps the countdown and
 * skip buttons current. The level-up button is not touched there: it is redrawn by UpdateUI, which
 * also answers the end of the timer, and by RedrawCooldown after a video.
 */
namespace Splintora.Progression;

public sealed partial class PrestigePanel
{
    [Authored]
    internal Label _timerText = null!;

    [Authored]
    internal Label _buttonText = null!;

    [Authored]
    internal Label _infoText = null!;

    [Authored]
    internal SceneObject _skipButtonsContainer = null!;

    [Authored]
    internal SkipButtons _skipButtons = null!;

    private int _shownSeconds;

    /// <summary>A prestige is confirmed here only when its cooldown is over and the disk has unlocked it.</summary>
    public void UpdateButtonState()
    {
        _levelUpButton.Interactable = !Manager.IsRunning && Manager.IsUnlocked;
        _buttonText.SetActive(!Manager.IsRunning);
        UpdateSkipButtons();
    }

    public void UpdateTimerState()
    {
        var isRunning = Manager.IsRunning;
        _timerText.SetActive(isRunning);
        _timerText.Text = Manager.RemainingTime.ToTimeFormat();
        _infoText.SetActive(!isRunning);
        // A cooldown under an hour is written out, where a count of whole hours would read 0.
        var cooldown = Manager.PrestigeCooldown;
        _infoText.Text =
            "Prestige is available every "
            + (cooldown.ToHours() is > 0 and var hours ? $"{hours} hours" : cooldown.ToTimeFormat());
    }

    public void UpdateSkipButtons()
    {
        _skipButtonsContainer.SetActive(Manager.IsRunning);
        _skipButtons.Show(Manager.Skip, Manager.SkipReading);
    }

    public void OnClickRvSkip() => Manager.Skip.OfferVideo(afterwards: RedrawCooldown).Forget();

    public void OnClickGemSkip() => Manager.Skip.SkipForGems(beforeStore: Hide).Forget();

    protected override void OnLateFrame()
    {
        // Whole seconds are compared, so going from 59.9 to 59.2 redraws nothing, while going on
        // to 58.9 does. This spares building the texts on every frame.
        if (!Manager.IsRunning || (int)Manager.RemainingTime == _shownSeconds)
            return;

        _shownSeconds = (int)Manager.RemainingTime;
        UpdateTimerState();
        UpdateSkipButtons();
    }

    private void RedrawCooldown()
    {
        UpdateSkipButtons();
        UpdateTimerState();
        UpdateButtonState();
    }
}
