namespace Splintora.Shops;

/// <summary>The rewards shop: unlocks its entries, draws their summons and refills their limits at midnight.</summary>
public sealed class RewardsManager : Component
{
    public const int CashEntry = 0;
    public const int DiamondEntry = 1;
    public const int PrestigeEntry = 2;
    public const int PartsEntry = 3;
    public const int OrbEntry = 4;

    private const int PartsUnlockLevel = 5;

    /// <summary>Also keeps a timer that ends a moment early from being set to the same midnight again.</summary>
    private const float RefillDelay = 1f;

    [Authored]
    internal GenericTimer _dailyTimer = null!;

    [Authored]
    internal RewardsShopUI _rewardsShopPanel = null!;

    [Authored]
    internal RewardData[] _rewardsData = [];

    private bool _isRefillDue;

    public RewardsShopUI RewardsShopPanel => _rewardsShopPanel;
    public IReadOnlyList<RewardData> RewardsData => _rewardsData;

    public static async Task<float> GetSecondsUntilMidnight()
    {
        var now = await TimeExtensions.GetNetworkTimeAsync();
        return now.SecondsUntil(now.NextMidnight());
    }

    public void Initialize()
    {
        _dailyTimer.OnTimerEnd += OnDailyTimerEnds;
        BusSystem.PlayerLevelledUp += OnPlayerLevelledUp;
        foreach (var entry in _rewardsData)
            entry.Initialize();
        _rewardsShopPanel.Initialize(_rewardsData);
        ClaimRewardsUI.PayUnpaid();
        ResumeDailyTimer().Forget();
    }

    public void UnlockReward(int index)
    {
        _rewardsData[index].Unlocked = true;
        UpdatePanels();
    }

    public void HandleOpenRewardsShopButton()
    {
        UpdatePanels();
        _rewardsShopPanel.Show();
    }

    public void UpdatePanels() => _rewardsShopPanel.UpdateRewards(_rewardsData);

    public void SummonRewards(RewardData entry)
    {
        CalculateRewards(entry.GetRewardPacks(), entry);
        entry.AddXp(entry.XpAddition);
        entry.DailyClaimLimitLeft--;
        UpdatePanels();
    }

    public void SummonAdRewards(RewardData entry)
    {
        CalculateRewards(entry.GetAdRewardPacks(), entry);
        entry.AddXp(entry.AdXpAddition);
        entry.AdDailyClaimLimitLeft--;
        UpdatePanels();
    }

    protected override void OnQuit() => RefillIfDue();

    /// <summary>Each pack grows with the scale of the first entry of its currency; the smallest is shown first.</summary>
    private void CalculateRewards(List<RewardPack> packs, RewardData entry)
    {
        List<EarnedRewardData> earned =
        [
            .. packs
                .Select(pack => pack.Open(ScaleOf(pack.Currency, entry).GetCurrentValue()))
                .OrderBy(pack => pack.RewardAmount),
        ];
        _rewardsShopPanel.SummonRewards(
            int.CreateSaturating(earned.Sum(pack => (long)pack.RewardAmount)),
            earned,
            entry
        );
    }

    /// <summary>A pack of a currency that no entry sells grows with the entry that drew it.</summary>
    private OfferCycleData ScaleOf(CurrencyTypes currency, RewardData summoned) =>
        (_rewardsData.FirstOrDefault(entry => entry.RewardCurrency == currency) ?? summoned).OfferCycleData;

    private async Task ResumeDailyTimer()
    {
        var seconds = await GetSecondsUntilMidnight();
        await _dailyTimer.LoadTimer();
        if (!_dailyTimer.IsRunning)
            _dailyTimer.StartTimer(seconds);
    }

    /// <summary>
    /// After a refill the timer runs again to the next midnight, so that a game left open, or in the background,
    /// over a second midnight refills that day too.
    /// </summary>
    private async Task StartDailyTimer()
    {
        var seconds = await GetSecondsUntilMidnight();
        if (!_dailyTimer.IsRunning)
            _dailyTimer.StartTimer(seconds);
    }

    private void OnDailyTimerEnds()
    {
        Log.Info("Daily timer ended");
        _isRefillDue = true;
        Delayer.Delay(RefillDelay, RefillIfDue);
    }

    private void RefillIfDue()
    {
        if (!_isRefillDue)
            return;

        _isRefillDue = false;
        foreach (var entry in _rewardsData)
            entry.ResetClaimLimits();
        UpdatePanels();
        StartDailyTimer().Forget();
    }

    private void OnPlayerLevelledUp(int _)
    {
        var level = GameManager.Instance.ExperienceDatas[0].CurrentLevel;
        Log.Info("Player Level: " + level);
        if (level >= PartsUnlockLevel)
            UnlockReward(PartsEntry);
    }
}
