/*
 * Defines the requests that change a quest, one record for each kind of change, so a receiver can
 * tell them apart by type. The goal and progress messages add an amount, a float like the fields
 * that RepeatedActionQuest stores.
 */
namespace Splintora.Quests;

/// <summary>The only way a quest changes. The chain acts on the current quest, whatever the id.</summary>
public abstract record QuestMessageBase(string QuestID);

public sealed record StartQuestMessage(string QuestID) : QuestMessageBase(QuestID);

public sealed record SetRequiredProgressQuestMessage(string QuestID, float RequiredProgressAmount)
    : QuestMessageBase(QuestID);

public sealed record SetProgressQuestMessage(string QuestID, float ProgressAmount)
    : QuestMessageBase(QuestID);

public sealed record IncreaseProgressQuestMessage(string QuestID, float ProgressAmount)
    : QuestMessageBase(QuestID);

public sealed record CompleteQuestMessage(string QuestID) : QuestMessageBase(QuestID);

public sealed record ClaimQuestMessage(string QuestID) : QuestMessageBase(QuestID);

public sealed record FailQuestMessage(string QuestID) : QuestMessageBase(QuestID);
