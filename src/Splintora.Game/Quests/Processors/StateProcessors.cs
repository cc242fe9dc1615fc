namespace Splintora.Quests;

/// <summary>Moves a quest into a new state and counts that.</summary>
public abstract class GenericQuestProcessor<TMessage>(
    QuestState requiredState,
    QuestState newState,
    string logMessage
) : QuestProcessorBase<TMessage>(requiredState)
    where TMessage : QuestMessageBase
{
    protected sealed override void Handle(TMessage message, Quest quest)
    {
        quest.State = newState;
        var key = QuestDataSO.CountKey(quest.Data.Type, quest.Data.ActionType, newState);
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        OnStateChanged(quest);
        Log.Info(string.Format(logMessage, quest.Data.Name));
    }

    protected abstract void OnStateChanged(Quest quest);
}

public sealed class StartQuestProcessor(QuestState requiredState, string logMessage)
    : GenericQuestProcessor<StartQuestMessage>(requiredState, QuestState.InProgress, logMessage)
{
    protected override void OnStateChanged(Quest quest)
    {
        QuestProgressStrategyFactory.For(quest).Attach(quest);
        BusSystem.Quests.CallQuestStarted(quest);
    }
}

public sealed class CompleteQuestProcessor()
    : GenericQuestProcessor<CompleteQuestMessage>(
        QuestState.InProgress,
        QuestState.Completed,
        "Quest {0} completed"
    )
{
    protected override void OnStateChanged(Quest quest)
    {
        QuestProgressStrategyFactory.For(quest).Detach(quest);
        BusSystem.Quests.CallQuestCompleted(quest);
    }
}

public sealed class ClaimQuestProcessor()
    : GenericQuestProcessor<ClaimQuestMessage>(QuestState.Completed, QuestState.Claimed, "Quest {0} claimed")
{
    protected override void OnStateChanged(Quest quest)
    {
        foreach (var (currency, amount) in quest.Rewards)
            BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
                currency,
                amount,
                GameUI.Instance.QuestPanel.ClaimPosition
            );
    }
}

public sealed class FailQuestProcessor()
    : GenericQuestProcessor<FailQuestMessage>(QuestState.InProgress, QuestState.Failed, "Quest {0} failed")
{
    protected override void OnStateChanged(Quest quest) =>
        QuestProgressStrategyFactory.For(quest).Detach(quest);
}
