/*
 * Runs adverts on the advert screen and reports back through events and callbacks. Interstitials
 * and rewarded videos share _isShowing, so a second card cannot start while one is open. Each Show
 * method returns without waiting: a forgotten task shows the card, clears the flag when it ends,
 * then raises the closed event. Initialize must be called for Initialized to be raised, but
 * showing does not depend on it.
 */
namespace Splintora.Engine.Services;

/// <summary>Adverts that are the game's own cards, with the timing of an advert network.</summary>
internal sealed class LocalAdverts : IAdverts
{
    private Task? _initialization;
    private bool _isShowing;

    public event Action? Initialized;
    public event Action? InterstitialShown;
    public event Action? InterstitialClicked;
    public event Action? InterstitialClosed;
    public event Action? RewardedShown;
    public event Action? RewardedClosed;

    public bool IsInitialized { get; private set; }
    public bool IsInterstitialReady => FreeScreen is not null;
    public bool IsRewardedReady => SkipRewardedVideos || Screen is not null;
    public bool SkipRewardedVideos { get; set; }

    /// <summary>
    /// Read afresh on each use, so going offline or losing the screen takes effect at once.
    /// </summary>
    private static IAdvertScreen? Screen =>
        Platform.Settings.AdvertsAvailable && Platform.IsOnline ? Platform.Services.AdvertScreen : null;

    private IAdvertScreen? FreeScreen => _isShowing ? null : Screen;

    public void Initialize()
    {
        // The kept task makes repeated calls do nothing.
        if (_initialization is null)
            (_initialization = InitializeAsync()).Forget();
    }

    public void ShowBanner() => Screen?.SetBannerVisible(true);

    /// <summary>
    /// Goes past the checks in Screen, so a banner can still be hidden after the game goes offline.
    /// </summary>
    public void DestroyBanner() => Platform.Services.AdvertScreen?.SetBannerVisible(false);

    public void ShowInterstitial(InterstitialSource source)
    {
        if (FreeScreen is { } screen)
            ShowInterstitialAsync(screen).Forget();
    }

    public void ShowRewarded(
        RewardedCategory category,
        RewardedSource source,
        string placement,
        Action<RewardedResult> onResult,
        Action? onClicked = null
    )
    {
        Log.Debug($"Rewarded video {placement} ({category}, {source})");
        // With a card already open and no skipping, FreeScreen is null and the caller gets Failed
        // on a later frame.
        if (!SkipRewardedVideos && FreeScreen is { } screen)
            PlayAsync(screen, onResult, onClicked).Forget();
        else
            ReportAsync(SkipRewardedVideos ? RewardedResult.Finished : RewardedResult.Failed, onResult)
                .Forget();
    }

    private static async Task ReportAsync(RewardedResult result, Action<RewardedResult> onResult)
    {
        await Wait.NextFrame();
        onResult(result);
    }

    private async Task InitializeAsync()
    {
        await Wait.NextFrame();
        IsInitialized = true;
        Initialized?.Invoke();
    }

    private async Task ShowInterstitialAsync(IAdvertScreen screen)
    {
        _isShowing = true;
        try
        {
            InterstitialShown?.Invoke();
            await screen.ShowInterstitialAsync(() => InterstitialClicked?.Invoke());
        }
        finally
        {
            _isShowing = false;
            InterstitialClosed?.Invoke();
        }
    }

    private async Task PlayAsync(IAdvertScreen screen, Action<RewardedResult> onResult, Action? onClicked)
    {
        // Stays Failed if the screen throws, so the caller still gets a result.
        var result = RewardedResult.Failed;
        _isShowing = true;
        try
        {
            RewardedShown?.Invoke();
            var isWatched = await screen.PlayVideoAsync(() => onClicked?.Invoke());
            result = isWatched ? RewardedResult.Finished : RewardedResult.Skipped;
        }
        finally
        {
            // Cleared before RewardedClosed, so a handler may open the next card.
            _isShowing = false;
            ReportAsync(result, onResult).Forget();
            RewardedClosed?.Invoke();
        }
    }
}
