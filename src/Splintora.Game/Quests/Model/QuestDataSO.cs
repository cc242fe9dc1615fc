/*
 * Decides whether a kind of quest may be drawn now, and works out its goal, text and rewards.
 * CanSelect looks at the live game; once SelectTargets has chosen a target, GetRequiredProgress
 * gives the goal and GetDescription puts it into words. Counts of claimed quests, stored under
 * CountKey, raise the collect goals and space out the level quests. Goals move with the game, so a
 * quest under way has to keep the one it was given.
 */
namespace Splintora.Quests;

/// <summary>A kind of quest. Its goal, text and rewards are worked out from the game as it stands.</summary>
public sealed partial class QuestDataSO : DataAsset, IChecksItself
{
    private const float Whole = 100f;

    [Authored]
    internal string ID = "";

    /// <summary>The weight in the draw; 0 or less is never drawn.</summary>
    [Authored]
    internal int Chance;

    [Authored]
    internal QuestType Type;

    /// <summary>
    /// Matters only for repeated actions; selection, counting and text test for an unlock quest
    /// first.
    /// </summary>
    [Authored]
    internal ActionType ActionType;

    [Authored]
    internal CurrencyTypes TargetCurrencyType;

    [Authored]
    internal int CollectAmount = 100;

    /// <summary>Percentage points to carve beyond what is carved already.</summary>
    [Authored]
    internal int CarvePercentage = 5;

    /// <summary>The player level from which level quests stop.</summary>
    [Authored]
    internal int MaxLevel = 14;

    /// <summary>Other quests to claim between two level quests.</summary>
    [Authored]
    internal int RequiredCompletedQuestsToSelect = 10;

    [Authored]
    internal RewardData[] _rewards = [];

    [Authored]
    internal string Description = "";

    /// <summary>Where the compass points when the quest has no live target.</summary>
    [Authored]
    internal Vector3 TargetPosition;

    string? IChecksItself.Fault =>
        !Enum.IsDefined(Type) || !Enum.IsDefined(ActionType) ? "its kind is unknown"
        : !IsFormat(Description) ? "its description is not a format"
        : null;

    private static GameManager Game => GameManager.Instance;
    private static int PlayerLevel => Game.ExperienceDatas[0].CurrentLevel;
    /// <summary>
    /// The node's figure is the share still uncarved, from 1 down to 0, so a node with nothing left
    /// offers no quest.
    /// </summary>
    private static bool HasSphereToCarve =>
        Game.CarveSphereController is { IsInitialized: true, ActiveNodePercentage: > 0f and <= 1f };

    /// <summary>The key under which the quests of a kind that entered a state are counted.</summary>
    public static string CountKey(QuestType type, ActionType action, QuestState state) =>
        type == QuestType.RepeatedAction
            ? $"quest_{(int)type}_{(int)action}_{state}_count"
            : $"quest_{(int)type}_{state}_count";

    /// <summary>
    /// A stored count below zero is read as 0.
    /// </summary>
    public static int GetCompletedQuestsCount(QuestType questType, ActionType actionType) =>
        Prefs.GetInt(CountKey(questType, actionType, QuestState.Claimed), min: 0);

    /// <summary>
    /// Unlock quests share one key, so any action serves to read their count. The sum is made in
    /// long and cut to the largest int, so big counts cannot overflow.
    /// </summary>
    public static int GetAllCompletedQuestsCount() =>
        (int)
            Math.Min(
                int.MaxValue,
                GetCompletedQuestsCount(QuestType.UnlockFeature, default)
                    + Enum.GetValues<ActionType>()
                        .Sum(action => (long)GetCompletedQuestsCount(QuestType.RepeatedAction, action))
            );

    /// <summary>
    /// Follows the same grouping as CountKey: unlock quests are all one kind, repeated actions are
    /// told apart by action.
    /// </summary>
    public bool IsSameKindAs(QuestDataSO other) =>
        Type == other.Type && (Type != QuestType.RepeatedAction || ActionType == other.ActionType);

