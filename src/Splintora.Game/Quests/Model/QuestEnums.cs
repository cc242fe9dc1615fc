/*
 * Names the kinds, actions and states of quests; their numbers are stored in Prefs or its keys, so
 * the order must not change.
 */
namespace Splintora.Quests;

public enum QuestType
{
    RepeatedAction,
    UnlockFeature,
}

/// <summary>What a repeated-action quest asks for.</summary>
public enum ActionType
{
    Upgrade,
    Collect,
    Carve,
    CarveDiamondLayer,
    CarveSphereIsland,
    ReachPlayerLevel,
}

/// <summary>
/// The count keys also hold the state's name, so renaming a member loses its counts.
/// </summary>
public enum QuestState
{
    NotStarted,
    InProgress,
    Completed,
    Failed,
    Claimed,
}
