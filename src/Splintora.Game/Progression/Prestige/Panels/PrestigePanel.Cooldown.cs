namespace Splintora.Progression;

public sealed partial class PrestigePanel
{
    private const string SkipPlacement = "prestige_timer_skip";

    [Authored]
    internal Label _timerText = null!;

    [Authored]
    internal Label _buttonText = null!;

    [Authored]
    internal Label _infoText = null!;

    [Authored]
    internal SceneObject _skipButtonsContainer = null!;

    [Authored]
    internal Button _rvSkipButton = null!;

    [Authored]
    internal Label _skipButtonText = null!;

    [Authored]
    internal Label _rvSkipCountText = null!;

    [Authored]
    internal Button _gemSkipButton = null!;

    [Authored]
    internal Label _gemSkipCostText = null!;

    [Authored]
    internal Sprite _gemAvailableSprite = null!;

    /// <summary>Without the gems the button is grey, but still leads to the store.</summary>
    [Authored]
    internal Sprite _gemUnavailableSprite = null!;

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
        _rvSkipButton.Interactable = Manager.CanUseRvSkip;
        _skipButtonText.Text = $"Skip <color=#00F351>{Manager.RvSkipDuration.ToTimeFormat()}</color>";
        _rvSkipCountText.Text = Manager.RvSkips.Describe(Manager.MaxRvSkips);
        _gemSkipButton.Image!.Sprite = Manager.CanAffordGemSkip ? _gemAvailableSprite : _gemUnavailableSprite;
        _gemSkipCostText.Text = PriceLabel.Of(CurrencyTypes.Gem, Manager.GetCurrentGemSkipCost());
    }

    public void OnClickRvSkip() =>
        RewardedVideo.Show(SkipPlacement, OnRvSkipReward, category: RewardedCategory.Booster);

    public void OnClickGemSkip()
    {
        if (Manager.SkipTimeWithGems() || Manager.CanAffordGemSkip)
            return;

        Hide();
        GameUI.Instance.IAPStore.OpenForMissingGems(PrestigeManager.GemSkipSource).Forget();
    }

    protected override void OnLateFrame()
    {
        if (!Manager.IsRunning || (int)Manager.RemainingTime == _shownSeconds)
            return;

        _shownSeconds = (int)Manager.RemainingTime;
        UpdateTimerState();
    }

    private void OnRvSkipReward()
    {
        Manager.SkipTimeWithRV();
        UpdateTimerState();
    }
}
