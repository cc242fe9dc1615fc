/*
 * Places reward markers along the carving bar and plays the effects for a reward that is gained.
 * ShowRewards first hides every marker, then pairs each kind of reward with its list of images,
 * positions them by threshold and shows those not yet reached. Unlocks, objects and parts paid
 * with the last of the wood use a separate marker at the end of the bar, where an unlock goes
 * before an object and an object before parts.
 */
namespace Splintora.Carving;

// The markers along the bar.
public sealed partial class CarvedElementPanel
{
    public const float BarWidth = 432f;
    /// <summary>
    /// ShopReveal also uses this as its delay before the shop button appears, so changing it shifts
    /// both the flight and the button.
    /// </summary>
    public const float FlySeconds = 1f;

    private const float FlownScale = 2f;

    [Authored]
    internal List<UIRect> GoldRewardImages = [];

    [Authored]
    internal List<UIRect> PartRewardImages = [];

    [Authored]
    internal List<UIRect> XpRewardImages = [];

    [Authored]
    internal List<UIRect> KeyRewardImages = [];

    [Authored]
    internal List<UIRect> UnlockRewardImages = [];

    [Authored]
    internal List<ObjectRewardImage> ObjectRewardImages = [];

    [Authored]
    internal UIRect UnlockEndRewardImage = null!;

    [Authored]
    internal UIRect PartsEndRewardImage = null!;

    [Authored]
    internal ObjectRewardImage ObjectEndRewardImage = null!;

    [Authored]
    internal UIParticles GainEffect = null!;

    public void HideRewards()
    {
        Component[] markers =
        [
            .. GoldRewardImages,
            .. PartRewardImages,
            .. XpRewardImages,
            .. KeyRewardImages,
            .. UnlockRewardImages,
            .. ObjectRewardImages,
            UnlockEndRewardImage,
            PartsEndRewardImage,
            ObjectEndRewardImage,
        ];
        foreach (var marker in markers)
            marker.SetActive(false);
    }

    public void PlayGainEffect(Vector3 position) => GainEffect.PlayAt(position.AsVector2());

    /// <summary>Sends a growing copy of a marker to a point on the screen.</summary>
    public void FlyGainEffect(Vector3 position, UIRect flyObject)
    {
        // The copy flies so that the marker itself keeps its place on the bar. It is switched on
        // explicitly because the marker may be hidden, and it destroys itself when the scale tween
        // ends.
        var copy = Scene.Instantiate(flyObject.Object, flyObject.Object.Parent);
        copy.SetActive(true);
        copy.Transform.TweenMove(position, FlySeconds);
        copy.Transform.TweenScale(FlownScale, FlySeconds).OnComplete(copy.Destroy);
    }

    private void ShowRewards(CarveNode node)
    {
        // Place touches only markers that have a reward, so without this those left from the
        // previous ring would stay visible.
        HideRewards();
        if (!node.IsPrestigeUpgradeRequirementMet || node.IsLockedByGear || IsAway)
            return;

        // Gold, XP and keys have no end marker, so even their end rewards are placed on the bar
        // itself.
        Place(node.GoldRewards, GoldRewardImages);
        Place(node.XpRewards, XpRewardImages);
        Place(node.KeyRewards, KeyRewardImages);
        Place(node.UnlockRewards, UnlockRewardImages, hasEndMarker: true);
        Place(node.PartsRewards, PartRewardImages, hasEndMarker: true);
        Place(
            node.ObjectRewards,
            ObjectRewardImages.Select(image => image.RewardImageRectTransform),
            hasEndMarker: true
        );
        // The index matches the pairing made by Place, so each sprite lands on the marker
        // positioned for its reward. Rewards beyond the last marker give null and are skipped.
        foreach (var (index, reward) in node.ObjectRewards.Index())
        {
            var marker = reward.IsEndReward
                ? ObjectEndRewardImage
                : ObjectRewardImages.ElementAtOrDefault(index);
            marker?.RewardImage.Sprite = reward.RewardSprite;
        }

        // The end of the bar has room for one marker.
        if (CarveNode.HasOpenEndReward(node.UnlockRewards))
            UnlockEndRewardImage.SetActive(true);
        else if (CarveNode.HasOpenEndReward(node.ObjectRewards))
            ObjectEndRewardImage.SetActive(true);
        else if (CarveNode.HasOpenEndReward(node.PartsRewards))
            PartsEndRewardImage.SetActive(true);
    }

    private static void Place(
        IEnumerable<RewardType> rewards,
        IEnumerable<UIRect> markers,
        bool hasEndMarker = false
    )
    {
        // Zip stops at the shorter list, so surplus rewards get no marker. An end reward that is
        // skipped still uses up its marker, which keeps the positions in both lists aligned.
        foreach (var (reward, marker) in rewards.Zip(markers))
        {
            if (hasEndMarker && reward.IsEndReward)
                continue;

            // Thresholds run from 0 to 1 across the bar, measured from its middle: 0 gives -216,
            // 0.5 gives 0 and 0.75 gives 108.
            marker.AnchoredPosition = marker.AnchoredPosition with
            {
                X = (reward.RewardThreshold - 0.5f) * BarWidth,
            };
            marker.SetActive(!reward.IsReached());
        }
    }
}
