namespace Splintora.Quests;

public interface IQuestProcessor
{
    /// <returns>Its argument, so that a chain is one expression.</returns>
    IQuestProcessor SetNext(IQuestProcessor next);

    void Process(QuestMessageBase message, Quest quest);
}

/// <summary>A link of the chain that handles one kind of message in one state and passes on all else.</summary>
public abstract class QuestProcessorBase<TMessage>(QuestState requiredState) : IQuestProcessor
    where TMessage : QuestMessageBase
{
    private IQuestProcessor? _next;

    public IQuestProcessor SetNext(IQuestProcessor next) => _next = next;

    public void Process(QuestMessageBase message, Quest quest)
    {
        if (message is TMessage own && quest.State == requiredState)
            Handle(own, quest);
        else
            _next?.Process(message, quest);
    }

    protected abstract void Handle(TMessage message, Quest quest);
}
