namespace Splintora.Shops;

/// <summary>The one way to trade a video for a reward. Only one video is ever under way, so a double click pays once.</summary>
public static class RewardedVideo
{
    private static bool _isUnderWay;

    static RewardedVideo() => StaticState.ClearOnGameEnd(typeof(RewardedVideo));

    public static bool IsReady => Platform.Adverts.IsRewardedReady;

    /// <summary>Reports the video under its placement, and grants if it is watched to the end.</summary>
    /// <param name="onEnded">Told first when the video ends, watched or not.</param>
    /// <returns>Whether a video started. When none is ready, the player has been told.</returns>
    public static bool Show(
        string placement,
        Action grant,
        RewardedSource source = RewardedSource.Other,
        RewardedCategory category = RewardedCategory.Income,
        Action? onEnded = null
    ) =>
        Play(
            placement,
            reportedAs: placement,
            onFinished: () =>
            {
                BusSystem.Analytics.Rewarded.CallAdClaimed(placement);
                grant();
            },
            source,
            category,
            onEnded
        );

    /// <summary>Like <see cref="Show"/>, for a reward that takes several videos: the caller reports the claim.</summary>
    public static bool Play(
        string placement,
        string reportedAs,
        Action onFinished,
        RewardedSource source,
        RewardedCategory category = RewardedCategory.Income,
        Action? onEnded = null
    )
    {
        if (_isUnderWay)
            return false;
        if (!IsReady)
        {
            BusSystem.CallRewardedNotReady();
            return false;
        }

        _isUnderWay = true;
        Platform.Adverts.ShowRewarded(
            category,
            source,
            placement,
            onResult: result =>
            {
                _isUnderWay = false;
                onEnded?.Invoke();
                if (result == RewardedResult.Finished)
                    onFinished();
                else
                    BusSystem.Analytics.Rewarded.CallAdClosed(reportedAs);
            },
            onClicked: () => BusSystem.Analytics.Rewarded.CallAdClicked(reportedAs)
        );
        return true;
    }
}
