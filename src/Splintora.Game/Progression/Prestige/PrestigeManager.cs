/*
 * Ties the prestige loop to the game's events and keeps its lasting state in Prefs. OnStart
 * switches the object off when the feature is inactive; otherwise Begin loads the cooldown, waits
 * for the disk and then sets up watchers and badges. Carving or maxed-out stations unlock
 * prestige. A level-up then pays the reward, starts the cooldown and, in the second variant,
 * resets the run. The disk's regrowth is a separate step, RegrowDisk, recorded as owed until it
 * runs. Skill purchases feed a counter that raises the start cash.
 */
namespace Splintora.Progression;

/// <summary>Runs the prestige loop: its unlock, its reward, and the resets of the second variant.</summary>
public sealed partial class PrestigeManager : MonoSingleton<PrestigeManager>
{
    public const string UnlockedKey = "IsPrestigeUnlocked";

    private const string StartCoinCountKey = "StartCoinUpgradeCount";
    private const string RegrowOwedKey = "PrestigeRegrowOwed";

    [Authored]
    internal List<SpendArea> _areasToReset = [];

    [Authored]
    internal List<UpgradeableData> _upgradesToReset = [];

    [Inject]
    private PrestigeSettings _settings = null!;
    /// <summary>
    /// The last reward announced while carving, kept so that OnNodeCarving raises its event just
    /// when the whole number changes.
    /// </summary>
    private int _cachedRewards;

