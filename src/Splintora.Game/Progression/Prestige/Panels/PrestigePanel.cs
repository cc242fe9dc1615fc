/*
 * Runs the prestige screen from its opening to the regrown disk. OnEnable subscribes to timer,
 * balance and skill events and calls UpdateUI, which redraws every section; OnDisable takes those
 * subscriptions away. A claim goes from OnClickLevelUp, which opens the confirmation, to
 * OnClickConfirm, which raises the level-up event and starts CelebrateAndRegrow. That plays the
 * animation, hides the screen, has the disk regrown and lets the end of the reset show the screen
 * again. The reward is read from the settings at each use, so it can move while the screen is
 * open.
 */
namespace Splintora.Progression;

/// <summary>The prestige screen: the pending reward, the way to claim it, and the skills that it buys.</summary>
public sealed partial class PrestigePanel : UIPanel
{
    private const float RewardRefreshSeconds = 10f;

    [Authored]
    internal Label _titleText = null!;

    [Authored]
    internal PrestigeRewardsPanel _rewardsPanel = null!;

    [Authored]
    internal Button _levelUpButton = null!;

    [Authored]
    internal TweenAnimation _levelUpAnim = null!;

    /// <summary>Holds the animation, and keeps the pointer off the screen while it plays.</summary>
    [Authored]
    internal SceneObject _levelUpScreen = null!;

    [Authored]
    internal Label _currencyText = null!;

    [Authored]
    internal Label _gemsText = null!;

    [Authored]
    internal SceneObject _confirmationPopUp = null!;

    [Authored]
    internal Label _confirmationLabel = null!;

    [Authored]
    internal string _confirmationTextV1 = null!;

    [Authored]
    internal string _confirmationTextV2 = null!;

    [Authored]
    internal Button _confirmButton = null!;

    [Authored]
    internal CurrencyRewardUI _confirmationReward = null!;

    [Authored]
    internal PrestigeSkillsPanel _skillsPanel = null!;

    [Inject]
    private PrestigeSettings _settings = null!;

    /// <summary>Where the reward flies from.</summary>
    public Vector3 EarnPosition => _confirmButton.Transform.Position;
    public PrestigeSkillsPanel SkillsPanel => _skillsPanel;

    private static PrestigeManager Manager => PrestigeManager.Instance;

    public int GetReward() => _settings.PendingReward;

    /// <summary>Whether a skill that is already owned can be raised now.</summary>
    public bool CanUpgrade() =>
        _skillsPanel.Skills.Any(row => row is { Data.IsUnlocked: true, CanUpgrade: true });

    /// <summary>Whether the pending reward would buy a skill.</summary>
    public bool CanUpgradeWhenPrestige() =>
        _skillsPanel.Skills.Any(row => row.CanUpgradeWithPlus(GetReward()));

    public void UpdateUI()
    {
        UpdateLock();
        // The title names the prestige to come: at level 0 it reads "Prestige 1".
        _titleText.Text = $"Prestige {Manager.CurrentPrestigeLevel + 1}";
        UpdateBalances();
        UpdateStartCash();
        UpdateButtonState();
        UpdateTimerState();
        UpdateRewards();
        UpdateConfirmationText();
        UpdateSkipButtons();
    }

    public void UpdateRewards()
    {
        _rewardsPanel.Initialize(CurrencyTypes.PrestigeCoin, GetReward());
        _confirmationReward.Initialize(CurrencyTypes.PrestigeCoin, GetReward());
    }

    public void UpdateConfirmationText() =>
        _confirmationLabel.Text = PrestigeManager.IsSecondVariant ? _confirmationTextV2 : _confirmationTextV1;

    public void OnClickLevelUp()
    {
        // The reward shown may be up to ten seconds old, so it is refreshed before the pop-up asks
        // about it.
        UpdateRewards();
        _confirmationPopUp.SetActive(true);
    }

    public void OnClickConfirm()
    {
        _confirmationPopUp.SetActive(false);
        // Bars a second press during the level-up call; UpdateUI then sets the button from the
        // manager's state.
        _levelUpButton.Interactable = false;
        BusSystem.Prestige.CallLevelUp();
        GameManager.Instance.SoundManager.LevelUpSound.PlaySound();
        // Comes after the level-up call, so that the title, balances and cooldown are read from
        // the state it leaves.
        UpdateUI();
        CelebrateAndRegrow().Forget();
    }

    protected override void OnEnable()
    {
        // CelebrateAndRegrow subscribes Show for a single reopening. Left in place, it would open
        // the screen after later resets too; removing it when it is not there does nothing.
        BusSystem.Reset.ResetCompleted -= Show;
        _confirmationPopUp.SetActive(false);
        Manager.OnTimerFinished += UpdateUI;
        BusSystem.Currencies.CurrencyUpdated += OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate += OnCurrencyUpdated;
        BusSystem.Prestige.PassiveSkillUpgraded += OnPassiveSkillUpgraded;
        UpdateUI();
        BusSystem.Analytics.CallPopUp("prestige_panel", "button");
        // The screen does not listen for a growing reward, so it asks again at intervals until it
        // is disabled.
        Streams.Every(RewardRefreshSeconds).Subscribe(_ => UpdateRewards()).UntilDisabled(this);
    }

    protected override void OnDisable()
    {
        PrestigeManager.Existing?.OnTimerFinished -= UpdateUI;
        BusSystem.Currencies.CurrencyUpdated -= OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate -= OnCurrencyUpdated;
        BusSystem.Prestige.PassiveSkillUpgraded -= OnPassiveSkillUpgraded;
    }

    /// <summary>Closing the screen early does not spare the disk: only the game's end cuts this short.</summary>
    private async Task CelebrateAndRegrow()
    {
        _levelUpScreen.SetActive(true);
        await _levelUpAnim.Restart().Finished(DestroyToken);
        await Wait.NextFrame(DestroyToken);
        _levelUpScreen.SetActive(false);
        Hide();
        // Subscribed before the regrowth starts, so that even a reset that completes within the
        // call reopens the screen.
        BusSystem.Reset.ResetCompleted += Show;
        Manager.RegrowDisk();
    }

    private void UpdateBalances()
    {
        var balances = GameManager.Instance.CurrencyData;
        _currencyText.Text = balances.GetCurrencyAmount(CurrencyTypes.PrestigeCoin).ToCurrencyFormat();
        _gemsText.Text = balances.GetCurrencyAmount(CurrencyTypes.Gem).ToCurrencyFormat();
    }

    private void OnCurrencyUpdated(CurrencyTypes currency, int amount)
    {
        // The arguments are not needed, as both balances are read again. The skip buttons follow
        // because one of the skips is paid in gems.
        UpdateBalances();
        UpdateSkipButtons();
    }

    private void OnPassiveSkillUpgraded(PassiveSkillData skill)
    {
        UpdateRewards();
        // The start cash is itself the value of a passive skill, so an upgrade can change both its
        // text and its bar.
        UpdateStartCash();
    }
}
