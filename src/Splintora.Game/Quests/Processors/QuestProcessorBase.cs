namespace Splintora.Quests;

public interface IQuestProcessor
{
    /// <returns>Its argument, so that a chain is one expression.</returns>
    IQuestProcessor SetNext(IQuestProcessor next);

    void Process(QuestMessageBase message, Quest quest);
}

/// <summary>A link of the chain. What a link does not handle, it passes on.</summary>
public abstract class QuestProcessorBase : IQuestProcessor
{
    private IQuestProcessor? _next;

    public IQuestProcessor SetNext(IQuestProcessor next) => _next = next;

    public virtual void Process(QuestMessageBase message, Quest quest) => _next?.Process(message, quest);
}
