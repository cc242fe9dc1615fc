namespace Splintora.Carving;

/// <summary>A threshold that reveals something in the world.</summary>
[Authored]
public sealed class ObjectRewardType : RewardType
{
    public Sprite RewardSprite = null!;
    public CarveRewardObject RewardObject = null!;
}
