namespace Splintora.Progression;

/// <summary>Where prestige unlocks, what it pays, and which skills it buys.</summary>
public sealed class PrestigeSettings : DataAsset
{
    [Authored]
    internal int _unlockDiskLevel;

    /// <summary>A level is carved from its last index down to 0.</summary>
    [Authored]
    internal int _unlockDiskNodeIndex;

    /// <summary>What the first carved node is worth.</summary>
    [Authored]
    internal float _baseReward;

    /// <summary>The worth of each node over the one before it.</summary>
    [Authored]
    internal float _multiplierFactor;

    [Authored]
    internal int _minStartCashUpgradeInterval;

    [Authored]
    internal int _maxStartCashUpgradeInterval;

    [Authored]
    internal Curve _startCashUpgradeIntervalCurve = Curve.Linear;

    [Authored]
    internal PassiveSkillData[] _passiveSkillsV1 = [];

    [Authored]
    internal PassiveSkillData[] _passiveSkillsV2 = [];

    [Authored]
    internal RemoteData _remoteData = new();

    public int UnlockDiskLevel => _unlockDiskLevel;
    public int UnlockDiskNodeIndex => _unlockDiskNodeIndex;
    public IReadOnlyList<PassiveSkillData> PassiveSkillsV1 => _passiveSkillsV1;
    public IReadOnlyList<PassiveSkillData> PassiveSkillsV2 => _passiveSkillsV2;
    public RemoteData Remote => _remoteData;
    public int MaxRvSkips => _remoteData.MaxRvSkips;
    public int RvSkipDuration => _remoteData.RvSkipDuration;
    public int GemSkipCost => _remoteData.GemSkipCost;

    /// <summary>How many skill purchases the next level of start cash takes.</summary>
    public int StartCashUpgradeInterval
    {
        get
        {
            var skill = Player.Instance.PlayerPassiveSkills.StartCoin;
            var blend = _startCashUpgradeIntervalCurve.Evaluate((float)skill.CurrentLevel / skill.MaxLevel);
            return (int)Scalar.Lerp(_minStartCashUpgradeInterval, _maxStartCashUpgradeInterval, blend);
        }
    }

    /// <summary>What a prestige would pay now.</summary>
    public int PendingReward
    {
        get
        {
            var disk = GameManager.Instance.CarveNodeBase;
            return GetReward(disk.TotalCarvedNodes, 1f - disk.ActiveNodePercentage);
        }
    }

    /// <param name="currentNodePercentage">The carved fraction of the unfinished node.</param>
    public int GetReward(int totalCarvedNodes, float currentNodePercentage)
    {
        var skill = Player.Instance.PlayerPassiveSkills.PrestigePointsIncome.CurrentValue + 1f;
        var gear = GameManager.Instance.EquipmentManager.GetShirtGroupValue(TierAbilityType.PrestigeBonus);
        return Scalar.RoundToInt(WorthOf(totalCarvedNodes + currentNodePercentage) * skill * gear);
    }

    public void LoadRemote(RemoteData remoteData) => _remoteData = remoteData with { };

    /// <summary>The unfinished node is priced like the last whole one.</summary>
    private float WorthOf(float nodes)
    {
        if (nodes <= 1f)
            return MathF.Round(Scalar.Clamp01(nodes) * _baseReward);

        var whole = (int)nodes;
        var (sum, last) = (_baseReward, _baseReward);
        for (var i = 1; i < whole; i++)
        {
            last *= _multiplierFactor;
            sum += last;
        }
        return sum + (nodes - whole) * last;
    }

    /// <summary>The remote document, read fresh: a member that it leaves out takes the value given here, whatever the asset held.</summary>
    [Authored]
    public sealed record RemoteData
    {
        [Bounded(0)]
        public int RvSkipDuration = 3600;

        [Bounded(0)]
        public int MaxRvSkips = 3;

        /// <summary>The price of skipping a whole cooldown.</summary>
        [Bounded(0)]
        public int GemSkipCost = 50;

        /// <summary>Prestige also unlocks when no station has anything left to sell.</summary>
        public bool MaxUpgradesUnlockPrestige = true;

        /// <summary>Players past the first disk when prestige arrives have its cooldown ended, once.</summary>
        public bool CheckToSkipTimerOnce = true;
    }
}
