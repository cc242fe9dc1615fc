namespace Splintora.Progression;

/// <summary>The part of the prestige screen that shows what a prestige pays.</summary>
public sealed class PrestigeRewardsPanel : Component
{
    [Authored]
    internal CurrencyRewardUI _rewardItem = null!;

    public void Initialize(CurrencyTypes currencyType, int rewardAmount)
    {
        _rewardItem.Initialize(currencyType, rewardAmount);
        _rewardItem.SetActive(true);
    }
}
