namespace Splintora.Shops;

/// <summary>The pair of skip buttons under a countdown: a video that takes off a stretch, and gems for the rest.</summary>
public sealed class SkipButtons : Component
{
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
    internal Sprite _affordableSprite = null!;

    /// <summary>Without the gems the button is grey, but still leads to the store.</summary>
    [Authored]
    internal Sprite _unaffordableSprite = null!;

    public Button VideoButton => _rvSkipButton;
    public Button GemButton => _gemSkipButton;
    public Label VideoCountText => _rvSkipCountText;

    public void Show(TimerSkip skip, SkipReading reading)
    {
        _rvSkipButton.Interactable = reading.CanUseVideo;
        _skipButtonText.Text = skip.VideoCaption(reading);
        _rvSkipCountText.Text = TimerSkip.LimitCaption(reading);
        _gemSkipCostText.Text = skip.CostCaption(reading);
        _gemSkipButton
            .Image
            ?.Sprite = TimerSkip.CanAfford(reading.GemCost) ? _affordableSprite : _unaffordableSprite;
    }
}
