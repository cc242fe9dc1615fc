namespace Splintora.Playtest;

/// <summary>Watches a game and reports the first time that each thing happens.</summary>
internal sealed class Milestones(TestGame game, Action<string> report, bool isVerbose = false)
{
    private const float OpeningSeconds = 7200f;

    /// <summary>In verbose play, a wait this long says what was on sale.</summary>
    private const float WaitWorthNoting = 300f;

    private readonly Dictionary<string, double> _reached = [];
    private readonly Dictionary<string, (bool IsResting, int Cycles)> _sites = [];
    private int _cylinder;
    private int _eventsRead;
    private readonly List<double> _purchases = [];
    private (int, int, int) _carving;
    private double _lastPurchase;
    private double _lastWaitNoted;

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

    /// <summary>The game second at which the end panel showed, if it has.</summary>
    public double? EndedAt => _reached.TryGetValue("end_panel", out var second) ? second : null;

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

    private static EnergyPanel EnergyPanel => GameManager.Instance.UIManager.EnergyPanel;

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
        ReachIf(TutorialManager.IsDone, "tutorial_done");
        ReachIf(PrestigeManager.Instance.IsUnlocked, "prestige_unlocked");
        ReachIf(
            GameManager.Instance.UIManager.EnergyPanel is { IsUnlocked: true, CurrentEnergyCount: 0 },
            "out_of_energy"
        );
        ReachIf(_reached.ContainsKey("out_of_energy") && EnergyPanel.HasEnergy(), "energy_recovered");
        ReachIf(hud.EndGamePanel.Object.IsActiveInTree || disk.IsEndRewardClaimed, "end_panel");
        WatchSite("factory", game.LogMachine.MachineTimerUtility.IsRunning);
        WatchSite("spheres", game.SphereSite.IsChestPending);
        WatchSite("soap", game.Soap.LayerResetTimer.IsRunning);
        WatchSite("diamond_floor", game.DiamondFloor.LayerTimer.IsRunning);
        WatchCylinders(game.Find<CylinderCarveNodeBase>().CurrentNodeIndex);
        for (; _eventsRead < game.Analytics.Events.Count; _eventsRead++)
            Read(game.Analytics.Events[_eventsRead]);
        NoteLongWait();
    }

    /// <summary>What the merchants still sell, and what the player holds, while nothing has been bought for a while.</summary>
    private void NoteLongWait()
    {
        if (
            !isVerbose
            || Time.Real - _lastPurchase < WaitWorthNoting
            || Time.Real - _lastWaitNoted < WaitWorthNoting
        )
            return;

        _lastWaitNoted = Time.Real;
        var rows = GameManager
            .Instance.UpgradeMerchants.Where(merchant => merchant.Object.IsActiveInTree)
            .SelectMany(merchant => merchant.UpgradeableDatas.Concat(merchant.ExtraUpgrades))
            .Where(row => !row.IsMaxed())
            .ToList();
        var cheapest = string.Join(
            ", ",
            rows.OrderBy(row => row.CurrentPrices.Values.Sum())
                .Take(3)
                .Select(row =>
                    $"{row.Name} {string.Join('+', row.CurrentPrices.Select(price => $"{price.Value} {price.Key}"))}"
                )
        );
        var held = string.Join(
            ", ",
            Enum.GetValues<CurrencyTypes>()
                .Where(currency => game.Balance(currency) != 0)
                .Select(currency => $"{game.Balance(currency)} {currency}")
        );
        Trace(
            $"{(Time.Real - _lastPurchase) / 60:0} min without a purchase; {rows.Count} rows on sale, cheapest {cheapest}; holds {held}"
        );
    }

    /// <summary>Reads what has happened, then lets go of the game's record of it, which a long run would pile up.</summary>
    public void Forget()
    {
        Look();
        game.Analytics.Events.Clear();
        _eventsRead = 0;
    }

    private void ReachIf(bool hasHappened, string milestone)
    {
        if (hasHappened)
            Reach(milestone);
    }

    /// <summary>A site's cycle ends when it goes to rest: a cooldown, or a chest that waits to be taken.</summary>
    /// <remarks>It is asked a few times a second, so the names are only made on the way to a first.</remarks>
    private void WatchSite(string site, bool isResting)
    {
        var (wasResting, cycles) = _sites.GetValueOrDefault(site);
        _sites[site] = (isResting, cycles += isResting && !wasResting ? 1 : 0);
        if (cycles >= 1 && isResting != wasResting)
            Reach(site + (isResting ? "_cycle_done" : "_cooldown_over"));
        if (cycles >= 2 && isResting && !wasResting)
            Reach(site + "_second_cycle");
    }

    /// <summary>The cylinders never rest: a cycle is done when the station is back at its first.</summary>
    private void WatchCylinders(int current)
    {
        var cycles = _sites.GetValueOrDefault("cylinders").Cycles + (current < _cylinder ? 1 : 0);
        (_sites["cylinders"], _cylinder) = ((false, cycles), current);
        ReachIf(cycles >= 1, "cylinders_cycle_done");
        ReachIf(cycles >= 2, "cylinders_second_cycle");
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
        if (
            sent.Name
            is "upgrade_made"
                or "area_unlocked"
                or "black_market_chest_purchased"
                or "black_market_currency_purchased"
        )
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
