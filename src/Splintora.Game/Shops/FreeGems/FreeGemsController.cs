/*
 * Tracks claimed rungs by their index in FreeGemsData and saves them with the date of the last
 * claim. The constructor loads that state and then starts a check against network time, which
 * clears the claims once a later day has begun. ClaimReward pays out and saves at once, then
 * stamps the date again when the network time arrives. OnDataChanged tells the view to redraw
 * after a reset or a stamp.
 */
namespace Splintora.Shops;

/// <summary>Keeps and stores which rungs of the gem ladder were claimed today.</summary>
public sealed class FreeGemsController
{
    public const string LAST_CLAIM_DATE_KEY = "LastFreeGemClaimDate";
    private const string CLAIMED_REWARDS_KEY = "ClaimedFreeGemRewards";

    private readonly FreeGemsData _freeGemsData;
    private readonly List<int> _claimedRewards = [];
    private DateTime _lastClaimDate;
    /// <summary>
    /// The network time of the latest daily check, which dates a claim until its own stamp arrives.
    /// </summary>
    private DateTime _lastCheck;

    public FreeGemsController(FreeGemsData freeGemsData)
    {
        _freeGemsData = freeGemsData;
        BusSystem.Cheat.RefreshDailyGems += OnCheatRefresh;
        LoadSavedData();
        CheckForDailyReset().Forget();
    }

    public event Action? OnDataChanged;

    /// <summary>Shown every second while the page is open, so it takes the clock's time as it runs on.</summary>
    public static Task<TimeSpan> GetTimeUntilReset()
    {
        var now = TimeExtensions.Now;
        return Task.FromResult(now.NextMidnight() - now);
    }

    public bool IsRewardClaimed(int index) => _claimedRewards.Contains(index);

    public FreeGemReward? GetReward(int index) => _freeGemsData.GetReward(index);

    public int GetRewardCount() => _freeGemsData.RewardCount;

    public bool AreAllRewardsClaimed() => GetFirstUnclaimedRewardIndex() == -1;

    /// <summary>
    /// A float, so that the panel's division keeps its fraction: 1 of 4 claimed gives 0.25, where
    /// integers would give 0.
    /// </summary>
    public float GetClaimedRewardsCount() => _claimedRewards.Count;

    /// <returns>-1 when all are claimed.</returns>
    public int GetFirstUnclaimedRewardIndex() =>
        Enumerable.Range(0, GetRewardCount()).FirstOrDefault(index => !IsRewardClaimed(index), -1);

    public void ClaimReward(int rewardIndex, Vector3 position)
    {
        // A repeated claim pays nothing, and neither does an index outside the ladder, such as the
        // -1 that means all are claimed.
        if (IsRewardClaimed(rewardIndex) || GetReward(rewardIndex) is not { } reward)
            return;

        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(CurrencyTypes.Gem, reward.gemAmount, position);
        _claimedRewards.Add(rewardIndex);

        // Stored at once, in case the game ends before the clock answers.
        if (_lastClaimDate < _lastCheck)
            _lastClaimDate = _lastCheck;
        SaveData();
        StampClaim().Forget();
    }

    public async Task CheckForDailyReset()
    {
        _lastCheck = await TimeExtensions.GetNetworkTimeAsync();
        // Compares calendar days, not elapsed hours: a claim at 23:50 is cleared by a check at
        // 00:10. The reset leaves the claim date as it is, so the next claim has to move it
        // forward, or a later check would wipe that claim.
        if (_lastClaimDate.Date < _lastCheck.Date)
            ResetDailyRewards();
    }

    public void ResetDailyRewards()
    {
        _claimedRewards.Clear();
        SaveData();
        OnDataChanged?.Invoke();
    }

    private void OnCheatRefresh()
    {
        ResetDailyRewards();
        OnDataChanged?.Invoke();
    }

    private async Task StampClaim()
    {
        _lastClaimDate = await TimeExtensions.GetNetworkTimeAsync();
        SaveData();
        OnDataChanged?.Invoke();
    }

    private void LoadSavedData()
    {
        _claimedRewards.Clear();
        // With no stored date the minimum is used, so the first check counts as a new day.
        _lastClaimDate = StoredDate.Read(LAST_CLAIM_DATE_KEY) ?? DateTime.MinValue;
        foreach (var part in Prefs.GetString(CLAIMED_REWARDS_KEY).Split(','))
        {
            // Skips repeats and parts that are not numbers: "0,1,1,x" loads as 0 and 1.
            if (int.TryParse(part, out var index) && !IsRewardClaimed(index))
                _claimedRewards.Add(index);
        }
    }

    private void SaveData()
    {
        StoredDate.Write(LAST_CLAIM_DATE_KEY, _lastClaimDate);
        Prefs.SetString(CLAIMED_REWARDS_KEY, string.Join(',', _claimedRewards));
    }
}
