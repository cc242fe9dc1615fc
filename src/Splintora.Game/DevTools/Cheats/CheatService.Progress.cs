/*
 * Moves the game on by passing each command along: to BusSystem events, to the managers, or
 * straight to the authored carve nodes and spheres. Nothing is remembered here between calls.
 * CanResetDisk is read when the panel is enabled and decides whether the reset button shows;
 * OnClickReset then works out how many nodes to ask for.
 */
namespace Splintora.DevTools;

// Commands that move the game on.
public sealed partial class CheatService
{
    [Authored]
    internal Button _resetDiskButton = null!;

    [Authored]
    internal TutorialManager _tutorialManager = null!;

    [Authored]
    internal List<CarveNode> _carveNodes = [];

    [Authored]
    internal List<CarveSphere> _carveSpheres = [];

    private static bool CanResetDisk =>
        FeatureService.Instance.IsFeatureActive<ResetTimer>(out _)
        || FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _);

    public void OnClickReset()
    {
        // Only an active ResetTimer that does not reset the entire disk limits the request to 1
        // node. With ResetEntireDisk set, or with just PrestigeSystem active, int.MaxValue is
        // sent, so the count sets no limit.
        var isOneNode =
            FeatureService.Instance.IsFeatureActive<ResetTimer>(out var timer) && !timer.ResetEntireDisk;
        BusSystem.Reset.CallResetNodes(isOneNode ? 1 : int.MaxValue);
        Hide();
    }

    public void CarveNextNode() => BusSystem.Cheat.CallCarveNextNode();

    public void IncreaseShrinkSpeed()
    {
        _carveNodes.ForEach(node => node.IncreaseShrinkSpeedFromCheat());
        _carveSpheres.ForEach(sphere => sphere.IncreaseShrinkSpeedFromCheat());
    }

    public void DecreaseShrinkSpeed()
    {
        _carveNodes.ForEach(node => node.ResetShrinkSpeedFromCheat());
        _carveSpheres.ForEach(sphere => sphere.ResetShrinkSpeedFromCheat());
    }

    public void MaxAllUpgrades() =>
        Scene.FindAllLoaded<UpgradeableData>().ForEach(upgrade => upgrade.MaxOut());

    public void OnCompleteQuest()
    {
        if (QuestManager.Instance.CurrentQuest is { } quest)
            QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(quest.ID));
    }

    public void SkipTutorial() => _tutorialManager.SkipTutorial();

    public void UnlockShops()
    {
        Game.RewardManager.UnlockReward(RewardsManager.CashEntry);
        ShopReveal.ShowAtOnce();
    }
}
