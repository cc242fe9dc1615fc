/*
 * Runs an endless cycle that waits an interval, draws an unlocked offer by weight, shows it on the
 * button and hides it again. The cycle starts when an offer is found unlocked, at creation or
 * through a level-up or prestige event. Each step schedules the next through Then, which shares
 * one timer slot, so no two steps are pending at once. A video puts its own wait into that slot,
 * and a watched one restarts the interval.
 */
namespace Splintora.Shops;

/// <summary>Runs the cycle of currency offers: wait, show one that differs from the last, take it away again.</summary>
public sealed class RewardedOfferPanel : Component
{
    [Authored]
    internal List<RewardedVideoOffer> RewardedVideoOffers = [];

    [Authored]
    internal RewardedOfferPanelData RewardedOfferPanelData = null!;

    [Authored]
    internal OfferRewardedButton OfferRewardedButton = null!;

    /// <summary>The one timer that runs: the interval, the offer's stay or the video's length.</summary>
    private readonly SerialDisposable _nextStep = new();
    /// <summary>
    /// The offer left out of the next draw, or null when none is.
    /// </summary>
    private RewardedVideoOffer? _lastShownOffer;
    private bool _isCycling;

    public void UnlockRewardedOffer(CurrencyTypes type)
    {
        RewardedVideoOffers.Find(offer => offer.OfferCycleData.CurrencyType == type)?.SetUnlocked(true);
        StartIfUnlocked();
    }

    public RemoteData GetRemoteData() => new(RewardedVideoOffers);

    /// <summary>
    /// Pairs stop at the shorter list: with three own offers and two remote ones the third keeps
    /// its values, and null data changes nothing.
    /// </summary>
    public void FromJson(RemoteData? remoteData)
    {
        foreach (var (own, remote) in RewardedVideoOffers.Zip(remoteData?.RewardedVideoOffers ?? []))
            (own.Weight, own.MaxRandomnessAmount) = (remote.Weight, remote.MaxRandomnessAmount);
    }

    public void StartShowOffers()
    {
        OfferRewardedButton.HideButton();
        Then(RewardedOfferPanelData.OfferShowInterval, ShowNextOffer);
    }

    /// <summary>A video has begun; if nothing comes of it, the cycle goes on by itself.</summary>
    public void StopOfferShowDuration() => Then(RewardedOfferPanelData.RewardedVideoLength, StartShowOffers);

    public void LastVideoWatched()
    {
        // Forgetting the last offer lets the one just watched be drawn again next time.
        _lastShownOffer = null;
        StartShowOffers();
    }

    protected override void OnCreate()
    {
        _nextStep.UntilDestroyed(this);
        OfferRewardedButton.Initialize(this);
        StartIfUnlocked();
        BusSystem.PlayerLevelledUp += OnPlayerLevelledUp;
        BusSystem.Prestige.LevelUp += OnPrestigeLevelUp;
    }

    private void StartIfUnlocked()
    {
        // _isCycling is never cleared, so later unlocks join the running cycle without restarting
        // its wait.
        if (_isCycling || !RewardedVideoOffers.Exists(offer => offer.IsUnlocked()))
            return;

        _isCycling = true;
        StartShowOffers();
    }

    private void ShowNextOffer()
    {
        // With a single unlocked offer, every second turn finds an empty pool, shows nothing and
        // clears the last offer. With an interval of 60 seconds and a stay of 20, it appears at
        // 60, hides at 80, is skipped at 140 and returns at 200.
        var pool = RewardedVideoOffers.FindAll(offer => offer.IsUnlocked() && offer != _lastShownOffer);
        _lastShownOffer =
            pool.Count == 0
                ? null
                : pool[WeightedDraw.Index([.. pool.Select(offer => offer.Weight)]) ?? pool.Count - 1];

        // An empty pool or a refused button leads straight to another full interval. A refused
        // offer still counts as the last one shown.
        var duration = RewardedOfferPanelData.OfferShownDuration;
        if (
            _lastShownOffer is { } drawn
            && OfferRewardedButton.ShowButton(drawn.DrawAmount(), drawn.OfferCycleData.CurrencyType, duration)
        )
            Then(duration, StartShowOffers);
        else
            StartShowOffers();
    }

    /// <summary>
    /// Replacing the subscription cancels the step that was pending.
    /// </summary>
    private void Then(float seconds, Action step) =>
        _nextStep.Disposable = Streams.After(seconds).Subscribe(_ => step());

    private void OnPlayerLevelledUp(int level)
    {
        // The level comes from the experience data, not from the argument. Each level-up past the
        // threshold stores the unlocks again.
        if (
            GameManager.Instance.ExperienceDatas[0].CurrentLevel
            < RewardedOfferPanelData.DiamondAndCashUnlockLevel
        )
            return;

        UnlockRewardedOffer(CurrencyTypes.Cash);
        UnlockRewardedOffer(CurrencyTypes.Diamond);
    }

    private void OnPrestigeLevelUp()
    {
        if (UpgradeableData.PrestigeLevel >= RewardedOfferPanelData.PrestigeUnlockLevel)
            UnlockRewardedOffer(CurrencyTypes.PrestigeCoin);
    }

    /// <summary>Only the weights and random bonuses are taken, by position.</summary>
    public sealed record RemoteData(List<RewardedVideoOffer>? RewardedVideoOffers);
}
