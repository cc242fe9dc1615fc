namespace Splintora.Quests;

/// <summary>Moves the goal. It never completes the quest: the next progress does.</summary>
public sealed class SetRequiredProgressProcessor()
    : QuestProcessorBase<SetRequiredProgressQuestMessage>(QuestState.InProgress)
{
    protected override void Handle(SetRequiredProgressQuestMessage message, Quest quest)
    {
        if (quest is not RepeatedActionQuest counted)
            return;

        counted.RequiredProgress = message.RequiredProgressAmount;
        BusSystem.Quests.CallQuestProgressUpdated(quest);
        Log.Info($"Quest {quest.Data.Name} required progress set to {counted.RequiredProgress:0.###}");
    }
}

/// <summary>Changes the progress, and completes the quest when that reaches the goal.</summary>
public abstract class ProgressProcessor<TMessage>(string logMessage)
    : QuestProcessorBase<TMessage>(QuestState.InProgress)
    where TMessage : QuestMessageBase
{
    protected sealed override void Handle(TMessage message, Quest quest)
    {
        if (quest is not RepeatedActionQuest counted)
            return;

        counted.Progress = NewProgress(message, counted.Progress);
        BusSystem.Quests.CallQuestProgressUpdated(quest);
        Log.Info(string.Format(logMessage, quest.Data.Name, counted.Progress, counted.RequiredProgress));
        if (counted.Progress >= counted.RequiredProgress)
            QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(quest.ID));
    }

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
