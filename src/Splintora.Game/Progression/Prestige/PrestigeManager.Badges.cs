/*
 * Switches three notification badges on or off from live state. The ready badge depends on unlock,
 * cooldown, disk and reward. The skill badge is also refreshed by currency changes and player
 * level-ups, and the max-out badge when a station becomes active or something is bought. The
 * max-out badge doubles as state: OnUpgradeableUpgrade reads it to decide whether prestige
 * unlocks.
 */
namespace Splintora.Progression;

public sealed partial class PrestigeManager
{
    private const float FirstMaxOutCheckDelay = 3f;

    /// <summary>Prestige is ready, and its reward would buy a skill.</summary>
    [Authored]
    internal SceneObject _prestigeNotification = null!;

    /// <summary>A skill can be bought now.</summary>
    [Authored]
    internal SceneObject _prestigeUpgradeNotification = null!;

    /// <summary>No station has anything left to sell before the next prestige.</summary>
    [Authored]
    internal SceneObject _prestigeUpgradesMaxOutNotification = null!;

    private static PrestigePanel Panel => GameUI.Instance.PrestigePanel;

    public void CheckMaxOutNotification()
    {
        var game = GameManager.Instance;
        var merchants = game.UpgradeMerchants.Where(merchant => merchant.Object.IsActiveInTree).ToList();
        // The count test is needed because TrueForAll is true for an empty list: with no active
        // station the badge would light.
        _prestigeUpgradesMaxOutNotification.SetActive(
            merchants.Count > 0
                && merchants.TrueForAll(merchant =>
                    game.UIManager.UpgradeUIs[merchant.UIIndex].IsMaxedOutUntilPrestige()
                )
        );
    }

    /// <summary>
    /// Watches just the merchants listed when it is called, so Begin calls it after its wait.
    /// </summary>
    private void WatchMerchants()
    {
        foreach (var merchant in GameManager.Instance.UpgradeMerchants)
            Streams
                .Watch(() => merchant.Object.IsActiveInTree)
                .Where(isActive => isActive)
                .Subscribe(_ => CheckMaxOutNotification())
                .UntilDisabled(this);
        Streams.After(FirstMaxOutCheckDelay).Subscribe(_ => CheckMaxOutNotification()).UntilDisabled(this);
    }

    private void RefreshBadges()
    {
        RefreshPrestigeBadge();
        RefreshSkillBadge();
    }

    /// <summary>
    /// The panel is asked last, once the disk is known to be initialized and no cooldown runs.
    /// </summary>
    private void RefreshPrestigeBadge() =>
        _prestigeNotification.SetActive(
            IsUnlocked && !IsRunning && Disk.IsInitialized && Panel.CanUpgradeWhenPrestige()
        );

    private void RefreshSkillBadge() =>
        _prestigeUpgradeNotification.SetActive(IsUnlocked && Panel.CanUpgrade());

    private void OnCurrencyUpdated(CurrencyTypes currency, int amount) => RefreshSkillBadge();

    private void OnPlayerLevelUp(int level) => RefreshSkillBadge();
}
