namespace Splintora.Quests;

/// <summary>The goal that the player has now. Its text and rewards are fixed when it is made.</summary>
public class Quest : IDisposable
{
    private readonly string _stateKey;

    public Quest(string id, QuestDataSO data)
    {
        (ID, Data) = (id, data);
        _stateKey = StateKey(id);
        State = (QuestState)Prefs.GetInt(_stateKey);
        data.SelectTargets(isResumed: State != QuestState.NotStarted);
        Description = data.GetDescription(data.GetRequiredProgress());
        Rewards = data.GetRewards();
    }

    public string ID { get; }
    public QuestDataSO Data { get; }
    public QuestState State { get; set; }
    public string Description { get; protected set; }
    public List<(CurrencyTypes Currency, int Amount)> Rewards { get; }

    public static string StateKey(string id) => $"quest_{id}_state";

    public virtual void Save() => Prefs.SetInt(_stateKey, (int)State);

    public virtual void Reset() => Prefs.SetInt(_stateKey, (int)(State = QuestState.NotStarted));

    public virtual void Dispose() => Reset();
}

/// <summary>A quest that counts towards a goal.</summary>
public sealed class RepeatedActionQuest : Quest
{
    private const float NotStored = -1f;

    private readonly string _progressKey;
    private readonly string _requiredKey;

    public RepeatedActionQuest(string id, QuestDataSO data)
        : base(id, data)
    {
        (_progressKey, _requiredKey) = ($"quest_{id}_progress", $"quest_{id}_required_progress");
        Progress = Prefs.GetFloat(_progressKey);
        RequiredProgress = Prefs.GetFloat(_requiredKey, NotStored) is not NotStored and var stored
            ? stored
            : data.GetRequiredProgress();

        // A resumed quest must name the goal it was given, not the one that it would be given today.
        Description = data.GetDescription(RequiredProgress);
    }

    public float Progress { get; set; }
    public float RequiredProgress { get; set; }

    public override void Save()
    {
        base.Save();
        Prefs.SetFloat(_progressKey, Progress);
        Prefs.SetFloat(_requiredKey, RequiredProgress);
    }

    public override void Reset()
    {
        base.Reset();
        Prefs.DeleteKey(_progressKey);
        Prefs.DeleteKey(_requiredKey);
    }
}
