/*
 * Handles the chain's messages that set a running quest's goal or its progress. The base filters
 * by message type and state, then gives repeated-action quests to Handle, which writes the number,
 * announces it on the quest bus and logs it. For progress, subclasses only compute the new value.
 * Reaching the goal sends a completion message back through QuestManager, so the chain is entered
 * again before the first message has finished.
 */
namespace Splintora.Quests;

/// <summary>A link that changes the numbers of a quest in progress, on one kind of message.</summary>
public abstract class ProgressProcessorBase<TMessage>(string logMessage) : QuestProcessorBase
    where TMessage : QuestMessageBase
{
    protected readonly string _logMessage = logMessage;

    public sealed override void Process(QuestMessageBase message, Quest quest)
    {
        if (message is TMessage own && quest.State == QuestState.InProgress)
        {
            // A matching message for another kind of quest ends here: it is neither applied nor
            // passed on.
            if (quest is RepeatedActionQuest counted)
                Handle(own, counted);
        }
        else
            base.Process(message, quest);
    }

    protected abstract void Handle(TMessage message, RepeatedActionQuest quest);
}

/// <summary>Moves the goal. It never completes the quest: the next progress does.</summary>
public sealed class SetRequiredProgressProcessor()
    : ProgressProcessorBase<SetRequiredProgressQuestMessage>("Quest {0} required progress set to {1:0.###}")
{
    protected override void Handle(SetRequiredProgressQuestMessage message, RepeatedActionQuest quest)
    {
        quest.RequiredProgress = message.RequiredProgressAmount;
        BusSystem.Quests.CallQuestProgressUpdated(quest);
        Log.Info(string.Format(_logMessage, quest.Data.Name, quest.RequiredProgress));
    }
}

/// <summary>Changes the progress, and completes the quest when that reaches the goal.</summary>
public abstract class ProgressProcessor<TMessage>(string logMessage)
    : ProgressProcessorBase<TMessage>(logMessage)
    where TMessage : QuestMessageBase
{
    protected sealed override void Handle(TMessage message, RepeatedActionQuest quest)
    {
        quest.Progress = NewProgress(message, quest.Progress);
        BusSystem.Quests.CallQuestProgressUpdated(quest);
        Log.Info(string.Format(_logMessage, quest.Data.Name, quest.Progress, quest.RequiredProgress));
        // The test is inclusive: at progress 4 of 5, an increase of 1 completes the quest. The
        // progress is announced first, so listeners hear of it before the completion.
        if (quest.Progress >= quest.RequiredProgress)
            QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(quest.ID));
    }

    /// <summary>
    /// Returns the value to store, which is not capped at the goal.
    /// </summary>
    protected abstract float NewProgress(TMessage message, float progress);
}

public sealed class SetProgressProcessor()
    : ProgressProcessor<SetProgressQuestMessage>("Quest {0} progress set to {1:0.###}/{2:0.###}")
{
    protected override float NewProgress(SetProgressQuestMessage message, float progress) =>
        message.ProgressAmount;
}

public sealed class IncreaseProgressProcessor()
    : ProgressProcessor<IncreaseProgressQuestMessage>("Quest {0} progress updated to {1:0.###}/{2:0.###}")
{
    protected override float NewProgress(IncreaseProgressQuestMessage message, float progress) =>
        progress + message.ProgressAmount;
}
