namespace Splintora.Engine.Services;

public enum RewardedResult
{
    /// <summary>Watched to the end: the only result that pays.</summary>
    Finished,
    Skipped,
    Failed,
}

public enum RewardedCategory
{
    Income,
    Booster,
}

public enum RewardedSource
{
    Shop,
    Store,
    Other,
}

public enum InterstitialSource
{
    InMeta,
}

/// <summary>Banners, interstitials and rewarded videos.</summary>
public interface IAdverts
{
    /// <summary>Raised once, on a frame after <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    event Action? InterstitialShown;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;
    event Action? RewardedShown;
    event Action? RewardedClosed;

    bool IsInitialized { get; }
    bool IsInterstitialReady { get; }
    bool IsRewardedReady { get; }

    /// <summary>A developer's switch: every rewarded video finishes without being shown.</summary>
    bool SkipRewardedVideos { get; set; }

    void Initialize();

    void ShowBanner();

    void DestroyBanner();

    void ShowInterstitial(InterstitialSource source);

    /// <summary>Calls <paramref name="onResult"/> exactly once, on a later frame, and only for this video.</summary>
    void ShowRewarded(
        RewardedCategory category,
        RewardedSource source,
        string placement,
        Action<RewardedResult> onResult,
        Action? onClicked = null
    );
}
