using System.Globalization;

namespace Splintora.Shops;

/// <summary>
/// The two ways to cut a countdown short. A video takes off a stretch, a few times a day; gems end it at once,
/// and without them the store opens on its gem packs.
/// </summary>
public sealed class TimerSkip(ISkippable countdown, SkipTerms terms)
{
    public enum GemResult
    {
        NotRunning,
        TooFewGems,
        Skipped,
    }

    private string ReportedAs => terms.ReportedAs ?? terms.VideoPlacement;

    public Task<SkipReading> Read() => countdown.Read();

    public string VideoCaption(SkipReading reading) =>
        $"Skip <color={TextColours.Gain}>{reading.VideoSeconds.ToTimeFormat()}"
        + (terms.ClosesColour ? "</color>" : "");

    public string CostCaption(SkipReading reading) =>
        terms.WritesCostInFull
            ? PriceLabel.Of(CurrencyTypes.Gem, reading.GemCost.ToString(CultureInfo.InvariantCulture))
            : PriceLabel.Of(CurrencyTypes.Gem, reading.GemCost);

    public static string LimitCaption(SkipReading reading) =>
        $"Daily Limit: {reading.VideosLeft}/{reading.MostVideos}";

    public static bool CanAfford(int gems) =>
        GameManager.Instance.CurrencyData.CanAfford(CurrencyTypes.Gem, gems);

    /// <summary>Shows a video, if one is allowed; once it is watched, <paramref name="afterwards"/> follows the skip.</summary>
    public async Task OfferVideo(Action? afterwards = null)
    {
        if (!(await Read()).CanUseVideo)
            return;

        RewardedVideo.Play(
            terms.VideoPlacement,
            ReportedAs,
            () =>
            {
                BusSystem.Analytics.Rewarded.CallAdClaimed(ReportedAs);
                OnRvSkipReward(afterwards).Forget();
            },
            RewardedSource.Other,
            RewardedCategory.Booster
        );
    }

    /// <summary>Pays for the rest of a running countdown and reports it.</summary>
    /// <returns>Whether it was running and the gems were there.</returns>
    public bool TryPay(SkipReading reading)
    {
        if (!reading.IsRunning || !CanAfford(reading.GemCost))
            return false;

        BusSystem.Analytics.CallGemSpend(terms.GemSource, reading.GemCost);
        BusSystem.Currencies.SpendCurrencyEvent(CurrencyTypes.Gem, reading.GemCost);
        return true;
    }

    /// <param name="beforeStore">What the screen does before the store opens for the missing gems.</param>
    public async Task<GemResult> SkipForGems(Action? beforeStore = null)
    {
        var reading = await Read();
        if (TryPay(reading))
        {
            await countdown.End();
            return GemResult.Skipped;
        }
        if (!reading.IsRunning)
            return GemResult.NotRunning;

        beforeStore?.Invoke();
        GameUI.Instance.IAPStore.OpenForMissingGems(terms.GemSource).Forget();
        return GemResult.TooFewGems;
    }

    private async Task OnRvSkipReward(Action? afterwards)
    {
        await countdown.TakeOffVideo();
        afterwards?.Invoke();
    }
}
