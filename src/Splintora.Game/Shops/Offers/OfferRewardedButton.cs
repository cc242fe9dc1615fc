/*
 * Shows one currency offer on a button, counts it down frame by frame and pays it out once its
 * video has been watched. RewardedOfferPanel calls Initialize first and then ShowButton for each
 * offer. ShowRewarded starts the video, and the button reports back through StopOfferShowDuration
 * and LastVideoWatched, which move the panel's cycle on.
 */
namespace Splintora.Shops;

/// <summary>The HUD button that offers an amount of a currency for a video, until its countdown ends.</summary>
public sealed class OfferRewardedButton : Component
{
    [Authored]
    internal Image _currencyImage = null!;

    [Authored]
    internal Label _currencyAmountText = null!;

    [Authored]
    internal Label _durationTimeText = null!;

    [Authored]
    internal Image _durationfillImage = null!;

    private RewardedOfferPanel _rewardedOfferPanel = null!;
    private CurrencyTypes _currencyType;
    private int _currencyAmount;
    private float _duration;
    private float _remaining;
    /// <summary>
    /// Null until the first countdown, so the first text is written whatever its value.
    /// </summary>
    private int? _shownSeconds;

    public void Initialize(RewardedOfferPanel panel)
    {
        _rewardedOfferPanel = panel;
        HideButton();
    }

    /// <returns>False, with nothing shown, when no video is ready.</returns>
    public bool ShowButton(int currencyAmount, CurrencyTypes type, float duration)
    {
        // Tested before any field changes, so a refusal leaves the button as it was, and the panel
        // goes back to waiting.
        if (!RewardedVideo.IsReady)
            return false;

        (_currencyAmount, _currencyType, _duration, _remaining) = (currencyAmount, type, duration, duration);
        _currencyImage.Sprite = GameManager.Instance.CurrencyData.GetCurrencyImage(type);
        _currencyAmountText.Text = currencyAmount.ToString();
        ShowCountdown();
        SetActive(true);
        BusSystem.Analytics.CallRewardedOfferShown(type, currencyAmount);
        return true;
    }

    public void HideButton() => SetActive(false);

    public void ShowRewarded()
    {
        // Another offer may have taken the button by the time that a long video ends.
        var (type, amount) = (_currencyType, _currencyAmount);
        // Once the video starts, the panel's timer is set to the video's length in place of the
        // offer's stay. If it does not start, that timer runs on untouched.
        if (RewardedVideo.Show($"reward_offer_{type}", () => Grant(type, amount)))
            _rewardedOfferPanel.StopOfferShowDuration();
    }

    protected override void OnFrame()
    {
        // The button hides itself at zero, independently of the panel's own timer for the stay.
        _remaining -= Time.Delta;
        if (_remaining > 0f)
            ShowCountdown();
        else
            HideButton();
    }

    private void Grant(CurrencyTypes type, int amount)
    {
        BusSystem.Analytics.CallRewardedOfferClaimed(type, amount);
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(type, amount, Transform.Position);
        _rewardedOfferPanel.LastVideoWatched();
    }

    private void ShowCountdown()
    {
        // The fill moves each frame, but the text is rewritten only when the rounded second
        // changes. With 2.4 of 10 seconds left the fill is 0.24 and the text "2s".
        _durationfillImage.FillAmount = _remaining / _duration;
        var seconds = Scalar.RoundToInt(_remaining);
        if (_shownSeconds == seconds)
            return;

        _shownSeconds = seconds;
        _durationTimeText.Text = $"{seconds}s";
    }
}
