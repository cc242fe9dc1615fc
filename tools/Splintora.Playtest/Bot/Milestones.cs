namespace Splintora.Playtest;

/// <summary>Watches a game and reports the first time that each thing happens.</summary>
internal sealed class Milestones(TestGame game, Action<string> report, bool isVerbose = false)
{
    private const float OpeningSeconds = 7200f;

    private readonly Dictionary<string, double> _reached = [];
    private int _eventsRead;
    private readonly List<double> _purchases = [];
    private (int, int, int) _carving;
    private double _lastPurchase;

    /// <summary>The most seconds between two purchases in the first two hours.</summary>
    public double LongestWait { get; private set; }

    /// <summary>When the disk last lost a hundredth, or something was bought.</summary>
    public double LastProgress { get; private set; }

    /// <summary>The most seconds without any progress, over the whole game.</summary>
    public double LongestStandstill { get; private set; }

    /// <summary>The game second of each first.</summary>
    public IReadOnlyDictionary<string, double> Reached => _reached;

    /// <summary>The game second of every purchase and every opened place.</summary>
    public IReadOnlyList<double> Purchases => _purchases;

    public bool IsGameOver => _reached.ContainsKey("end_panel");

    public void Reach(string milestone)
    {
        if (_reached.TryAdd(milestone, Time.Real))
            report($"{Time.Real:0} {milestone}");
    }

    public void Trace(string text)
    {
        if (isVerbose)
            report($"{Time.Real:0} ({text})");
    }

    public void Look()
    {
        var (disk, hud) = (game.Disk, GameUI.Instance);
        if (
            _carving
            != (_carving = (disk.CurrentLevel, disk.ActiveNode, (int)(disk.ActiveNodePercentage * 100f)))
        )
            NoteProgress();

        ReachIf(GameManager.Instance.CollectibleManager.Collectibles.Count > 0, "first_shaving");
        ReachIf(
            Prefs.GetInt(TutorialManager.StepKey) >= (int)TutorialStep.OpenPlayerUpgrades,
            "tutorial_step_8"
        );
        ReachIf(PrestigeManager.Instance.IsUnlocked, "prestige_unlocked");
        ReachIf(
            GameManager.Instance.UIManager.EnergyPanel is { IsUnlocked: true, CurrentEnergyCount: 0 },
            "out_of_energy"
        );
        ReachIf(hud.EndGamePanel.Object.IsActiveInTree || disk.IsEndRewardClaimed, "end_panel");
        for (; _eventsRead < game.Analytics.Events.Count; _eventsRead++)
            Read(game.Analytics.Events[_eventsRead]);
    }

    private void ReachIf(bool hasHappened, string milestone)
    {
        if (hasHappened)
            Reach(milestone);
    }

    private void NotePurchase()
    {
        if (_lastPurchase < OpeningSeconds)
            LongestWait = Math.Max(LongestWait, Time.Real - _lastPurchase);
        _lastPurchase = Time.Real;
        _purchases.Add(Time.Real);
        NoteProgress();
    }

    private void NoteProgress()
    {
        LongestStandstill = Math.Max(LongestStandstill, Time.Real - LastProgress);
        LastProgress = Time.Real;
    }

    private void Read(SentEvent sent)
    {
        if (sent.Name is "upgrade_made" or "area_unlocked")
            NotePurchase();
        else if (sent.Name is "sphere_carved")
            NoteProgress();

        var details = sent.Parameters.Values;
        Reach(
            sent.Name switch
            {
                "area_unlocked" or "quest_completed" => $"{sent.Name} {details.First()}",
                "first_time_layer_completed" => $"wood_carved {string.Join('.', details.Take(2))}",
                "level_up" => $"level {sent.Level}",
                "prestige_level_up" => $"prestige {PrestigeManager.Instance.CurrentPrestigeLevel}",
                _ => sent.Name,
            }
        );
    }
}
