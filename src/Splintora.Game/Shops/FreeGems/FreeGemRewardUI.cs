/*
 * Draws a reward's gem amount and its claimed mark; Initialize sets the amount and starts it
 * unclaimed, and the panel updates the mark on each refresh.
 */
namespace Splintora.Shops;

/// <summary>One rung of the gem ladder.</summary>
public sealed class FreeGemRewardUI : Component
{
    [Authored]
    internal Label gemsAmountText = null!;

    [Authored]
    internal SceneObject claimedOverlay = null!;

    public void Initialize(FreeGemReward reward)
    {
        gemsAmountText.Text = reward.gemAmount.ToString();
        SetClaimedState(false);
    }

    public void SetClaimedState(bool isClaimed) => claimedOverlay.SetActive(isClaimed);
}