    /// <summary>Whether a prestige also takes away cash, upgrades and areas.</summary>
    public static bool IsSecondVariant =>
        FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var feature) && feature.v2;

    /// <summary>
    /// Has no copy here: the getter reads UpgradeableData and the setter writes the Prefs key that
    /// class names.
    /// </summary>
    public int CurrentPrestigeLevel
    {
        get => UpgradeableData.PrestigeLevel;
        set => Prefs.SetInt(UpgradeableData.PrestigeLevelKey, value);
    }

    public bool IsUnlocked
    {
        get => Prefs.GetInt(UnlockedKey) == 1;
        set => Prefs.SetBool(UnlockedKey, value);
    }

    /// <summary>Skills bought since the start cash last rose.</summary>
    public int StartCoinUpgradeCount
    {
        get => Prefs.GetInt(StartCoinCountKey);
        private set => Prefs.SetInt(StartCoinCountKey, value);
    }

    private static CarveNodeBase Disk => GameManager.Instance.CarveNodeBase;
    private static PassiveSkillData StartCoin => Player.Instance.PlayerPassiveSkills.StartCoin;

    public void ResetCurrencies()
    {
        GameManager.Instance.CurrencyData.GetCurrencyObject(CurrencyTypes.Cash)?.Reset();
        Log.Info(
            $"prestige levelup currency reset {StartCoin.CurrentLevel} {StartCoin.MaxLevel} {StartCoin.CurrentValue}"
        );
        // Start cash is paid after the reset, which would otherwise wipe it. The cast drops any
        // fraction, so 150.9 pays 150.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, (int)StartCoin.CurrentValue);
    }

    public void ResetUpgrades() => _upgradesToReset.ForEach(upgrade => upgrade.Reset());

    public void ResetAreas() => _areasToReset.ForEach(area => area.Reset());

    /// <summary>Takes back the disk's progress, which a prestige has been paid for.</summary>
    public void RegrowDisk()
    {
        Prefs.DeleteKey(RegrowOwedKey);
        BusSystem.Reset.CallResetNodes(CarveNodeBase.EntireDisk);
    }

    /// <summary>Starts over at once for <paramref name="reward"/>, with every reset and no cooldown.</summary>
    public void ForcePrestige(int reward)
    {
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.PrestigeCoin, reward);
        RaiseLevel();
        // Reported before the resets and the regrowth, so the disk figures sent are those of the
        // run being ended.
        Report(reward);
        ResetRun();
        RegrowDisk();
        Timer.Complete();
    }

    // Remembered now, because a manager that has switched itself off can no longer be found.
    protected override void OnCreate() => _ = Existing;

    /// <summary>
    /// Each subscription here needs its match in OnDisable, or a disabled manager would go on
    /// reacting to events.
    /// </summary>
    protected override void OnEnable()
    {
        BusSystem.NodeCarved += OnNodeCarved;
        BusSystem.NodeCarving += OnNodeCarving;
        BusSystem.Prestige.LevelUp += OnLevelUp;
        BusSystem.Prestige.PassiveSkillUpgraded += OnPassiveUpgrade;
        BusSystem.WeaponUpgrade.OnUpgradeableUpgrade += OnUpgradeableUpgrade;
        BusSystem.Currencies.CurrencyUpdated += OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate += OnCurrencyUpdated;
        BusSystem.Cheat.ResetPrestigeTimer += Timer.Complete;
        GameManager.Instance.ExperienceDatas[0].OnLevelUp += OnPlayerLevelUp;
    }

    protected override void OnDisable()
    {
        BusSystem.NodeCarved -= OnNodeCarved;
        BusSystem.NodeCarving -= OnNodeCarving;
        BusSystem.Prestige.LevelUp -= OnLevelUp;
        BusSystem.Prestige.PassiveSkillUpgraded -= OnPassiveUpgrade;
        BusSystem.WeaponUpgrade.OnUpgradeableUpgrade -= OnUpgradeableUpgrade;
        BusSystem.Currencies.CurrencyUpdated -= OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate -= OnCurrencyUpdated;
        BusSystem.Cheat.ResetPrestigeTimer -= Timer.Complete;
        // GameManager may already be gone at this point, so it is reached through Existing and
        // skipped when null.
        GameManager.Existing?.ExperienceDatas[0].OnLevelUp -= OnPlayerLevelUp;
    }

    protected override void OnStart()
    {
        if (FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _))
            Begin().Forget();
        else
            SetActive(false);
    }

    private async Task Begin()
    {
        LoadCooldown();
        CheckDailyRvSkipsReset();

        // By the next frame the merchants have been listed, too.
        await Wait.Until(() => Disk.IsInitialized, DisableToken);
        WatchMerchants();
        RefreshBadges();
        CheckForcePrestige();
        // A regrowth still owed here was left by an earlier session that ended before RegrowDisk
        // ran.
        if (Prefs.GetBool(RegrowOwedKey))
            RegrowDisk();
    }

    private void OnNodeCarved(CarveNode node)
    {
        // Indices count down within a level, hence the "at most" test. With an unlock point of
        // level 1, index 5, nodes 5 to 0 of level 1 qualify, and so does any node of a higher
        // level.
        var level = Disk.GetLevel(node);
        if (
            level > _settings.UnlockDiskLevel
            || (level == _settings.UnlockDiskLevel && Disk.GetIndex(node) <= _settings.UnlockDiskNodeIndex)
        )
        {
            IsUnlocked = true;
            // The unlock is stored, so carved nodes need no more checking. OnDisable may remove
            // the handler again, which does nothing in C#.
            BusSystem.NodeCarved -= OnNodeCarved;
        }
        RefreshBadges();
    }

    private void OnUpgradeableUpgrade()
    {
        // Must run first, because the test below reads the badge that this call sets.
        CheckMaxOutNotification();
        if (
            IsUnlocked
            || !_settings.Remote.MaxUpgradesUnlockPrestige
            || !_prestigeUpgradesMaxOutNotification.IsActiveInTree
        )
            return;

        IsUnlocked = true;
        RefreshBadges();
    }

    private void OnNodeCarving(CarveNode node, float damage)
    {
        if (!IsUnlocked)
            return;

        // The reward is a rounded number, so a worth moving from 12.1 to 12.4 raises no event,
        // while reaching 12.6 announces 13.
        if (_settings.PendingReward is var reward && reward != _cachedRewards)
        {
            _cachedRewards = reward;
            BusSystem.Prestige.CallPassiveRewardIncreased(reward);
        }

        // Carving only ever lights the badge; the other refreshes may put it out.
        if (!IsRunning && !_prestigeNotification.IsActive)
            _prestigeNotification.SetActive(Panel.CanUpgradeWhenPrestige());
    }

    private void OnLevelUp()
    {
        // Read before anything is reset, since the reward depends on the disk's carved nodes as
        // well as on skill and gear.
        var reward = _settings.PendingReward;
        RaiseLevel();
        StartCooldown();
        // Follows StartCooldown, so that the running timer puts the ready badge out.
        RefreshPrestigeBadge();
        GameManager.Instance.RewardManager.UnlockReward(RewardsManager.PrestigeEntry);
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
            CurrencyTypes.PrestigeCoin,
            reward,
            Panel.EarnPosition
        );
        // The first variant keeps cash, upgrades and areas. Neither variant regrows the disk here:
        // RaiseLevel has noted it as owed, and RegrowDisk clears that note.
        if (IsSecondVariant)
        {
            ResetRun();
            BusSystem.Prestige.CallEverythingResetted();
        }
        Report(reward);
        CheckMaxOutNotification();
    }

    /// <summary>The regrow is noted with the level, so that quitting before it cannot keep both coins and progress.</summary>
    private void RaiseLevel()
    {
        CurrentPrestigeLevel++;
        Prefs.SetBool(RegrowOwedKey, true);
    }

    private void ResetRun()
    {
        ResetCurrencies();
        ResetUpgrades();
        ResetAreas();
    }

    /// <summary>
    /// Sends the level as it stands, so callers raise it first.
    /// </summary>
    private void Report(int reward) =>
        BusSystem.Analytics.CallPrestigeLevelUp(
            CurrentPrestigeLevel,
            reward,
            Disk.CurrentLevel,
            Disk.TotalCarvedNodes
        );

    private void OnPassiveUpgrade(PassiveSkillData skill)
    {
        // StartCoin.Upgrade below announces itself as a skill upgrade and leads back here. Without
        // this return, the free level would count as a purchase.
        if (skill == StartCoin)
            return;

        RefreshSkillBadge();
        CheckMaxOutNotification();
        // With an interval of 3, two purchases leave the count at 1 and then 2; the third sets it
        // back to 0 and raises the start cash. The interval is worked out anew each time from
        // StartCoin's level.
        if (++StartCoinUpgradeCount < _settings.StartCashUpgradeInterval)
            return;

        StartCoinUpgradeCount = 0;
        StartCoin.Upgrade();
    }
}
