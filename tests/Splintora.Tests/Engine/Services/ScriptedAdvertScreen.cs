namespace Splintora.Tests.Engine.Services;

/// <summary>An advert screen whose interstitials close at once and whose video ends when the test says.</summary>
internal sealed class ScriptedAdvertScreen : IAdvertScreen
{
    public ScriptedAdvertScreen() => Platform.Services.AdvertScreen = this;

    public TaskCompletionSource<bool> Video { get; private set; } = new();
    public List<int> InterstitialSeconds { get; } = [];
    public bool IsBannerVisible { get; private set; }

    public Task<bool> PlayVideoAsync(Action onClicked) => (Video = new()).Task;

    public Task ShowInterstitialAsync(Action onClicked)
    {
        InterstitialSeconds.Add((int)MathF.Round(Time.Now));
        return Task.CompletedTask;
    }

    public void SetBannerVisible(bool isVisible) => IsBannerVisible = isVisible;
}
