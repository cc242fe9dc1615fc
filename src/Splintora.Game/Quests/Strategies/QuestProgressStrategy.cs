namespace Splintora.Quests;

public interface IQuestProgressStrategy
{
    void Attach(Quest quest);

    void Detach(Quest quest);
}

/// <summary>Turns the events that measure one kind of quest into messages.</summary>
public abstract class QuestProgressStrategy : IQuestProgressStrategy
{
    protected static GameManager Game => GameManager.Instance;
    protected Quest Quest { get; private set; } = null!;

    /// <summary>Listens before it reports, since the first report may complete the quest and detach it.</summary>
    public void Attach(Quest quest)
    {
        if (CountsProgress && quest is not RepeatedActionQuest)
            throw new ArgumentException("Quest is not a RepeatedActionQuest", nameof(quest));

        Quest = quest;
        Subscribe();
        ReportPresentProgress();
    }

    public void Detach(Quest quest) => Unsubscribe();

    /// <summary>Whether the strategy sets a progress, which only a repeated-action quest has.</summary>
    protected virtual bool CountsProgress => true;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected virtual void ReportPresentProgress() { }

    protected void SetProgress(float progress) =>
        QuestManager.Instance.UpdateQuest(new SetProgressQuestMessage(Quest.ID, progress));

    /// <summary>Sets the progress, and completes the quest when that meets its goal.</summary>
    protected void Push(float progress)
    {
        SetProgress(progress);
        if (Quest is RepeatedActionQuest { RequiredProgress: var goal } && progress >= goal)
            Complete();
    }

    protected void IncreaseProgress(float amount) =>
        QuestManager.Instance.UpdateQuest(new IncreaseProgressQuestMessage(Quest.ID, amount));

    protected void Complete() => QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(Quest.ID));
}

/// <summary>The one strategy of each kind of quest.</summary>
public static class QuestProgressStrategyFactory
{
    private static readonly PerGame<UnlockFeatureProgressStrategy> Unlock = new(() => new());

    private static readonly PerGame<Dictionary<ActionType, IQuestProgressStrategy>> Repeated = new(() =>
        new()
        {
            [ActionType.Upgrade] = new UpgradeProgressStrategy(),
            [ActionType.Collect] = new CollectProgressStrategy(),
            [ActionType.Carve] = new CarveProgressStrategy(),
            [ActionType.CarveDiamondLayer] = new CarveDiamondLayerProgressStrategy(),
            [ActionType.CarveSphereIsland] = new CarveSphereIslandProgressStrategy(),
            [ActionType.ReachPlayerLevel] = new ReachPlayerLevelProgressStrategy(),
        }
    );

    public static IQuestProgressStrategy For(Quest quest) =>
        quest is RepeatedActionQuest ? Repeated.Value[quest.Data.ActionType] : Unlock.Value;
}
