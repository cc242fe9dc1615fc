/*
 * Reports quests as they start and finish, and keeps a stored running count of completions that
 * goes out with each finished quest.
 */
namespace Splintora.Core;

// The quest line.
public sealed partial class EventManager
{
    private const string CompletedQuestsKey = "analytics_completedQuests";

    private void ListenToQuests()
    {
        BusSystem.Quests.Started += HandleQuestStarted;
        BusSystem.Quests.Completed += HandleQuestCompleted;
    }

    private void HandleQuestStarted(Quest quest) =>
        Send("quest_started", Values.Add("quest_name", quest.Data.Name), Context.Playtime);

    private void HandleQuestCompleted(Quest quest)
    {
        // With 4 stored, 5 is saved and sent. Saving comes before Send, so a quest finished while
        // reporting is disabled still counts.
        var count = Prefs.GetInt(CompletedQuestsKey) + 1;
        Prefs.SetInt(CompletedQuestsKey, count);
        Send(
            "quest_completed",
            Values.Add("quest_name", quest.Data.Name).Add("completed_quests_amount", count),
            Context.Playtime
        );
    }
}
