/*
 * Exposes the authored rewards manager, rewarded offer panel and hourly upgrades as read-only
 * properties, so other code reaches them through the GameManager.
 */
namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal RewardsManager _rewardManager = null!;

    [Authored]
    internal RewardedOfferPanel _rewardedOfferPanel = null!;

    [Authored]
    internal HourlyUpgradesSO _hourlyUpgradesSo = null!;

    public RewardsManager RewardManager => _rewardManager;
    public RewardedOfferPanel RewardedOfferPanel => _rewardedOfferPanel;
    public HourlyUpgradesSO HourlyUpgradesSo => _hourlyUpgradesSo;
}
