using System.Text.Json.Serialization;

namespace Splintora.Helpers;

/// <summary>The rank of one group of helpers, and the upgrades counted toward the next. No prestige resets it.</summary>
public sealed class WorkerRankingData : DataAsset
{
    [Authored]
    internal string WorkerRankingNameSaveFile = null!;

    [Authored]
    internal int HowManyTimesToRankUp;

    [Authored]
    internal List<int> UpgradeRequiredForLevels = [];

    [Authored]
    internal List<int> CostForUpgrades = [];

    [Authored]
    internal CurrencyTypes CurrencyType;

    [Authored]
    internal string UpgradeDescription = "";

    [Authored, JsonIgnore]
    internal List<Sprite> UpgradeIcons = [];

    private int _currentUpgradedAmount;

    public event Action? OnLevelUp;

    /// <summary>Raised after an upgrade was counted.</summary>
    public event Action? OnUpgrade;

    [JsonIgnore]
    public int CurrentRankLevel { get; private set; }

    private int MostRank => Math.Max(HowManyTimesToRankUp, UpgradeIcons.Count - 1);

    private string CountKey => WorkerRankingNameSaveFile + "_UpgradedTimes";

    public void Initialize()
    {
        // A document that counts fewer ranks leaves a rank already reached, as far as the game has pictures of ranks.
        CurrentRankLevel = Prefs.GetInt(WorkerRankingNameSaveFile, min: 0, max: MostRank);
        _currentUpgradedAmount = Prefs.GetInt(CountKey, min: 0);
    }

    public int GetCurrentLevel() => CurrentRankLevel;

    public int GetMaxLevel() => HowManyTimesToRankUp;

    public bool IsMaxLevel() => CurrentRankLevel >= HowManyTimesToRankUp;

    public int GetCurrentUpgradedAmount() => _currentUpgradedAmount;

    public CurrencyTypes GetCurrencyType() => CurrencyType;

    public bool IsUpgradesFilled() => IsMaxLevel() || _currentUpgradedAmount >= GetUpgradeRequiredForLevel();

    public int GetUpgradeRequiredForLevel() => UpgradeRequiredForLevels.ElementAtOrDefault(CurrentRankLevel);

    /// <summary>The price of the next rank, in whichever currency the group uses.</summary>
    public int GetDiamondCostForUpgrade() => CostForUpgrades.ElementAtOrDefault(CurrentRankLevel);

    /// <summary>This rank's entry. A document may add ranks beyond a list's end: they keep its last.</summary>
    public T AtRank<T>(List<T> perRank) => perRank[Math.Clamp(CurrentRankLevel, 0, perRank.Count - 1)];

    public void IncreaseUpgradedAmount()
    {
        if (IsUpgradesFilled())
            return;

        Store(CurrentRankLevel, _currentUpgradedAmount + 1);
        OnUpgrade?.Invoke();
    }

    public void LevelUp()
    {
        if (IsMaxLevel())
            return;

        Store(CurrentRankLevel + 1, count: 0);
        OnLevelUp?.Invoke();
    }

    public void Reset() => Store(rank: 0, count: 0);

    /// <summary>
    /// A group's entry in the remote document, read fresh and then written over the whole asset: what it leaves out
    /// is empty or 0, except the key of the saved rank, without which the player's ranks would be lost.
    /// </summary>
    public sealed record RemoteData
    {
        [NeverZero]
        public string WorkerRankingNameSaveFile = "";
        public int HowManyTimesToRankUp;
        public List<int> UpgradeRequiredForLevels = [];
        public List<int> CostForUpgrades = [];
        public CurrencyTypes CurrencyType;
        public string UpgradeDescription = "";
    }

    private void Store(int rank, int count)
    {
        (CurrentRankLevel, _currentUpgradedAmount) = (rank, count);
        Prefs.SetInt(CountKey, count);
        Prefs.SetInt(WorkerRankingNameSaveFile, rank);
    }
}