    /// <summary>
    /// An action without a case here, such as CarveDiamondLayer, is never selected.
    /// </summary>
    public bool CanSelect() =>
        Type == QuestType.UnlockFeature
            ? GetTargetAreaName().Length > 0
            : ActionType switch
            {
                ActionType.Upgrade => GetTargetUpgradeableData() is not null,
                ActionType.Collect or ActionType.Carve or ActionType.CarveSphereIsland => HasSphereToCarve,
                ActionType.ReachPlayerLevel => PlayerLevel < MaxLevel && IsLevelQuestDue(),
                _ => false,
            };

    /// <summary>
    /// An upgrade now at level 4 gives a goal of 5. With a CollectAmount of 100 and two collect
    /// quests claimed, the next goal is 100 * (2 + 1) = 300. Quests that are not repeated actions
    /// need a single step.
    /// </summary>
    public float GetRequiredProgress() =>
        Type != QuestType.RepeatedAction
            ? 1f
            : ActionType switch
            {
                ActionType.Upgrade => (SelectedUpgradeableData?.CurrentLevel ?? 0) + 1,
                ActionType.Collect => CollectAmount * (GetCompletedQuestsCount(Type, ActionType) + 1f),
                ActionType.Carve => CarveGoal(Game.CarveNodeBase.ActiveNodePercentage),
                ActionType.ReachPlayerLevel => PlayerLevel + 1,
                _ => CarveGoal(Game.CarveSphereController.ActiveNodePercentage),
            };

    /// <summary>
    /// Each format gets two arguments, an empty one where there is nothing to say, so a text with
    /// {1} does not throw. The upgrade goal is raised by one to match the rows, which count levels
    /// from 1: goal 5 is named as level 6.
    /// </summary>
    public string GetDescription(float goal) =>
        Type == QuestType.UnlockFeature
            ? string.Format(Description, GetQuestNameOfSpendAreas(SelectedAreaName).ToNiceFormat(), "")
            : ActionType switch
            {
                ActionType.Upgrade => string.Format(
                    Description,
                    SelectedUpgradeableData?.QuestName,
                    goal + 1f
                ),
                ActionType.Collect => string.Format(Description, TargetCurrencyType, goal),
                _ => string.Format(Description, goal, ""),
            };

    /// <summary>
    /// A scaled amount loses its fraction, so 12.9 pays 12. Without a scale the authored amount is
    /// paid.
    /// </summary>
    public List<(CurrencyTypes Currency, int Amount)> GetRewards() =>
        [
            .. _rewards.Select(reward =>
                (
                    reward.CurrencyType,
                    (int)(reward.ScaleData?.GetCurrentValue(reward.Amount) ?? reward.Amount)
                )
            ),
        ];

    private static bool IsFormat(string text)
    {
        try
        {
            // GetDescription supplies two arguments, so {0} and {1} are accepted, while {2} would
            // need a third and is refused.
            return System.Text.CompositeFormat.Parse(text).MinimumArgumentCount <= 2;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// With 0.7 still uncarved and 5 points asked, the goal is 100 - 70 + 5 = 35 percent. With 0.02
    /// left the sum is 103, which is cut to 100, as no node can be carved further.
    /// </summary>
    private float CarveGoal(float fill) =>
        Math.Clamp(MathF.Round(Whole - Whole * fill + CarvePercentage), 0f, Whole);

    private bool IsLevelQuestDue()
    {
        var levelQuests = GetCompletedQuestsCount(QuestType.RepeatedAction, ActionType.ReachPlayerLevel);
        // The total includes the level quests, so they are taken out before the others are
        // counted.
        var others = GetAllCompletedQuestsCount() - levelQuests;
        // The first level quest is due at once. Later ones wait for a multiple of the required
        // number: with 10, a count of 20 others is due and 23 is not. Zero is handled apart
        // because a remainder by zero would throw.
        return levelQuests <= 0
            || (RequiredCompletedQuestsToSelect == 0 ? others : others % RequiredCompletedQuestsToSelect)
                == 0;
    }

    /// <summary>One line of a reward. With a scale, the amount grows with the player's progress.</summary>
    [Authored]
    public sealed class RewardData
    {
        public CurrencyTypes CurrencyType;
        public int Amount;
        public OfferCycleData? ScaleData;
    }
}
