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

    public void UpdateTimerState()
    {
        var (isRunning, cooldown) = (Manager.IsRunning, Manager.PrestigeCooldown);
        _levelUpButton.Interactable = !isRunning && Manager.IsUnlocked;
        _buttonText.SetActive(!isRunning);
        _timerText.SetActive(isRunning);
        _timerText.Text = Manager.RemainingTime.ToTimeFormat();
        _infoText.SetActive(!isRunning);
        _infoText.Text =
            "Prestige is available every "
            + (cooldown.ToHours() is > 0 and var hours ? $"{hours} hours" : cooldown.ToTimeFormat());
        UpdateSkipButtons();
    }

    public void UpdateSkipButtons()
    {
        _skipButtonsContainer.SetActive(Manager.IsRunning);
        _skipButtons.Show(Manager.Skip, Manager.SkipReading);
    }

    public void OnClickRvSkip() => Manager.Skip.OfferVideo(afterwards: UpdateTimerState).Forget();

    public void OnClickGemSkip() => Manager.Skip.SkipForGems(beforeStore: Hide).Forget();

    protected override void OnLateFrame()
    {
        if (!Manager.IsRunning || (int)Manager.RemainingTime == _shownSeconds)
            return;

        _shownSeconds = (int)Manager.RemainingTime;
        UpdateTimerState();
    }
}
