/*
 * Moves the current quest through its life: started or resumed, completed, claimed or failed. Each
 * link answers one message type in one required state and passes the rest down the chain. On a
 * match it stores the new state, then calls OnStateChanged, where subclasses let the base count
 * the change before they attach or detach the measuring strategy, raise bus events or pay rewards.
 */
namespace Splintora.Quests;

/// <summary>Moves a quest that is in one state into another, on one kind of message, and counts that.</summary>
public abstract class GenericQuestProcessor<TMessage>(
    QuestState requiredState,
    QuestState newState,
    string logMessage
) : QuestProcessorBase
    where TMessage : QuestMessageBase
{
    private readonly QuestState _requiredState = requiredState;
    private readonly QuestState _newState = newState;
    private readonly string _logMessage = logMessage;

    public sealed override void Process(QuestMessageBase message, Quest quest)
    {
        if (message is not TMessage || quest.State != _requiredState)
        {
            base.Process(message, quest);
            return;
        }

        // The state is set before OnStateChanged because that may send further messages, which
        // must find the quest in its new state.
        quest.State = _newState;
        OnStateChanged(quest);
        Log.Info(string.Format(_logMessage, quest.Data.Name));
    }

    protected virtual void OnStateChanged(Quest quest)
    {
        var key = QuestDataSO.CountKey(quest.Data.Type, quest.Data.ActionType, _newState);
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
    }
}

public sealed class StartQuestProcessor(QuestState requiredState, string logMessage)
    : GenericQuestProcessor<StartQuestMessage>(requiredState, QuestState.InProgress, logMessage)
{
    protected override void OnStateChanged(Quest quest)
    {
        base.OnStateChanged(quest);
        // Attaching reports the present progress, which may already complete the quest; the
        // started event then follows the completed one.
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
        base.OnStateChanged(quest);
        // Detached before the event, so the strategy has stopped measuring when listeners hear of
        // the completion.
        QuestProgressStrategyFactory.For(quest).Detach(quest);
        BusSystem.Quests.CallQuestCompleted(quest);
    }
}

public sealed class ClaimQuestProcessor()
    : GenericQuestProcessor<ClaimQuestMessage>(QuestState.Completed, QuestState.Claimed, "Quest {0} claimed")
{
    protected override void OnStateChanged(Quest quest)
    {
        base.OnStateChanged(quest);
        // QuestManager starts the next quest only after the chain returns, so these rewards are
        // raised before its strategy listens.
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
    protected override void OnStateChanged(Quest quest)
    {
        base.OnStateChanged(quest);
        QuestProgressStrategyFactory.For(quest).Detach(quest);
    }
}
