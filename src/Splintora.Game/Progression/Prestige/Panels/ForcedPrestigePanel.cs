/*
 * Shows the raised reward whenever it is enabled, and on confirmation works it out again, passes
 * it to PrestigeManager.ForcePrestige and hides itself.
 */
namespace Splintora.Progression;

/// <summary>Asks the player to start over at once, for more than a prestige would pay.</summary>
public sealed class ForcedPrestigePanel : Component
{
    private const double RewardFactor = 1.3;

    [Authored]
    internal Button _confirmButton = null!;

    [Authored]
    internal CurrencyRewardUI _reward = null!;

    [Authored]
    internal PrestigeSettings _prestigeSettings = null!;

    /// <summary>
    /// The cast drops the fraction: 25 pending gives 32.5, which is paid as 32.
    /// </summary>
    private int Reward => (int)(_prestigeSettings.PendingReward * RewardFactor);

    public void OnConfirmButtonClicked()
    {
        PrestigeManager.Instance.ForcePrestige(Reward);
        SetActive(false);
    }

    protected override void OnEnable()
    {
        _reward.Initialize(CurrencyTypes.PrestigeCoin, Reward);
        _confirmButton.Clicked += OnConfirmButtonClicked;
    }

    protected override void OnDisable() => _confirmButton.Clicked -= OnConfirmButtonClicked;
}
