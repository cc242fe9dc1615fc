namespace Splintora.Quests;

/// <summary>Owns the one current quest, from the day the sphere island opens.</summary>
public sealed class QuestManager : MonoSingleton<QuestManager>
{
    [Authored]
    internal QuestDataSO[] _questDatas = [];

    private readonly IQuestProcessor _chain = BuildChain();
    private readonly Cancellation _starting = new();

    public Quest? CurrentQuest { get; private set; }

    /// <summary>Re-entrant: what a message sets off may send further messages.</summary>
    public void UpdateQuest(QuestMessageBase message)
    {
        if (CurrentQuest is null)
            return;

        _chain.Process(message, CurrentQuest);
        if (!string.IsNullOrEmpty(message.QuestID) && message.QuestID == CurrentQuest.ID)
            CurrentQuest.Save();
        if (CurrentQuest is { State: QuestState.Claimed } claimed)
        {
            // The claimed quest stays current while the next is chosen, so the next is of another kind.
            Prefs.SetInt(Quest.StateKey(claimed.ID), (int)QuestState.NotStarted);
            StartNextQuest();
            claimed.Dispose();
        }
    }

    public void ResetQuests()
    {
        if (CurrentQuest is { } quest)
        {
            QuestProgressStrategyFactory.For(quest).Detach(quest);
            quest.Reset();
        }
        foreach (var data in _questDatas)
            Prefs.SetInt(Quest.StateKey(data.ID), (int)QuestState.NotStarted);
        OnStart();
    }

    protected override void OnEnable()
    {
        if (FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var prestige) && prestige.ResetQuests)
            BusSystem.Prestige.LevelUp += ResetQuests;
    }

    protected override void OnDisable()
    {
        BusSystem.Prestige.LevelUp -= ResetQuests;
        _starting.Cancel();
    }

    // What measures the quest would go on feeding a manager that is gone, and asking for it would make a blank one.
    protected override void OnDestroy()
    {
        if (CurrentQuest is { } quest)
            QuestProgressStrategyFactory.For(quest).Detach(quest);
    }

    protected override void OnStart()
    {
        BusSystem.SphereIslandUnlocked -= Initialize;
        if (Prefs.GetBool(SphereIslandManager.UnlockedKey))
            InitializeWhenReady(_starting.Restart()).Forget();
        else
            BusSystem.SphereIslandUnlocked += Initialize;
    }

    private static StartQuestProcessor BuildChain()
    {
        var first = new StartQuestProcessor(QuestState.NotStarted, "Quest {0} started");
        first
            .SetNext(new StartQuestProcessor(QuestState.InProgress, "Quest {0} resumed"))
            .SetNext(new SetRequiredProgressProcessor())
            .SetNext(new SetProgressProcessor())
            .SetNext(new IncreaseProgressProcessor())
            .SetNext(new CompleteQuestProcessor())
            .SetNext(new ClaimQuestProcessor())
            .SetNext(new FailQuestProcessor());
        return first;
    }

    private async Task InitializeWhenReady(CancellationToken token)
    {
        var game = GameManager.Instance;
        await Wait.Until(
            () => game.CarveNodeBase.IsInitialized && game.CarveSphereController.IsInitialized,
            token
        );
        Initialize();
    }

    private void Initialize()
    {
        BusSystem.SphereIslandUnlocked -= Initialize;
        var stored = Array.Find(_questDatas, data => Prefs.GetInt(Quest.StateKey(data.ID)) != 0);
        if (stored is null)
            StartNextQuest();
        else
            Begin(stored);
    }

    private void StartNextQuest()
    {
        var candidates = Array.FindAll(_questDatas, data =>
            data.Chance > 0 && CurrentQuest?.Data.IsSameKindAs(data) != true && data.CanSelect()
        );
        if (candidates.Length == 0)
        {
            CurrentQuest = null;
            Log.Error("No quests available to start.");
            return;
        }

        // A chosen quest that was left stored goes on from where it was left.
        Begin(candidates[WeightedDraw.Index([.. candidates.Select(data => (float)data.Chance)]) ?? 0]);
    }

    private void Begin(QuestDataSO data)
    {
        var quest = CurrentQuest =
            data.Type == QuestType.RepeatedAction
                ? new RepeatedActionQuest(data.ID, data)
                : new Quest(data.ID, data);

        // One that was finished before a restart raises nothing again, but must still be claimable.
        if (quest.State == QuestState.Completed)
            GameUI.Instance.QuestPanel.Present(quest);
        else
            UpdateQuest(new StartQuestMessage(quest.ID));
    }
}
