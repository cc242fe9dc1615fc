namespace Splintora.Core;

/// <summary>One reward icon of the carving HUD, which places it and makes it fly.</summary>
public sealed class ObjectRewardImage : Component
{
    [Authored]
    internal UIRect _rewardImageRectTransform = null!;

    [Authored]
    internal Image _rewardImage = null!;

    public UIRect RewardImageRectTransform => _rewardImageRectTransform;
    public Image RewardImage => _rewardImage;
}
